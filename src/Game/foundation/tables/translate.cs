/*
 * Reads one text row by looping over tags until ReadTag returns false, passing over tags it does
 * not know.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Text by key in both languages.</summary>
public sealed class translate : ITableRow
{
    /// <summary>
    /// The three strings start empty, so a row that lacks a tag gives "" for that text and not
    /// null.
    /// </summary>
    public string id = string.Empty;
    public string cn = string.Empty;
    public string en = string.Empty;

    public void Deserialize(TableReader reader)
    {
        while (reader.ReadTag(out var tag))
        {
            switch (tag)
            {
                case 0x00080000:
                    id = reader.ReadString();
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
