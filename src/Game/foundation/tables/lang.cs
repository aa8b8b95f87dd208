/*
 * Reads one text row holding both languages; TableManager.GetLang returns en when LangType is not
 * 0 and cn otherwise.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Text by number in both languages.</summary>
public sealed class lang : ITableRow
{
    public int id;
    /// <summary>
    /// Both texts start non-null, so a row lacking one of the tags still gives GetLang a string to
    /// return.
    /// </summary>
    public string cn = string.Empty;
    public string en = string.Empty;

    public void Deserialize(TableReader reader)
    {
        while (reader.ReadTag(out var tag))
        {
            switch (tag)
            {
                case 0x00020000:
                    id = reader.ReadInt32();
                    break;
                case 0x00080001:
                    cn = reader.ReadString();
                    break;
                case 0x00080002:
                    en = reader.ReadString();
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
