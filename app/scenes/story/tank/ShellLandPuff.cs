/*
 * Animates a shell's landing from a single clock, then destroys the object that carries it. The
 * first frame collects the moving parts and records their rest positions; each later frame
 * advances the clock and recomputes every pose from those records, so no error builds up between
 * frames.
 */
using System.Numerics;
using Platform.Core;

namespace App.Scenes.Story.Tank;

/// <summary>
/// The shell's landing: the dust puffs ("Dust…" parts of the template) swell at once, drift up and shrink
/// away, the clods of earth ("Clod…") are thrown out from the middle and drop where they lie; after
/// <see cref="Lifetime"/> seconds the landing removes itself.
/// </summary>
public sealed class ShellLandPuff : Component, IPerFrame
{
    public float Lifetime = 3f;

    private const float Swell = 0.25f;
    private const float Hold = 1.4f;
    private const float Throw = 0.55f;
    private const float ThrowHeight = 0.07f;
    private const float Drift = 0.03f;

    private Transform[] dust = [];
    private Vector3[] dustRest = [];
    private Transform[] clods = [];
    private Vector3[] clodRest = [];
    private float time;

    protected override void OnFirstFrame()
    {
        var foundDust = new List<Transform>();
        var foundClods = new List<Transform>();
        Gather(Transform, foundDust, foundClods);
        dust = [.. foundDust];
        clods = [.. foundClods];
        // Rest positions must be read before the first Pose call, which overwrites LocalPosition.
        dustRest = Array.ConvertAll(dust, t => t.LocalPosition);
        clodRest = Array.ConvertAll(clods, t => t.LocalPosition);
        Pose();
    }

    void IPerFrame.OnFrame()
    {
        time += World.Time.DeltaTime;
        if (time >= Lifetime)
        {
            World.Destroy(Owner);
            // Posing past Lifetime would turn the fade and shrink factors negative.
            return;
        }
        Pose();
    }

    private void Pose()
    {
        // Full size until Hold, then linear to zero at Lifetime: with 3 s, time 2.2 gives 1 - 0.8
        // / 1.6 = 0.5.
        float fade = time < Hold ? 1f : 1f - ((time - Hold) / (Lifetime - Hold));
        // Grows from 0.2 to 1 within Swell, then creeps towards 1.3 while fade pulls the product
        // down.
        float swell = time < Swell ? 0.2f + (0.8f * time / Swell) : 1f + (0.3f * Math.Min(1f, (time - Swell) / (Lifetime - Swell)));
        for (int i = 0; i < dust.Length; i++)
        {
            dust[i].LocalScale = new Vector3(swell * fade);
            dust[i].LocalPosition = dustRest[i] + new Vector3(0f, Drift * time, 0f);
        }
        float s = Math.Min(time / Throw, 1f);
        float shrink = time < Lifetime - 0.5f ? 1f : (Lifetime - time) / 0.5f;
        for (int i = 0; i < clods.Length; i++)
        {
            Vector3 rest = clodRest[i];
            // X and Z run from the parent's origin out to rest; the parabola 4s(1 - s) peaks at 1
            // when s = 0.5, lifting the clod by ThrowHeight, and is zero at both ends.
            clods[i].LocalPosition = new Vector3(rest.X * s, rest.Y + (4f * ThrowHeight * s * (1f - s)), rest.Z * s);
            clods[i].LocalScale = new Vector3(shrink);
        }
    }

    private static void Gather(Transform node, List<Transform> dust, List<Transform> clods)
    {
        foreach (Transform child in node.Children)
        {
            if (child.Owner.Name.StartsWith("Dust", StringComparison.Ordinal))
            {
                dust.Add(child);
            }
            else if (child.Owner.Name.StartsWith("Clod", StringComparison.Ordinal))
            {
                clods.Add(child);
            }
            // Matched parts are searched too, so nested ones are also collected.
            Gather(child, dust, clods);
        }
    }
}
