/*
 * Keeps typed settings in an in-memory dictionary that is filled from a JSON file once, in the
 * constructor, and written back whole by Save. Getters and setters touch only memory; a change
 * just raises IsDirty, and nothing in the class calls Save by itself. Load and Save share one
 * layout, an object with the sections ints, floats and strings, so a change to one must be matched
 * in the other.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Core;

namespace Platform.Storage;

/// <summary>
/// Integer, float and string values by key in one JSON file. Changes are saved at the end of the
/// frame they were made in and at quit; every save is atomic. A damaged file is moved aside and the
/// store starts empty. Reading a key as another type than it was stored gives the default.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>
    /// One entry per key across all three types, so setting a key as another type replaces the old
    /// value. Keys are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly Log log;

    public PreferenceStore(string path, Log log)
    {
        this.path = path;
        this.log = log;
        // Runs last because it uses both path and log.
        Load();
    }

    /// <summary>The file the store lives in.</summary>
    public string FilePath => path;

    /// <summary>Whether there are changes not yet saved.</summary>
    public bool IsDirty { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The kind must match, with no conversion: after SetFloat("a", 2f), GetInt("a", 5) returns 5.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(PreferenceKind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(PreferenceKind.Float, 0, value, null));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(PreferenceKind.String, 0, 0f, value));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    /// <summary>
    /// Marks the store dirty even when it was already empty, unlike DeleteKey, which does so only
    /// if the key existed.
    /// </summary>
    public void DeleteAll()
    {
        values.Clear();
        IsDirty = true;
    }

    /// <summary>The stored value as text (for scripts and logs), or null when absent.</summary>
    public string? ReadAsText(string key)
    {
        if (!values.TryGetValue(key, out PreferenceValue v))
        {
            return null;
        }
        return v.Kind switch
        {
            PreferenceKind.Int => v.Int.ToString(CultureInfo.InvariantCulture),
            PreferenceKind.Float => v.Float.ToString("R", CultureInfo.InvariantCulture),
            _ => v.Text,
        };
    }

    /// <summary>Writes the store to its file; durable once this returns true.</summary>
    public bool Save()
    {
        // JSON does not tell the integer 1 from the float 1, so the section a key sits in is what
        // restores its type on load.
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        foreach ((string key, PreferenceValue v) in values)
        {
            switch (v.Kind)
            {
                case PreferenceKind.Int:
                    ints[key] = v.Int;
                    break;
                case PreferenceKind.Float:
                    floats[key] = v.Float;
                    break;
                default:
                    strings[key] = v.Text;
                    break;
            }
        }
        var root = new JsonObject { ["ints"] = ints, ["floats"] = floats, ["strings"] = strings };
        try
        {
            AtomicFile.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            // Reached only once the write has succeeded; after a caught failure the store stays
            // dirty, so a later save can try again.
            IsDirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"preferences could not be saved to {path}: {e.Message}");
            return false;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        values[key] = value;
        IsDirty = true;
    }

    /// <summary>
    /// Fills the dictionary directly rather than through Set, so loading leaves IsDirty false. A
    /// key found in several sections takes the last one read: strings over floats over ints.
    /// </summary>
    private void Load()
    {
        if (!File.Exists(path))
        {
            return;
        }
        try
        {
            JsonNode? root = JsonNode.Parse(File.ReadAllText(path));
            if (root is not JsonObject obj)
            {
                // Thrown to reach the catch below, so a file holding just [] or null is handled
                // like malformed JSON.
                throw new JsonException("the top level is not an object");
            }
            foreach ((string key, JsonNode? node) in Section(obj, "ints"))
            {
                values[key] = new PreferenceValue(PreferenceKind.Int, node!.GetValue<int>(), 0f, null);
            }
            foreach ((string key, JsonNode? node) in Section(obj, "floats"))
            {
                values[key] = new PreferenceValue(PreferenceKind.Float, 0, node!.GetValue<float>(), null);
            }
            foreach ((string key, JsonNode? node) in Section(obj, "strings"))
            {
                values[key] = new PreferenceValue(PreferenceKind.String, 0, 0f, node!.GetValue<string>());
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NullReferenceException)
        {
            // Drops entries read before the failure: one bad float also discards the ints already
            // loaded, so the store is never half filled.
            values.Clear();
            // UTC time to the second; a second damaged file within that second overwrites the
            // first.
            string aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            try
            {
                File.Move(path, aside, overwrite: true);
                log.Error($"preferences file {path} was damaged ({e.Message}); kept it as {aside} and started with empty preferences");
            }
            catch (IOException io)
            {
                log.Error($"preferences file {path} was damaged ({e.Message}) and could not be moved aside ({io.Message}); started with empty preferences");
            }
        }
    }

    /// <summary>
    /// A missing or null section counts as empty, while another type, such as an array, makes Load
    /// treat the whole file as damaged.
    /// </summary>
    private static JsonObject Section(JsonObject root, string name) =>
        root[name] switch
        {
            null => new JsonObject(),
            JsonObject section => section,
            _ => throw new JsonException($"section '{name}' is not an object"),
        };

    /// <summary>
    /// These numbers are not written to the file. Save and ReadAsText handle any kind other than
    /// Int and Float as a string, so a new kind needs its own case there and a section in Load.
    /// </summary>
    private enum PreferenceKind
    {
        Int,
        Float,
        String,
    }

    /// <summary>
    /// Only the field named by Kind carries the value; the setters and Load leave the others at 0
    /// or null.
    /// </summary>
    private readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text);
}
