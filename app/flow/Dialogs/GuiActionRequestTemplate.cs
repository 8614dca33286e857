/*
 * Builds the confirmation dialog and registers it under the name that callers pass to
 * GuiActionRequest.Add. The action is assigned after the tree is built, so the confirm button is
 * bound to DoAction, which looks the action up when pressed. Cancel and the back key share
 * CloseUI, which leaves the action unrun.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>Builds "GuiActionRequest": a question on a card with "ButtonConfirm" and "ButtonCancel".</summary>
public static class GuiActionRequestTemplate
{
    /// <summary>
    /// Between the consent dialog's 150 and the permission explanation's 250.
    /// </summary>
    public const int SortingOrder = 200;

    public static void Register(World world) => world.Templates.Register(GuiActionRequest.DefaultTemplate, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, GuiActionRequest.DefaultTemplate, SortingOrder);
        Image card = FlowUi.ModalCard(world, root.Transform, new Vector2(900f, 480f));
        FlowUi.Label(world, FlowText.Name(FlowText.QuitQuestion), card.Transform, new Vector2(800f, 200f), new Vector2(0f, 80f), FlowText.Row(world, FlowText.QuitQuestion), FlowStyle.HeadingSize, FlowStyle.Ink);
        // Added before the buttons, since their listeners are methods of this instance.
        GuiActionRequest request = root.AddComponent<GuiActionRequest>();
        Button confirm = FlowUi.Pill(world, "ButtonConfirm", card.Transform, new Vector2(340f, FlowStyle.ButtonHeight), new Vector2(-190f, -130f), FlowStyle.Danger, FlowText.Name(FlowText.Ok), FlowText.Row(world, FlowText.Ok));
        confirm.OnClick.AddListener(request.DoAction);
        Button cancel = FlowUi.Pill(world, "ButtonCancel", card.Transform, new Vector2(340f, FlowStyle.ButtonHeight), new Vector2(190f, -130f), FlowStyle.Secondary, FlowText.Name(FlowText.Cancel), FlowText.Row(world, FlowText.Cancel));
        cancel.OnClick.AddListener(request.CloseUI);
        ModalLayer.Add(root, request.CloseUI);
        root.AddComponent<TextRowLabels>();
        return root;
    }
}
