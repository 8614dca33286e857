using System.Numerics;
using Platform.Core;

namespace App.Scenes.Story.Tank;

/// <summary>
/// The practice shell's flight: from where it is created, in a low arc, to <see cref="Target"/> (or straight
/// ahead by <see cref="Reach"/> when no target is given) in <see cref="FlightTime"/> seconds; then it removes
/// itself, so nothing of it stays for the scene to clear.
/// </summary>
public sealed class TankShellFlight : Component, IPerFrame
{
    /// <summary>Seconds from the muzzle to the ground: the scene's landing follows 0.5 s after the shot.</summary>
    public float FlightTime = 0.5f;

    /// <summary>The arc's height as a share of the distance flown.</summary>
    public float Arc = 0.12f;

    /// <summary>How far the shell flies along its parent's forward (+x) without a target, in the parent's units.</summary>
    public float Reach = 1f;

    /// <summary>Where the shell lands; set by whoever fires it before its first frame.</summary>
    public Transform? Target;

    private Vector3 start;
    private Vector3 end;
    private Vector3 up;
    private float height;
    private float time;

    protected override void OnFirstFrame()
    {
        start = Transform.Position;
        Transform? parent = Transform.Parent;
        end = Target is { Owner.IsAlive: true } target ? target.Position
            : parent != null ? parent.TransformPoint(new Vector3(Reach, 0f, 0f))
            : start + new Vector3(Reach, 0f, 0f);
        up = parent?.Up ?? Vector3.UnitY;
        height = Arc * Vector3.Distance(start, end);
    }

    void IPerFrame.OnFrame()
    {
        time += World.Time.DeltaTime;
        float s = Math.Min(time / FlightTime, 1f);
        Transform.Position = Vector3.Lerp(start, end, s) + (up * (4f * height * s * (1f - s)));
        if (s >= 1f)
        {
            World.Destroy(Owner);
        }
    }
}
