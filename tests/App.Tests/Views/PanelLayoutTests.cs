using App.Lang;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Views;

/// <summary>
/// The two cards of a panel sit side by side on the screen, at 4:3 as at 16:9: the picture and the text card
/// of the side panels, the name card and the open book of the standard panel.
/// </summary>
public sealed class PanelLayoutTests
{
    [Theory]
    [InlineData("Humanity", "france", "PictureCard", "CountryCard", 800, 600)]
    [InlineData("WorldSection", "asia", "PictureCard", "WorldSectionCard", 800, 600)]
    [InlineData("Universe", "moon", "PictureCard", "GraphicCard", 800, 600)]
    [InlineData("Buildings", "eiffel_tower", "NameCard", "RectTransformBook", 800, 600)]
    [InlineData("Humanity", "france", "PictureCard", "CountryCard", 1920, 1080)]
    [InlineData("Buildings", "eiffel_tower", "NameCard", "RectTransformBook", 1920, 1080)]
    [InlineData("Universe", "moon", "PictureCard", "GraphicCard", 1024, 768)]
    public void The_left_card_stays_clear_of_the_right_one(string category, string id, string leftName, string rightName, int width, int height)
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.World.Device.ScreenWidth = width;
        rig.World.Device.ScreenHeight = height;
        rig.Open(category, id);
        rig.Frames(3);
        if (rightName == "RectTransformBook")
        {
            rig.World.FindComponent<App.Earth.Views.ModelLoadingStandardUI>()!.ChangeUIState();
            rig.Frames(20);
        }

        Rect picture = FaceOnScreen(rig, leftName);
        Rect text = FaceOnScreen(rig, rightName);
        Assert.True(picture.XMax < text.XMin, $"{leftName} {picture} reaches into {rightName} {text}");
        Assert.True(picture.XMin >= 0f && picture.YMin >= 0f && picture.YMax <= height, $"{leftName} {picture} leaves the {width}x{height} screen");
        Assert.True(text.XMax <= width, $"{rightName} {text} leaves the {width}x{height} screen");
        // Not shrunk to a stamp: at least a quarter of the screen's width.
        Assert.True(picture.Width >= width / 4f, $"{leftName} {picture} is too small");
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
