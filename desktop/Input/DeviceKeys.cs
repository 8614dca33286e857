using Platform.Ar;
using Platform.Core;
using Platform.Device;
using Platform.Input;
using Platform.Ui;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// The keys and mouse gestures that stand for the device itself: F11 full screen, T puts the globe
/// in front of the simulated camera or takes it away, arrow keys and right-drag turn the gyroscope.
/// Read from the sampled input of each frame, so a quick key press is not missed.
/// </summary>
internal sealed class DeviceKeys
{
    /// <summary>Degrees per second the arrow keys turn the gyroscope.</summary>
    public const float KeyTurnSpeed = 60f;

    /// <summary>Degrees per pixel of a right-drag.</summary>
    public const float DragTurnPerPixel = 0.25f;

    private readonly World world;
    private readonly InputSystem input;

    private DeviceKeys(World world)
    {
        this.world = world;
        input = InputSystem.Of(world)!;
    }

    /// <summary>Listens to the world's sampled input from now on.</summary>
    public static void Install(World world)
    {
        var keys = new DeviceKeys(world);
        keys.input.Sampled += keys.OnSampled;
    }

    private void OnSampled()
    {
        float dt = world.Time.UnscaledDeltaTime;
        if (input.GetKeyDown(KeyCode.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
        // Letters and arrows belong to a text field that has the focus ("Tokyo" must not toggle the globe).
        bool typing = InputField.IsTyping(world);
        if (!typing && input.GetKeyDown(KeyCode.T))
        {
            ArPlatform.Of(world).Simulator.ToggleFirstActive();
        }
        float pitch = 0f;
        float yaw = 0f;
        if (!typing)
        {
            pitch += ((input.GetKey(KeyCode.Down) ? 1f : 0f) - (input.GetKey(KeyCode.Up) ? 1f : 0f)) * KeyTurnSpeed * dt;
            yaw += ((input.GetKey(KeyCode.Right) ? 1f : 0f) - (input.GetKey(KeyCode.Left) ? 1f : 0f)) * KeyTurnSpeed * dt;
        }
        if (input.GetMouseButton(Platform.Input.MouseButton.Right))
        {
            // Screen points grow upwards; a drag down the window tilts down, as it did in window rows.
            yaw += input.MouseDelta.X * DragTurnPerPixel;
            pitch -= input.MouseDelta.Y * DragTurnPerPixel;
        }
        if (pitch != 0f || yaw != 0f)
        {
            SimulatedGyroscope.Of(world).Turn(pitch, yaw);
        }
    }
}
