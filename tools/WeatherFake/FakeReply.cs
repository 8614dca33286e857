namespace WeatherFake;

/// <summary>How the fake answers one kind of request: status, body, and the ways a real reply can go wrong.</summary>
public sealed record FakeReply
{
    public int Status { get; init; } = 200;

    /// <summary>The body text; null: the fixture file of the request's language.</summary>
    public string? Body { get; init; }

    public string ContentType { get; init; } = "application/json";

    /// <summary>Send the body gzip-compressed, as the real service does by default.</summary>
    public bool Gzip { get; init; } = true;

    /// <summary>Announce gzip but send bytes that are not gzip.</summary>
    public bool BadGzip { get; init; }

    /// <summary>Announce the whole length but close after half the body.</summary>
    public bool Cut { get; init; }

    /// <summary>Wait this long before answering.</summary>
    public TimeSpan Delay { get; init; }
}
