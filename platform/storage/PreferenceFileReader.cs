using System.Text.Json;

namespace Platform.Storage;

/// <summary>
/// Reads a preference file value by value, so damage costs only what it touches: a value of the wrong
/// type loses that key, a torn end loses what follows it, and every value read before the damage is
/// kept. Whatever is not as the store writes it is listed as a problem.
/// </summary>
internal static class PreferenceFileReader
{
    /// <summary>Fills <paramref name="values"/> from the file's bytes; returns the problems found (none for a sound file).</summary>
    public static List<string> Read(byte[] bytes, Dictionary<string, PreferenceValue> values)
    {
        var problems = new List<string>();
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                problems.Add("the top level is not an object");
                return problems;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string section = reader.GetString()!;
                reader.Read();
                PreferenceKind? kind = section switch
                {
                    "ints" => PreferenceKind.Int,
                    "floats" => PreferenceKind.Float,
                    "strings" => PreferenceKind.String,
                    _ => null,
                };
                if (kind is null || reader.TokenType != JsonTokenType.StartObject)
                {
                    problems.Add(kind is null ? $"unknown section '{section}'" : $"section '{section}' is not an object");
                    reader.Skip();
                    continue;
                }
                ReadSection(ref reader, kind.Value, bytes.Length, values, problems);
            }
            if (reader.TokenType != JsonTokenType.EndObject)
            {
                problems.Add("the top level does not end where it should");
            }
            else if (reader.Read())
            {
                problems.Add("data after the end");
            }
        }
        catch (JsonException e)
        {
            problems.Add($"unreadable from byte {reader.BytesConsumed} on ({e.Message})");
        }
        return problems;
    }

    private static void ReadSection(ref Utf8JsonReader reader, PreferenceKind kind, int length, Dictionary<string, PreferenceValue> values, List<string> problems)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            if (values.ContainsKey(key))
            {
                problems.Add($"key '{key}' appears more than once; the later value is kept");
            }
            // A number that runs to the very end of the file may have lost digits to a torn write.
            bool maybeTorn = reader.TokenType == JsonTokenType.Number && reader.BytesConsumed == length;
            if (!maybeTorn && TryValue(ref reader, kind, out PreferenceValue value))
            {
                values[key] = value;
                continue;
            }
            values.Remove(key);
            problems.Add($"key '{key}' has no readable {kind.ToString().ToLowerInvariant()} value");
            reader.Skip();
        }
    }

    private static bool TryValue(ref Utf8JsonReader reader, PreferenceKind kind, out PreferenceValue value)
    {
        value = default;
        switch (kind)
        {
            case PreferenceKind.Int when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int i):
                value = new PreferenceValue(PreferenceKind.Int, i, 0f, null);
                return true;
            case PreferenceKind.Float when reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double d) && float.IsFinite((float)d):
                value = new PreferenceValue(PreferenceKind.Float, 0, (float)d, null);
                return true;
            case PreferenceKind.String when reader.TokenType == JsonTokenType.String:
                value = new PreferenceValue(PreferenceKind.String, 0, 0f, reader.GetString());
                return true;
            default:
                return false;
        }
    }
}
