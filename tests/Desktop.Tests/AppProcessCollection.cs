namespace Desktop.Tests;

/// <summary>
/// Tests that start whole app processes (or its launch scripts) run on their own, never beside the window
/// tests: they would starve the window tests that wait a set number of frames. They are kept out of the
/// window collection itself because they await, and a window test must stay on the thread that owns the
/// window's GL context.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AppProcessCollection
{
    public const string Name = "app processes";
}
