/*
 * Reads one row tag by tag until ReadTag returns false; a field whose tag does not occur keeps its
 * initial value.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Skin, pet, backpack or dive style: unlockType[0] unlock kind, [1] cost.</summary>
public sealed class skins : ITableRow
{
    public int id;
    public int type;
    public List<int> unlockType = new();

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
                    type = reader.ReadInt32();
                    break;
                case 0x00660002:
                    // Fills the list made with the row, so without this tag it stays empty rather
                    // than null; check Count before indexing.
                    reader.ReadInt32(unlockType);
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
