using System.Numerics;
using Platform.Core;

namespace Platform.Input;

/// <summary>
/// Touches, pointer axes and keys of the current frame, sampled once at the start of the frame from
/// the window backend and the queued events (scripts inject there). One per world; get it with
/// <see cref="Of"/> after <see cref="Install"/>.
/// </summary>
public sealed class InputSystem
{
    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    private readonly World world;
    private readonly TouchEmulator emulator = new();
    private readonly bool[] keysHeld = new bool[KeyCount];
    private readonly bool[] keysDown = new bool[KeyCount];
    private readonly bool[] keysUp = new bool[KeyCount];
    private readonly bool[] buttonsHeld = new bool[3];
    private readonly bool[] buttonsDown = new bool[3];
    private readonly bool[] buttonsUp = new bool[3];
    private readonly HashSet<string> unknownAxes = new(StringComparer.Ordinal);
    private char[] typed = new char[32];
    private int typedCount;

    private InputSystem(World world)
    {
        this.world = world;
    }

    /// <summary>Installs the input system of a world as its first input-phase system (once; later calls return it).</summary>
    public static InputSystem Install(World world)
    {
        InputSystem? input = world.GetService<InputSystem>();
        if (input is null)
        {
            input = new InputSystem(world);
            world.SetService(input);
            world.AddSystem(FramePhase.Input, input.Sample);
        }
        return input;
    }

    /// <summary>The installed input system of a world, or null.</summary>
    public static InputSystem? Of(World world) => world.GetService<InputSystem>();

    /// <summary>Where raw input waits for the next frame; scripts and headless tests add here.</summary>
    public InputEventQueue Events { get; } = new();

    /// <summary>The window's input source, polled at the start of each frame; null in headless runs.</summary>
    public IInputBackend? Backend { get; set; }

    /// <summary>Real touches, when there are any; null: touches are emulated from the mouse.</summary>
    public ITouchSource? TouchSource { get; set; }

    /// <summary>Axis units per pixel of pointer movement, for "Mouse X" and "Mouse Y".</summary>
    public float AxisScale { get; set; } = 0.1f;

    /// <summary>Distance in pixels between the two fingers when an emulated pinch starts.</summary>
    public float PinchGap { get; set; } = 200f;

    /// <summary>Change of finger distance, in pixels, per wheel notch.</summary>
    public float WheelPinchPixels { get; set; } = 40f;

    /// <summary>Frames without wheel movement after which a wheel pinch lifts its fingers.</summary>
    public int WheelPinchIdleFrames { get; set; } = 12;

    /// <summary>A wheel pinch closes no further than this finger distance, in pixels.</summary>
    public float MinPinchDistance { get; set; } = 20f;

    /// <summary>The mouse (or primary pointer) position at the end of the sampled events.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Pointer movement in pixels during this frame.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches turned this frame (positive away from the user).</summary>
    public float WheelDelta { get; private set; }

    /// <summary>
    /// Whether something at a screen point takes the wheel for itself (the UI answers true over a scroll
    /// view): the wheel then scrolls there and does not start an emulated pinch.
    /// </summary>
    public Func<Vector2, bool>? WheelTakenAt { get; set; }

    /// <summary>Raised after each frame's input is sampled, before anything reads it (UI, colliders).</summary>
    public event Action? Sampled;

    public int TouchCount => TouchSource?.TouchCount ?? emulator.Count;

