using System.Runtime.CompilerServices;
using Platform.Animation;

namespace App.Scenes.Story.Panda;

/// <summary>
/// The panda's animator controller, built around the animations of its model: "idle" (the default, looping),
/// "walk" (looping, while the panda's placement moves), "sitdown" and "standup" (once, holding their last
/// pose) and "eat" (looping), driven by the bool parameters "idle", "sitdown", "eat", "standup" and "walk".
/// A missing animation leaves its state holding the pose it finds.
/// </summary>
public static class PandaStates
{
    public const string Idle = "idle";
    public const string SitDown = "sitdown";
    public const string Eat = "eat";
    public const string StandUp = "standup";
    public const string Walk = "walk";

    private static readonly string[] Looping = [Idle, Walk, Eat];

    // One controller per model file, shared by every view of it, as the model's own controller is.
    private static readonly ConditionalWeakTable<AnimatorController, Dictionary<string, AnimatorController>> Built = new();

    /// <summary>
    /// The controller for an animator on the panda's own object, from the model's clips: only the tracks under
    /// that object, their paths made relative to it (pathPrefix is its path from the model's root object).
    /// </summary>
    public static AnimatorController Build(AnimatorController model, string pathPrefix)
    {
        Dictionary<string, AnimatorController> byPrefix = Built.GetOrCreateValue(model);
        if (byPrefix.TryGetValue(pathPrefix, out AnimatorController? existing))
        {
            return existing;
        }
        var controller = new AnimatorController("Panda") { DefaultState = Idle }
            .WithBool(Idle).WithBool(SitDown).WithBool(Eat).WithBool(StandUp).WithBool(Walk);
        controller.AddState(Idle, Clip(model, Idle, pathPrefix))
            .On(Walk, new AnimatorCondition(Walk, true))
            .On(SitDown, new AnimatorCondition(SitDown, true));
        controller.AddState(Walk, Clip(model, Walk, pathPrefix))
            .On(Idle, new AnimatorCondition(Walk, false));
        controller.AddState(SitDown, Clip(model, SitDown, pathPrefix))
            .On(Eat, new AnimatorCondition(Eat, true))
            .On(StandUp, new AnimatorCondition(StandUp, true));
        controller.AddState(Eat, Clip(model, Eat, pathPrefix))
            .On(StandUp, new AnimatorCondition(StandUp, true));
        controller.AddState(StandUp, Clip(model, StandUp, pathPrefix))
            .On(Idle, new AnimatorCondition(Idle, true))
            .On(Walk, new AnimatorCondition(Walk, true));
        byPrefix[pathPrefix] = controller;
        return controller;
    }

    private static AnimationClip? Clip(AnimatorController model, string name, string pathPrefix)
    {
        if (model.GetState(name)?.Clip is not { } source)
        {
            return null;
        }
        var clip = new AnimationClip(name, source.Length, loop: Array.IndexOf(Looping, name) >= 0);
        string under = pathPrefix + "/";
        foreach (KeyframeTrack track in source.Tracks)
        {
            if (track.Path == pathPrefix)
            {
                clip.With(new KeyframeTrack("", track.Property, track.Keys));
            }
            else if (track.Path.StartsWith(under, StringComparison.Ordinal))
            {
                clip.With(new KeyframeTrack(track.Path[under.Length..], track.Property, track.Keys));
            }
        }
        return clip;
    }
}
