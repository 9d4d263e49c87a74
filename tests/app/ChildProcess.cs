/*
 * Runs a program for a test and gathers its standard output and error, line by line, into one
 * shared list. The process's reader callbacks fill that list while the test thread polls it, so
 * both sides take its lock. Tests start a process through Game or Fixture, wait for text or for
 * the exit, and dispose of it, which kills whatever still runs.
 */
using System.Diagnostics;

namespace Plover.Racing.Tests;

/// <summary>A process whose output can be waited for. It never outlives its test.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// Limits each wait separately, counted from that call.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly List<string> lines = [];

    /// <param name="program">What to run.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        // Both handlers are attached before reading begins, so no early line is missed.
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Lines
    {
        get
        {
            lock (lines)
            {
                // A copy, so callers can enumerate it while Record goes on adding.
                return [.. lines];
            }
        }
    }

    public static ChildProcess Game(string[] arguments, params (string, string?)[] environment) => Managed("PloverRacing", arguments, environment);

    /// <summary>Runs one of the small programs of <see cref="Program"/>.</summary>
    public static ChildProcess Fixture(string[] arguments, params (string, string?)[] environment) =>
        Managed(typeof(Program).Assembly.GetName().Name!, arguments, environment);

    public bool HasSaid(string text) => Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for a line, and keeps doing something meanwhile if asked.</summary>
    public void WaitFor(string text, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        while (!HasSaid(text))
        {
            // Fails as soon as the process has ended, rather than sitting out the full patience.
            Assert.False(process.HasExited || clock.Elapsed > Patience, $"No \"{text}\" in:\n{string.Join('\n', Lines)}");
            meanwhile?.Invoke();
            Thread.Sleep(1);
        }
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        // The timed wait can return before the redirected output is fully read; this one waits for
        // its end, so Lines is complete afterwards.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        // Disposing of a Process only releases its handle and would leave the program running.
        Kill();
        process.Dispose();
    }

    private static ChildProcess Managed(string assembly, string[] arguments, (string, string?)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], environment);

    private void Record(object sender, DataReceivedEventArgs line)
    {
        lock (lines)
        {
            // Null data marks the end of a stream, not an empty line.
            lines.AddRange(line.Data is null ? [] : [line.Data]);
        }
    }
}
