using System.Globalization;
using App.Lang;
using Platform.Core;

namespace App.Flow.Style;

/// <summary>Rows of the interface text table that the flow screens show, and a safe read of them.</summary>
public static class FlowText
{
    public const int Loading = 0;
    public const int Ok = 1;
    public const int Cancel = 2;
    public const int ChooseGlobe = 3;
    public const int Start = 9;
    public const int PressBackAgain = 10;
    public const int Close = 15;
    public const int Exit = 18;
    public const int SelectGlobeModel = 30;
    public const int Music = 31;
    public const int Sound = 32;
    public const int Language = 33;
    public const int ArTargetUrl = 34;
    public const int Settings = 35;
    public const int Version = 36;
    public const int Agree = 68;
    public const int Decline = 69;
    public const int QuitQuestion = 70;
    public const int LetsStart = 73;
    public const int Welcome = 74;
    public const int ServiceAgreement = 75;
    public const int PrivacyPolicy = 76;

    /// <summary>The element name that shows a row ("Text_" + row), which the language component relabels.</summary>
    public static string Name(int row) => LanguageTranslator.TextPrefix + row.ToString(CultureInfo.InvariantCulture);

    /// <summary>The row in the current language.</summary>
    public static string Row(World world, int row)
    {
        IReadOnlyList<string> rows = LanguageTranslator.Of(world).TranslateTextTypeA;
        return row >= 0 && row < rows.Count ? rows[row] : "";
    }
}
