namespace Platform.Animation;

/// <summary>A named state: the clip it plays (none holds the pose), its speed and its transitions in order of priority.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip? clip = null)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip? Clip { get; }

    /// <summary>Multiplies the clip's time.</summary>
    public float Speed { get; set; } = 1f;

    public List<AnimatorTransition> Transitions { get; } = new();

    /// <summary>Adds a transition on conditions and returns this state.</summary>
    public AnimatorState On(string to, params AnimatorCondition[] conditions)
    {
        Transitions.Add(new AnimatorTransition(to, conditions));
        return this;
    }

    /// <summary>Adds a transition taken when the clip has run the fraction exitTime (and the conditions hold).</summary>
    public AnimatorState After(float exitTime, string to, params AnimatorCondition[] conditions)
    {
        Transitions.Add(new AnimatorTransition(to, conditions, exitTime));
        return this;
    }
}
