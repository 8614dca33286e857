/*
 * Covers calling component methods by name, through SendMessage on an object and CallLater on a
 * component. Receivers note their calls in a list, so the tests can check who was called, in what
 * order and with which overload. A message without a receiver, or one whose receiver throws, is
 * judged by the text left in the world's log.
 */
using Platform.Core;

namespace Platform.Tests.Core;

public class MessageTests
{
    [Fact]
    public void A_message_runs_the_method_on_every_component_of_the_object()
    {
        using var t = new TestWorld();
        SceneObject obj = t.World.CreateObject("o");
        var journal = new List<string>();
        obj.AddComponent(new Recorder { Journal = journal, Label = "a" });
        obj.AddComponent(new Recorder { Journal = journal, Label = "b" });
        // Removes the entries written by set-up and enable, leaving just the messages.
        journal.Clear();
        obj.SendMessage(nameof(Recorder.Ping));
        obj.SendMessage(nameof(Recorder.PingWith), "x");
        Assert.Equal(["a.ping", "b.ping", "a.ping:x", "b.ping:x"], journal);
    }

    [Theory]
    [InlineData(MessageMiss.Log, true)]
    [InlineData(MessageMiss.Ignore, false)]
    public void A_message_without_receiver_is_logged_only_when_asked(MessageMiss miss, bool logged)
    {
        using var t = new TestWorld();
        SceneObject obj = t.World.CreateObject("Lonely");
        obj.SendMessage("Nobody", null, miss);
        Assert.Equal(logged, t.World.Log.Contains("message Nobody has no receiver on 'Lonely'"));
    }

    [Fact]
    public void An_exception_in_a_receiver_is_logged_and_the_others_still_run()
    {
        using var t = new TestWorld();
        SceneObject obj = t.World.CreateObject("o");
        // Added before the recorder so that its exception comes first; the recorder's entry then
        // proves that delivery went on.
        obj.AddComponent<Failing>();
        var journal = new List<string>();
        obj.AddComponent(new Recorder { Journal = journal });
        obj.SendMessage("Ping");
        Assert.Contains("r.ping", journal);
        Assert.True(t.World.Log.Contains("exception in Failing.Ping on 'o'"));
    }

    [Fact]
    public void A_call_without_argument_takes_the_overload_without_parameter_and_one_with_argument_the_other()
    {
        using var t = new TestWorld();
        Overloaded c = t.World.CreateObject("o").AddComponent<Overloaded>();
        // A delayed call carries no argument, so it must pick Retry() and not Retry(string). 0.2 s
        // of frames is enough to pass the 0.1 s delay before the direct messages are sent.
        c.CallLater(nameof(Overloaded.Retry), 0.1f);
        t.Seconds(0.2);
        c.Owner.SendMessage(nameof(Overloaded.Retry), "named");
        c.Owner.SendMessage(nameof(Overloaded.Retry));
        Assert.Equal(["plain", "named", "plain"], c.Heard);
    }

    private sealed class Overloaded : Component
    {
        public List<string> Heard { get; } = new();

        public void Retry() => Heard.Add("plain");

        public void Retry(string name) => Heard.Add(name);
    }

    private sealed class Failing : Component
    {
        public void Ping() => throw new InvalidOperationException("nope");
    }
}
