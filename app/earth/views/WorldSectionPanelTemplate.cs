/*
 * Builds the layout of the world section panel without putting any section's own text or picture
 * in it. Build stretches a root over its parent, adds the panel component with its audio source,
 * then creates the map card and the text card beside it. Each finished part is stored in a field
 * of that component, so later code reaches the parts through the component and not by object name.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Audio;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// "VELMO_ModelCreateUI_WorldSection": the section lit on its map on a card at the bottom left; on the right a
/// card with its name, the other language's name and the description on a scrolling page.
/// </summary>
public static class WorldSectionPanelTemplate
{
    private static readonly Vector2 MapSize = new(600f, 450f);
    /// <summary>
    /// Inset of the description from the card's top. The other name's plate starts 150 down and is
    /// 72 high, so it ends at 222 at the lowest, which leaves the page clear of it.
    /// </summary>
    private const float TextTop = 290f;

    public static void Register(World world) => world.Templates.Register(ViewNames.PanelTemplate(ViewModelType.WorldSection), Build);

    private static SceneObject Build(World world)
    {
        RectTransform root = RectTransform.CreateObject(world, ViewNames.PanelTemplate(ViewModelType.WorldSection));
        root.Stretch();
        var panel = root.Owner.AddComponent<ModelLoadingWorldSectionUI>();
        panel.audioSourceDescript = root.Owner.AddComponent<AudioSource>();
        panel.TextureArea = PanelUi.PictureCard(world, "TextureArea", root.Transform, MapSize);

        RectTransform card = PanelUi.TextCard(world, "WorldSectionCard", root.Transform);
        // Anchor at the middle of the card's top edge, so the negative y offsets below count
        // downwards from that edge.
        Vector2 top = new(0.5f, 1f);
        float width = PanelUi.TextCardWidth - 80f;
        panel.TextLocalName = PanelUi.Label(world, "TextLocalName", PanelUi.At(world, "Name", card.Transform, top, new Vector2(0f, -24f), new Vector2(width, 110f)), PanelStyle.NameSize, PanelStyle.Ink);
        RectTransform other = PanelUi.At(world, "NonlocalName", card.Transform, top, new Vector2(0f, -150f), new Vector2(width - 40f, 72f));
        PanelUi.Plate(other, PanelStyle.Secondary.WithAlpha(0.18f), 36f);
        panel.TextNonlocalName = PanelUi.Label(world, "TextNonlocalName", other, PanelStyle.OtherNameSize, PanelStyle.Ink);

        RectTransform text = FlowUi.Fill(world, "Description", card.Transform);
        text.Stretch(48f, 36f, 36f, TextTop);
        panel.TextContent = PanelPage.Build(world, "Page", "TextContent", text.Transform, ModelLoadingWorldSectionUI.ContentSize, out _);
        return root.Owner;
    }
}
