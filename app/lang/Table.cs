namespace App.Lang;

/// <summary>
/// A content table: rows keyed by their field 0, kept in file order. A row holds every field of its line,
/// the key included; rows may differ in length. Read-only once built, so one instance can be cached and shared.
/// </summary>
public sealed class Table
{
    private readonly Dictionary<string, string[]> byKey;
    private readonly List<string[]> rows;
    private readonly List<TableDuplicateKey> duplicates;

    internal Table(Dictionary<string, string[]> byKey, List<string[]> rows, List<TableDuplicateKey> duplicates)
    {
        this.byKey = byKey;
        this.rows = rows;
        this.duplicates = duplicates;
    }

    /// <summary>A table without rows (what an unreadable file gives).</summary>
    public static Table Empty { get; } = new(new Dictionary<string, string[]>(StringComparer.Ordinal), [], []);

    /// <summary>Number of rows.</summary>
    public int Count => rows.Count;

    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<string[]> Rows => rows;

    /// <summary>Lines skipped because an earlier line had the same key (the first line with a key wins).</summary>
    public IReadOnlyList<TableDuplicateKey> DuplicateKeys => duplicates;

    /// <summary>The row with this key; throws <see cref="KeyNotFoundException"/> when there is none.</summary>
    public string[] this[string key] => byKey[key];

    public bool ContainsKey(string key) => byKey.ContainsKey(key);

    /// <summary>The row with this key, or false when there is none.</summary>
    public bool TryGetRow(string key, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out string[] row) => byKey.TryGetValue(key, out row);
}
