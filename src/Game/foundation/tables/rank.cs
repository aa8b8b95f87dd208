/*
 * Reads one leaderboard row whose two number lists grow by one element for each tag.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Leaderboard bot: score range and the reward of its place.</summary>
public sealed class rank : ITableRow
{
    public int id;
    public List<int> range = new();
    public List<int> bonus = new();

    public void Deserialize(TableReader reader)
    {
        while (reader.ReadTag(out var tag))
        {
            switch (tag)
            {
                case 0x00020000:
                    id = reader.ReadInt32();
                    break;
                // The field index alone separates the lists, both being type 102: index 1 goes to
                // range, index 2 to bonus. Their elements may interleave without mixing.
                case 0x00660001:
                    reader.ReadInt32(range);
                    break;
                case 0x00660002:
                    reader.ReadInt32(bonus);
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
