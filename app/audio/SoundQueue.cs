using System.Collections;
using Platform.Audio;
using Platform.Core;

namespace App.Audio;

/// <summary>
/// Plays a list of clips one after another on its own player, then destroys itself. Only one queue
/// runs per world: a new one cuts the previous off. It belongs to the scene it was made in.
/// </summary>
public sealed class SoundQueue : Component
{
    /// <summary>Name of the queue's scene object.</summary>
    public const string ObjectName = "SoundSequence";

    /// <summary>The running queue of a world, or null.</summary>
    public static SoundQueue? Instance(World world) =>
        world.GetService<SoundQueueSlot>()?.Current is { IsDestroyed: false, Owner.IsAlive: true } queue ? queue : null;

    /// <summary>Starts a new queue with the clips, ending the running one at once.</summary>
    public static SoundQueue Creat(World world, IReadOnlyList<AudioClip?> audioClips)
    {
        SoundQueueSlot slot = world.GetService<SoundQueueSlot>() ?? new SoundQueueSlot();
        world.SetService(slot);
        if (slot.Current is { IsDestroyed: false } running)
        {
            // Stop now: destruction only takes effect at the end of the frame.
            running.Owner.GetComponent<AudioSource>()?.Stop();
            running.StopAllRoutines();
            world.Destroy(running.Owner);
        }
        SceneObject obj = world.CreateObject(ObjectName);
        SoundQueue queue = obj.AddComponent<SoundQueue>();
        slot.Current = queue;
        queue.StartRoutine(queue.IPlay([.. audioClips]));
        return queue;
    }

    private IEnumerator IPlay(AudioClip?[] audioClips)
    {
        AudioSource player = Owner.AddComponent<AudioSource>();
        player.Loop = false;
        foreach (AudioClip? clip in audioClips)
        {
            if (clip is null)
            {
                continue;
            }
            player.Clip = clip;
            player.Play();
            yield return new WaitSeconds((float)clip.Length);
        }
        World.Destroy(Owner);
    }

    /// <summary>Holds the world's running queue.</summary>
    private sealed class SoundQueueSlot
    {
        public SoundQueue? Current { get; set; }
    }
}
