using Platform.Core;
using Platform.Headless;
using Platform.Input;

namespace Platform.Ui;

/// <summary>
/// Installs input, the event system and the pointer script commands on a world. Call it before a
/// backend adds its render systems, so the UI is laid out before it is drawn; canvases install it
/// themselves when first set up. Installing twice does nothing more.
/// </summary>
public static class UiModule
{
    public static EventSystem Install(World world)
    {
        EventSystem? events = EventSystem.Of(world);
        if (events != null)
        {
            return events;
        }
        InputSystem input = InputSystem.Install(world);
        events = new EventSystem(input);
        world.SetService(events);
        input.Sampled += events.OnInputSampled;
        input.WheelTakenAt = point => events.WheelTargetAt(point) != null;
        var focus = new FocusNavigator(world, input, events);
        world.SetService(focus);
        input.Sampled += focus.OnInputSampled;
        input.Sampled += new ColliderPressFeed(world, input).OnInputSampled;
        world.AddSystem(FramePhase.Render, events.RefreshLayout);
        PointerScriptCommands.Register(world);
        return events;
    }
}
