namespace App.Lang;

/// <summary>
/// Interface language. The value name is what is stored and what per-language file and template names end
/// in (for example "UIDialogSelectEarth_EN").
/// </summary>
public enum LanguageType
{
    ZH_CN = 0,
    ZH_TW_HK = 1,
    EN = 2,
    JP = 3,

    /// <summary>Not read yet (spelled without the final E).</summary>
    UNKNOW = 4,
}
