using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Loading;

/// <summary>
/// Builds the loading screen "Loading": the globe, "Loading…", the bar ("myImage", a filled image over a
/// rounded track), the percentage ("uiLabel") and the rocket marker ("myRectTransform") riding the bar's end.
/// </summary>
public static class LoadingScene
{
    private const float BarHeight = 44f;

    /// <summary>Frames the loading screen takes to load: it is light, and it must cover the gap at once.</summary>
    public const int LoadFrames = 1;

    public static void Register(World world) => world.Scenes.Register(Scene.LoadingScene, _ => Build(world), LoadFrames);

    private static void Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, "LoadingCanvas", 0);
        SkyBackdrop.Build(world, root.Transform);

        RectTransform globeRect = FlowUi.Rect(world, "Globe", root.Transform, new Vector2(380f), new Vector2(0f, 190f));
        Image globe = globeRect.Owner.AddComponent<Image>();
        globe.Sprite = GlobeArt.Of(world).Disc;
        globe.RaycastTarget = false;
        FlowUi.Label(world, FlowText.Name(FlowText.Loading), root.Transform, new Vector2(900f, 90f), new Vector2(0f, -60f), FlowText.Row(world, FlowText.Loading), FlowStyle.HeadingSize, FlowStyle.OnColour);

        var barSize = new Vector2(LoadImageRocketManager.BarLength, BarHeight);
        RectTransform bar = FlowUi.Rect(world, "ProgressBar", root.Transform, barSize, new Vector2(0f, -200f));
        FlowUi.Rounded(world, "Track", bar.Transform, barSize + new Vector2(16f), Vector2.Zero, FlowStyle.Track, (BarHeight + 16f) / 2f);
        Image fill = FlowUi.Rounded(world, "myImage", bar.Transform, barSize, Vector2.Zero, FlowStyle.Primary, BarHeight / 2f);
        fill.Type = ImageType.FilledHorizontal;
        fill.FillAmount = 0f;

        RectTransform rocket = FlowUi.Rect(world, "myRectTransform", bar.Transform, new Vector2(RocketArt.Width, RocketArt.Height) * 0.8f, LoadImageRocketManager.MarkerPosition(0f));
        Image rocketImage = rocket.Owner.AddComponent<Image>();
        rocketImage.Sprite = RocketArt.Of(world).Rocket;
        rocketImage.RaycastTarget = false;

        Text label = FlowUi.Label(world, "uiLabel", root.Transform, new Vector2(300f, 80f), new Vector2(0f, -290f), "0%", FlowStyle.HeadingSize, FlowStyle.OnColour);

        LoadWidth width = root.AddComponent<LoadWidth>();
        width.uiLabel = label;
        width.myImage = fill;
        LoadImageRocketManager marker = root.AddComponent<LoadImageRocketManager>();
        marker.ImageProgress = fill;
        marker.myRectTransform = rocket;
        root.AddComponent<TextRowLabels>();
    }
}
