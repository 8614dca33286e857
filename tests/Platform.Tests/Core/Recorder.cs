/*
 * Turns each hook or message into a journal entry made of the label, a dot and the event, such as
 * "r.setup". Tests give several recorders one journal to see the order between them, or leave each
 * its own list. Ping and PingWith are no hooks: they run when a message names them.
 */
using Platform.Core;

namespace Platform.Tests.Core;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
public sealed class Recorder : Component, IPerFrame, IAfterFrame
{
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "r";

    protected internal override void OnSetUp() => Journal.Add(Label + ".setup");

    protected internal override void OnEnabled() => Journal.Add(Label + ".enable");

    protected internal override void OnDisabled() => Journal.Add(Label + ".disable");

    protected internal override void OnFirstFrame() => Journal.Add(Label + ".first");

    public void OnFrame() => Journal.Add(Label + ".frame");

    public void OnAfterFrame() => Journal.Add(Label + ".after");

    protected internal override void OnTearDown() => Journal.Add(Label + ".teardown");

    public void Ping() => Journal.Add(Label + ".ping");

    public void PingWith(string text) => Journal.Add(Label + ".ping:" + text);
}
