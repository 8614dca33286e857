namespace Platform.Device;

/// <summary>The operating system's answer to "is this permission granted?".</summary>
public interface IPermissionRecord
{
    /// <summary>Whether the permission (for example "android.permission.CAMERA") is granted.</summary>
    bool IsGranted(string permission);

    /// <summary>Records that the user granted the permission.</summary>
    void Grant(string permission);
}
