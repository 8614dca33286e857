/*
 * Builds the permission explanation and registers it for GuiPermissionRequest.Explain, which
 * instantiates it when none is open. The buttons are handed to the component without listeners; it
 * attaches them itself on its first frame, and the answer then reaches the stored callback.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>Builds "GuiPermissionRequest": a camera badge, the explanation in "Content", "CancelButton" and "AcceptButton".</summary>
public static class GuiPermissionRequestTemplate
{
    /// <summary>
    /// In front of the consent dialog and the confirmation, behind the toast's 300.
    /// </summary>
    public const int SortingOrder = 250;

    public static void Register(World world) => world.Templates.Register(GuiPermissionRequest.Template, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, GuiPermissionRequest.Template, SortingOrder);
        Image card = FlowUi.ModalCard(world, root.Transform, new Vector2(1000f, 640f));
        Image badge = FlowUi.Rounded(world, "Badge", card.Transform, new Vector2(130f), new Vector2(0f, 220f), FlowStyle.Secondary, 65f);
        FlowUi.Label(world, "Symbol", badge.Transform, new Vector2(130f), Vector2.Zero, "AR", 52f, FlowStyle.OnColour);
        // Starts empty because Explain writes the tips on every call, also when it reuses an open
        // dialog.
        Text content = FlowUi.Label(world, "Content", card.Transform, new Vector2(860f, 260f), new Vector2(0f, 20f), "", FlowStyle.BodySize, FlowStyle.Ink);
        GuiPermissionRequest dialog = root.AddComponent<GuiPermissionRequest>();
        dialog.Content = content;
        // Has to be assigned before the back key is registered below, which takes the Click method
        // of this very button.
        dialog.CancelButton = FlowUi.Pill(world, "CancelButton", card.Transform, new Vector2(360f, FlowStyle.ButtonHeight), new Vector2(-200f, -210f), FlowStyle.InkSoft, FlowText.Name(FlowText.Cancel), FlowText.Row(world, FlowText.Cancel));
        dialog.AcceptButton = FlowUi.Pill(world, "AcceptButton", card.Transform, new Vector2(360f, FlowStyle.ButtonHeight), new Vector2(200f, -210f), FlowStyle.Primary, FlowText.Name(FlowText.Ok), FlowText.Row(world, FlowText.Ok));
        // The back key answers as Cancel does.
        ModalLayer.Add(root, dialog.CancelButton.Click);
        root.AddComponent<TextRowLabels>();
        return root;
    }
}
