using System.Collections;
using Platform.Core;

namespace App.Scenes;

/// <summary>Destroys its own object <see cref="time"/> seconds after it starts (a time of 0: at the end of its first frame).</summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class DelayTimeDestroyObject : Component
{
    public float time;

    protected override void OnFirstFrame()
    {
        if (time <= 0f)
        {
            World.Destroy(Owner);
            return;
        }
        StartRoutine(Later());
    }

    private IEnumerator Later()
    {
        yield return new WaitSeconds(time);
        World.Destroy(Owner);
    }
}
#pragma warning restore IDE1006
