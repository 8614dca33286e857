using App.Lang;

namespace App.Vr;

/// <summary>The panorama panel's own texts, per language (ZH_CN, ZH_TW_HK, EN, JP); the interface text table has no rows for them.</summary>
public static class VrTexts
{
    /// <summary>The gyroscope button on a device with a gyroscope.</summary>
    public static readonly string[] Gyroscope = ["陀螺仪", "陀螺儀", "Gyroscope", "ジャイロ"];

    /// <summary>The gyroscope button where the gyroscope is simulated by the arrow keys.</summary>
    public static readonly string[] SimulatedGyroscope = ["模拟陀螺仪（方向键）", "模擬陀螺儀（方向鍵）", "Simulated gyroscope (arrow keys)", "ジャイロのかわり（矢印キー）"];

    /// <summary>How to look around in drag mode.</summary>
    public static readonly string[] DragHint = ["拖动画面，环顾四周", "拖動畫面，環顧四周", "Drag to look around", "ドラッグして見回そう"];

    /// <summary>How to look around in gyroscope mode with a real gyroscope.</summary>
    public static readonly string[] TurnHint = ["转动设备，环顾四周", "轉動裝置，環顧四周", "Turn the device to look around", "たんまつを動かして見回そう"];

    /// <summary>How to look around in gyroscope mode with the simulated gyroscope.</summary>
    public static readonly string[] ArrowKeysHint = ["按方向键，环顾四周", "按方向鍵，環顧四周", "Press the arrow keys to look around", "矢印キーで見回そう"];

    /// <summary>The entry of a language; simplified Chinese for an unknown one.</summary>
    public static string Pick(string[] texts, LanguageType language) => texts[language is >= LanguageType.ZH_CN and <= LanguageType.JP ? (int)language : 0];
}
