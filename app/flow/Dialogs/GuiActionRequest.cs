using Platform.Core;

namespace App.Flow.Dialogs;

/// <summary>A confirmation dialog: its confirm control runs the action it was given and closes it; cancel only closes it.</summary>
public sealed class GuiActionRequest : Component
{
    /// <summary>The standard confirmation template.</summary>
    public const string DefaultTemplate = "GuiActionRequest";

#pragma warning disable IDE1006 // the product's name
    /// <summary>What confirming does, or null.</summary>
    public Action? mAction { get; set; }
#pragma warning restore IDE1006

    /// <summary>Opens the dialog from the template with the action to run on confirmation.</summary>
    public static GuiActionRequest? Add(World world, string template, Action action)
    {
        GuiActionRequest? request = Add(world, template)?.GetComponent<GuiActionRequest>();
        if (request is null)
        {
            world.Log.Error($"confirmation template '{template}' is missing or has no {nameof(GuiActionRequest)}");
            return null;
        }
        request.mAction = action;
        return request;
    }

    /// <summary>Opens the dialog from the template and returns it (null, logged, when the template is missing).</summary>
    public static SceneObject? Add(World world, string template) => world.Instantiate(template);

    /// <summary>Runs the action, if any, then closes the dialog.</summary>
    public void DoAction()
    {
        mAction?.Invoke();
        CloseUI();
    }

    /// <summary>Closes the dialog.</summary>
    public void CloseUI() => World.Destroy(Owner);
}
