/*
 * Reads one food pack from tagged fields, which may come in any order because each tag selects its
 * own target.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Fish-food pack.</summary>
public sealed class feed : ITableRow
{
    /// <summary>
    /// Fields whose tag is absent keep their default of 0, so a row without an id is indexed under
    /// 0.
    /// </summary>
    public int id;
    public int quantity;
    public int price;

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
                    quantity = reader.ReadInt32();
                    break;
                case 0x00020002:
                    price = reader.ReadInt32();
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
