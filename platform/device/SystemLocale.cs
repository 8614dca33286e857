namespace Platform.Device;

/// <summary>The user's locale from the environment, in the order the C library reads it.</summary>
public static class SystemLocale
{
    /// <summary>The first set one of LC_ALL, LC_MESSAGES and LANG, else empty.</summary>
    public static string FromEnvironment() => First(Environment.GetEnvironmentVariable);

    /// <summary>The same choice over any source of variables (tests).</summary>
    public static string First(Func<string, string?> variable)
    {
        foreach (string name in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            string? value = variable(name);
            if (!string.IsNullOrWhiteSpace(value))
            {
                return value.Trim();
            }
        }
        return "";
    }
}
