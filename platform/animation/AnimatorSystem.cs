using Platform.Core;

namespace Platform.Animation;

/// <summary>Advances every enabled animator once a frame, in the animation phase (after per-frame calls and routines).</summary>
public sealed class AnimatorSystem
{
    private readonly List<Animator> animators = new();
    private readonly World world;

    private AnimatorSystem(World world)
    {
        this.world = world;
    }

    /// <summary>The animator system of a world, added to its frame on first use.</summary>
    public static AnimatorSystem Of(World world)
    {
        AnimatorSystem? system = world.GetService<AnimatorSystem>();
        if (system is null)
        {
            system = new AnimatorSystem(world);
            world.SetService(system);
            world.AddSystem(FramePhase.Animation, system.Advance);
        }
        return system;
    }

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);

    private void Advance()
    {
        float dt = world.Time.DeltaTime;
        for (int i = 0; i < animators.Count; i++)
        {
            animators[i].Advance(dt);
        }
    }
}
