using System.Numerics;
using Platform.Ar;
using Platform.Core;
using Platform.Device;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// The keys and mouse gestures that stand for the device itself: F11 full screen, T puts the globe
/// in front of the simulated camera or takes it away, arrow keys and right-drag turn the gyroscope.
/// </summary>
internal sealed class DeviceKeys(World world)
{
    /// <summary>Degrees per second the arrow keys turn the gyroscope.</summary>
    public const float KeyTurnSpeed = 60f;

    /// <summary>Degrees per pixel of a right-drag.</summary>
    public const float DragTurnPerPixel = 0.25f;

    /// <summary>Reads this frame's keys and mouse; <paramref name="dt"/> is the frame's real duration.</summary>
    public void Poll(float dt)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
        if (Raylib.IsKeyPressed(KeyboardKey.T))
        {
            ArPlatform.Of(world).Simulator.ToggleFirstActive();
        }
        float pitch = 0f;
        float yaw = 0f;
        if (Raylib.IsKeyDown(KeyboardKey.Up))
        {
            pitch -= KeyTurnSpeed * dt;
        }
        if (Raylib.IsKeyDown(KeyboardKey.Down))
        {
            pitch += KeyTurnSpeed * dt;
        }
        if (Raylib.IsKeyDown(KeyboardKey.Left))
        {
            yaw -= KeyTurnSpeed * dt;
        }
        if (Raylib.IsKeyDown(KeyboardKey.Right))
        {
            yaw += KeyTurnSpeed * dt;
        }
        if (Raylib.IsMouseButtonDown(MouseButton.Right))
        {
            Vector2 delta = Raylib.GetMouseDelta();
            yaw += delta.X * DragTurnPerPixel;
            pitch += delta.Y * DragTurnPerPixel;
        }
        if (pitch != 0f || yaw != 0f)
        {
            SimulatedGyroscope.Of(world).Turn(pitch, yaw);
        }
    }
}
