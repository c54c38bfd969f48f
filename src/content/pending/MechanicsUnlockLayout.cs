/*
 * Makes the mechanics-unlock screen below the given parent and returns it.
 */
namespace Corvane.Content;

internal static class MechanicsUnlockLayout
{
    public static MechanicsUnlockScreen Build(Component screens) =>
        Ui.Screen<MechanicsUnlockScreen>(screens, GameScreen.GameScreenType.MechanicsUnlock);
}
