/*
 * Gives UI tests a running world whose input is queued as mouse events and then consumed by
 * advancing frames. The constructor sets the screen size, installs the UI module and adds the
 * canvas under which Element places its objects by default. Press, MoveTo and Release each queue
 * their events and run one frame, so a test can assert straight after the call.
 */
using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Ui;

namespace Platform.Tests.Ui;

/// <summary>A test world with a screen of a given size, an overlay canvas and helpers that act like a mouse.</summary>
public sealed class UiFixture : IDisposable
{
    private readonly TestWorld test;

    public UiFixture(int width = 1920, int height = 1080)
    {
        test = new TestWorld(w =>
        {
            w.Device.ScreenWidth = width;
            w.Device.ScreenHeight = height;
            UiModule.Install(w);
        });
        Canvas = World.CreateObject("Canvas").AddComponent<Canvas>();
    }

    public World World => test.World;

    public Canvas Canvas { get; }

    public InputSystem Input => InputSystem.Of(World)!;

    public EventSystem Events => EventSystem.Of(World)!;

    /// <summary>An element with an image under parent (the canvas by default).</summary>
    public RectTransform Element(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        RectTransform rect = RectTransform.CreateObject(World, name, parent ?? Canvas.Transform);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        rect.Owner.AddComponent<Image>();
        return rect;
    }

    public void Frames(int n) => test.Frames(n);

    public void Press(Vector2 at)
    {
        // The move is queued before the button so that the press happens at the new position.
        Input.Events.MouseMoved(at);
        Input.Events.ButtonDown(MouseButton.Left);
        Frames(1);
    }

    public void MoveTo(Vector2 at)
    {
        Input.Events.MouseMoved(at);
        Frames(1);
    }

    public void Release()
    {
        // No position is queued, so the release happens where the pointer was last moved.
        Input.Events.ButtonUp(MouseButton.Left);
        Frames(1);
    }

    public void Tap(Vector2 at)
    {
        // Press and release fall in separate frames, with no movement between them that could
        // start a drag.
        Press(at);
        Release();
    }

    public void Dispose() => test.Dispose();
}
