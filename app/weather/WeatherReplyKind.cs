namespace App.Weather;

/// <summary>What a reply of the service says, whichever of its two error formats it uses.</summary>
public enum WeatherReplyKind
{
    /// <summary>Status "200" with a body to read.</summary>
    Ok,

    /// <summary>"204" or "404": the service knows no such place or has no data for it.</summary>
    NotFound,

    /// <summary>Any other status; <see cref="WeatherReply.Code"/> names it.</summary>
    Failed,

    /// <summary>A body that is not the JSON the service sends (cut, damaged, or not JSON at all).</summary>
    Malformed,
}
