namespace Platform.Core;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The app's log: every line goes to stderr, to the log file when one is open, and to an in-memory
/// tail that tests and automation scripts read back. Writing a line never throws: a log file that
/// stops taking lines (a full disk) is reported once on stderr and dropped. Registered secrets never reach
/// any of them: they are written as "***".
/// </summary>
public sealed class Log : IDisposable
{
    private const int TailCapacity = 20000;
    private readonly Queue<string> tail = new();
    private readonly object gate = new();
    private StreamWriter? file;
    private string[] secrets = [];

    /// <summary>Whether lines are also written to stderr (off in quiet test runs).</summary>
    public bool EchoToStderr { get; set; } = true;

    /// <summary>Where echoed lines and the log's own failures go; stderr unless a test catches them.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;

    /// <summary>Raised for every line written, after it is stored.</summary>
    public event Action<LogLevel, string>? LineWritten;

    /// <summary>Starts appending lines to a file; a file that cannot be opened is reported once and skipped.</summary>
    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warning($"log file {path} could not be opened: {e.Message}");
        }
    }

    /// <summary>Masks a secret (and its URL-encoded form) in every later line and in <see cref="Mask"/>.</summary>
    public void AddSecret(string secret)
    {
        if (string.IsNullOrEmpty(secret))
        {
            return;
        }
        lock (gate)
        {
            secrets = [.. secrets.Union([secret, Uri.EscapeDataString(secret)]).OrderByDescending(s => s.Length)];
        }
    }

    /// <summary>The text with every registered secret replaced by "***".</summary>
    public string Mask(string text)
    {
        string[] known = secrets;
        foreach (string secret in known)
        {
            text = text.Replace(secret, "***", StringComparison.Ordinal);
        }
        return text;
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes one line at the given level.</summary>
    public void Write(LogLevel level, string message)
    {
        message = Mask(message);
        string line = level switch
        {
            LogLevel.Warning => "[warn] " + message,
            LogLevel.Error => "[error] " + message,
            _ => "[info] " + message,
        };
        lock (gate)
        {
            tail.Enqueue(line);
            if (tail.Count > TailCapacity)
            {
                tail.Dequeue();
            }
            WriteToFile(line);
        }
        if (EchoToStderr)
        {
            WriteToStderr(line);
        }
        LineWritten?.Invoke(level, message);
    }

    private void WriteToFile(string line)
    {
        if (file is null)
        {
            return;
        }
        try
        {
            file.WriteLine(DateTime.Now.ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture) + " " + line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            string name = file.BaseStream is FileStream stream ? stream.Name : "the log file";
            CloseFileQuietly();
            WriteToStderr($"[error] log file {name} cannot be written ({e.Message}); logging goes on without it");
        }
    }

    private void CloseFileQuietly()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Closing flushes, which fails the same way the write did; the file is dropped either way.
        }
        file = null;
    }

    private void WriteToStderr(string line)
    {
        try
        {
            ErrorOutput.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Nowhere is left to tell; the line stays in the tail.
        }
    }

    /// <summary>Whether any stored line contains the text.</summary>
    public bool Contains(string text)
    {
        lock (gate)
        {
            foreach (string line in tail)
            {
                if (line.Contains(text, StringComparison.Ordinal))
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>A copy of the stored lines, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
            {
                return tail.ToArray();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            CloseFileQuietly();
        }
    }
}
