/*
 * Registers a build function for the city search bar, which creates the input field and button and
 * wires both to a GUIQueryWeather component on the root. Hint and caption are built empty, leaving
 * their words to other code through that component's fields.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Weather;

/// <summary>
/// Builds "UIQueryWeather": a bar near the top of the screen with the text field "theInputField" and the
/// search button "ButtonQueryWeatherCityName".
/// </summary>
public static class WeatherQueryTemplate
{
    /// <summary>The box's template.</summary>
    public const string Template = "UIQueryWeather";

    /// <summary>In front of the play screen, behind the forecast dialog.</summary>
    public const int SortingOrder = 40;

    /// <summary>Most characters of a city name.</summary>
    public const int CityLimit = 40;

    public static void Register(World world) => world.Templates.Register(Template, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, Template, SortingOrder);
        RectTransform bar = FlowUi.Rect(world, "QueryBar", root.Transform, new Vector2(860f, 100f));
        // Anchored to the middle of the top edge, so the -190 below is measured from there and the
        // bar keeps its distance from the top at any canvas height.
        bar.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        bar.AnchoredPosition = new Vector2(0f, -190f);
        FlowUi.Paint(bar, FlowStyle.Card, 50f);
        GUIQueryWeather query = root.AddComponent<GUIQueryWeather>();

        Image well = FlowUi.Rounded(world, "theInputField", bar.Transform, new Vector2(600f, 72f), new Vector2(-110f, 0f), FlowStyle.Well, 36f);
        InputField field = well.Owner.AddComponent<InputField>();
        field.CharacterLimit = CityLimit;
        // The same Text serves as the component's Hint and the field's Placeholder, so words
        // written to Hint appear in the empty field.
        query.Hint = FlowUi.FillLabel(world, "Placeholder", well.Transform, "", FlowStyle.BodySize, FlowStyle.InkSoft, TextAlignment.MiddleLeft, 28f);
        Text typed = FlowUi.FillLabel(world, "Text", well.Transform, "", FlowStyle.BodySize, FlowStyle.Ink, TextAlignment.MiddleLeft, 28f);
        typed.Wrap = false;
        field.TextComponent = typed;
        field.Placeholder = query.Hint;
        query.theInputField = field;

        Button search = FlowUi.Pill(world, "ButtonQueryWeatherCityName", bar.Transform, new Vector2(200f, 72f), new Vector2(320f, 0f), FlowStyle.Primary, "Caption", "", FlowStyle.BodySize);
        search.OnClick.AddListener(query.QueryWeatherCityName);
        // Finds the label by the name passed to Pill above; if the two names differ, ButtonCaption
        // is silently null.
        query.ButtonCaption = search.Owner.Transform.Find("Caption")?.Owner.GetComponent<Text>();
        return root;
    }
}
