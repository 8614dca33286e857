/*
 * Checks that a world's render list holds the renderers, lights and texts that are enabled and sit
 * on active objects. The one test builds a globe, a light and a label, then switches objects and
 * components off and on and reads the same list instance after each change; only the final destroy
 * is followed by a frame.
 */
using Platform.Core;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class RenderListTests
{
    [Fact]
    public void ListsHoldWhatIsEnabledOnActiveObjects()
    {
        using var t = new TestWorld(RenderingModule.Install);
        RenderList list = RenderList.Of(t.World);
        SceneObject globe = t.World.CreateObject("Globe");
        var renderer = globe.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshShapes.Sphere();
        SceneObject sun = t.World.CreateObject("light1");
        Light light = sun.AddComponent<Light>();
        // Parented to the globe, so deactivating or destroying the globe must take the text out as
        // well.
        SceneObject label = t.World.CreateObject("Label", globe.Transform);
        Text3D text = label.AddComponent<Text3D>();
        text.Text = "亚洲";

        Assert.Equal(new[] { renderer }, list.Renderers);
        Assert.Equal(new[] { light }, list.Lights);
        Assert.Equal(new[] { text }, list.Texts);
        Assert.Equal("亚洲", ((IDisplaysText)text).DisplayedText);

        sun.SetActive(false);
        globe.SetActive(false);
        Assert.False(light.IsOn);
        Assert.Empty(list.Lights);
        Assert.Empty(list.Renderers);
        Assert.Empty(list.Texts);

        globe.SetActive(true);
        // Disabling one component leaves the object active, so the child's text stays listed.
        renderer.Enabled = false;
        Assert.Empty(list.Renderers);
        Assert.Equal(new[] { text }, list.Texts);

        t.World.Destroy(globe);
        t.Frames(1);
        Assert.Empty(list.Texts);
    }
}
