using System.Numerics;
using Platform.Core;

namespace App.Scenes.Story.Rocket;

/// <summary>The smoke round the pad at lift-off: it billows out from half its size to its full size in a few seconds and keeps churning.</summary>
public sealed class LaunchSmoke : Component, IPerFrame
{
    /// <summary>Seconds the smoke takes to billow out.</summary>
    public const float GrowSeconds = 3f;

    private float time;

    protected override void OnEnabled()
    {
        time = 0f;
        Transform.LocalScale = new Vector3(0.5f);
    }

    void IPerFrame.OnFrame()
    {
        time += World.Time.DeltaTime;
        float grown = 0.5f + (0.7f * MathF.Min(1f, time / GrowSeconds));
        float churn = 0.04f * MathF.Sin(time * 5f);
        Transform.LocalScale = new Vector3(grown + churn, grown * (1f + churn), grown - churn);
        Transform.Rotate(new Vector3(0f, 12f * World.Time.DeltaTime, 0f));
    }
}
