using System.Globalization;
using App.Lang;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Weather;

/// <summary>
/// The forecast dialog "UIDialogWeather": asks for a city's three-day forecast and shows today in the header
/// and today, tomorrow and the day after in three columns, in the current language. The dialog hosts its own
/// request, so closing it early abandons the request. It is a modal layer: while it is open the back key (Escape)
/// closes it before anything behind it.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class ViewModelofWeatherUI : Component
{
    /// <summary>The dialog's template.</summary>
    public const string Template = "UIDialogWeather";

    /// <summary>Shown for a value the forecast did not hold.</summary>
    public const string Missing = "--";

    /// <summary>Where the message line sits on the card while a forecast shows (canvas units above the centre).</summary>
    public const float MessageLineWithForecast = 100f;

    private const float MessageSizeWithForecast = 34f;
    private const float MessageSizeAlone = 52f;

    public SceneObject? GOVisible;

    public Text? TextNameCity;
    public Text? TextTempNow;
    public Text? TextWeatherTextNow;
    public RawImage? RawImageWeatherIconNow;
    public Text? TextDataNow;
    public Text? TexWeekNow;
    public Text? TexTempMinMaxNow;
    public Text? TexHumidityNow;

    public Text? TextWeekTo;
    public RawImage? RawImageWeatherIconTo;
    public Text? TextWeatherTextTo;
    public Text? TextTempTo;
    public Text? TextWindTo;
    public Text? TextHumidityTo;
    public Text? TextDataTo;

    public Text? TextWeekTom;
    public RawImage? RawImageWeatherIconTom;
    public Text? TextWeatherTextTom;
    public Text? TextTempTom;
    public Text? TextWindTom;
    public Text? TextHumidityTom;
    public Text? TextDataTom;

    public Text? TextWeekATom;
    public RawImage? RawImageWeatherIconATom;
    public Text? TextWeatherTextATom;
    public Text? TextTempATom;
    public Text? TextWindATom;
    public Text? TextHumidityATom;
    public Text? TextDataATom;

    public Text? Today;
    public Text? Tomorrow;
    public Text? TheDayAfterTomorrow;

    /// <summary>A line for what is not a forecast: waiting, not set up, or that a kept forecast is shown offline.</summary>
    public Text? TextMessage;

    /// <summary>Weekday names, Sunday first.</summary>
    public string[] week = (string[])WeatherDialogTexts.ChineseWeek.Clone();

    /// <summary>The weekday of today's forecast, 0 for Sunday.</summary>
    public int todayOfWeek;

    /// <summary>Raised once when the dialog closes.</summary>
    public event Action? Closed;

    /// <summary>Opens the forecast of a preset city of "WeatherData.csv"; null when the key is not there (logged).</summary>
    public static ViewModelofWeatherUI? Create(World world, string key)
    {
        if (!LanguageTypeData.Of(world).WeatherData.TryGetRow(key, out string[]? row) || row.Length < 6)
        {
            world.Log.Error($"weather city '{key}' is not in WeatherData.csv; no forecast opened");
            return null;
        }
        string location = row[5].Replace("#comma#", ",", StringComparison.Ordinal);
        int column = (int)LanguageConfig.Of(world).m_LanguageType + 1;
        return Create(world, location, row[Math.Clamp(column, 1, 4)]);
    }

    /// <summary>
    /// Opens a dialog and asks for the forecast. Without network only the network message shows, and the kept
    /// forecast of the place if there is one; without a service key the dialog says so and nothing is sent.
    /// </summary>
    public static ViewModelofWeatherUI? Create(World world, string locationID, string cityName)
    {
        WeatherService service = WeatherService.Of(world);
        if (!world.Device.InternetReachable)
        {
            service.Show(WeatherTexts.NoNetwork);
            if (service.Kept.Find(locationID) is not ViewModelWeatherData kept)
            {
                return null;
            }
            ViewModelofWeatherUI? offline = Instantiate(world);
            offline?.AddFiles(true, kept with { NameCity = cityName });
            return offline;
        }
        ViewModelofWeatherUI? dialog = Instantiate(world);
        if (dialog is null)
        {
            return null;
        }
        if (!service.Settings.IsSetUp)
        {
            world.Log.Info("weather: the forecast service is not set up; nothing sent");
            dialog.ShowMessage(WeatherTexts.Of(WeatherTexts.NotSetUp, LanguageConfig.Of(world).m_LanguageType));
            return dialog;
        }
        dialog.ShowMessage("…");
        AcquireWeatherHefengAPI.GetFromCityCallback(locationID, cityName, dialog.AddFiles, dialog);
        return dialog;
    }

    /// <summary>The forecast callback: a failure closes the dialog (its message is already shown); a forecast fills it.</summary>
    public void AddFiles(bool success, ViewModelWeatherData data)
    {
        if (!success)
        {
            CloseUI();
            return;
        }
        LanguageType language = LanguageConfig.Of(World).m_LanguageType;
        WeatherDialogTexts texts = WeatherDialogTexts.For(language);
        GOVisible?.SetActive(true);
        if (texts.Week != null)
        {
            week = (string[])texts.Week.Clone();
        }
        if (texts.Titles != null)
        {
            Set(Today, texts.Titles[0]);
            Set(Tomorrow, texts.Titles[1]);
            Set(TheDayAfterTomorrow, texts.Titles[2]);
        }
        foreach (Text? wind in (Text?[])[TextWindTo, TextWindTom, TextWindATom])
        {
            wind?.Owner.SetActive(texts.ShowWind);
        }
        ShowMessage(data.OfflineFrom is DateTimeOffset from
            ? string.Format(CultureInfo.InvariantCulture, WeatherTexts.Of(WeatherTexts.OfflineFrom, language), from.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture))
            : "");

        Set(TextNameCity, data.NameCity);
        Set(TextTempNow, texts.Uv + WeatherDialogTexts.UvLevel(data.TempNow, language));
        Set(TextWeatherTextNow, data.WeatherTextNow);
        Icon(RawImageWeatherIconNow, data.WeatherIconNow);
        Set(TextDataNow, data.DataNow);
        todayOfWeek = Weekday(data.DataNow);
        Set(TexWeekNow, todayOfWeek < 0 ? Missing : week[todayOfWeek]);
        Set(TexTempMinMaxNow, Range(data.TempMinTo, data.TempMaxTo));
        Set(TexHumidityNow, Humidity(texts, data.HumidityNow));

        Column(texts, 0, TextWeekTo, RawImageWeatherIconTo, TextWeatherTextTo, TextTempTo, TextWindTo, TextHumidityTo, TextDataTo,
            data.WeatherIconTo, data.WeatherTextTo, data.TempMinTo, data.TempMaxTo, data.WindTo, data.HunidityTo, data.DataNow);
        Column(texts, 1, TextWeekTom, RawImageWeatherIconTom, TextWeatherTextTom, TextTempTom, TextWindTom, TextHumidityTom, TextDataTom,
            data.WeatherIconTom, data.WeatherTextTom, data.TempMinTom, data.TempMaxTom, data.WindTom, data.HunidityTom, data.DataTom);
        Column(texts, 2, TextWeekATom, RawImageWeatherIconATom, TextWeatherTextATom, TextTempATom, TextWindATom, TextHumidityATom, TextDataATom,
            data.WeatherIconAT, data.WeatherTextAT, data.TempMinAT, data.TempMaxAT, data.WindAT, data.HunidityAT, data.DataATom);
    }

    /// <summary>The weekday name of today plus day (day 7 and above wrap to the next week).</summary>
    public string CountWeek(int day) => week[day > 6 ? day - 7 : day];

    /// <summary>The picture of an icon code, "WeatherIcon/" + code + ".png"; an unknown code gets the 999 picture.</summary>
    public Texture2D? GetWeatherIcon(int code) => WeatherService.Of(World).Icon(code);

    /// <summary>Closes the dialog.</summary>
    public void CloseUI() => World.Destroy(Owner);

    /// <summary>Shows a line of text: large in the middle of the card instead of a forecast, or small above the day columns with one.</summary>
    public void ShowMessage(string message)
    {
        if (TextMessage is null)
        {
            return;
        }
        TextMessage.Content = message;
        bool withForecast = GOVisible is { ActiveSelf: true };
        TextMessage.FontSize = withForecast ? MessageSizeWithForecast : MessageSizeAlone;
        if (TextMessage.Owner.GetComponent<RectTransform>() is RectTransform rect)
        {
            rect.AnchoredPosition = new System.Numerics.Vector2(0f, withForecast ? MessageLineWithForecast : 0f);
            rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, TextMessage.FontSize * 1.6f);
        }
    }

    protected override void OnTearDown()
    {
        Action? closed = Closed;
        Closed = null;
        closed?.Invoke();
    }

    private void Column(WeatherDialogTexts texts, int offset, Text? weekday, RawImage? icon, Text? weather, Text? temp, Text? wind, Text? humidity, Text? date,
        string? iconCode, string? weatherText, string? min, string? max, string? windText, string? humidityValue, string? dateText)
    {
        bool present = dateText != null || weatherText != null;
        Set(weekday, todayOfWeek < 0 || !present ? Missing : CountWeek(todayOfWeek + offset));
        Icon(icon, present ? iconCode : null);
        Set(weather, weatherText);
        Set(temp, present ? Range(min, max) : Missing);
        Set(wind, windText);
        Set(humidity, present ? Humidity(texts, humidityValue) : Missing);
        Set(date, dateText);
    }

    private void Icon(RawImage? image, string? code)
    {
        if (image is null)
        {
            return;
        }
        image.Texture = code != null && int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? GetWeatherIcon(n) : null;
        image.Owner.SetActive(image.Texture != null);
    }

    private static string Range(string? min, string? max) => (min ?? Missing) + "℃~" + (max ?? Missing) + "℃";

    private static string Humidity(WeatherDialogTexts texts, string? value) => texts.Humidity + (value ?? Missing) + "%";

    private static int Weekday(string? date) =>
        DateTime.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime day) ? (int)day.DayOfWeek : -1;

    private static void Set(Text? text, string? value)
    {
        if (text != null)
        {
            text.Content = value ?? Missing;
        }
    }

    private static ViewModelofWeatherUI? Instantiate(World world)
    {
        ViewModelofWeatherUI? dialog = world.Instantiate(Template)?.GetComponent<ViewModelofWeatherUI>();
        if (dialog is null)
        {
            world.Log.Error($"template '{Template}' is missing or has no {nameof(ViewModelofWeatherUI)}; no forecast shown");
        }
        return dialog;
    }
}
#pragma warning restore IDE1006
