/*
 * Checks small components that act after a delay, on a rhythm or when an event calls them. Each
 * test adds its component to a bare object in a GestureRig and runs one frame to start it. It then
 * steps time to just before and just after the moment the component should act, so that acting too
 * early fails as well as acting too late.
 */
using System.Numerics;
using App.Scenes;
using App.Tests.Gestures;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;

namespace App.Tests.Scenes;

public sealed class TimedBehaviourTests
{
    [Fact]
    public void A_destroy_delay_of_zero_removes_the_object_at_the_end_of_its_first_frame()
    {
        using var rig = new GestureRig();
        SceneObject tip = rig.Add("Tip");
        tip.AddComponent(new DelayTimeDestroyObject { time = 0f });

        // With no delay, the frame that starts the component is also the one that removes the
        // object.
        rig.App.Frames(1);

        Assert.True(tip.IsDestroyed);
    }

    [Fact]
    public void A_destroy_delay_removes_the_object_once_its_time_has_passed()
    {
        using var rig = new GestureRig();
        SceneObject tip = rig.Add("Tip");
        tip.AddComponent(new DelayTimeDestroyObject { time = 1f });
        rig.App.Frames(1);

        rig.App.Seconds(0.9);
        Assert.False(tip.IsDestroyed);
        // 1.1 s in all, just past the delay of 1 s.
        rig.App.Seconds(0.2);
        Assert.True(tip.IsDestroyed);
    }

    [Fact]
    public void A_hidden_mesh_shows_after_its_delay_and_stays_hidden_when_the_shower_goes_first()
    {
        using var rig = new GestureRig();
        SceneObject mesh = rig.Add("Mesh");
        SceneObject shower = rig.Add("Shower");
        // The component sits on an object other than the mesh it hides, which lets the test
        // destroy the one and keep the other.
        shower.AddComponent(new VisibleMeshDelayTime { GO = mesh, timer = 1f });
        SceneObject otherMesh = rig.Add("OtherMesh");
        SceneObject gone = rig.Add("Gone");
        gone.AddComponent(new VisibleMeshDelayTime { GO = otherMesh, timer = 1f });
        rig.App.Frames(1);
        // The mesh was active when added; the component hides it as it starts.
        Assert.False(mesh.ActiveSelf);

        rig.App.Seconds(0.5);
        // Destroyed at 0.5 s, halfway through its delay. By 1.1 s its mesh would have shown if the
        // delay had lived on without it.
        rig.World.Destroy(gone);
        rig.App.Seconds(0.6);

        Assert.True(mesh.ActiveSelf);
        Assert.False(otherMesh.ActiveSelf);
    }

    [Fact]
    public void The_flag_doll_swaps_its_flags_after_three_seconds()
    {
        using var rig = new GestureRig();
        SceneObject first = rig.Add("Flag1");
        SceneObject second = rig.Add("Flag2");
        // Starts hidden, so that only the swap can make it active.
        second.SetActive(false);
        rig.Add("Doll").AddComponent(new Doll_FlagAnimationControllor { Flag1 = first, Flag2 = second });
        rig.App.Frames(1);

        rig.App.Seconds(2.9);
        Assert.Equal((false, false), (first.IsDestroyed, second.ActiveSelf));
        rig.App.Seconds(0.2);
        Assert.Equal((true, true), (first.IsDestroyed, second.ActiveSelf));
    }

    [Fact]
    public void The_doll_grows_in_after_four_seconds_and_a_tap_event_pair_sets_and_clears_start()
    {
        using var rig = new GestureRig();
        SceneObject doll = rig.Add("ChinaDoll");
        doll.SetActive(false);
        var controller = new AnimatorController("Doll").WithBool("start");
        controller.AddState("idle");
        SceneObject keeper = rig.Add("Keeper");
        Animator animator = keeper.AddComponent(new Animator { Controller = controller });
        var control = keeper.AddComponent(new Doll_HumanityControllor { ChinaDoll = doll, animator = animator });
        // The event finds its method by this name on MyTargetDoll; nameof makes a renamed method
        // break the build here instead of silently doing nothing.
        var events = rig.Add("Events").AddComponent(new DollAnimatorEvents { MyTargetDoll = keeper, MethodName = nameof(Doll_HumanityControllor.InlitialiseAnimator) });
        rig.App.Frames(1);

        rig.App.Seconds(4.5);
        Assert.True(doll.ActiveSelf);
        // Half a second into the growth the doll is about half its size, and by 5.1 s it must be
        // exactly full size.
        Assert.InRange(doll.Transform.LocalScale.X, 0.4f, 0.6f);
        rig.App.Seconds(0.6);
        Assert.Equal(Vector3.One, doll.Transform.LocalScale);

        // The test never adds this relay: it is on the doll once the control has run, and a press
        // on it must set "start".
        doll.GetComponent<DollTapRelay>()!.OnPress(default);
        Assert.True(animator.GetBool("start"));
        events.EventAnimator();
        Assert.False(animator.GetBool("start"));
    }

