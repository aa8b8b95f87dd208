/*
 * Reads one decoration row, whose cost pair arrives as separately tagged numbers rather than as
 * one counted array.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Secret-aquarium decoration: cost[0] currency (2 money, else gems), cost[1] price.</summary>
public sealed class decoration : ITableRow
{
    public int id;
    public List<int> cost = new();

    public void Deserialize(TableReader reader)
    {
        while (reader.ReadTag(out var tag))
        {
            switch (tag)
            {
                case 0x00020000:
                    id = reader.ReadInt32();
                    break;
                // 0x0066 is 102, Int32List. Each tag appends one number, so file order decides
                // which becomes cost[0] and cost[1].
                case 0x00660001:
                    reader.ReadInt32(cost);
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
