/*
 * Reads one stage's settings from tagged fields, single numbers and number lists alike.
 * Table.ReadBlock reaches this code through TableReader, which bounds the reader at the row's end,
 * so the loop cannot run into the next stage. Table then indexes the finished row by id.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Level (stage) configuration.</summary>
public sealed class scene : ITableRow
{
    public int id;
    public int openMoney;
    /// <summary>
    /// The lists exist from construction, so one with no tags in the file is empty rather than
    /// null; check Count before indexing.
    /// </summary>
    public List<int> fishUnlock = new();
    public List<int> areaUnlock = new();
    public List<int> exhibitionBonus = new();
    public List<int> adsBonus = new();
    public int coinNumber;
    public List<int> showfish = new();
    public int copyLevel;
    public List<int> vipBuyCount = new();
    public int vipTip;
    public int customerCount;
    public int collectBonus;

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
                    openMoney = reader.ReadInt32();
                    break;
                // Type 102 carries a single Int32 per tag, so three unlock entries take three
                // tags, kept in file order.
                case 0x00660002:
                    reader.ReadInt32(fishUnlock);
                    break;
                case 0x00660003:
                    reader.ReadInt32(areaUnlock);
                    break;
                case 0x00660004:
                    reader.ReadInt32(exhibitionBonus);
                    break;
                case 0x00660005:
                    reader.ReadInt32(adsBonus);
                    break;
                case 0x00020006:
                    coinNumber = reader.ReadInt32();
                    break;
                case 0x00660007:
                    reader.ReadInt32(showfish);
                    break;
                case 0x00020008:
                    copyLevel = reader.ReadInt32();
                    break;
                case 0x00660009:
                    reader.ReadInt32(vipBuyCount);
                    break;
                // Indexes run on in hexadecimal: 0x000A, 0x000B and 0x000C are fields 10, 11 and
                // 12.
                case 0x0002000A:
                    vipTip = reader.ReadInt32();
                    break;
                case 0x0002000B:
                    customerCount = reader.ReadInt32();
                    break;
                case 0x0002000C:
                    collectBonus = reader.ReadInt32();
                    break;
                default:
                    // Lets a row carry extra fields of known types; a type code SkipField does not
                    // handle throws and ends the load.
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
