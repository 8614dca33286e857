using App.Lang;

namespace App.Scenes.Nature;

/// <summary>The words the nature scenes show, per language (ZH_CN, ZH_TW_HK, EN, JP); any other language shows none.</summary>
public static class NatureTexts
{
    public static readonly string[] RainTitle = ["雨是怎样形成的", "雨是怎樣形成的", "How rain forms", "雨ができるまで"];
    public static readonly string[] SnowTitle = ["雪是怎样形成的", "雪是怎樣形成的", "How snow forms", "雪ができるまで"];
    public static readonly string[] RainSteps = ["太阳晒热海水，水蒸气上升，变成云，云变重就下雨了", "太陽曬熱海水，水蒸氣上升，變成雲，雲變重就下雨了", "The sun warms the sea, water vapour rises and becomes clouds, heavy clouds rain", "太陽が海をあたためると水蒸気がのぼって雲になり、重くなった雲から雨がふります"];
    public static readonly string[] SnowSteps = ["太阳晒热海水，水蒸气上升，变成云，高空很冷就下雪了", "太陽曬熱海水，水蒸氣上升，變成雲，高空很冷就下雪了", "The sun warms the sea, water vapour rises and becomes clouds, high up it is cold and snows", "太陽が海をあたためると水蒸気がのぼって雲になり、空の高いところが寒いと雪がふります"];
    public static readonly string[] Cold = ["高空很冷，水滴冻成了雪花", "高空很冷，水滴凍成了雪花", "It is cold up high: the drops freeze into snowflakes", "空の高いところは寒くて、水てきがこおって雪になります"];
    public static readonly string[] Sea = ["海洋", "海洋", "Sea", "海"];
    public static readonly string[] Land = ["陆地", "陸地", "Land", "陸"];

    /// <summary>The text of a table in a language, or "" for a language without words.</summary>
    public static string In(string[] table, LanguageType language) =>
        (int)language >= 0 && (int)language < table.Length ? table[(int)language] : "";
}
