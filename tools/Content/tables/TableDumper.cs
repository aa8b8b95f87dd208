/*
 * Dumps loaded tables as indented JSON for reading. Write walks Table.Names and uses reflection to
 * fetch each row list and, through TableSchema, each field's value, so the property order follows
 * the schema. WriteField then picks the JSON form from the value's runtime type.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>Writes loaded tables as one JSON object: table name to the array of its rows in file order.</summary>
public static class TableDumper
{
    public static void Write(Table table, Stream output)
    {
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var json = new Utf8JsonWriter(output, options);
        json.WriteStartObject();
        foreach (var name in Table.Names)
        {
            var fields = TableSchema.FieldsOf(name);
            // Each name in Table.Names must also be a public field of Table holding a list.
            var rows = (System.Collections.IList)typeof(Table).GetField(name)!.GetValue(table)!;
            json.WriteStartArray(name);
            foreach (var row in rows)
            {
                json.WriteStartObject();
                foreach (var field in fields) WriteField(json, field, field.Member.GetValue(row)!);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        json.WriteEndObject();
    }

    private static void WriteField(Utf8JsonWriter json, TableField field, object value)
    {
        json.WritePropertyName(field.Name);
        switch (value)
        {
            case List<int> list:
                json.WriteStartArray();
                foreach (var element in list) json.WriteNumberValue(element);
                json.WriteEndArray();
                break;
            case float real when float.IsFinite(real):
                // "R" gives text that reads back as the same float; written raw, it stays a JSON
                // number.
                json.WriteRawValue(real.ToString("R", CultureInfo.InvariantCulture));
                break;
            // JSON has no number form for NaN or the infinities, so these become strings.
            case float real:
                json.WriteStringValue(real.ToString(CultureInfo.InvariantCulture));
                break;
            case short number:
                json.WriteNumberValue(number);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            default:
                // A field type newly allowed in TableSchema needs a case here too.
                throw new NotSupportedException("cannot write " + value.GetType().Name);
        }
    }
}
