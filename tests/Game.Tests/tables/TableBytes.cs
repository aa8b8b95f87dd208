/*
 * Appends little-endian values, length-prefixed text and table blocks to a byte list, in the order
 * of the chained calls. Rows are built as separate instances and handed to Block, which measures
 * them. Values are not validated, so broken files can be built too.
 */
using System.Buffers.Binary;
using System.Text;

namespace FishShore.Game.Tests;

/// <summary>Builds table files byte by byte for format tests.</summary>
public sealed class TableBytes
{
    private readonly List<byte> bytes = new();

    public static TableBytes Header(string signature = "TABTOY", uint version = 4) =>
        new TableBytes().Str(signature).U32(version);

    public TableBytes U32(uint value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(b, value);
        bytes.AddRange(b.ToArray());
        return this;
    }

    public TableBytes I32(int value) => U32(unchecked((uint)value));

    public TableBytes I16(short value)
    {
        bytes.Add((byte)value);
        // The shift keeps the sign: -2 becomes FE FF.
        bytes.Add((byte)(value >> 8));
        return this;
    }

    public TableBytes Str(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        // The length counts UTF-8 bytes, not characters.
        U32((uint)utf8.Length);
        bytes.AddRange(utf8);
        return this;
    }

    public TableBytes Raw(params byte[] raw)
    {
        bytes.AddRange(raw);
        return this;
    }

    /// <summary>A table block: tag, name, row count, then each row with its length.</summary>
    public TableBytes Block(string name, params TableBytes[] rows)
    {
        U32(0x006F0000).Str(name).U32((uint)rows.Length);
        foreach (var row in rows) U32((uint)row.bytes.Count).Raw(row.bytes.ToArray());
        return this;
    }

    public byte[] ToArray() => bytes.ToArray();

    public static TableBytes Row() => new();

    /// <summary>
    /// A tag holds the type code in its high half and the field number in its low half: here Int32,
    /// field 0.
    /// </summary>
    public TableBytes Id(int id) => U32(0x00020000).I32(id);
}
