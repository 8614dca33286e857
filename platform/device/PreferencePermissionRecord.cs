using Platform.Storage;

namespace Platform.Device;

/// <summary>
/// The desktop has no permission system, so a permission counts as granted once the user has
/// accepted its explanation; the answer is kept in the preference store so it survives restarts.
/// It is a key of its own: the "PERMISSION_" key only tells whether the explanation was shown.
/// </summary>
public sealed class PreferencePermissionRecord(PreferenceStore prefs) : IPermissionRecord
{
    /// <summary>Prefix of the preference key holding 1 for a granted permission.</summary>
    public const string KeyPrefix = "PERMISSION_GRANTED_";

    public bool IsGranted(string permission) => prefs.GetInt(KeyPrefix + permission) != 0;

    public void Grant(string permission)
    {
        prefs.SetInt(KeyPrefix + permission, 1);
        prefs.Save();
    }
}
