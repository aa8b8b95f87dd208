using System.Xml;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Reads the version file: the root's direct children as tag → text pairs, in file order.</summary>
public sealed class XmlIns : GenericSingleton<XmlIns>
{
    /// <summary>
    /// The pairs, or null when the text is not well-formed (a bad declaration included), has no child elements or
    /// repeats a tag.
    /// </summary>
    public IReadOnlyList<KeyValuePair<string, string>>? GetXmlByInfo(string xmlInfo)
    {
        try
        {
            var doc = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(new StringReader(xmlInfo), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null }))
                doc.Load(reader);
            var pairs = new List<KeyValuePair<string, string>>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (XmlNode node in doc.DocumentElement!.ChildNodes)
            {
                if (node is not XmlElement element) continue;
                if (!seen.Add(element.Name)) throw new XmlException("repeated tag " + element.Name);
                pairs.Add(new(element.Name, OwnText(element)));
            }
            if (pairs.Count == 0) throw new XmlException("no settings in the version file");
            return pairs;
        }
        catch (Exception e) when (e is XmlException or ArgumentException)
        {
            Log.Error("version file: " + e.Message);
            return null;
        }
    }

    /// <summary>The element's own text, without that of deeper elements.</summary>
    private static string OwnText(XmlElement element)
        => string.Concat(element.ChildNodes.OfType<XmlNode>().Where(static n => n is XmlCharacterData and not XmlComment).Select(static n => n.Value));

    public IReadOnlyList<KeyValuePair<string, string>>? GetXmlByPath(string xmlpath)
    {
        var text = ITools.Ins.LoadTxtFile(xmlpath);
        return text.Length == 0 ? null : GetXmlByInfo(text);
    }
}
