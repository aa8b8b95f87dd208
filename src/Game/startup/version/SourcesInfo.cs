using System.Globalization;
using System.Text;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>One entry of the file list: download path, MD5, size in KB and version code.</summary>
public sealed class VersionInfo
{
    public string key = "";
    public string downPath = "";
    public string md5 = "";
    public float scale;
    public int Code;
}

/// <summary>
/// The file list "filelist.txt": one "path,md5,kb,code" line per managed file. Numbers are read and written
/// in the invariant culture. A text with a bad line or a repeated key is unusable and counts as empty; an entry
/// whose path could leave the resource folder is dropped.
/// </summary>
public sealed class SourcesInfo
{
    public Dictionary<string, VersionInfo> VerDic = new(StringComparer.Ordinal);
    public List<string> allkeys = new();
    public string filetxt = "";

    public SourcesInfo()
    {
    }

    /// <summary>Reads the list file; one that is missing, empty or cannot be read leaves the list empty.</summary>
    public SourcesInfo(string filepath)
    {
        string text;
        try
        {
            text = ITools.Ins.LoadTxtFile(filepath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("file list not read: " + filepath + ": " + e.Message);
            IsUsable = false;
            return;
        }
        if (text.Length == 0)
        {
            Log.Info(filepath + " is null");
            return;
        }
        SetVersionInfo(text);
    }

    /// <summary>Parses the text; the flag is not read.</summary>
    public SourcesInfo(string txt, bool isinfo) => SetVersionInfo(txt);

    /// <summary>False when the last text parsed was unusable (and so left the list empty).</summary>
    public bool IsUsable { get; private set; } = true;

    public void SetVersionInfo(string txt)
    {
        filetxt = txt;
        VerDic.Clear();
        allkeys.Clear();
        try
        {
            foreach (var line in txt.Split('\n'))
            {
                var fields = line.Split(',');
                if (fields[0].Length == 0) continue;
                var entry = ParseLine(fields, line);
                if (!UpdatePaths.IsSafe(entry.downPath))
                {
                    Log.Warning("file list entry refused: " + entry.downPath);
                    continue;
                }
                if (!VerDic.TryAdd(entry.key, entry)) throw new FormatException("repeated key " + entry.key);
                allkeys.Add(entry.key);
            }
            IsUsable = true;
        }
        catch (FormatException e)
        {
            Log.Error("file list unusable: " + e.Message);
            VerDic.Clear();
            allkeys.Clear();
            IsUsable = false;
        }
    }

    /// <summary>Writes the entries in line order, CR LF between lines; an empty list leaves the file as it is.</summary>
    public void SaveThisVerInfo(string savePath)
    {
        if (allkeys.Count == 0) return;
        var text = new StringBuilder();
        foreach (var key in allkeys)
        {
            var e = VerDic[key];
            text.Append(e.downPath).Append(',').Append(e.md5).Append(',')
                .Append(e.scale.ToString("0.0", CultureInfo.InvariantCulture)).Append(',')
                .Append(e.Code.ToString(CultureInfo.InvariantCulture)).Append("\r\n");
        }
        text.Length -= 2;
        ITools.Ins.SaveFileByUTF8(savePath, text.ToString());
    }

    public IEnumerable<string> GetKeys() => VerDic.Keys;

    public void RemoveKey(string key)
    {
        VerDic.Remove(key);
        allkeys.Remove(key);
    }

    /// <summary>The highest version code of the list, 0 when empty.</summary>
    public int MaxCode => VerDic.Count == 0 ? 0 : VerDic.Values.Max(static e => e.Code);

    private static VersionInfo ParseLine(string[] fields, string line)
    {
        if (fields.Length < 4 || fields[1].Length < 32) throw new FormatException("bad line: " + line.TrimEnd('\r'));
        if (!float.TryParse(fields[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || !float.IsFinite(size) || size < 0
            || !int.TryParse(fields[3].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
            throw new FormatException("bad number in line: " + line.TrimEnd('\r'));
        return new VersionInfo
        {
            key = brelkund_VersionManager.Ins.removeCode(fields[0]),
            downPath = fields[0],
            md5 = fields[1][..32],
            scale = size,
            Code = code,
        };
    }
}
