using System.Numerics;
using App.Flow.Style;
using App.Lang;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>
/// The rain scene's parts: sea and land side by side with a mountain, the sun, steam over the sea, the
/// forming, gathering and darkening clouds, the showers and the cold text; and its overlay template
/// <see cref="RainScene_Formation.OverlayTemplate"/>. Every part but the sea, the land and the sun starts hidden.
/// </summary>
public static class RainSceneTemplate
{
    // The land's cloud and shower stand over x 0.261, z -0.428 (the places the snow variant moves them
    // to); the stage is shifted so the scene's middle sits on its stand.
    private static readonly Vector3 StageShift = new(0.28f, 0f, 0.428f);
    private const float Row = -0.428f;
    private const float SeaX = -0.45f;
    private const float LandX = 0.261f;
    private const float CloudY = 0.6f;

    // The scene is wider than the kit's models; this keeps it on the globe between the panels.
    private const float SceneScale = 0.75f;

    private static readonly Color DarkGrey = new(0.42f, 0.45f, 0.52f);

    /// <summary>Registers the overlay template.</summary>
    public static void Register(World world) => world.Templates.Register(RainScene_Formation.OverlayTemplate, BuildOverlay);

    /// <summary>Builds the scene under parent, for rain or for snow.</summary>
    public static SceneObject Build(World world, Transform parent, bool snow)
    {
        NatureParts parts = NatureParts.Of(world);
        SceneObject root = world.CreateObject(snow ? "SnowScene" : "RainScene", parent);
        root.Transform.LocalScale = new Vector3(SceneScale);
        Transform stage = world.CreateObject("Stage", root.Transform).Transform;
        stage.LocalPosition = StageShift;
        var scene = new RainScene_Formation { isSnow = snow };
        LanguageType language = LanguageConfig.Of(world).m_LanguageType;

        NatureParts.Piece(world, "Sea", stage, parts.Box, parts.Sea, new Vector3(SeaX, -0.14f, Row), new Vector3(0.75f, 0.3f, 0.8f));
        NatureParts.Piece(world, "Land", stage, parts.Box, parts.Land, new Vector3(LandX + 0.02f, -0.1f, Row), new Vector3(0.66f, 0.38f, 0.8f));
        NatureParts.Piece(world, "Mountain", stage, parts.Cone, parts.Mountain, new Vector3(LandX + 0.16f, 0.09f, Row + 0.18f), new Vector3(0.3f, 0.36f, 0.3f));
        NatureParts.Piece(world, "SnowCap", stage, parts.Cone, parts.SnowCap, new Vector3(LandX + 0.16f, 0.21f, Row + 0.18f), new Vector3(0.1f, 0.12f, 0.1f));
        NatureParts.Sign(world, "SeaName", stage, new Vector3(SeaX, 0.06f, Row - 0.3f), NatureTexts.In(NatureTexts.Sea, language));
        NatureParts.Sign(world, "LandName", stage, new Vector3(LandX - 0.1f, 0.14f, Row - 0.3f), NatureTexts.In(NatureTexts.Land, language));
        scene.Sun = NatureParts.Piece(world, "Sun", stage, parts.Sphere, parts.Sun, new Vector3(SeaX - 0.3f, 0.85f, Row), new Vector3(0.22f));

        scene.Steam = Hidden(NatureParts.Shower(world, "Steam", stage, new Vector3(SeaX, 0.02f, Row), parts.Vapour, parts.Steam, -0.12f));
        scene.SeaCloudAnim = Hidden(Forming(world, parts, "SeaCloudAnim", stage, new Vector3(SeaX, CloudY, Row), Color.White, parts.Cloud.Color, 1.5f, 0.2f));
        scene.SeaCloudIdle = Hidden(parts.CloudAt(world, "SeaCloudIdle", stage, new Vector3(SeaX, CloudY, Row), 0.45f, parts.Cloud));
        scene.LandCloudAnim = Hidden(Forming(world, parts, "LandCloudAnim", stage, new Vector3(LandX, CloudY, Row), Color.White, parts.Cloud.Color, 1.5f, 0.2f));
        scene.LandCloudIdle = Hidden(parts.CloudAt(world, "LandCloudIdle", stage, new Vector3(LandX, CloudY, Row), 0.45f, parts.Cloud));
        scene.SplitCould1 = Hidden(parts.CloudAt(world, "SplitCould1", stage, new Vector3(SeaX - 0.05f, CloudY + 0.08f, Row + 0.1f), 0.2f, parts.Cloud));
        scene.SplitCould2 = Hidden(parts.CloudAt(world, "SplitCould2", stage, new Vector3(SeaX + 0.08f, CloudY - 0.06f, Row - 0.05f), 0.2f, parts.Cloud));
        scene.SplitCould3 = Hidden(parts.CloudAt(world, "SplitCould3", stage, new Vector3(SeaX - 0.1f, CloudY + 0.02f, Row - 0.12f), 0.2f, parts.Cloud));
        scene.SeaDarkCloudAnim = Hidden(Forming(world, parts, "SeaDarkCloudAnim", stage, new Vector3(SeaX, CloudY, Row), parts.Cloud.Color, DarkGrey, 2.5f, 0.9f));
        scene.LandDarkCloudAnim = Hidden(Forming(world, parts, "LandDarkCloudAnim", stage, new Vector3(LandX, CloudY, Row), parts.Cloud.Color, DarkGrey, 2.5f, 0.9f));
        scene.SeaDarkCloud = Hidden(parts.CloudAt(world, "SeaDarkCloud", stage, new Vector3(SeaX, CloudY, Row), 0.5f, parts.DarkCloud));
        scene.LandDarkCloud = Hidden(parts.CloudAt(world, "LandDarkCloud", stage, new Vector3(LandX, CloudY, Row), 0.5f, parts.DarkCloud));
        scene.SeaRain = Hidden(NatureParts.Shower(world, "SeaRain", stage, new Vector3(SeaX, -0.02f, Row), parts.Drops, parts.Rain, 0.5f));
        scene.LandRain = Hidden(NatureParts.Shower(world, "LandRain", stage, new Vector3(LandX, 0.08f, Row), parts.Drops, parts.Rain, 0.5f));
        scene.LandSnow = Hidden(NatureParts.Shower(world, "LandSnow", stage, RainScene_Formation.SnowRainPlace with { Y = 0.08f }, parts.Flakes, parts.Snow, 0.12f));
        scene.ColdText = Hidden(NatureParts.Sign(world, "ColdText", stage, RainScene_Formation.SnowCloudPlace + new Vector3(0f, 0.26f, 0f), NatureTexts.In(NatureTexts.Cold, language)));

        root.AddComponent(scene);
        return root;
    }

