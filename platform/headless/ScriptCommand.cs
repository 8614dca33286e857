namespace Platform.Headless;

/// <summary>One parsed line of an automation script: its verb ("tap", "expect text") and arguments.</summary>
public sealed record ScriptCommand(int Line, string Verb, IReadOnlyList<string> Args)
{
    public string Arg(int index) => Args[index];

    public override string ToString() => Args.Count == 0 ? Verb : Verb + " " + string.Join(' ', Args);
}