    [Fact]
    public void An_animation_event_naming_no_method_of_its_target_does_nothing_and_logs_nothing()
    {
        using var rig = new GestureRig();
        SceneObject target = rig.Add("Target");
        var events = rig.Add("Events").AddComponent(new DollAnimatorEvents { MyTargetDoll = target, MethodName = "NoSuchMethod" });
        rig.App.Frames(1);

        // The call itself must not throw either, or the test would end here.
        events.EventAnimator();
        rig.App.Frames(1);

        Assert.False(rig.World.Log.Contains("NoSuchMethod"));
    }

    [Fact]
    public void A_solar_term_figure_walks_to_its_point_in_five_seconds_and_starts_its_animation_after_its_time()
    {
        using var rig = new GestureRig();
        var controller = new AnimatorController("Walker").WithBool("anim");
        controller.AddState("walk");
        SceneObject walker = rig.Add("Walker");
        Animator animator = walker.AddComponent(new Animator { Controller = controller });
        walker.AddComponent(new SolarTermWalkStop { animator = animator, time = 6f, point = new Vector3(2f, 0f, 0f) });
        rig.App.Frames(1);

        // At 5.1 s the walk is over but the 6 s wait is not, so the two times run side by side
        // from the start; one after the other would make 11 s.
        rig.App.Seconds(5.1);
        Assert.Equal(2f, walker.Transform.LocalPosition.X, 3);
        Assert.False(animator.GetBool("anim"));
        rig.App.Seconds(1);
        Assert.True(animator.GetBool("anim"));
    }

    [Theory]
    [InlineData(typeof(ChunfenBirdSoundManager), 3.0)]
    [InlineData(typeof(Chushu14swallow), 5.0)]
    public void A_sound_cue_restarts_its_sound_from_the_start_on_its_rhythm_even_when_the_sound_is_longer(Type cue, double period)
    {
        using var rig = new GestureRig();
        SceneObject bird = rig.Add("Bird");
        // A clip of 20 s outlasts both periods, so the sound cannot end by itself and only a
        // restart brings its time back to near zero.
        AudioSource source = bird.AddComponent(new AudioSource { Clip = Clip(20.0) });
        // Both cues derive from RepeatingSoundCue, so the test can create either from its type and
        // still set the source.
        var component = (RepeatingSoundCue)Activator.CreateInstance(cue)!;
        component.audioSource = source;
        bird.AddComponent(component);
        rig.App.Frames(1);

        rig.App.Seconds(period - 0.2);
        Assert.InRange(source.Time, period - 0.3, period);
        // For a period of 3 s this goes from 2.8 s to 3.2 s, and the restarted sound stands at
        // about 0.2 s.
        rig.App.Seconds(0.4);
        Assert.InRange(source.Time, 0.0, 0.3);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void The_animation_sound_cue_holds_anim_for_its_first_time_then_clears_it_for_its_wait()
    {
        using var rig = new GestureRig();
        var controller = new AnimatorController("Cue").WithBool("anim");
        controller.AddState("idle");
        SceneObject bird = rig.Add("Bird");
        Animator animator = bird.AddComponent(new Animator { Controller = controller });
        AudioSource source = bird.AddComponent(new AudioSource { Clip = Clip(0.5) });
        bird.AddComponent(new AnimationSoundManager { audioSource = source, animator = animator, timeInit = 1f, timeWait = 2f });
        rig.App.Frames(1);

        Assert.True(animator.GetBool("anim"));
        rig.App.Seconds(1.1);
        Assert.False(animator.GetBool("anim"));
        // 3.1 s in all: 1 s held plus 2 s cleared, after which the next round sets it again.
        rig.App.Seconds(2);
        Assert.True(animator.GetBool("anim"));

        rig.World.Destroy(bird);
        // Nothing is asserted here: the test passes if running on past the destroyed bird throws
        // nothing.
        rig.App.Seconds(3);
    }

    /// <summary>
    /// Two bytes for each of 22050 samples a second, all zero: 0.5 s takes 22050 bytes, 20 s takes
    /// 882000.
    /// </summary>
    private static AudioClip Clip(double seconds) => new("Song", seconds, 22050, 1, AudioFormat.Wav, new byte[(int)(seconds * 22050 * 2)]);
}
