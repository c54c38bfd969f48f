/*
 * Saves pictures of the game under cleaned-up file names. TakeScreenShot does the work for any
 * caller, LevelScreenShots included, while TakeBasicScreenShot calls it for the chosen resolution,
 * or for each of them, with a running number kept in Preferences.
 */
namespace Corvane.Vanrik;

public partial class Console
{
    public const string ScreenShotFolder = "ScreenShots";

    private const string ShotsTakenKey = "ShotsTaken";

    public static int GetScreenShotWidth(ScreenShotResolution resolution) => SizeOf(resolution).Width;

    public static int GetScreenShotHeight(ScreenShotResolution resolution) => SizeOf(resolution).Height;

    /// <summary>Draws the world and the interface at a size of its own into a PNG file in the screenshot folder.</summary>
    /// <param name="fileName">May come from a level's name, so all that could lead out of the folder is replaced.</param>
    public static bool TakeScreenShot(string fileName, int width, int height)
    {
        if (Device.Photographer is not { } photograph)
        {
            Engine.Log.Warning("A screenshot needs a window.");
            return false;
        }

        // Leading dots are cut after the replacement: "../Level 1:A" becomes ".._Level 1_A" and
        // then "_Level 1_A". Different names can end up the same, as "a/b" and "a:b" do.
        string plainName = string.Concat(fileName.Select(c => char.IsLetterOrDigit(c) || "-_. ".Contains(c) ? c : '_'))
            .TrimStart('.');
        try
        {
            Storage.WriteBytes(Path.Combine(ScreenShotFolder, plainName), photograph(width, height));
            return true;
        }
        catch (IOException exception)
        {
            Engine.Log.Error($"The screenshot {plainName} could not be written: {exception.Message}");
            return false;
        }
    }

    public void TakeBasicScreenShot()
    {
        bool all = screenShotResolution == ScreenShotResolution.All;
        // Leaves out the last value, which is All itself, so All must remain the highest member of
        // the enum.
        foreach (ScreenShotResolution resolution in all ? Enum.GetValues<ScreenShotResolution>()[..^1] : [screenShotResolution])
        {
            // The number is stored before the attempt, so a failed shot leaves a gap. With All and
            // a count of 7, the files are Shot_8 to Shot_11.
            int number = Preferences.GetInt(ShotsTakenKey) + 1;
            Preferences.SetInt(ShotsTakenKey, number);
            if (TakeScreenShot($"Shot_{number}.png", GetScreenShotWidth(resolution), GetScreenShotHeight(resolution)))
                Log($"Screenshot {number} saved");
        }
    }

    private static (int Width, int Height) SizeOf(ScreenShotResolution resolution) => resolution switch
    {
        ScreenShotResolution.IPadPRO => (2048, 2732),
        ScreenShotResolution.IPhoneX => (1242, 2208),
        ScreenShotResolution.IPhone6 => (1242, 2688),
        ScreenShotResolution.IPhone6Small => (414, 896),
        _ => (1080, 1920),
    };
}
