using Platform.Core;
using Platform.Input;
using Platform.Ui;

namespace App.Play.Camera;

/// <summary>
/// An orbit helper for a scene's own camera: while <see cref="enable"/> its console places this object,
/// and while also <see cref="active"/> it takes touches that are not over the UI. One instance per
/// world, reached through the static operations.
/// </summary>
#pragma warning disable IDE1006 // field and method names are the system's own
public sealed class ArCameraControl : Component, IPerFrame, IAfterFrame
{
    private InputSystem? input;

    /// <summary>A backdrop shown and hidden by <see cref="SetBg"/>, set in the scene.</summary>
    public SceneObject? Bg;

    /// <summary>Whether the console places this object.</summary>
    public bool enable;

    /// <summary>Whether touch input is taken.</summary>
    public bool active = true;

    /// <summary>The orbit, created with the component.</summary>
    public ObjTranformTrackConsole tc { get; } = new();

    /// <summary>The world's instance, or null when there is none (or it was destroyed).</summary>
    public static ArCameraControl? sole(World world) => world.GetService<ArCameraControl>() is { IsDestroyed: false } c ? c : null;

    /// <summary>The console starts placing the instance's object from its current view.</summary>
    public static void TakeConsole(World world) => sole(world)?.Get();

    /// <summary>The console stops placing the instance's object.</summary>
    public static void GivebackConsole(World world) => sole(world)?.Waive();

    public static void SetCameraActive(World world, bool isActive)
    {
        if (sole(world) is { } c)
        {
            c.active = isActive;
        }
    }

    public static void SetBg(World world, bool visible)
    {
        if (sole(world)?.Bg is { IsAlive: true } bg)
        {
            bg.SetActive(visible);
        }
    }

    public void Get()
    {
        enable = true;
        tc.Load(Transform);
    }

    public void Waive() => enable = false;

    protected override void OnSetUp()
    {
        input = InputSystem.Of(World);
        World.SetService(this);
    }

    void IPerFrame.OnFrame()
    {
        if (enable && active && input != null && !IsPointerOverUi())
        {
            tc.InputStep(input);
        }
    }

    void IAfterFrame.OnAfterFrame()
    {
        if (enable)
        {
            tc.PlaceStep();
        }
    }

    private bool IsPointerOverUi() => EventSystem.Of(World) is { } events && events.IsPointerOverUI(input!.MousePosition);
}
#pragma warning restore IDE1006
