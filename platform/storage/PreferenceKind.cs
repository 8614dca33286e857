namespace Platform.Storage;

/// <summary>The three types a preference can be stored as, one file section each.</summary>
internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
