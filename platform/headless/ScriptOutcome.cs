namespace Platform.Headless;

/// <summary>How running one script command went.</summary>
public enum ScriptOutcomeKind
{
    /// <summary>Done, or the expectation held.</summary>
    Ok,

    /// <summary>An expectation did not hold: the run exits 1.</summary>
    Failed,

    /// <summary>The command cannot run here (unsupported, bad argument): the run exits 2.</summary>
    Error,
}

/// <summary>The result of one script command, with what was seen when it failed.</summary>
public readonly record struct ScriptOutcome(ScriptOutcomeKind Kind, string Message)
{
    public static ScriptOutcome Ok() => new(ScriptOutcomeKind.Ok, "");

    public static ScriptOutcome Failed(string message) => new(ScriptOutcomeKind.Failed, message);

    public static ScriptOutcome Error(string message) => new(ScriptOutcomeKind.Error, message);
}
