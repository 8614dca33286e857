/*
 * Plays the lunar eclipse timeline in the play screen and checks its steps, the moon's path and
 * the picture on the card. The tests open the item through a NatureRig and advance it to chosen
 * seconds, so their waits add up to times on one timeline and changing one wait shifts the later
 * checks. The card's texture is compared with what the Picture helper loads from the same world's
 * assets. One test builds a content folder of its own to see how the timeline copes with a picture
 * that cannot be found.
 */
using App.Lang;
using App.Scenes.Nature;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Scenes.Nature;

public sealed class LunarEclipseTests
{
    [Fact]
    public void The_timeline_reaches_its_last_step_at_36_seconds_with_the_moon_crossing_the_shadow_and_the_light_left_on()
    {
        using var rig = new NatureRig();
        rig.Open("Universe", "lunar_eclipse");
        rig.Frames(1);
        var scene = rig.World.FindComponent<LunarEclipse>()!;
        Assert.Equal("LunarEclipse 0", rig.Probe("scene.step"));
        Assert.False(scene.Effects!.ActiveSelf || scene.MoonState!.ActiveSelf);

        rig.Seconds(10.1);
        Assert.True(scene.Effects.ActiveSelf && scene.MoonState.ActiveSelf);
        // Height at about 10.1 s, compared 12 s later, when the moon must be more than 0.2 lower
        // in its parent's space.
        float start = scene.MoonState.Transform.LocalPosition.Y;
        rig.Seconds(12);
        Assert.Equal("cross", scene.anim!.CurrentStateName);
        Assert.True(scene.MoonState.Transform.LocalPosition.Y < start - 0.2f);

        // 10.1 + 12 = 22.1 s have passed, so this stops at 35.85 s, and the next 0.3 s crosses the
        // step at 36 s.
        rig.Seconds(36 - 22.1 - 0.15);
        Assert.Equal("LunarEclipse 13", rig.Probe("scene.step"));
        rig.Seconds(0.3);
        Assert.Equal("LunarEclipse 14", rig.Probe("scene.step"));
        Assert.False(scene.MoonState.ActiveSelf);
        Assert.Equal("on", rig.Probe("scene.light"));
    }

    [Fact]
    public void In_English_it_shows_the_EN_pictures_and_a_language_change_shows_from_the_next_step_on()
    {
        using var rig = new NatureRig(LanguageType.EN);
        rig.Open("Universe", "lunar_eclipse");
        rig.Frames(1);
        Material card = rig.World.FindComponent<LunarEclipse>()!.MaterialMoon!;
        // Assert.Same compares references, so this also relies on the assets giving the scene and
        // the test one shared texture.
        Assert.Same(Picture(rig, 0, "EN"), card.MainTexture);

        rig.Seconds(17.5);
        Assert.Same(Picture(rig, 2, "EN"), card.MainTexture);
        LanguageConfig.Of(rig.World).SetLanguage(LanguageType.JP);
        rig.Frames(2);
        // The picture of this step stays until the next step reads the language again.
        Assert.Same(Picture(rig, 2, "EN"), card.MainTexture);
        // Picture 3 takes over between 17.5 s and 18.5 s, and with it the new language.
        rig.Seconds(1);
        Assert.Same(Picture(rig, 3, "JP"), card.MainTexture);
        // Two nulls would also count as the same, so this makes sure that a picture was really
        // loaded.
        Assert.NotNull(card.MainTexture);
    }

    [Fact]
    public void A_missing_picture_leaves_the_card_without_one_and_the_timeline_goes_on()
    {
        // The repository's content with the English pictures but the first (yshi1_EN) left out.
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", "eclipse-" + Guid.NewGuid().ToString("N"));
        // This makes LanguageProperty a real folder in the test's content, which is why the loop
        // below leaves it out of the links.
        string pictures = Path.Combine(root, "Resources", "LanguageProperty", "MatTexture", "EclipseSun");
        Directory.CreateDirectory(pictures);
        Directory.CreateSymbolicLink(Path.Combine(root, "StreamingAssets"), Path.Combine(RepoPaths.Content, "StreamingAssets"));
        foreach (string entry in Directory.EnumerateFileSystemEntries(Path.Combine(RepoPaths.Content, "Resources")).Where(e => Path.GetFileName(e) != "LanguageProperty"))
        {
            Directory.CreateSymbolicLink(Path.Combine(root, "Resources", Path.GetFileName(entry)), entry);
        }
        // Only English pictures are copied, which is enough because the rig runs in English.
        foreach (string file in Directory.EnumerateFiles(Path.Combine(RepoPaths.Content, "Resources", "LanguageProperty", "MatTexture", "EclipseSun"), "*_EN.png").Where(f => !f.EndsWith("yshi1_EN.png", StringComparison.Ordinal)))
        {
            File.Copy(file, Path.Combine(pictures, Path.GetFileName(file)));
        }
        // The folder is deleted even when an assertion fails, after the rig inside the block is
        // disposed. The recursive delete removes the symbolic links themselves, not the repository
        // content they point to.
        try
        {
            using var rig = new NatureRig(LanguageType.EN, root);
            rig.Open("Universe", "lunar_eclipse");
            rig.Frames(1);
            Material card = rig.World.FindComponent<LunarEclipse>()!.MaterialMoon!;
            // The first picture is there, so the null below comes from the missing one and not
            // from a card that never had a texture.
            Assert.NotNull(card.MainTexture);

            rig.Seconds(12.1);
            Assert.Null(card.MainTexture);
            Assert.True(rig.World.Log.Contains("asset 'LanguageProperty/MatTexture/EclipseSun/yshi1_EN' not found"));
            // At about 17.1 s a later step has put up a picture that exists.
            rig.Seconds(5);
            Assert.NotNull(card.MainTexture);
            // 12.1 + 5 + 19.2 = 36.3 s, just past the last step at 36 s.
            rig.Seconds(19.2);
            Assert.Equal("LunarEclipse 14", rig.Probe("scene.step"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Between_steps_the_eclipse_allocates_nothing_per_frame()
    {
        using var rig = new NatureRig();
        rig.Open("Universe", "lunar_eclipse");
        rig.Seconds(21.2);
        // The total eclipse: five seconds without a step, the moon moving.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
    }

    /// <summary>
    /// Builds the asset path from the prefix, the picture's number and the language: 2 and "EN" end
    /// it in "2_EN".
    /// </summary>
    private static Texture2D? Picture(NatureRig rig, int k, string language) =>
        rig.World.Assets.Load<Texture2D>(LunarEclipse.ImagePrefix + k + "_" + language);
}
