/*
 * Reads one purchasable item with a price in each currency. TableManager.GetPayPrice shows dollar
 * or yuan depending on LangType.
 */
namespace FishShore.Game;

#pragma warning disable CS8981 // the row types keep the lower-case names of their tables

/// <summary>Purchasable goods.</summary>
public sealed class payinfo : ITableRow
{
    public int id;
    /// <summary>
    /// A whole number, so a value of 6 is shown as "¥6".
    /// </summary>
    public int yuan;
    public float dollar;
    public int gem;
    public string payid = string.Empty;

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
                    yuan = reader.ReadInt32();
                    break;
                // Type 7 is Float, read as four bytes; reading it as an integer would keep the
                // position right but give a wrong price.
                case 0x00070002:
                    dollar = reader.ReadFloat();
                    break;
                case 0x00020003:
                    gem = reader.ReadInt32();
                    break;
                case 0x00080004:
                    payid = reader.ReadString();
                    break;
                default:
                    reader.SkipField(tag);
                    break;
            }
        }
    }
}
