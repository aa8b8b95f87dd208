/*
 * Reads one fish kind, mixing 16-bit and 32-bit numbers, from its tagged fields.
 * TableReader.ReadBlock creates the row and gives it a reader bounded at the row's end; Table then
 * indexes it by id, which TableManager.GetFishInfo uses.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Fish kind: 1 ordinary, 2 show, 3 secret, 4 golden.</summary>
public sealed class fish : ITableRow
{
    public int id;
    /// <summary>
    /// The short fields pair with tags of type 1 (Int16); widening one means changing its tag and
    /// read call along with the file's data.
    /// </summary>
    public short ntype;
    public short lev;
    public int hp;
    public int speed;
    public short jump;
    public int price;
    public short scene;
    public short area;
    public int tank;
    public int maxnum;

    public void Deserialize(TableReader reader)
    {
        while (reader.ReadTag(out var tag))
        {
            switch (tag)
            {
                case 0x00020000:
                    id = reader.ReadInt32();
                    break;
                // The read must match the type in the tag: taking four bytes here would swallow
                // half of the next tag.
                case 0x00010001:
                    ntype = reader.ReadInt16();
                    break;
                case 0x00010002:
                    lev = reader.ReadInt16();
                    break;
                case 0x00020003:
                    hp = reader.ReadInt32();
                    break;
                case 0x00020004:
                    speed = reader.ReadInt32();
                    break;
                case 0x00010005:
                    jump = reader.ReadInt16();
                    break;
                case 0x00020006:
                    price = reader.ReadInt32();
                    break;
                case 0x00010007:
                    scene = reader.ReadInt16();
                    break;
                case 0x00010008:
                    area = reader.ReadInt16();
                    break;
                case 0x00020009:
                    tank = reader.ReadInt32();
                    break;
                // The field index is hexadecimal, so 0x000A is field 10, following field 9 above.
                case 0x0002000A:
                    maxnum = reader.ReadInt32();
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
