using App.Lang;

namespace App.Weather;

/// <summary>
/// The weather feature's own texts in the four interface languages, indexed by <see cref="LanguageType"/>
/// value: the messages shown to the user and the dialog's fixed words. Simplified Chinese holds the product's
/// own texts; the others are translations of them.
/// </summary>
public static class WeatherTexts
{
    /// <summary>Transfer failure, or a forecast status other than 200/204 (the code follows directly).</summary>
    public static readonly string[] Busy = ["系统忙！请稍后查询！", "系統忙碌！請稍後查詢！", "The system is busy! Please try again later!", "混み合っています！しばらくしてからお試しください！"];

    /// <summary>Status 204 or 404: the service knows no forecast for the place.</summary>
    public static readonly string[] NotFound = ["未查到相关城市天气预报！", "查無相關城市天氣預報！", "No weather forecast found for this city!", "この都市の天気予報が見つかりません！"];

    /// <summary>A lookup status other than 200/204; the code follows directly.</summary>
    public static readonly string[] RequestError = ["请求错误code:", "請求錯誤code:", "Request error code:", "リクエストエラーcode:"];

    /// <summary>The device reports no network.</summary>
    public static readonly string[] NoNetwork = ["当前网络异常！查询天气请确保网络连接正常！", "目前網路異常！查詢天氣請確認網路連線正常！", "No network! Check the connection to get the weather!", "ネットワークに接続できません！接続を確かめてください！"];

    /// <summary>No service key is set, so nothing is sent.</summary>
    public static readonly string[] NotSetUp = ["天气预报服务尚未设置。", "天氣預報服務尚未設定。", "The weather forecast service is not set up.", "天気予報サービスが設定されていません。"];

    /// <summary>Marks a kept forecast; {0} is when it was fetched.</summary>
    public static readonly string[] OfflineFrom = ["离线，{0} 的预报", "離線，{0} 的預報", "offline, from {0}", "オフライン、{0} の予報"];

    /// <summary>The search field's hint.</summary>
    public static readonly string[] SearchHint = ["输入城市名", "輸入城市名", "Type a city", "都市名を入力"];

    /// <summary>The search button's caption.</summary>
    public static readonly string[] SearchButton = ["查询", "查詢", "Search", "検索"];

    /// <summary>The text of a language from a table; the simplified-Chinese one for any other value.</summary>
    public static string Of(string[] table, LanguageType language)
    {
        int index = (int)language;
        return index >= 0 && index < table.Length ? table[index] : table[0];
    }
}
