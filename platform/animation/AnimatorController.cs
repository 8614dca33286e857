namespace Platform.Animation;

/// <summary>
/// The states and boolean parameters of an animator (one layer). Content builds one per animated
/// object kind; animators share it and keep their own parameter values.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);

    public AnimatorController(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>Parameters and their values at start.</summary>
    public Dictionary<string, bool> Parameters { get; } = new(StringComparer.Ordinal);

    /// <summary>The state an animator starts in: the first one added unless set.</summary>
    public string DefaultState { get; set; } = "";

    public IReadOnlyDictionary<string, AnimatorState> States => states;

    /// <summary>Adds a state and returns it.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        states[name] = state;
        if (DefaultState.Length == 0)
        {
            DefaultState = name;
        }
        return state;
    }

    /// <summary>Declares a boolean parameter with its starting value and returns this controller.</summary>
    public AnimatorController WithBool(string name, bool value = false)
    {
        Parameters[name] = value;
        return this;
    }

    public AnimatorState? GetState(string name) => states.TryGetValue(name, out AnimatorState? s) ? s : null;
}
