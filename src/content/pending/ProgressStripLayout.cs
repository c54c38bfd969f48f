/*
 * Adds an EnvironmentProgression to a new area below the given screen.
 */
namespace Corvane.Content;

internal static class ProgressStripLayout
{
    public static EnvironmentProgression Build(Component screen) => Ui.Area(screen, "Strip").Object.Add<EnvironmentProgression>();
}
