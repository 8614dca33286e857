using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// Loops a material through its pictures: each of the N pictures of <see cref="texture"/> shows for
/// <see cref="TimeStay"/> / N seconds, and after <see cref="TimeStay"/> seconds the loop starts again with picture 0.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class Cloud_IconControllor : Component, IPerFrame
{
    public Material? payMat;
    public Texture2D?[] texture = [];

    /// <summary>Whole seconds one round of the pictures lasts.</summary>
    public int TimeStay = 12;

    /// <summary>Seconds into the current round.</summary>
    public float time;

    protected override void OnFirstFrame()
    {
        if (payMat is null || texture.Length == 0)
        {
            World.Log.Warning($"{Owner.Name}: Cloud_IconControllor has {(payMat is null ? "no material" : "no pictures")}; the card stays as it is");
        }
    }

    public void OnFrame()
    {
        if (payMat is null || texture.Length == 0)
        {
            return;
        }
        if (time < TimeStay)
        {
            // A time a hair below TimeStay can round up to N in floats; that frame shows the last picture.
            payMat.MainTexture = texture[Math.Min((int)MathF.Floor(time / TimeStay * texture.Length), texture.Length - 1)];
        }
        else
        {
            payMat.MainTexture = texture[0];
            time = 0f;
        }
        time += World.Time.DeltaTime;
    }
}
#pragma warning restore IDE1006