    /// <summary>The touch at an index, 0 to <see cref="TouchCount"/> − 1; index 0 is the first finger.</summary>
    public Touch GetTouch(int index)
    {
        int count = TouchCount;
        if ((uint)index >= (uint)count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"{count} touch(es) this frame");
        }
        return TouchSource?.GetTouch(index) ?? emulator.Get(index);
    }

    /// <summary>Characters typed this frame, in order.</summary>
    public ReadOnlySpan<char> TypedText => typed.AsSpan(0, typedCount);

    public bool GetKey(KeyCode key) => keysHeld[(int)key];

    /// <summary>True during the frame the key went down.</summary>
    public bool GetKeyDown(KeyCode key) => keysDown[(int)key];

    /// <summary>True during the frame the key was released.</summary>
    public bool GetKeyUp(KeyCode key) => keysUp[(int)key];

    public bool GetMouseButton(MouseButton button) => buttonsHeld[(int)button];

    public bool GetMouseButtonDown(MouseButton button) => buttonsDown[(int)button];

    public bool GetMouseButtonUp(MouseButton button) => buttonsUp[(int)button];

    /// <summary>
    /// The value of an axis this frame: "Mouse X" and "Mouse Y" are the pointer movement times
    /// <see cref="AxisScale"/>, "Mouse ScrollWheel" the wheel notches. Other names read 0 (logged once).
    /// </summary>
    public float GetAxis(string name)
    {
        switch (name)
        {
            case "Mouse X":
                return MouseDelta.X * AxisScale;
            case "Mouse Y":
                return MouseDelta.Y * AxisScale;
            case "Mouse ScrollWheel":
                return WheelDelta;
        }
        if (unknownAxes.Add(name))
        {
            world.Log.Warning($"input axis '{name}' does not exist; it reads 0");
        }
        return 0f;
    }

    /// <summary>Samples the frame: polls the backend, applies queued events, derives touches and axes.</summary>
    private void Sample()
    {
        Array.Clear(keysDown);
        Array.Clear(keysUp);
        Array.Clear(buttonsDown);
        Array.Clear(buttonsUp);
        typedCount = 0;
        WheelDelta = 0f;
        Vector2 before = MousePosition;
        Backend?.Poll(Events);
        bool focusLost = Drain();
        MouseDelta = MousePosition - before;
        bool modifier = keysHeld[(int)KeyCode.LeftControl] || keysHeld[(int)KeyCode.RightControl];
        if (TouchSource is { } source)
        {
            source.Poll();
        }
        else
        {
            bool wheelTaken = WheelDelta != 0f && WheelTakenAt?.Invoke(MousePosition) == true;
            emulator.Step(this, buttonsHeld[(int)MouseButton.Left], modifier, focusLost, wheelTaken);
        }
        Sampled?.Invoke();
    }

    /// <summary>
    /// Applies queued events in order. A press and a release of the same button never land in one
    /// frame: the later one waits, so every tap shows a began and an ended phase.
    /// </summary>
    private bool Drain()
    {
        bool focusLost = false;
        while (Events.TryPeek(out InputEvent e))
        {
            int b = (int)e.Button;
            if ((e.Kind == InputEventKind.ButtonDown && buttonsUp[b]) || (e.Kind == InputEventKind.ButtonUp && buttonsDown[b]))
            {
                break;
            }
            Events.Take();
            switch (e.Kind)
            {
                case InputEventKind.MouseMoved:
                    MousePosition = e.Position;
                    break;
                case InputEventKind.ButtonDown:
                    buttonsDown[b] |= !buttonsHeld[b];
                    buttonsHeld[b] = true;
                    break;
                case InputEventKind.ButtonUp:
                    buttonsUp[b] |= buttonsHeld[b];
                    buttonsHeld[b] = false;
                    break;
                case InputEventKind.Wheel:
                    WheelDelta += e.Wheel;
                    break;
                case InputEventKind.KeyDown:
                    keysDown[(int)e.Key] |= !keysHeld[(int)e.Key];
                    keysHeld[(int)e.Key] = true;
                    break;
                case InputEventKind.KeyUp:
                    keysUp[(int)e.Key] |= keysHeld[(int)e.Key];
                    keysHeld[(int)e.Key] = false;
                    break;
                case InputEventKind.Character:
                    AddTyped(e.Character);
                    break;
                case InputEventKind.FocusLost:
                    focusLost = true;
                    ReleaseAll();
                    break;
            }
        }
        Events.Compact();
        return focusLost;
    }

    private void AddTyped(char c)
    {
        if (typedCount == typed.Length)
        {
            Array.Resize(ref typed, typed.Length * 2);
        }
        typed[typedCount++] = c;
    }

    private void ReleaseAll()
    {
        for (int i = 0; i < KeyCount; i++)
        {
            keysUp[i] |= keysHeld[i];
            keysHeld[i] = false;
        }
        for (int i = 0; i < buttonsHeld.Length; i++)
        {
            buttonsUp[i] |= buttonsHeld[i];
            buttonsHeld[i] = false;
        }
    }
}
