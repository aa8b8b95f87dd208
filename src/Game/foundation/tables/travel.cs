/*
 * Reads one row in a tag loop that ends when ReadTag returns false, skipping unknown tags.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Island a travelling boat visits; bonus entries "type|value" joined by ",".</summary>
public sealed class travel : ITableRow
{
    public int id;
    public int time;
    public string bonus = string.Empty;
    public int cost;
    public int reduce;

    public void Deserialize(TableReader reader)
    {
        while (reader.ReadTag(out var tag))
        {
            switch (tag)
            {
                case 0x00020000:
                    id = reader.ReadInt32();
                    break;
                case 0x00020001:
                    time = reader.ReadInt32();
                    break;
                // The low half of the tags runs from 0 to 4 over the fields, while the high half
                // goes with the read call: 0x0002 with ReadInt32, 0x0008 with ReadString. The
                // string is kept unsplit.
                case 0x00080002:
                    bonus = reader.ReadString();
                    break;
                case 0x00020003:
                    cost = reader.ReadInt32();
                    break;
                case 0x00020004:
                    reduce = reader.ReadInt32();
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
