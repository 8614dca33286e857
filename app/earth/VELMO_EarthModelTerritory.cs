using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Earth;

/// <summary>
/// Lights the continent under the centre of the view: every frame a ray from the main camera along
/// its forward axis (at most 50 units) is cast, and when it hits one of the seven continent colliders
/// that continent's highlight renderer is on and all others are off. A highlight gets its glow picture,
/// made from the continent collider's mask, the first time it lights.
/// </summary>
#pragma warning disable IDE1006 // type and member names are the system's own
public sealed class VELMO_EarthModelTerritory : Component, IPerFrame
{
    /// <summary>How far the view's centre reaches.</summary>
    public const float RayLength = 50f;

    /// <summary>What <see cref="HighlightedCollider"/> reads when nothing is lit.</summary>
    public const string None = "none";

    private readonly MeshRenderer?[] renderers = new MeshRenderer?[7];
    private int lit = -1;

    public MeshRenderer? MeshRendererAsiaHighLighting { get => renderers[0]; set => renderers[0] = value; }

    public MeshRenderer? MeshRendererAfricaHighLighting { get => renderers[1]; set => renderers[1] = value; }

    public MeshRenderer? MeshRendererAntarcticaHighLighting { get => renderers[2]; set => renderers[2] = value; }

    public MeshRenderer? MeshRendererEuropeHighLighting { get => renderers[3]; set => renderers[3] = value; }

    public MeshRenderer? MeshRendererNorthAmericaHighLighting { get => renderers[4]; set => renderers[4] = value; }

    public MeshRenderer? MeshRendererOceaniaHighLighting { get => renderers[5]; set => renderers[5] = value; }

    public MeshRenderer? MeshRendererSouthAmericaHighLighting { get => renderers[6]; set => renderers[6] = value; }

    /// <summary>The last aiming direction.</summary>
    public Vector3 forward;

    /// <summary>The last ray-cast result (default when it hit nothing).</summary>
    public RaycastHit hit;

    /// <summary>The collider name of the lit continent, or "none".</summary>
    public string HighlightedCollider => lit < 0 ? None : Continent.All[lit].ColliderName;

    void IPerFrame.OnFrame()
    {
        int target = -1;
        Platform.Rendering.Camera? camera = Platform.Rendering.Camera.Main(World);
        if (camera != null)
        {
            Transform view = camera.Transform;
            forward = view.Forward;
            if (PhysicsWorld.Of(World).Raycast(new Ray(view.Position, forward), out hit, RayLength))
            {
                target = IndexOf(hit.Collider.Owner.Name);
            }
            else
            {
                hit = default;
            }
        }
        if (target != lit)
        {
            Light(lit, false);
            if (target >= 0)
            {
                EnsureGlow(renderers[target], hit.Collider.Mask);
            }
            Light(target, true);
            lit = target;
        }
    }

    /// <summary>Switches all highlights off at start; only the one aimed at is ever on.</summary>
    protected override void OnFirstFrame()
    {
        for (int i = 0; i < renderers.Length; i++)
        {
            Light(i, false);
        }
    }

    private static int IndexOf(string colliderName)
    {
        Continent[] all = Continent.All;
        for (int i = 0; i < all.Length; i++)
        {
            if (string.Equals(all[i].ColliderName, colliderName, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    private static void EnsureGlow(MeshRenderer? renderer, HitMask? mask)
    {
        if (renderer is { IsDestroyed: false, Material: { MainTexture: null } material } && mask != null)
        {
            material.MainTexture = HighlightTexture.FromMask(mask.Picture, material.Name);
        }
    }

    private void Light(int index, bool on)
    {
        if (index >= 0 && renderers[index] is { } renderer && !renderer.IsDestroyed)
        {
            renderer.Enabled = on;
        }
    }
}
#pragma warning restore IDE1006
