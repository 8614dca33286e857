using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: boolean parameters drive transitions
/// between states, the current state's clip poses the object and its descendants, and clip events
/// call methods by name on the animator's object. Each frame, in the animation phase: the first
/// transition of the current state whose conditions hold is taken, then time advances (scaled frame
/// time), the pose is applied and the events passed are sent. Enabling the animator starts it over
/// in the default state with the default parameter values.
/// </summary>
public sealed class Animator : Component
{
    // Frame steps summed in float fall just short of a clip's end; within this, the end is reached.
    private const float EndTolerance = 1e-4f;

    private readonly Dictionary<string, bool> parameters = new(StringComparer.Ordinal);
    private readonly List<SceneObject?> targets = new();
    private AnimatorState? state;
    private float time;
    private int loops;
    private bool fromStart;

    /// <summary>The states and parameters played; set it before the object is enabled, or call <see cref="Restart"/>.</summary>
    public AnimatorController? Controller { get; set; }

    /// <summary>Multiplies the time of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The name of the current state, "" without a controller.</summary>
    public string CurrentStateName => state?.Name ?? "";

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => time;

    /// <summary>How far the current state has run, in clip lengths (beyond 1 after loops).</summary>
    public float NormalizedTime
    {
        get
        {
            float length = state?.Clip?.Length ?? 0f;
            return length > 0f ? loops + (time / length) : 1f;
        }
    }

    public bool IsInState(string name) => state != null && state.Name == name;

    /// <summary>Sets a boolean parameter; an unknown name is logged and ignored.</summary>
    public void SetBool(string name, bool value)
    {
        if (!parameters.ContainsKey(name))
        {
            World.Log.Warning($"{this}: no parameter '{name}' in controller '{Controller?.Name}'");
            return;
        }
        parameters[name] = value;
    }

    /// <summary>The value of a boolean parameter (false when unknown).</summary>
    public bool GetBool(string name) => parameters.TryGetValue(name, out bool value) && value;

    /// <summary>Jumps to a state by name at a fraction of its clip; only layer 0 exists. Unknown names are logged and ignored.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        if (layer != 0)
        {
            World.Log.Warning($"{this}: only layer 0 exists, not {layer}");
            return;
        }
        AnimatorState? next = Controller?.GetState(stateName);
        if (next is null)
        {
            World.Log.Warning($"{this}: no state '{stateName}' in controller '{Controller?.Name}'");
            return;
        }
        Enter(next, normalizedTime);
    }

    /// <summary>Starts over in the default state with the default parameter values.</summary>
    public void Restart()
    {
        parameters.Clear();
        state = null;
        if (Controller is null)
        {
            return;
        }
        foreach (KeyValuePair<string, bool> p in Controller.Parameters)
        {
            parameters[p.Key] = p.Value;
        }
        AnimatorState? first = Controller.GetState(Controller.DefaultState);
        if (first != null)
        {
            Enter(first, 0f);
        }
    }

    internal void Advance(float dt)
    {
        if (state is null)
        {
            return;
        }
        TakeTransition();
        AnimationClip? clip = state.Clip;
        if (clip is null)
        {
            return;
        }
        float previous = time;
        bool includeStart = fromStart;
        fromStart = false;
        time += dt * state.Speed * Speed;
        if (time >= clip.Length - EndTolerance)
        {
            time = Math.Max(time, clip.Length);
        }
        if (clip.Loop && clip.Length > 0f && time >= clip.Length)
        {
            Pose(clip, clip.Length);
            SendEvents(clip, previous, clip.Length, includeStart);
            time %= clip.Length;
            loops++;
            Pose(clip, time);
            SendEvents(clip, 0f, time, includeStart: true);
            return;
        }
        time = Math.Min(time, clip.Length);
        Pose(clip, time);
        SendEvents(clip, previous, time, includeStart);
    }

    private void TakeTransition()
    {
        List<AnimatorTransition> transitions = state!.Transitions;
        for (int i = 0; i < transitions.Count; i++)
        {
            AnimatorTransition transition = transitions[i];
            if (transition.ExitTime is float exit ? NormalizedTime < exit : transition.Conditions.Length == 0)
            {
                continue;
            }
            if (!ConditionsHold(transition.Conditions))
            {
                continue;
            }
            AnimatorState? next = Controller?.GetState(transition.To);
            if (next is null)
            {
                World.Log.Warning($"{this}: transition from '{state.Name}' to unknown state '{transition.To}'");
                continue;
            }
            Enter(next, 0f);
            return;
        }
    }

    private bool ConditionsHold(AnimatorCondition[] conditions)
    {
        for (int i = 0; i < conditions.Length; i++)
        {
            if (GetBool(conditions[i].Parameter) != conditions[i].Value)
            {
                return false;
            }
        }
        return true;
    }

    private void Enter(AnimatorState next, float normalizedTime)
    {
        state = next;
        loops = 0;
        time = Math.Clamp(normalizedTime, 0f, 1f) * (next.Clip?.Length ?? 0f);
        fromStart = true;
        targets.Clear();
        if (next.Clip is null)
        {
            return;
        }
        List<KeyframeTrack> tracks = next.Clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            string path = tracks[i].Path;
            SceneObject? target = path.Length == 0 ? Owner : Owner.Transform.Find(path)?.Owner;
            if (target is null)
            {
                World.Log.Warning($"{this}: clip '{next.Clip.Name}' animates '{path}', which is not under '{Owner.Path}'");
            }
            targets.Add(target);
        }
    }

    private void Pose(AnimationClip clip, float at)
    {
        List<KeyframeTrack> tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count && i < targets.Count; i++)
        {
            SceneObject? target = targets[i];
            if (target is null || target.IsDestroyed)
            {
                continue;
            }
            Vector4 v = tracks[i].Sample(at);
            var xyz = new Vector3(v.X, v.Y, v.Z);
            switch (tracks[i].Property)
            {
                case AnimatedProperty.Position:
                    target.Transform.LocalPosition = xyz;
                    break;
                case AnimatedProperty.Rotation:
                    target.Transform.LocalEulerAngles = xyz;
                    break;
                case AnimatedProperty.Scale:
                    target.Transform.LocalScale = xyz;
                    break;
                case AnimatedProperty.Active:
                    target.SetActive(v.X > 0.5f);
                    break;
                case AnimatedProperty.MaterialColor:
                    if (target.GetComponent<MeshRenderer>()?.Material is { } material)
                    {
                        material.Color = new Color(v.X, v.Y, v.Z, v.W);
                    }
                    break;
            }
        }
    }

    /// <summary>Sends the events with from &lt; time &lt;= to (from &lt;= time when the state just began).</summary>
    private void SendEvents(AnimationClip clip, float from, float to, bool includeStart)
    {
        List<AnimationEvent> events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            if ((t > from || (includeStart && t >= from)) && t <= to)
            {
                Owner.SendMessage(events[i].MethodName, events[i].Argument, MessageMiss.Log);
            }
        }
    }

    protected internal override void OnEnabled()
    {
        AnimatorSystem.Of(World).Add(this);
        Restart();
    }

    protected internal override void OnDisabled() => AnimatorSystem.Of(World).Remove(this);
}
