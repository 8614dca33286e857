using System.Collections;
using Platform.Core;

namespace App.Scenes;

/// <summary>Hides <see cref="GO"/> when it starts and shows it again <see cref="timer"/> seconds later.</summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class VisibleMeshDelayTime : Component
{
    public SceneObject? GO;
    public float timer;

    protected override void OnFirstFrame() => StartRoutine(Steps());

    private IEnumerator Steps()
    {
        GO?.SetActive(false);
        yield return new WaitSeconds(timer);
        if (GO is { IsAlive: true })
        {
            GO.SetActive(true);
        }
    }
}
#pragma warning restore IDE1006
