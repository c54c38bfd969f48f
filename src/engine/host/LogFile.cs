namespace Corvane.Engine;

/// <summary>Writes the log of one run into the data folder, or to the error stream where the folder takes no files.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    // An error that recurs every frame must not fill the disk.
    private const int MostCharacters = 4 << 20;

    private TextWriter writer;
    private int written;

    public LogFile()
    {
        try
        {
            writer = Storage.Access(FileName, path =>
            {
                Directory.CreateDirectory(Storage.Folder);
                return new StreamWriter(path) { AutoFlush = true };
            });
        }
        catch (IOException exception)
        {
            FallBack(exception);
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        if (writer is StreamWriter file)
            file.BaseStream.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        if (written > MostCharacters)
            return;
        string line = $"{Clock.RealTime,9:0.00} {level,-7} {message}";
        written += line.Length;
        try
        {
            writer.WriteLine(line);
        }
        catch (IOException exception)
        {
            FallBack(exception);
        }
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(writer))]
    private void FallBack(IOException exception)
    {
        writer = Console.Error;
        writer.WriteLine($"{FileName} cannot be written: {exception.Message}");
    }
}
