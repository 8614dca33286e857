using App.Lang;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Views;

/// <summary>The picture card and the text card of a side panel sit side by side on the screen, at 4:3 as at 16:9.</summary>
public sealed class PanelLayoutTests
{
    [Theory]
    [InlineData("Humanity", "france", "CountryCard", 800, 600)]
    [InlineData("WorldSection", "asia", "WorldSectionCard", 800, 600)]
    [InlineData("Universe", "moon", "GraphicCard", 800, 600)]
    [InlineData("Humanity", "france", "CountryCard", 1920, 1080)]
    [InlineData("Universe", "moon", "GraphicCard", 1024, 768)]
    public void The_picture_stays_clear_of_the_text_card(string category, string id, string cardName, int width, int height)
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.World.Device.ScreenWidth = width;
        rig.World.Device.ScreenHeight = height;
        rig.Open(category, id);
        rig.Frames(3);

        Rect picture = FaceOnScreen(rig, "PictureCard");
        Rect text = FaceOnScreen(rig, cardName);
        Assert.True(picture.XMax < text.XMin, $"picture card {picture} reaches into the text card {text}");
        Assert.True(picture.XMin >= 0f && picture.YMin >= 0f && picture.YMax <= height, $"picture card {picture} leaves the {width}x{height} screen");
        Assert.True(text.XMax <= width, $"text card {text} leaves the {width}x{height} screen");
        // Not shrunk to a stamp: at least a quarter of the screen's width.
        Assert.True(picture.Width >= width / 4f, $"picture card {picture} is too small");
    }

    private static Rect FaceOnScreen(ViewRig rig, string cardName)
    {
        EventSystem events = EventSystem.Of(rig.World)!;
        events.RefreshLayout();
        foreach (UiDrawItem item in events.RenderList)
        {
            if (item.Graphic.Owner.Name == "Face" && item.Graphic.Owner.Transform.Parent?.Owner.Name == cardName)
            {
                return item.Screen.Bounds;
            }
        }
        throw new Xunit.Sdk.XunitException($"no card '{cardName}' drawn");
    }
}
