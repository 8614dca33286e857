/*
 * Reads properties of a glTF document with their types checked, turning a wrong kind or range into
 * an InvalidDataException that names the property. Array and Object give an undefined element for
 * an absent property, and Count, Has and the readers built on them accept such an element as
 * empty, so callers can chain lookups without testing each step. Helpers that go through Has also
 * treat a JSON null as absent.
 */
using System.Text.Json;

namespace Platform.Models;

/// <summary>Typed reads from a glTF JSON object that name what is wrong instead of throwing the JSON library's own exceptions.</summary>
internal static class GltfJson
{
    /// <summary>
    /// Asking a non-object for a property would throw the library's own exception, so the kind is
    /// tested first. Unlike in the helpers based on Has, an explicit null is an error here, not an
    /// absent list.
    /// </summary>
    public static JsonElement Array(JsonElement root, string name)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(name, out JsonElement value))
        {
            return default;
        }
        if (value.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException($"'{name}' is not a list");
        }
        return value;
    }

    /// <summary>
    /// An undefined element counts as 0 entries, so loops over an absent list do not run.
    /// </summary>
    public static int Count(JsonElement array) => array.ValueKind == JsonValueKind.Array ? array.GetArrayLength() : 0;

    /// <summary>The entry at an index of a list, which must be an object.</summary>
    public static JsonElement Item(JsonElement array, int index, string what)
    {
        // As uint, a negative index becomes a huge number, so one comparison catches both ends. An
        // absent list has a count of 0 and fails here for any index.
        if ((uint)index >= (uint)Count(array))
        {
            throw new InvalidDataException($"{what} {index} does not exist ({Count(array)} there)");
        }
        JsonElement item = array[index];
        if (item.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException($"{what} {index} is not an object");
        }
        return item;
    }

    /// <summary>
    /// The kind test comes first because TryGetProperty throws on anything but an object, including
    /// the undefined element that Object returns.
    /// </summary>
    public static bool Has(JsonElement obj, string name) => obj.ValueKind == JsonValueKind.Object && obj.TryGetProperty(name, out JsonElement v) && v.ValueKind != JsonValueKind.Null;

    public static JsonElement Object(JsonElement obj, string name)
    {
        if (!Has(obj, name))
        {
            return default;
        }
        JsonElement value = obj.GetProperty(name);
        if (value.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException($"'{name}' is not an object");
        }
        return value;
    }

    /// <summary>A whole number of at least 0, or the fallback when absent.</summary>
    public static int Index(JsonElement obj, string name, int fallback = -1)
    {
        if (!Has(obj, name))
        {
            return fallback;
        }
        JsonElement value = obj.GetProperty(name);
        // TryGetInt32 also throws on a non-number, so the kind is checked before it. It returns
        // false for fractions such as 1.5 and for numbers beyond int such as 3000000000. The
        // fallback is not checked, which lets callers use -1 for "absent".
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int n) || n < 0)
        {
            throw new InvalidDataException($"'{name}' is not a whole number of at least 0 ({value.GetRawText()})");
        }
        return n;
    }

    public static int RequiredIndex(JsonElement obj, string name, string what)
    {
        // Index refuses negative numbers in the file, so -1 can only mean that the property is
        // absent or null.
        int n = Index(obj, name);
        return n >= 0 ? n : throw new InvalidDataException($"{what} has no '{name}'");
    }

    public static string String(JsonElement obj, string name, string fallback)
    {
        if (!Has(obj, name))
        {
            return fallback;
        }
        JsonElement value = obj.GetProperty(name);
        return value.ValueKind == JsonValueKind.String ? value.GetString() ?? fallback : throw new InvalidDataException($"'{name}' is not text");
    }

    /// <summary>
    /// Absent counts as false. Numbers and text are refused, so 1 or "true" is an error.
    /// </summary>
    public static bool Bool(JsonElement obj, string name)
    {
        if (!Has(obj, name))
        {
            return false;
        }
        JsonElement value = obj.GetProperty(name);
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new InvalidDataException($"'{name}' is not true or false"),
        };
    }

    /// <summary>A list of exactly count finite numbers, or null when absent.</summary>
    public static float[]? Numbers(JsonElement obj, string name, int count)
    {
        // Null lets the caller tell an absent list from one that holds zeros.
        if (!Has(obj, name))
        {
            return null;
        }
        JsonElement value = obj.GetProperty(name);
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != count)
        {
            throw new InvalidDataException($"'{name}' is not a list of {count} numbers");
        }
        float[] numbers = new float[count];
        for (int i = 0; i < count; i++)
        {
            JsonElement n = value[i];
            // The number is stored and tested in one step. A value too large for a float, such as
            // 1e40, is valid JSON but reads as infinity, which the finite test catches.
            if (n.ValueKind != JsonValueKind.Number || !float.IsFinite(numbers[i] = n.GetSingle()))
            {
                throw new InvalidDataException($"'{name}' holds '{n.GetRawText()}', not a finite number");
            }
        }
        return numbers;
    }

    /// <summary>A list of indices, empty when absent.</summary>
    public static int[] Indices(JsonElement obj, string name)
    {
        if (!Has(obj, name))
        {
            return [];
        }
        JsonElement value = obj.GetProperty(name);
        if (value.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException($"'{name}' is not a list");
        }
        int[] result = new int[value.GetArrayLength()];
        for (int i = 0; i < result.Length; i++)
        {
            JsonElement n = value[i];
            // The out argument writes straight into the result, and the sign test then reads it
            // back. Order and duplicates are kept; whether an index exists in the list it points
            // to is not checked here.
            if (n.ValueKind != JsonValueKind.Number || !n.TryGetInt32(out result[i]) || result[i] < 0)
            {
                throw new InvalidDataException($"'{name}' holds '{n.GetRawText()}', not an index");
            }
        }
        return result;
    }
}
