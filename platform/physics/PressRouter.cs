using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Physics;

/// <summary>
/// Turns finger presses into press notifications: a press casts the main camera's ray through the
/// screen point (as far as the camera's far plane) and tells every enabled <see cref="IPressHandler"/>
/// on the nearest collider's object; the release of that finger tells the same object. The input
/// module calls <see cref="Press"/> and <see cref="Release"/> for touches that begin and end.
/// </summary>
public sealed class PressRouter
{
    private const int MaxFingers = 10;

    private readonly World world;
    private readonly PressEvent[] held = new PressEvent[MaxFingers];
    private readonly bool[] holding = new bool[MaxFingers];

    private PressRouter(World world)
    {
        this.world = world;
    }

    /// <summary>The press router of a world, created on first use.</summary>
    public static PressRouter Of(World world)
    {
        PressRouter? router = world.GetService<PressRouter>();
        if (router is null)
        {
            router = new PressRouter(world);
            world.SetService(router);
        }
        return router;
    }

    /// <summary>A finger went down at a screen point; returns whether a collider took the press.</summary>
    public bool Press(int fingerId, Vector2 screenPosition)
    {
        Release(fingerId);
        Camera? camera = Camera.Main(world);
        if (camera is null)
        {
            return false;
        }
        Ray ray = camera.ScreenPointToRay(screenPosition);
        if (!PhysicsWorld.Of(world).Raycast(ray, out RaycastHit hit, camera.FarClip))
        {
            return false;
        }
        var press = new PressEvent(fingerId, screenPosition, hit);
        int slot = Slot(fingerId);
        if (slot >= 0)
        {
            held[slot] = press;
            holding[slot] = true;
        }
        Deliver(press, pressed: true);
        return true;
    }

    /// <summary>A finger lifted or was cancelled: the object it pressed hears the release.</summary>
    public void Release(int fingerId)
    {
        int slot = Slot(fingerId);
        if (slot < 0 || !holding[slot])
        {
            return;
        }
        holding[slot] = false;
        PressEvent press = held[slot];
        held[slot] = default;
        Deliver(press, pressed: false);
    }

    private static int Slot(int fingerId) => fingerId >= 0 && fingerId < MaxFingers ? fingerId : -1;

    private static void Deliver(in PressEvent press, bool pressed)
    {
        SceneObject target = press.Hit.Object;
        if (!target.IsAlive || !target.ActiveInHierarchy)
        {
            return;
        }
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is not IPressHandler handler || !c.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                if (pressed)
                {
                    handler.OnPress(press);
                }
                else
                {
                    handler.OnRelease(press);
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                target.World.Log.Error($"exception in {c.GetType().Name}.{(pressed ? "OnPress" : "OnRelease")} on '{target.Path}': {e}");
            }
        }
    }
}
