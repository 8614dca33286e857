using Platform.Animation;
using Platform.Core;

namespace App.Scenes.Story.Rocket;

/// <summary>
/// The scene's three animators, made from the model's animations: each clip is moved onto the object that plays
/// it (its tracks addressed from there) and played once when the object's parameter is set.
/// </summary>
public static class RocketAnimators
{
    /// <summary>
    /// Adds an animator to target that rests until parameter is set and then plays the model's clip once, in a
    /// state named after the parameter; null (logged) when the model has no such clip.
    /// </summary>
    public static Animator? Add(SceneObject body, SceneObject target, AnimatorController? modelController, string clipName, string parameter)
    {
        AnimationClip? clip = modelController?.GetState(clipName)?.Clip;
        if (clip is null)
        {
            body.World.Log.Error($"rocket launch: the model has no animation '{clipName}'; '{target.Name}' stays still");
            return null;
        }
        var controller = new AnimatorController(target.Name) { DefaultState = "idle" }.WithBool(parameter);
        controller.AddState("idle").On(parameter, new AnimatorCondition(parameter, true));
        controller.AddState(parameter, Rebased(clip, RelativePath(body.Transform, target.Transform)));
        return target.AddComponent(new Animator { Controller = controller });
    }

    // The model's tracks are addressed from its root object; the new animator sits further down.
    private static AnimationClip Rebased(AnimationClip clip, string prefix)
    {
        var played = new AnimationClip(clip.Name, clip.Length, loop: false);
        foreach (KeyframeTrack track in clip.Tracks)
        {
            if (track.Path.StartsWith(prefix + "/", StringComparison.Ordinal))
            {
                played.Tracks.Add(new KeyframeTrack(track.Path[(prefix.Length + 1)..], track.Property, track.Keys));
            }
        }
        return played;
    }

    private static string RelativePath(Transform root, Transform target)
    {
        string path = target.Owner.Name;
        for (Transform? t = target.Parent; t != null && t != root; t = t.Parent)
        {
            path = t.Owner.Name + "/" + path;
        }
        return path;
    }
}
