namespace Platform.Headless;

/// <summary>An option the app adds to the command line, "--name VALUE", listed by --help.</summary>
/// <param name="Name">The option with its dashes, "--weather-key".</param>
/// <param name="ValueName">How --help names the value, "KEY".</param>
/// <param name="Help">One line of --help.</param>
public sealed record AppOption(string Name, string ValueName, string Help);
