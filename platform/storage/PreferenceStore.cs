using System.Globalization;
using System.Text;
using System.Text.Json;
using Platform.Core;

namespace Platform.Storage;

/// <summary>
/// Integer, float and string values by key in one JSON file. Changes are saved at the end of the
/// frame they were made in and at quit; every save is atomic and none throws. A damaged file is moved
/// aside and every value that could still be read is kept. Reading a key as another type than it was
/// stored gives the default.
/// </summary>
public sealed class PreferenceStore
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedFailures = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly Log log;
    private bool saveFailed;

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

    /// <summary>
    /// Whether the frame loop should save now: there are changes, and the last save did not fail since
    /// the last change (a failed save waits for the next change or the quit rather than failing every frame).
    /// </summary>
    public bool SaveDue => IsDirty && !saveFailed;

    /// <summary>Whether the file was damaged when the store was opened, so some values may have been reset.</summary>
    public bool WasDamaged { get; private set; }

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

    /// <summary>Stores a float; infinity and NaN are refused with a log line, since no file could hold them.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            log.Error($"preference '{key}' not set: {value.ToString(CultureInfo.InvariantCulture)} is not a finite float");
            return;
        }
        Set(key, new PreferenceValue(PreferenceKind.Float, 0, value, null));
    }

    /// <summary>Stores a string; text that is not valid UTF-16 (a lone surrogate) is refused with a log line.</summary>
    public void SetString(string key, string value)
    {
        if (!IsWritable(value))
        {
            log.Error($"preference '{key}' not set: the text holds half of a surrogate pair");
            return;
        }
        Set(key, new PreferenceValue(PreferenceKind.String, 0, 0f, value));
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Changed();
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

    /// <summary>
    /// Writes the store to its file; durable once this returns true. A failure is logged once per kind
    /// until a save succeeds again.
    /// </summary>
    public bool Save()
    {
        try
        {
            AtomicFile.WriteAllBytes(path, Serialize());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            saveFailed = true;
            if (reportedFailures.Add(e.GetType().Name))
            {
                log.Error($"preferences could not be saved to {path}: {e.Message}; trying again at the next change");
            }
            return false;
        }
        IsDirty = false;
        saveFailed = false;
        reportedFailures.Clear();
        return true;
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection(json, "ints", PreferenceKind.Int);
            WriteSection(json, "floats", PreferenceKind.Float);
            WriteSection(json, "strings", PreferenceKind.String);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void WriteSection(Utf8JsonWriter json, string name, PreferenceKind kind)
    {
        json.WriteStartObject(name);
        foreach ((string key, PreferenceValue v) in values)
        {
            if (v.Kind != kind)
            {
                continue;
            }
            switch (kind)
            {
                case PreferenceKind.Int:
                    json.WriteNumber(key, v.Int);
                    break;
                case PreferenceKind.Float:
                    json.WriteNumber(key, v.Float);
                    break;
                default:
                    json.WriteString(key, v.Text);
                    break;
            }
        }
        json.WriteEndObject();
    }

    private void Set(string key, PreferenceValue value)
    {
        if (!IsWritable(key))
        {
            log.Error("preference not set: its key holds half of a surrogate pair");
            return;
        }
        values[key] = value;
        Changed();
    }

    private void Changed()
    {
        IsDirty = true;
        saveFailed = false;
    }

    private static bool IsWritable(string text)
    {
        try
        {
            _ = StrictUtf8.GetByteCount(text);
            return true;
        }
        catch (EncoderFallbackException)
        {
            return false;
        }
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"preferences file {path} could not be read ({e.Message}); starting with empty preferences");
            return;
        }
        List<string> problems = PreferenceFileReader.Read(bytes, values);
        if (problems.Count == 0)
        {
            return;
        }
        WasDamaged = true;
        // What could be read is written back at the first save; the damaged file stays for inspection.
        IsDirty = true;
        string what = string.Join("; ", problems);
        string aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: true);
            log.Error($"preferences file {path} was damaged ({what}); kept it as {aside} and kept the {values.Count} value(s) that could be read");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"preferences file {path} was damaged ({what}) and could not be moved aside ({e.Message}); kept the {values.Count} value(s) that could be read");
        }
    }
}
