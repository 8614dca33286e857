using Platform.Storage;

namespace Platform.Device;

/// <summary>
/// The desktop has no permission system, so a permission counts as granted once the user has
/// accepted its explanation, and as refused once they switched it off; both answers are kept in the
/// preference store so they survive restarts. They are keys of their own: the "PERMISSION_" key only
/// tells whether the explanation was shown. Neither key set means the user has not decided yet.
/// </summary>
public sealed class PreferencePermissionRecord(PreferenceStore prefs) : IPermissionRecord
{
    /// <summary>Prefix of the preference key holding 1 for a granted permission.</summary>
    public const string KeyPrefix = "PERMISSION_GRANTED_";

    /// <summary>Prefix of the preference key holding 1 for a refused permission.</summary>
    public const string RefusedPrefix = "PERMISSION_REFUSED_";

    public bool IsGranted(string permission) => prefs.GetInt(KeyPrefix + permission) != 0;

    public bool IsRefused(string permission) => prefs.GetInt(RefusedPrefix + permission) != 0;

    public void Grant(string permission) => Store(permission, granted: true);

    public void Refuse(string permission) => Store(permission, granted: false);

    private void Store(string permission, bool granted)
    {
        prefs.SetInt(KeyPrefix + permission, granted ? 1 : 0);
        prefs.SetInt(RefusedPrefix + permission, granted ? 0 : 1);
        prefs.Save();
    }
}