    private static SceneObject Hidden(SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    // A cloud with its own material, which swells and recolours each time it is shown.
    private static SceneObject Forming(World world, NatureParts parts, string name, Transform parent, Vector3 place, Color from, Color to, float seconds, float startScale)
    {
        var tint = new Material(name) { Color = from };
        SceneObject cloud = parts.CloudAt(world, name, parent, place, 0.48f, tint);
        cloud.AddComponent(new CloudForming { Seconds = seconds, StartScale = startScale, From = from, To = to, Tint = tint });
        return cloud;
    }

    // A card at the bottom right, beside the name card; its parent spans the canvas with the pivot at the centre, as
    // tracked labels need (this overlay does not track, but keeps the shared layout).
    private static SceneObject BuildOverlay(World world)
    {
        RectTransform root = NatureParts.OverlayRoot(world, RainScene_Formation.OverlayTemplate);
        RectTransform card = RectTransform.CreateObject(world, "Card", root.Transform);
        // The right half of the screen, whatever its shape: the name card keeps to the left half.
        card.SetAnchors(new Vector2(0.5f, 0f), new Vector2(1f, 0f));
        card.Pivot = new Vector2(1f, 0f);
        card.AnchoredPosition = new Vector2(-40f, 40f);
        card.SizeDelta = new Vector2(-60f, 190f);
        Image face = card.Owner.AddComponent<Image>();
        face.Color = FlowStyle.Card.WithAlpha(0.92f);
        face.CornerRadius = 28f;
        face.RaycastTarget = false;
        Text title = Line(world, "TitleText", card.Transform, new Vector2(0f, -14f), 54f, 1, FlowStyle.Primary);
        Text steps = Line(world, "StepsText", card.Transform, new Vector2(0f, -88f), 32f, 2, FlowStyle.Ink);
        var overlay = new RainScene_FormationUIs { TitleText = title, StepsText = steps, RectTrans = [title.Owner.GetComponent<RectTransform>(), steps.Owner.GetComponent<RectTransform>()] };
        root.Owner.AddComponent(overlay);
        return root.Owner;
    }

    private static Text Line(World world, string name, Transform card, Vector2 top, float size, int lines, Color color)
    {
        RectTransform rect = RectTransform.CreateObject(world, name, card);
        rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = top;
        rect.SizeDelta = new Vector2(-48f, size * 1.4f * lines);
        Text text = rect.Owner.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAlignment.MiddleCenter;
        text.Wrap = lines > 1;
        text.RaycastTarget = false;
        return text;
    }
}
