/*
 * Swaps one scene object for another, once, in a routine started on the first frame.
 */
using System.Collections;
using Platform.Core;

namespace App.Scenes;

/// <summary>Three seconds after it starts, removes <see cref="Flag1"/> and shows <see cref="Flag2"/>.</summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class Doll_FlagAnimationControllor : Component
{
    public const float Delay = 3f;

    public SceneObject? Flag1;
    public SceneObject? Flag2;

    protected override void OnFirstFrame() => StartRoutine(Steps());

    private IEnumerator Steps()
    {
        yield return new WaitSeconds(Delay);
        World.Destroy(Flag1);
        // Flag2 may be unset or destroyed during the wait; then Flag1 is still removed and nothing
        // takes its place.
        if (Flag2 is { IsAlive: true })
        {
            Flag2.SetActive(true);
        }
    }
}
#pragma warning restore IDE1006
