namespace App.Lang;

/// <summary>A line left out of a table because its key was already taken: the key and the 1-based line number.</summary>
public readonly record struct TableDuplicateKey(string Key, int Line);
