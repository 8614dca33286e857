using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Puzzle;

/// <summary>
/// The puzzle stage's lamp: the renderer lights every camera with one light, so while the stage stands
/// the other lights are off (the play camera's would light the board from wherever it happens to look),
/// and they come back when the stage goes.
/// </summary>
public sealed class StageLight : Component
{
    public Light? Lamp;

    private readonly List<Light> switchedOff = new();

    protected override void OnFirstFrame()
    {
        foreach (Light light in RenderList.Of(World).Lights)
        {
            if (light != Lamp && light.Enabled)
            {
                switchedOff.Add(light);
            }
        }
        foreach (Light light in switchedOff)
        {
            light.Enabled = false;
        }
    }

    protected override void OnTearDown()
    {
        foreach (Light light in switchedOff)
        {
            if (!light.IsDestroyed)
            {
                light.Enabled = true;
            }
        }
        switchedOff.Clear();
    }
}
