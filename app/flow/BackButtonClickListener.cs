using Platform.Core;
using Platform.Input;
using Platform.Ui;

namespace App.Flow;

/// <summary>
/// Hears the device back key (Escape; Home too): it closes the topmost open <see cref="ModalLayer"/> if
/// there is one, and otherwise calls the one installed handler. Screens install their
/// handler on their first frame and remove it when destroyed; installing replaces the previous handler and a
/// screen removes only its own, so a late tear-down never takes away the next screen's handler. The
/// listener object "DeviceBackButtonListener" is created at start-up and survives scene switches.
/// </summary>
public sealed class BackButtonClickListener : Component, IPerFrame
{
    /// <summary>Name of the listener's object.</summary>
    public const string ObjectName = "DeviceBackButtonListener";

    /// <summary>The handler of the back key, or null (the key then does nothing).</summary>
    public Action? BackButtonClick { get; private set; }

    /// <summary>The world's listener, or null before start-up created it.</summary>
    public static BackButtonClickListener? Of(World world) => world.GetService<BackButtonClickListener>() is { IsDestroyed: false } listener ? listener : null;

    /// <summary>Start-up: creates the persistent listener (once per world).</summary>
    public static BackButtonClickListener Create(World world)
    {
        if (Of(world) is BackButtonClickListener existing)
        {
            return existing;
        }
        SceneObject obj = world.CreateObject(ObjectName);
        obj.KeepAcrossScenes();
        BackButtonClickListener listener = obj.AddComponent<BackButtonClickListener>();
        world.SetService(listener);
        return listener;
    }

    /// <summary>Makes handler the one handler of the back key.</summary>
    public static void Install(World world, Action handler)
    {
        if (Of(world) is BackButtonClickListener listener)
        {
            listener.BackButtonClick = handler;
        }
    }

    /// <summary>Removes handler if it is the one installed; another screen's handler stays.</summary>
    public static void Remove(World world, Action handler)
    {
        if (Of(world) is BackButtonClickListener listener && listener.BackButtonClick == handler)
        {
            listener.BackButtonClick = null;
        }
    }

    public void OnFrame()
    {
        InputSystem? input = InputSystem.Of(World);
        if (input != null && (input.GetKeyUp(KeyCode.Escape) || input.GetKeyUp(KeyCode.Home)))
        {
            // An open dialog or panel takes the key first; only with none open does the screen's handler run.
            if (!ModalLayer.CloseTopmost(World))
            {
                BackButtonClick?.Invoke();
            }
        }
    }
}
