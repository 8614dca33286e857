namespace App.Earth.Views;

/// <summary>
/// The kind of a content view and of its panel; the panel template is "VELMO_ModelCreateUI_" + the value's
/// name exactly as written here.
/// </summary>
public enum ViewModelType
{
    Standard = 0,
    Graphic = 1,
    SolarTerms = 2,
    Constellation = 3,
    Zodiac = 4,
    WFUniversities = 5,
    WorldSection = 6,
    Country = 7,
}
