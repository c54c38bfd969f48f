namespace Corvane.Desktop.Tests;

/// <summary>The programs that the window tests start: the showcase, or with "race FOLDER" the game itself.</summary>
internal static class Programs
{
    private static void Main(string[] args)
    {
        if (args is [RaceReport.Verb, string folder])
            RaceReport.Run(folder);
        else
            Showcase.Run();
    }
}
