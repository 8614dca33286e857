/*
 * Lays out the constellation panel under a stretched root and stores its labels, plate and audio
 * source in the fields of a ModelLoadingConstellationUI on that root. Register ties Build to the
 * template name, and Build returns the finished root. No constellation text is set here, so the
 * component's fields are the link between this layout and its content.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Audio;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// "VELMO_ModelCreateUI_Constellation": a card on the right of the screen with the constellation's name, its
/// name in the other language and its description on a scrolling page, leaving the sky to the left.
/// </summary>
public static class ConstellationPanelTemplate
{
    private const float TextTop = 290f;

    public static void Register(World world) => world.Templates.Register(ViewNames.PanelTemplate(ViewModelType.Constellation), Build);

    private static SceneObject Build(World world)
    {
        RectTransform root = RectTransform.CreateObject(world, ViewNames.PanelTemplate(ViewModelType.Constellation));
        root.Stretch();
        var panel = root.Owner.AddComponent<ModelLoadingConstellationUI>();
        panel.audioSource = root.Owner.AddComponent<AudioSource>();
        RectTransform card = PanelUi.TextCard(world, "ConstellationCard", root.Transform);
        Vector2 top = new(0.5f, 1f);
        float width = PanelUi.TextCardWidth - 80f;
        panel.TextChineseName = PanelUi.Label(world, "TextChineseName", PanelUi.At(world, "Name", card.Transform, top, new Vector2(0f, -24f), new Vector2(width, 110f)), PanelStyle.NameSize, PanelStyle.Ink);
        RectTransform other = PanelUi.At(world, "GroupEnglishName", card.Transform, top, new Vector2(0f, -150f), new Vector2(width - 40f, 72f));
        PanelUi.Plate(other, PanelStyle.Secondary.WithAlpha(0.18f), 36f);
        // The plate object is stored as well as its label; the label is a child of it, so
        // switching the plate off hides both.
        panel.GroupEnglishName = other.Owner;
        panel.TextEnglishName = PanelUi.Label(world, "TextEnglishName", other, PanelStyle.OtherNameSize, PanelStyle.Ink);
        RectTransform text = FlowUi.Fill(world, "Description", card.Transform);
        // The last inset is the top one: 290 - 40 = 250, which clears the plate above (150 + 72 =
        // 222) by 28.
        text.Stretch(48f, 36f, 36f, TextTop - 40f);
        panel.TextContent = PanelPage.Build(world, "PanelContent", "TextContent", text.Transform, PanelStyle.BodySize, out _);
        return root.Owner;
    }
}
