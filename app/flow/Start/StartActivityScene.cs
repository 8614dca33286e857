/*
 * Registers the start screen's builder, which runs when the scene is loaded and lays out the
 * picture, buttons and version label under one canvas. The builder attaches no click handlers: it
 * hands the controls to components on the root, and these connect or fill them on their first
 * frame. The references must therefore be set during the build.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Start;

/// <summary>
/// Builds the start screen "StartActivity": a sky with the globe, the app's name, the big Play button
/// ("ButtonPlay") over "ButtonSettings" and "ButtonExit", and the version label ("TextVersion").
/// </summary>
public static class StartActivityScene
{
    /// <summary>The app's name on the title.</summary>
    public const string AppTitle = "Velmo Globe";

    /// <summary>
    /// Scene also falls back to this screen when asked for one that is not in the build.
    /// </summary>
    public static void Register(World world) => world.Scenes.Register(Scene.StartActivity, _ => Build(world));

    private static void Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, "StartActivityCanvas", 0);
        SkyBackdrop.Build(world, root.Transform);

        // A radius of half the side makes a circle; around the 520 wide globe on the same centre
        // it leaves a ring of 40.
        Image halo = FlowUi.Rounded(world, "GlobeHalo", root.Transform, new Vector2(600f), new Vector2(-430f, 10f), FlowStyle.OnColour.WithAlpha(0.35f), 300f);
        halo.RaycastTarget = false;
        RectTransform globeRect = FlowUi.Rect(world, "Globe", root.Transform, new Vector2(520f), new Vector2(-430f, 10f));
        Image globe = globeRect.Owner.AddComponent<Image>();
        globe.Sprite = GlobeArt.Of(world).Disc;
        globe.RaycastTarget = false;

        FlowUi.Label(world, "Title", root.Transform, new Vector2(900f, 140f), new Vector2(420f, 330f), AppTitle, 96f, FlowStyle.OnColour);

        var buttonSize = new Vector2(600f, 140f);
        // Skips any button left null when it adds its listeners, so a forgotten assignment below
        // gives a button that does nothing.
        UIStartActivity start = root.AddComponent<UIStartActivity>();
        start.ButtonPlay = FlowUi.Pill(world, "ButtonPlay", root.Transform, buttonSize, new Vector2(420f, 130f), FlowStyle.Primary, FlowText.Name(FlowText.LetsStart), FlowText.Row(world, FlowText.LetsStart), 56f);
        start.ButtonSettings = FlowUi.Pill(world, "ButtonSettings", root.Transform, buttonSize, new Vector2(420f, -50f), FlowStyle.Secondary, FlowText.Name(FlowText.Settings), FlowText.Row(world, FlowText.Settings), 52f);
        start.ButtonExit = FlowUi.Pill(world, "ButtonExit", root.Transform, buttonSize, new Vector2(420f, -230f), FlowStyle.Danger, FlowText.Name(FlowText.Exit), FlowText.Row(world, FlowText.Exit), 52f);

        // Stays empty until ShowApplicationVersion writes the version into it.
        Text version = FlowUi.Label(world, "TextVersion", root.Transform, new Vector2(600f, 60f), Vector2.Zero, "", FlowStyle.SmallSize, FlowStyle.OnColour, TextAlignment.MiddleRight);
        RectTransform versionRect = FlowUi.RectOf(version);
        // Bottom right, on the hill, where it stays out of the clouds' white.
        versionRect.SetAnchors(new Vector2(1f, 0f), new Vector2(1f, 0f));
        // With pivot and anchors both at the bottom right, the offset below places the label's own
        // corner 40 in and 24 up, whatever the label's size.
        versionRect.Pivot = new Vector2(1f, 0f);
        versionRect.AnchoredPosition = new Vector2(-40f, 24f);
        root.AddComponent<ShowApplicationVersion>().TextVersion = version;

        // Installs the back-key handler and removes it at teardown, so the handler lasts only as
        // long as this screen.
        root.AddComponent<UIStartActivityforExitApp>();
        root.AddComponent<TextRowLabels>();
    }
}
