/*
 * Writes tables in the little-endian binary form described by TableReader's constants. The caller
 * must keep the order: WriteHeader once, then for each table BeginTable followed by its rows
 * through WriteRow. A row is first built in a memory buffer, because its byte length goes ahead of
 * its content.
 */
using System.Buffers.Binary;
using System.Text;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>Writes the table file: header, then one block of rows per table, each field as its own tag and value.</summary>
public sealed class TableWriter
{
    private readonly Stream output;
    /// <summary>
    /// Reused for each row, so one writer cannot serve two threads at once.
    /// </summary>
    private readonly MemoryStream row = new();

    public TableWriter(Stream output)
    {
        this.output = output;
    }

    public void WriteHeader()
    {
        WriteString(output, TableReader.Signature);
        WriteUInt32(output, TableReader.Version);
    }

    /// <summary>
    /// The count goes out before the rows and is not checked against them, so the caller must write
    /// exactly that many.
    /// </summary>
    public void BeginTable(string name, int rowCount)
    {
        WriteUInt32(output, TableReader.TableBlockTag);
        WriteString(output, name);
        WriteUInt32(output, checked((uint)rowCount));
    }

    /// <summary>Writes one row; a list writes one tag and value per element, an empty list nothing.</summary>
    public void WriteRow(IReadOnlyList<TableField> fields, object values)
    {
        row.SetLength(0);
        foreach (var field in fields)
        {
            var value = field.Member.GetValue(values);
            // A list has no count of its own: [5, 6] becomes tag, 5, tag, 6, with the same tag
            // repeated.
            if (field.Type == TableType.Int32List)
            {
                foreach (var element in (List<int>)value!)
                {
                    WriteTag(field);
                    WriteInt32(row, element);
                }
                continue;
            }
            WriteTag(field);
            switch (field.Type)
            {
                case TableType.Int16: WriteInt16(row, (short)value!); break;
                case TableType.Int32: WriteInt32(row, (int)value!); break;
                case TableType.Float: WriteFloat(row, (float)value!); break;
                case TableType.String: WriteString(row, (string)value!); break;
                default: throw new NotSupportedException("no writer for " + field.Type);
            }
        }
        // The length covers the row's tags and values but not itself: a row with a single Int32
        // field has length 8, four bytes of tag and four of value.
        WriteUInt32(output, checked((uint)row.Length));
        row.WriteTo(output);
    }

    /// <summary>
    /// Type code in the high 16 bits, field index in the low 16: code 2 with index 3 gives
    /// 0x00020003.
    /// </summary>
    private void WriteTag(TableField field) => WriteUInt32(row, ((uint)field.Type << 16) | field.Index);

    private static void WriteInt16(Stream s, short v)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteInt16LittleEndian(b, v);
        s.Write(b);
    }

    private static void WriteInt32(Stream s, int v)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, v);
        s.Write(b);
    }

    private static void WriteUInt32(Stream s, uint v)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(b, v);
        s.Write(b);
    }

    private static void WriteFloat(Stream s, float v)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteSingleLittleEndian(b, v);
        s.Write(b);
    }

    /// <summary>
    /// The prefix counts UTF-8 bytes, not characters: "é" is written as length 2 and two bytes,
    /// with no terminator.
    /// </summary>
    private static void WriteString(Stream s, string v)
    {
        var bytes = Encoding.UTF8.GetBytes(v);
        WriteUInt32(s, checked((uint)bytes.Length));
        s.Write(bytes);
    }
}
