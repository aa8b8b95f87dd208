/*
 * Splits CSV text into records in one pass over the characters. The loop is either inside quotes,
 * where commas and line breaks are plain text, or outside, where they end fields and records
 * through two local functions sharing the buffers. Malformed quoting throws a FormatException
 * naming a line; records may differ in width, which the caller has to check.
 */
using System.Text;

namespace FishShore.Content;

/// <summary>Parses comma-separated text: quoted fields may hold commas, line breaks and doubled quotes.</summary>
public static class CsvReader
{
    /// <summary>The records of the text, each with the 1-based line it starts on; blank lines are dropped.</summary>
    public static List<(int Line, List<string> Fields)> Parse(string text)
    {
        var records = new List<(int, List<string>)>();
        var fields = new List<string>();
        var field = new StringBuilder();
        var line = 1;
        var recordLine = 1;
        var quoted = false;
        // Tells an empty field from no field: in "a," the comma sets it, so the record has two
        // fields, while an empty line has none.
        var fieldStarted = false;

        void EndField()
        {
            fields.Add(field.ToString());
            field.Clear();
            fieldStarted = false;
        }

        void EndRecord()
        {
            if (fieldStarted || fields.Count > 0) EndField();
            // A record of one empty field is dropped, so a line holding only "" vanishes like a
            // blank one.
            if (fields.Count > 1 || (fields.Count == 1 && fields[0].Length > 0)) records.Add((recordLine, fields));
            fields = new List<string>();
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                if (c == '"')
                {
                    // A doubled quote stands for one, and the extra step skips the second.
                    if (i + 1 < text.Length && text[i + 1] == '"')
                    {
                        field.Append('"');
                        i++;
                    }
                    else
                    {
                        quoted = false;
                    }
                }
                else
                {
                    // Keeps later line numbers right; recordLine stays at the record's start.
                    if (c == '\n') line++;
                    field.Append(c);
                }
                continue;
            }
            switch (c)
            {
                case '"' when field.Length == 0:
                    quoted = true;
                    fieldStarted = true;
                    break;
                case '"':
                    throw new FormatException($"line {line}: stray quote inside an unquoted field");
                case ',':
                    EndField();
                    fieldStarted = true;
                    break;
                case '\r':
                    break;
                case '\n':
                    EndRecord();
                    line++;
                    recordLine = line;
                    break;
                default:
                    field.Append(c);
                    fieldStarted = true;
                    break;
            }
        }
        if (quoted) throw new FormatException($"line {recordLine}: quoted field is not closed");
        // Ends a last record that has no line break after it.
        EndRecord();
        return records;
    }
}
