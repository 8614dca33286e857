namespace Platform.Device;

/// <summary>The operating system's answer to "is this permission granted?".</summary>
public interface IPermissionRecord
{
    /// <summary>Whether the permission (for example "android.permission.CAMERA") is granted.</summary>
    bool IsGranted(string permission);

    /// <summary>Whether the user has refused the permission until they allow it again.</summary>
    bool IsRefused(string permission);

    /// <summary>Records that the user granted the permission (a refusal is forgotten).</summary>
    void Grant(string permission);

    /// <summary>Records that the user refused the permission (a grant is withdrawn).</summary>
    void Refuse(string permission);
}
