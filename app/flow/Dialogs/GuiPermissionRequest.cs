using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>
/// The one-time explanation shown before a permission is asked for. Whether it was shown is kept under
/// "PERMISSION_" + permission; it is set as soon as the explanation is created, so it appears at most once
/// per installation even when never answered. The dialog survives scene switches.
/// </summary>
public sealed class GuiPermissionRequest : Component
{
    /// <summary>The explanation template.</summary>
    public const string Template = "GuiPermissionRequest";

    /// <summary>Prefix of the preference key that records a shown explanation.</summary>
    public const string KeyPrefix = "PERMISSION_";

#pragma warning disable IDE1006 // the product's name
    /// <summary>Told true when the user accepts, false when they cancel.</summary>
    public Action<bool>? callback { get; set; }
#pragma warning restore IDE1006

    public Button? CancelButton { get; set; }

    public Button? AcceptButton { get; set; }

    /// <summary>The text of the explanation.</summary>
    public Text? Content { get; set; }

    /// <summary>The open explanation of the world, or null.</summary>
    public static GuiPermissionRequest? Instance(World world) =>
        world.GetService<Holder>()?.Dialog is { IsDestroyed: false, Owner.IsAlive: true } dialog ? dialog : null;

    /// <summary>
    /// Tells agree false at once when the explanation was shown before; otherwise shows it (or reuses the open
    /// one) with tips, and its buttons will tell agree the answer.
    /// </summary>
    public static void Init(World world, Action<bool> agree, string permission, string tips)
    {
        if (ExistKey(world, permission))
        {
            agree(false);
            return;
        }
        Explain(world, agree, permission, tips);
    }

    /// <summary>
    /// Shows the explanation (or reuses the open one) with tips whether or not it was shown before, and marks
    /// it shown; its buttons will tell agree the answer. The desktop asks this way until the user decides.
    /// </summary>
    public static void Explain(World world, Action<bool> agree, string permission, string tips)
    {
        world.Prefs.SetInt(KeyPrefix + permission, 1);
        GuiPermissionRequest? dialog = Instance(world);
        if (dialog is null)
        {
            SceneObject? obj = world.Instantiate(Template);
            dialog = obj?.GetComponent<GuiPermissionRequest>();
            if (obj is null || dialog is null)
            {
                world.Log.Error($"permission template '{Template}' is missing; {permission} is treated as declined");
                agree(false);
                return;
            }
            obj.KeepAcrossScenes();
            Holder holder = world.GetService<Holder>() ?? new Holder();
            holder.Dialog = dialog;
            world.SetService(holder);
        }
        if (dialog.Content != null)
        {
            dialog.Content.Content = tips;
        }
        dialog.callback = agree;
    }

    /// <summary>Whether the explanation of the permission was shown before; marks it shown from now on.</summary>
    public static bool ExistKey(World world, string permission)
    {
        string key = KeyPrefix + permission;
        bool shown = world.Prefs.GetInt(key, 0) != 0;
        world.Prefs.SetInt(key, 1);
        world.Prefs.Save();
        return shown;
    }

    protected override void OnFirstFrame()
    {
        CancelButton?.OnClick.AddListener(() => Answer(false));
        AcceptButton?.OnClick.AddListener(() => Answer(true));
    }

    private void Answer(bool accepted)
    {
        World.Destroy(Owner);
        callback?.Invoke(accepted);
    }

    /// <summary>Keeps the open explanation of a world (a component cannot be a service key of its own kind twice).</summary>
    private sealed class Holder
    {
        public GuiPermissionRequest? Dialog { get; set; }
    }
}
