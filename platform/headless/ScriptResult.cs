namespace Platform.Headless;

/// <summary>How a script run ended: exit code 0 (all held), 1 (an expectation failed) or 2 (unreadable or unsupported).</summary>
public sealed record ScriptResult(int ExitCode, string Message)
{
    public const int Passed = 0;
    public const int ExpectationFailed = 1;
    public const int Unreadable = 2;
}
