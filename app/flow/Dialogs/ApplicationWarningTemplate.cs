using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>Builds the toast template "DialogWarning": a navy pill low on the screen, in front of every dialog.</summary>
public static class ApplicationWarningTemplate
{
    public const int SortingOrder = 300;

    public static void Register(World world) => world.Templates.Register(ApplicationWarning.DefaultTemplate, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, ApplicationWarning.DefaultTemplate, SortingOrder);
        // Below the start screen's lowest button, which it would otherwise half cover.
        Image face = FlowUi.Rounded(world, "RectTransform", root.Transform, new Vector2(400f, ApplicationWarning.Height), new Vector2(0f, -390f), FlowStyle.Toast, ApplicationWarning.Height / 2f);
        // A toast informs; it must not swallow the taps meant for the screen beneath it.
        face.RaycastTarget = false;
        Text text = FlowUi.FillLabel(world, "WarningContent", face.Transform, "", 44f, FlowStyle.OnColour);
        text.Wrap = false;
        ApplicationWarning toast = root.AddComponent<ApplicationWarning>();
        toast.m_RectTransform = FlowUi.RectOf(face);
        toast.WarningContent = text;
        return root;
    }
}
