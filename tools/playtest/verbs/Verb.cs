/*
 * Gives each derived verb the shared run options and one path from parsed command line to exit
 * code. The constructor registers the options and sets Execute as the action; when the verb is
 * invoked, Execute builds a RunOptions through ReadOptions and hands it to the derived Run.
 * Failures travel as exceptions, which Execute turns into a message on standard error and a
 * non-zero code.
 */
using System.CommandLine;

namespace Corvane.Playtest;

/// <summary>A verb of the command line. All verbs take the options of a run, and report failure in the same way.</summary>
internal abstract class Verb : Command
{
    public const int Failed = 1;
    public const int BadUsage = 2;

    /// <summary>
    /// Supplies the fallback for a missing size, time or frame rate, so those defaults live in
    /// RunOptions; the values quoted in the option descriptions must be kept in step by hand.
    /// </summary>
    private static readonly RunOptions Defaults = new();

    private readonly Option<string> dataDir = new("--data-dir") { Description = "The data folder (a new temporary one)" };
    /// <summary>
    /// Nullable, as is the frame rate, so that an omitted option differs from an explicit 0.
    /// </summary>
    private readonly Option<long?> now = new("--now") { Description = "Unix time at launch" };
    private readonly Option<int?> fps = new("--fps") { Description = "Frames a second (60)" };
    private readonly Option<bool> draw = new("--draw") { Description = "Render in a window" };
    private readonly Option<string> size = new("--size") { Description = "The view's size as WxH (540x960)" };
    private readonly Option<string> trace = new("--trace") { Description = "A file for the state after every physics step" };
    private readonly Option<string> wav = new("--wav") { Description = "A file for the mixer's output" };
    private readonly Option<bool> allowErrors = new("--allow-errors") { Description = "Go on after a logged error" };

    protected Verb(string name, string description) : base(name, description)
    {
        foreach (Option option in (Option[])[dataDir, now, fps, draw, size, trace, wav, allowErrors])
            Options.Add(option);
        // The int that Execute returns becomes the result of the invocation.
        SetAction(Execute);
    }

    /// <summary>A <see cref="PlaytestException"/> means failure, and a <see cref="FormatException"/> bad usage.</summary>
    protected abstract void Run(ParseResult line, RunOptions options);

    /// <summary>Two whole numbers joined by a sign, as in "540x960" or "1-20".</summary>
    protected static (int, int) Pair(string text, char sign) =>
        text.Split(sign) is [var a, var b] && int.TryParse(a, out int first) && int.TryParse(b, out int second)
            ? (first, second)
            : throw new FormatException($"'{text}' is not two numbers joined by '{sign}'.");

    private int Execute(ParseResult line)
    {
        try
        {
            // Options are read inside the try, so a malformed size yields BadUsage before Run
            // starts.
            Run(line, ReadOptions(line));
            return 0;
        }
        catch (Exception exception)
        {
            // Expected failures print only their message; anything else prints its type and stack
            // trace too, to help find the bug.
            bool expected = exception is PlaytestException or FormatException or IOException;
            Console.Error.WriteLine(expected ? exception.Message : exception.ToString());
            // A FormatException that escapes Run also counts as bad usage, wherever it was thrown.
            return exception is FormatException ? BadUsage : Failed;
        }
    }

    private RunOptions ReadOptions(ParseResult line)
    {
        (int width, int height) = line.GetValue(size) is { } text ? Pair(text, 'x') : (Defaults.Width, Defaults.Height);
        var options = new RunOptions
        {
            DataDir = line.GetValue(dataDir),
            Now = line.GetValue(now) ?? Defaults.Now,
            Fps = line.GetValue(fps) ?? Defaults.Fps,
            Draw = line.GetValue(draw),
            Width = width,
            Height = height,
            TraceFile = line.GetValue(trace),
            WavFile = line.GetValue(wav),
            AllowErrors = line.GetValue(allowErrors),
        };
        // Pair accepts zero and signed numbers, so "-5x960" parses as (-5, 960) and is rejected
        // only here, as is an explicit frame rate of 0.
        return options is { Fps: > 0, Width: > 0, Height: > 0 }
            ? options
            : throw new FormatException("The frame rate and the size must be positive.");
    }
}
