using System.Diagnostics;
using System.Globalization;

namespace Corvane.Desktop.Tests;

/// <summary>A program that a test starts, talks to and, at the latest when it is disposed, ends.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    public ChildProcess(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts one of the programs that are built beside the tests.</summary>
    public static ChildProcess Dotnet(string assembly, string? display, params string[] arguments) =>
        new("dotnet", display, [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    public string ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
        ?? throw new InvalidOperationException($"The program ended: {errors.Result}");

    /// <summary>Reads up to and including a line; an error logged on the way fails the test.</summary>
    public void Await(string line) => Await(read => read == line);

    /// <summary>Reads up to and including the first line that matches, and returns it; an error logged on the way fails the test.</summary>
    public string Await(Func<string, bool> matches)
    {
        var waited = Stopwatch.StartNew();
        for (string read = ReadLine(); ; read = ReadLine())
        {
            Assert.False(read.StartsWith($"{LogLevel.Error}:"), read);
            Assert.True(waited.Elapsed < Patience, $"Still waiting, at: {read}");
            if (matches(read))
                return read;
        }
    }

    public (int ExitCode, string Output, string Errors) Finish()
    {
        string output = process.StandardOutput.ReadToEndAsync().WaitAsync(Patience).Result;
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>Sends a signal, such as TERM or INT, as a logout or Ctrl+C in a terminal would.</summary>
    public void Signal(string name)
    {
        using Process kill = Process.Start("kill", ["-s", name, process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
