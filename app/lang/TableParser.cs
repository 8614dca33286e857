using System.Buffers;
using System.Text;

namespace App.Lang;

/// <summary>
/// The app's own CSV dialect, byte by byte. Carriage returns vanish everywhere, lines end at line feeds,
/// a leading byte-order mark is dropped, empty lines and lines starting with "#" are skipped. A double quote
/// is kept and toggles a quoted section in which commas do not end the field; a backslash escapes t (tab),
/// n (line feed) and r (nothing) and is kept before anything else. A finished field loses enclosing quotes,
/// keeps one of each doubled quote and drops every other quote.
/// </summary>
internal static class TableParser
{
    private const byte Quote = (byte)'"';
    private const byte Comma = (byte)',';
    private const byte Backslash = (byte)'\\';
    private const byte LineFeed = (byte)'\n';
    private const byte CarriageReturn = (byte)'\r';

    // Bytes that end the plain run of a field: everything else is copied as it is.
    private static readonly SearchValues<byte> FieldSpecials = SearchValues.Create(",\"\\"u8);

    public static Table Parse(ReadOnlySpan<byte> text)
    {
        byte[]? withoutCarriageReturns = null;
        if (text.Contains(CarriageReturn))
        {
            withoutCarriageReturns = RemoveCarriageReturns(text);
            text = withoutCarriageReturns;
        }
        var byKey = new Dictionary<string, string[]>(StringComparer.Ordinal);
        var rows = new List<string[]>();
        var duplicates = new List<TableDuplicateKey>();
        var fields = new List<string>(16);
        byte[] scratch = new byte[256];
        int lineNumber = 0;
        while (true)
        {
            lineNumber++;
            int end = text.IndexOf(LineFeed);
            ReadOnlySpan<byte> line = end < 0 ? text : text[..end];
            if (lineNumber == 1 && line.StartsWith("\uFEFF"u8))
            {
                line = line[3..];
            }
            if (line.Length > 0 && line[0] != (byte)'#')
            {
                fields.Clear();
                SplitLine(line, fields, ref scratch);
                string[] row = fields.ToArray();
                if (byKey.TryAdd(row[0], row))
                {
                    rows.Add(row);
                }
                else
                {
                    duplicates.Add(new TableDuplicateKey(row[0], lineNumber));
                }
            }
            if (end < 0)
            {
                break;
            }
            text = text[(end + 1)..];
        }
        return new Table(byKey, rows, duplicates);
    }

    private static byte[] RemoveCarriageReturns(ReadOnlySpan<byte> text)
    {
        byte[] copy = new byte[text.Length];
        int length = 0;
        while (text.Length > 0)
        {
            int cr = text.IndexOf(CarriageReturn);
            ReadOnlySpan<byte> run = cr < 0 ? text : text[..cr];
            run.CopyTo(copy.AsSpan(length));
            length += run.Length;
            text = cr < 0 ? default : text[(cr + 1)..];
        }
        Array.Resize(ref copy, length);
        return copy;
    }

    private static void SplitLine(ReadOnlySpan<byte> line, List<string> fields, ref byte[] scratch)
    {
        int start = 0;
        while (true)
        {
            int special = line[start..].IndexOfAny(FieldSpecials);
            if (special < 0)
            {
                fields.Add(Encoding.UTF8.GetString(line[start..]));
                return;
            }
            if (line[start + special] == Comma)
            {
                // Plain field: no quote, no escape, decoded straight from the line.
                fields.Add(Encoding.UTF8.GetString(line.Slice(start, special)));
                start += special + 1;
                continue;
            }
            start = SplitRichField(line, start, fields, ref scratch);
            if (start < 0)
            {
                return;
            }
        }
    }

    /// <summary>Reads one field holding quotes or escapes; returns where the next field starts, or -1 at the line's end.</summary>
    private static int SplitRichField(ReadOnlySpan<byte> line, int start, List<string> fields, ref byte[] scratch)
    {
        if (scratch.Length < line.Length - start)
        {
            scratch = new byte[Math.Max(line.Length - start, scratch.Length * 2)];
        }
        int length = 0;
        bool inQuotes = false;
        for (int i = start; i < line.Length; i++)
        {
            byte b = line[i];
            if (b == Quote)
            {
                scratch[length++] = b;
                inQuotes = !inQuotes;
            }
            else if (b == Comma && !inQuotes)
            {
                fields.Add(FinishField(scratch.AsSpan(0, length)));
                return i + 1;
            }
            else if (b == Backslash && i + 1 < line.Length)
            {
                byte next = line[i + 1];
                if (next == (byte)'t')
                {
                    scratch[length++] = (byte)'\t';
                    i++;
                }
                else if (next == (byte)'n')
                {
                    scratch[length++] = LineFeed;
                    i++;
                }
                else if (next == (byte)'r')
                {
                    i++;
                }
                else
                {
                    // The backslash stays; the next byte is handled on its own (a quote still toggles).
                    scratch[length++] = b;
                }
            }
            else
            {
                scratch[length++] = b;
            }
        }
        fields.Add(FinishField(scratch.AsSpan(0, length)));
        return -1;
    }

    private static string FinishField(Span<byte> field)
    {
        if (field.Length >= 2 && field[0] == Quote && field[^1] == Quote)
        {
            field = field[1..^1];
        }
        int write = 0;
        for (int read = 0; read < field.Length; read++)
        {
            byte b = field[read];
            if (b != Quote)
            {
                field[write++] = b;
            }
            else if (read + 1 < field.Length && field[read + 1] == Quote)
            {
                // A doubled quote gives one; scanning goes on after the pair.
                field[write++] = Quote;
                read++;
            }
        }
        return Encoding.UTF8.GetString(field[..write]);
    }
}
