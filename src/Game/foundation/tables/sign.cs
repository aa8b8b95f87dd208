/*
 * Fills one row from a TableReader: Deserialize takes tags until ReadTag returns false and stores
 * each known value, so the order of the fields in the data does not matter.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Daily sign-in reward: bonusType 1 money, 2 gems; amounts by pass of the cycle.</summary>
public sealed class sign : ITableRow
{
    public int id;
    public int bonusType;
    public List<int> quantity = new();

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
                    bonusType = reader.ReadInt32();
                    break;
                case 0x00660002:
                    reader.ReadInt32(quantity);
                    break;
                default:
                    // Consumes the unknown field's value, so that the next ReadTag starts at a
                    // tag.
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
