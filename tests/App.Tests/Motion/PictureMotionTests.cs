/*
 * Checks two looping picture effects by sampling them frame by frame: the scale pulse of
 * UIPictureShake and the bobbing or rocking of UIPictureWobble. Each test adds the component to a
 * fresh object, collects one value per frame, and judges the whole series by its range and its
 * distinct values. Bounds allow for motion advancing in frame-sized steps.
 */
using System.Numerics;
using App.Audio;
using App.Motion;
using App.Tests.Flow;
using Platform.Ui;

namespace App.Tests.Motion;

public class PictureMotionTests
{
    [Fact]
    public void Pulse_runs_in_the_first_second_of_each_3_second_cycle_and_holds_its_scale_between()
    {
        // Starting the pulse also plays a sound effect, which the test counts, so this world needs
        // the audio module.
        using var app = new TestApp(install: AudioModule.Install);
        var shake = app.World.CreateObject("Button").AddComponent<UIPictureShake>();
        int playsBefore = SoundValueManager.Of(app.World).EffectPlays;
        shake.ChangeState(true);
        Assert.Equal(playsBefore + 1, SoundValueManager.Of(app.World).EffectPlays);

        var scales = new List<float>();
        for (int frame = 0; frame < 60 * 7; frame++)
        {
            app.Frames(1);
            scales.Add(shake.Transform.LocalScale.X);
        }

        // Frames 0-58 pulse, 59-178 hold (seconds 1 to 3), 179-238 pulse again.
        Assert.True(scales.Take(59).Distinct().Count() > 30);
        // Frames 60 to 177 are sampled, one frame inside the hold at either end, so rounding at
        // its borders does not matter. One distinct value means the scale is frozen.
        Assert.Single(scales.Skip(60).Take(118).Distinct());
        Assert.True(scales.Skip(180).Take(58).Distinct().Count() > 30);
        Assert.All(scales, s => Assert.InRange(s, 0.97f, 1.03f));
    }

    [Fact]
    public void A_stopped_pulse_leaves_the_scale_alone()
    {
        using var app = new AppWorld();
        var shake = app.World.CreateObject("Button").AddComponent<UIPictureShake>();
        // 1.5 lies far outside the pulse's range of 0.97 to 1.03, so a single write by the pulse
        // would show.
        shake.Transform.LocalScale = new Vector3(1.5f);
        shake.ChangeState(false);

        app.Frames(300);

        Assert.Equal(new Vector3(1.5f), shake.Transform.LocalScale);
    }

    [Fact]
    public void Bob_starts_downwards_and_stays_about_its_amplitude_around_the_start()
    {
        using var app = new AppWorld();
        RectTransform picture = RectTransform.CreateObject(app.World, "Picture");
        picture.AnchoredPosition = new Vector2(40f, 200f);
        picture.SizeDelta = new Vector2(80f, 80f);
        var wobble = picture.Owner.AddComponent<UIPictureWobble>();
        wobble.MoveValue = 10f;
        wobble.MoveTime = 1f;

        var ys = new List<float>();
        for (int frame = 0; frame < 300; frame++)
        {
            app.Frames(1);
            ys.Add(picture.AnchoredPosition.Y);
            Assert.Equal(40f, picture.AnchoredPosition.X);
        }

        Assert.True(ys[1] < 200f);
        // Distance covered in one frame: 10 units at double rate is 20 a second, or 0.333 a frame.
        // The picture may pass its limit before turning, so the lowest point lies between 189.33
        // and 190.
        float step = 10f / 1f * 2f / 60f;
        Assert.InRange(ys.Min(), 190f - (2 * step), 190f);
        Assert.InRange(ys.Max(), 210f, 210f + (2 * step));
        Assert.Equal(new Vector2(80f, 80f), picture.SizeDelta);
    }

    [Fact]
    public void Rock_swings_both_ways_within_about_its_amplitude()
    {
        using var app = new AppWorld();
        RectTransform picture = RectTransform.CreateObject(app.World, "Picture");
        var wobble = picture.Owner.AddComponent<UIPictureWobble>();
        wobble.MoveValue = 15f;
        wobble.MoveTime = 0.5f;
        wobble.IsRotate = true;

        var angles = new List<float>();
        for (int frame = 0; frame < 240; frame++)
        {
            app.Frames(1);
            float z = picture.Transform.LocalEulerAngles.Z;
            // Maps angles above 180 to negative ones, so 350 becomes -10 and the swing can be
            // compared around 0.
            angles.Add(z > 180f ? z - 360f : z);
        }

        Assert.True(angles[1] > 0f);
        // 15 degrees in 0.5 s, doubled, is 60 degrees a second or 1 a frame, so the peak may reach
        // 17.
        float step = 15f / 0.5f * 2f / 60f;
        Assert.InRange(angles.Max(), 15f, 15f + (2 * step));
        Assert.InRange(angles.Min(), -15f - (2 * step), -15f);
    }
}
