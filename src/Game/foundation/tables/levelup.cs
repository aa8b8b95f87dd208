/*
 * Reads one price ladder, adding a step to coins for each list tag met.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Upgrade price ladder: the money price of each successive level.</summary>
public sealed class levelup : ITableRow
{
    public int id;
    /// <summary>
    /// TableManager.GetLevelUpData hands out this very list, so a caller that changes it changes
    /// the loaded table for later readers too.
    /// </summary>
    public List<int> coins = new();

    public void Deserialize(TableReader reader)
    {
        while (reader.ReadTag(out var tag))
        {
            switch (tag)
            {
                case 0x00020000:
                    id = reader.ReadInt32();
                    break;
                case 0x00660001:
                    reader.ReadInt32(coins);
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
