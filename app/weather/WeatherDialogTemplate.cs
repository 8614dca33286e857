/*
 * Registers a build function for the forecast dialog, which lays out the tree at fixed offsets and
 * hands its texts, icons and content container to a ViewModelofWeatherUI component on the root.
 * Texts are built empty and the forecast content inactive, so a new dialog offers a message line
 * and a close button until other code fills the fields and activates GOVisible. The component is
 * added early because the close button and the modal layer both take its CloseUI. Column, Line and
 * Icon supply the repeated pieces; their offsets run from the parent's centre, y upward.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Weather;

/// <summary>
/// Builds "UIDialogWeather": a card on a veil with the close control "ButtonCloseUI", a header for today
/// (city, icon, weather, date and weekday, temperature range, humidity, UV level) and three day columns.
/// Elements are named after the dialog's fields, so scripts read them by name.
/// </summary>
public static class WeatherDialogTemplate
{
    /// <summary>
    /// Higher than WeatherQueryTemplate.SortingOrder (40), so the dialog is drawn over the search
    /// box.
    /// </summary>
    public const int SortingOrder = 150;

    // Fits the narrowest canvas (4:3 at the large interface size, about 1300 units across).
    private static readonly Vector2 CardSize = new(1280f, 900f);
    private static readonly Vector2 ColumnSize = new(400f, 480f);
    /// <summary>
    /// Places the columns below the card's centre: at a height of 480 they span y -415 to 65, above
    /// the card's lower edge at -450 and clear of the header.
    /// </summary>
    private const float ColumnY = -175f;
    /// <summary>
    /// Distance between column centres, not the space between columns: 420 less the width of 400
    /// leaves 20 units, and the outer columns end at x ±620 within the card's ±640. A wider column
    /// needs a new value here too.
    /// </summary>
    private const float ColumnGap = 420f;

    public static void Register(World world) => world.Templates.Register(ViewModelofWeatherUI.Template, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, ViewModelofWeatherUI.Template, SortingOrder);
        Image card = FlowUi.ModalCard(world, root.Transform, CardSize);
        // Its fields are still unset while AddComponent runs; they are filled one by one below.
        ViewModelofWeatherUI dialog = root.AddComponent<ViewModelofWeatherUI>();
        // The centre comes to (560, 370), which leaves 32 units between the 96-unit button and the
        // card's top and right edges.
        Button close = FlowUi.Round(world, "ButtonCloseUI", card.Transform, 96f, new Vector2((CardSize.X / 2f) - 80f, (CardSize.Y / 2f) - 80f), FlowStyle.Danger, "×");
        close.OnClick.AddListener(dialog.CloseUI);
        // A child of the card rather than of GOVisible, so a message can show while the forecast
        // content is inactive.
        dialog.TextMessage = FlowUi.Label(world, "TextMessage", card.Transform, new Vector2(1180f, 70f), new Vector2(0f, ViewModelofWeatherUI.MessageLineWithForecast), "", FlowStyle.BodySize, FlowStyle.InkSoft);

        // One inactive parent hides header and columns together, while the fields below can
        // already be filled.
        SceneObject content = FlowUi.Fill(world, "GOVisible", card.Transform).Owner;
        content.SetActive(false);
        dialog.GOVisible = content;
        Transform c = content.Transform;
        dialog.RawImageWeatherIconNow = Icon(world, "RawImageWeatherIconNow", c, 200f, new Vector2(-480f, 270f));
        dialog.TextNameCity = Line(world, "TextNameCity", c, new Vector2(-20f, 370f), 620f, FlowStyle.TitleSize * 0.9f, FlowStyle.Ink, TextAlignment.MiddleLeft);
        dialog.TextWeatherTextNow = Line(world, "TextWeatherTextNow", c, new Vector2(-20f, 295f), 620f, FlowStyle.ButtonTextSize, FlowStyle.Ink, TextAlignment.MiddleLeft);
        dialog.TexTempMinMaxNow = Line(world, "TexTempMinMaxNow", c, new Vector2(-20f, 232f), 620f, FlowStyle.ButtonTextSize, FlowStyle.Ink, TextAlignment.MiddleLeft);
        // The weekday follows the date on its line.
        dialog.TextDataNow = Line(world, "TextDataNow", c, new Vector2(-230f, 170f), 200f, FlowStyle.BodySize, FlowStyle.InkSoft, TextAlignment.MiddleLeft);
        // The left edge is 70 - 180 = -110, 20 units after the date box ends at -230 + 100 = -130;
        // widening the date means moving this line.
        dialog.TexWeekNow = Line(world, "TexWeekNow", c, new Vector2(70f, 170f), 360f, FlowStyle.BodySize, FlowStyle.InkSoft, TextAlignment.MiddleLeft);
        // The top edge, 230 + 75 = 305, stays just under the close button, which reaches down to
        // 322. The two lines inside are placed from this panel's centre.
        Transform facts = FlowUi.Rounded(world, "TodayFacts", c, new Vector2(430f, 150f), new Vector2(385f, 230f), FlowStyle.Well, 36f).Transform;
        dialog.TexHumidityNow = Line(world, "TexHumidityNow", facts, new Vector2(0f, 33f), 390f, FlowStyle.BodySize, FlowStyle.Ink, TextAlignment.MiddleLeft);
        dialog.TextTempNow = Line(world, "TextTempNow", facts, new Vector2(0f, -33f), 390f, FlowStyle.BodySize, FlowStyle.Ink, TextAlignment.MiddleLeft);

        // The three column blocks share the same local y values, between -240 and 240 for a height
        // of 480, and differ in parent and target fields. A change to one row has to be repeated
        // in the other two blocks to keep the days aligned.
        Transform to = Column(world, c, "ColumnToday", -ColumnGap);
        dialog.TextWeekTo = Line(world, "TextWeekTo", to, new Vector2(0f, 195f), ColumnSize.X - 20f, FlowStyle.ButtonTextSize, FlowStyle.Ink);
        dialog.Today = Line(world, "Today", to, new Vector2(0f, 148f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.InkSoft);
        dialog.RawImageWeatherIconTo = Icon(world, "RawImageWeatherIconTo", to, 120f, new Vector2(0f, 58f));
        dialog.TextWeatherTextTo = Line(world, "TextWeatherTextTo", to, new Vector2(0f, -30f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.Ink);
        dialog.TextTempTo = Line(world, "TextTempTo", to, new Vector2(0f, -82f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.Ink);
        dialog.TextWindTo = Line(world, "TextWindTo", to, new Vector2(0f, -130f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);
        dialog.TextHumidityTo = Line(world, "TextHumidityTo", to, new Vector2(0f, -172f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);
        dialog.TextDataTo = Line(world, "TextDataTo", to, new Vector2(0f, -212f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);

        Transform tom = Column(world, c, "ColumnTomorrow", 0f);
        dialog.TextWeekTom = Line(world, "TextWeekTom", tom, new Vector2(0f, 195f), ColumnSize.X - 20f, FlowStyle.ButtonTextSize, FlowStyle.Ink);
        dialog.Tomorrow = Line(world, "Tomorrow", tom, new Vector2(0f, 148f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.InkSoft);
        dialog.RawImageWeatherIconTom = Icon(world, "RawImageWeatherIconTom", tom, 120f, new Vector2(0f, 58f));
        dialog.TextWeatherTextTom = Line(world, "TextWeatherTextTom", tom, new Vector2(0f, -30f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.Ink);
        dialog.TextTempTom = Line(world, "TextTempTom", tom, new Vector2(0f, -82f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.Ink);
        dialog.TextWindTom = Line(world, "TextWindTom", tom, new Vector2(0f, -130f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);
        dialog.TextHumidityTom = Line(world, "TextHumidityTom", tom, new Vector2(0f, -172f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);
        dialog.TextDataTom = Line(world, "TextDataTom", tom, new Vector2(0f, -212f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);

        Transform at = Column(world, c, "ColumnDayAfter", ColumnGap);
        dialog.TextWeekATom = Line(world, "TextWeekATom", at, new Vector2(0f, 195f), ColumnSize.X - 20f, FlowStyle.ButtonTextSize, FlowStyle.Ink);
        dialog.TheDayAfterTomorrow = Line(world, "TheDayAfterTomorrow", at, new Vector2(0f, 148f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.InkSoft);
        dialog.RawImageWeatherIconATom = Icon(world, "RawImageWeatherIconATom", at, 120f, new Vector2(0f, 58f));
        dialog.TextWeatherTextATom = Line(world, "TextWeatherTextATom", at, new Vector2(0f, -30f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.Ink);
        dialog.TextTempATom = Line(world, "TextTempATom", at, new Vector2(0f, -82f), ColumnSize.X - 20f, FlowStyle.BodySize, FlowStyle.Ink);
        dialog.TextWindATom = Line(world, "TextWindATom", at, new Vector2(0f, -130f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);
        dialog.TextHumidityATom = Line(world, "TextHumidityATom", at, new Vector2(0f, -172f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);
        dialog.TextDataATom = Line(world, "TextDataATom", at, new Vector2(0f, -212f), ColumnSize.X - 20f, FlowStyle.SmallSize, FlowStyle.InkSoft);
        // Gets the same CloseUI as the button, so both routes close the dialog alike.
        ModalLayer.Add(root, dialog.CloseUI);
        return root;
    }

    private static Transform Column(World world, Transform parent, string name, float x) =>
        FlowUi.Rounded(world, name, parent, ColumnSize, new Vector2(x, ColumnY), FlowStyle.Well, 36f).Transform;

    /// <summary>
    /// Makes an empty label whose box is 1.4 times the font size high: size 40 gives 56 units.
    /// Wrapping is off so that a long text cannot break onto a second line and run into the row
    /// below.
    /// </summary>
    private static Text Line(World world, string name, Transform parent, Vector2 position, float width, float size, Platform.Core.Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        Text text = FlowUi.Label(world, name, parent, new Vector2(width, size * 1.4f), position, "", size, color, alignment);
        text.Wrap = false;
        return text;
    }

    /// <summary>
    /// Makes a square image that ignores the pointer and starts inactive on its own object.
    /// Activating GOVisible therefore does not reveal an icon without a picture; code that sets the
    /// texture must activate the icon's object as well.
    /// </summary>
    private static RawImage Icon(World world, string name, Transform parent, float size, Vector2 position)
    {
        RawImage image = FlowUi.Rect(world, name, parent, new Vector2(size), position).Owner.AddComponent<RawImage>();
        image.RaycastTarget = false;
        image.Owner.SetActive(false);
        return image;
    }
}
