using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>
/// Runs a test's body against a fresh launch of the game, in a process of its own. The values that the body captures are
/// copied there, so changes to them do not come back; a result does. A logged error fails the test unless it is allowed.
/// </summary>
internal static class Isolated
{
    private const string ResultMark = "result: ";

    /// <summary>The exit code of a process ended by SIGKILL, as the shell reports it.</summary>
    private const int KilledExitCode = 128 + 9;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static void Run(Action<GameRun> body) => Run(new RunOptions(), body);

    public static void Run(RunOptions options, Action<GameRun> body) => Launch(options, body);

    public static T Get<T>(Func<GameRun, T> body) => Get(new RunOptions(), body);

    public static T Get<T>(RunOptions options, Func<GameRun, T> body) => (T)Launch(options, body)!;

    /// <summary>Runs a body that never ends by itself, and expects the process to be killed from within.</summary>
    public static void RunUntilKilled(RunOptions options, Action<GameRun> body)
    {
        (Process process, Task<string> output, Task<string> complaints) = Start(options, body);
        using (process)
        {
            Await(process, output);
            Assert.True(process.ExitCode == KilledExitCode, $"{complaints.Result}\n{output.Result}");
        }
    }

    private static object? Launch(RunOptions options, Delegate body)
    {
        (Process process, Task<string> output, Task<string> complaints) = Start(options, body);
        using (process)
        {
            Await(process, output);
            Assert.True(process.ExitCode == 0, $"{complaints.Result}\n{output.Result}");
            return Parcel.Unpack(JsonNode.Parse(output.Result.Split(ResultMark)[^1]));
        }
    }

    private static (Process Process, Task<string> Output, Task<string> Complaints) Start(RunOptions options, Delegate body)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(Isolated).Assembly.Location },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> complaints = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(new JsonArray(Parcel.Pack(options), Parcel.Pack(body)).ToJsonString());
        process.StandardInput.Close();
        return (process, output, complaints);
    }

    private static void Await(Process process, Task<string> output)
    {
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail($"The game hung.\n{output.Result}");
        }
    }

    private static int Main()
    {
        JsonNode order = JsonNode.Parse(Console.In.ReadToEnd())!;
        try
        {
            object? result;
            using (var game = new GameRun((RunOptions)Parcel.Unpack(order[0])!))
            {
                result = ((Delegate)Parcel.Unpack(order[1])!).DynamicInvoke(game);
                game.Quit();
                Assert.True(game.Options.AllowErrors || game.Errors.Count == 0, string.Join('\n', game.Errors));
            }

            Console.Write(ResultMark + (Parcel.Pack(result)?.ToJsonString() ?? "null"));
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(
                exception is System.Reflection.TargetInvocationException ? exception.InnerException : exception);
            return 1;
        }
    }
}
