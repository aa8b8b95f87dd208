/*
 * Turns the tag and text pairs that XmlIns reads from the version file into plain fields. Both
 * constructors that take text or a path end in AnlysSetFile, which stores each known tag in its
 * field. The values of "id", "td" and "GetServerPath" may be lists by channel, so they first go
 * through ChannelValue, which picks the entry for GameConst.ChannelId. When the XML yields no
 * pairs the fields keep their defaults, and IsDefault is then true.
 */
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The parsed version file: the app version the server expects, the file-list and download addresses for
/// normal play (Now_) and the review build (Exa_), and the app-update prompt.
/// </summary>
public sealed class VersionManagerInfo
{
    private VersionCodeInfo? versionInfo;

    public string Exa_NoticePath = "";
    public string Now_NoticePath = "";
    public string Exa_ServerPath = "";
    public string Now_ServerPath = "";
    public string Exa_HotPath = "";
    public string Now_HotPath = "";
    public string Exa_FilelistPath = "";
    public string Now_FilelistPath = "";
    public string JumpInfo = "";
    public string AndroidJumpPath = "";
    public string IOSJumpPath = "";
    public string AppId = "";
    public string Exa_activelistPath = "";
    public string Exa_AHotPath = "";
    public string TDID = "";
    public string GetServerPath = "";
    public string TokenPath = "";
    public string IOSPayPath = "";
    public string Date = "";
    public bool isOpenSLG;

    public VersionManagerInfo()
    {
    }

    /// <summary>Parses the text; the flag is not read.</summary>
    public VersionManagerInfo(string xmlInfo, bool isInfo) => AnlysSetFile(XmlIns.Ins.GetXmlByInfo(xmlInfo));

    public VersionManagerInfo(string path) => AnlysSetFile(XmlIns.Ins.GetXmlByPath(path));

    /// <summary>The app version the server expects; "0.0.0.0" when the file gave none.</summary>
    public VersionCodeInfo VersionInfo
    {
        // The fallback is stored on the first read, so later reads return the same object.
        get => versionInfo ??= new VersionCodeInfo("0.0.0.0");
        set => versionInfo = value;
    }

    /// <summary>
    /// Also true for an id such as "0" or "abc", since missing and non-numeric parts both count as
    /// 0.
    /// </summary>
    public bool IsDefault => VersionInfo.Compare(new VersionCodeInfo("0.0.0.0")) == 0;

    /// <summary>
    /// A null list changes nothing, and a tag missing from the list keeps its field's earlier
    /// value, so a second call merges over the first.
    /// </summary>
    public void AnlysSetFile(IReadOnlyList<KeyValuePair<string, string>>? dicxml)
    {
        if (dicxml == null) return;
        foreach (var (tag, text) in dicxml)
        {
            // Tags match by exact case; an unknown tag is ignored.
            switch (tag)
            {
                // On channel 7, "3,1.0.0;7,1.0.2" is cut to "1.0.2" before it is parsed.
                case "id": VersionInfo = new VersionCodeInfo(GetCurID(text)); break;
                case "Now_HotPath": Now_HotPath = text; break;
                case "Now_filelistPath": Now_FilelistPath = text; break;
                case "Exa_HotPath": Exa_HotPath = text; break;
                case "Exa_filelistPath": Exa_FilelistPath = text; break;
                case "JumpInfo": JumpInfo = text; break;
                case "AndroidJumpPath": AndroidJumpPath = text; break;
                case "IOSJumpPath": IOSJumpPath = text; break;
                case "AppId": AppId = text; break;
                case "Now_ServerPath": Now_ServerPath = text; break;
                case "Exa_ServerPath": Exa_ServerPath = text; break;
                case "Now_NoticePath": Now_NoticePath = text; break;
                case "Exa_NoticePath": Exa_NoticePath = text; break;
                case "Exa_activelistPath": Exa_activelistPath = text; break;
                case "Exa_luapath": Exa_AHotPath = text; break;
                case "td": TDID = GetCurTDID(text); break;
                case "GetServerPath": GetServerPath = GetCurRoleServer(text); break;
                case "TokenPath": TokenPath = text; break;
                case "IOSPayPath": IOSPayPath = text; break;
                case "date": Date = text; break;
                // Exactly "1" turns it on; "true" or " 1" gives false.
                case "openslg": isOpenSLG = text == "1"; break;
            }
        }
    }

    /// <summary>The channel's entry of a "channel,value;..." list (the first entry when the channel has none), else the whole text.</summary>
    public string GetCurID(string ids) => ChannelValue(ids, true) ?? ids;

    /// <summary>
    /// A plain address without a comma is no list, so it comes back whole.
    /// </summary>
    public string GetCurRoleServer(string urls) => ChannelValue(urls, true) ?? urls;

    /// <summary>The channel's entry, else "".</summary>
    public string GetCurTDID(string tds) => ChannelValue(tds, false) ?? "";

    public override string ToString() => VersionInfo.ToString();

    /// <summary>Null when the text is no "channel,value" list.</summary>
    private static string? ChannelValue(string list, bool firstWhenMissing)
    {
        var channel = GameConst.ChannelId.ToString(CultureInfo.InvariantCulture);
        string? first = null;
        foreach (var piece in list.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = piece.Split(',');
            if (fields.Length < 2) return null;
            if (fields[0].Trim() == channel) return fields[1].Trim();
            first ??= fields[1].Trim();
        }
        // Here no piece matched; first is null only when the list held no pieces, as with "" or
        // ";".
        if (first == null || !firstWhenMissing) return null;
        Log.Info("no entry for channel " + channel + ", using the first: " + first);
        return first;
    }
}
