using Platform.Core;
using Platform.Storage;

namespace PrefsWriter;

/// <summary>
/// Test helper: saves a stream of preference changes into the file given as argument and prints
/// each counter value once its save has returned, until it is killed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        using var log = new Log { EchoToStderr = false };
        var store = new PreferenceStore(args[0], log);
        for (int i = store.GetInt("counter") + 1; ; i++)
        {
            store.SetInt("counter", i);
            // A value long enough that a torn write would show.
            store.SetString("payload", new string((char)('a' + (i % 26)), 4000 + (i % 1000)));
            if (store.Save())
            {
                Console.Out.WriteLine(i);
                Console.Out.Flush();
            }
        }
    }
}
