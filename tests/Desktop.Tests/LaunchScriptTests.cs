/*
 * Runs the launch scripts through bash and judges them by exit code, output and the marker files
 * they leave behind. ScriptCopy builds a fresh temporary folder for a test, and Bash runs one
 * command in a chosen folder with environment changes. The help test runs the script of the real
 * repository and uses its copy just for the fake Xvfb and its marker.
 */
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>run.sh and scripts/with-display.sh, run in a copy of their folders with stand-ins where a real run would install or build the app.</summary>
[Collection(AppProcessCollection.Name)]
public class LaunchScriptTests
{
    private static string RepoRoot
    {
        get
        {
            // Climbs from the folder of the test binaries to the nearest parent holding the
            // solution file. Parent is null above the file system root, which ends the loop and
            // leads to the exception.
            for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
                {
                    return dir.FullName;
                }
            }
            throw new InvalidOperationException("repository root not found");
        }
    }

    /// <summary>A folder with the launch scripts and an install-deps stand-in that only records that it ran.</summary>
    private static string ScriptCopy()
    {
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "scripts"));
        Directory.CreateDirectory(Path.Combine(root, ".ci"));
        File.Copy(Path.Combine(RepoRoot, "run.sh"), Path.Combine(root, "run.sh"));
        File.Copy(Path.Combine(RepoRoot, "scripts", "with-display.sh"), Path.Combine(root, "scripts", "with-display.sh"));
        // Each run appends a line to the file "installed" in the copy, so a test learns that the
        // script ran by looking for that file.
        File.WriteAllText(Path.Combine(root, ".ci", "install-deps"), $"echo installed >> {Path.Combine(root, "installed")}\n");
        return root;
    }

    /// <summary>
    /// Runs the command with bash -c and returns its exit code and both streams in full. Entries of
    /// env are laid over the inherited environment; a null value removes the variable, which is how
    /// a test takes DISPLAY away.
    /// </summary>
    private static async Task<(int Code, string Out, string Err)> Bash(string workDir, string command, IDictionary<string, string?>? env = null)
    {
        var start = new ProcessStartInfo("bash") { WorkingDirectory = workDir, RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(command);
        foreach ((string key, string? value) in env ?? new Dictionary<string, string?>())
        {
            start.Environment[key] = value;
        }
        using Process process = Process.Start(start)!;
        // The stderr read starts before stdout is awaited, so neither pipe can fill up and stall
        // the script.
        Task<string> err = process.StandardError.ReadToEndAsync();
        string output = await process.StandardOutput.ReadToEndAsync();
        // The streams have ended by now, so this mostly waits for the exit itself; ExitCode can be
        // read only once the process has ended.
        Assert.True(process.WaitForExit(240_000), $"'{command}' did not end");
        return (process.ExitCode, output, await err);
    }

    [Fact]
    public async Task A_build_error_is_shown_and_run_sh_stops()
    {
        string root = ScriptCopy();
        Directory.CreateDirectory(Path.Combine(root, "desktop"));
        File.WriteAllText(Path.Combine(root, "desktop", "Desktop.csproj"), "<Project Sdk=\"Microsoft.NET.Sdk\"><PropertyGroup><OutputType>Exe</OutputType><TargetFramework>net10.0</TargetFramework></PropertyGroup></Project>");
        // A string assigned to an int gives compiler error CS0029, the code looked for below.
        File.WriteAllText(Path.Combine(root, "desktop", "Broken.cs"), "class Broken { void F() { int x = \"text\"; } }");

        (int code, string output, string error) = await Bash(root, "./run.sh --frames 1");

        Assert.NotEqual(0, code);
        // Both streams are searched, so the test does not depend on which one carries the build's
        // messages.
        Assert.Contains("error CS0029", output + error);
    }

    [Fact]
    public async Task Help_needs_no_display()
    {
        string root = ScriptCopy();
        // An Xvfb stand-in first on the PATH tells whether run.sh started a display for --help.
        Directory.CreateDirectory(Path.Combine(root, "bin"));
        string fake = Path.Combine(root, "bin", "Xvfb");
        File.WriteAllText(fake, $"#!/bin/sh\necho started >> {Path.Combine(root, "xvfb-started")}\n");
        // With DISPLAY removed, a script that wants a display has to start one, and a lookup of
        // Xvfb finds the fake first. The old PATH follows it so that the ordinary tools are still
        // found.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = null, ["PATH"] = Path.Combine(root, "bin") + ":" + Environment.GetEnvironmentVariable("PATH") };

        (int code, string output, string error) = await Bash(RepoRoot, $"chmod +x {fake} && ./run.sh --help", env);

        Assert.True(code == 0, output + error);
        Assert.Contains("--data-dir DIR", output);
        Assert.False(File.Exists(Path.Combine(root, "xvfb-started")), "run.sh started a display for --help");
    }

    [Fact]
    public async Task A_private_display_is_announced_in_one_line()
    {
        string root = ScriptCopy();

        (int code, string output, string error) = await Bash(root, "scripts/with-display.sh sh -c 'echo $DISPLAY'", new Dictionary<string, string?> { ["DISPLAY"] = null });

        Assert.True(code == 0, error);
        // Assert.Single fails on no match as well as on several, so exactly one stderr line may
        // mention Xvfb.
        string line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("Xvfb", StringComparison.Ordinal));
        // The inner sh prints the DISPLAY it was given; the announcement has to name that same
        // display.
        Assert.Contains(output.Trim(), line);
    }

    [Fact]
    public async Task Missing_CJK_fonts_are_installed_even_when_there_is_a_display()
    {
        string root = ScriptCopy();
        string config = Path.Combine(root, "fonts.conf");
        // This configuration lists no font folders, so fontconfig finds no fonts, whatever the
        // machine has installed. DISPLAY is left as the test run has it.
        File.WriteAllText(config, "<?xml version=\"1.0\"?>\n<!DOCTYPE fontconfig SYSTEM \"fonts.dtd\">\n<fontconfig></fontconfig>\n");

        (int code, _, string error) = await Bash(root, "scripts/with-display.sh true", new Dictionary<string, string?> { ["FONTCONFIG_FILE"] = config });

        Assert.True(code == 0, error);
        Assert.True(File.Exists(Path.Combine(root, "installed")), "install-deps did not run");
    }
}
