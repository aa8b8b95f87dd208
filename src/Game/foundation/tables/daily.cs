/*
 * Fills one daily-task row from tagged fields, looping until fewer than four bytes remain before
 * the row's end.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Daily-task aim of one task kind.</summary>
public sealed class daily : ITableRow
{
    public int id;
    public string dailyType = string.Empty;
    public int quantity;
    public int bonus;

    public void Deserialize(TableReader reader)
    {
        while (reader.ReadTag(out var tag))
        {
            switch (tag)
            {
                // The upper half is the TableType code and the lower half the field index:
                // 0x00080001 below means String (8), field 1.
                case 0x00020000:
                    id = reader.ReadInt32();
                    break;
                case 0x00080001:
                    dailyType = reader.ReadString();
                    break;
                case 0x00020002:
                    quantity = reader.ReadInt32();
                    break;
                case 0x00020003:
                    bonus = reader.ReadInt32();
                    break;
                default:
                    // Passing over the unknown value leaves the reader on the next tag.
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
