using System.Text;

namespace Corvane.Engine;

/// <summary>The data folder. Failures come as <see cref="IOException"/>, whatever the system called them.</summary>
public static class Storage
{
    private const long LargestFile = 16 << 20;

    /// <summary>Set by the host before the game launches.</summary>
    public static string Folder { get; set; } = DefaultFolder;

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvane");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => Access(name, path => new FileInfo(path).Length <= LargestFile
        ? File.ReadAllText(path)
        : throw new IOException($"'{name}' is too large to be one of the game's files."));

    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file in one move, so that a crash leaves either the old one or the new one.</summary>
    public static void WriteBytes(string name, byte[] bytes) => Access(name, path =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (FileStream stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        return path;
    });

    /// <summary>Runs any other file operation on a name in the folder, with the same kind of failure.</summary>
    public static T Access<T>(string name, Func<string, T> operation)
    {
        try
        {
            return operation(Path.GetFullPath(PathOf(name)));
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
