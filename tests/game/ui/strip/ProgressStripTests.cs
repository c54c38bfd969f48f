/*
 * Runs the game from a given level, opens the menu, and reads the progress strip back as one line
 * of text to compare with the expected row. One theory checks the strip as the menu first shows
 * it. The other finishes a level and also checks the preview of the next environment.
 */
using static Corvane.Game.Tests.Finishes;

namespace Corvane.Game.Tests;

public sealed class ProgressStripTests
{
    /// <summary>The cells on show: '+' marks a completed one, '*' the current one, an initial its reward.</summary>
    private static string Cells => string.Join(' ', GameUI.instance.Object.GetAllInChildren<ProgressionLevelElement>()
        .Select(cell => $"{cell.level}{cell.rewardData?.Name[..1]}{"+* "[(int)cell.State]}".Trim()));

    private static NextEnvironmentElement Preview => GameUI.instance.Object.GetInChildren<NextEnvironmentElement>()!;

    /// <summary>
    /// The level passed in counts as completed: 7 gives "7+", and the current mark falls on 8.
    /// </summary>
    [Theory]
    [InlineData(7, "7+ 8* 9B 10G 11 12 13 14 15B 16F 17")]
    [InlineData(20, "18+ 19+ 20B+ 21* 22W 23 24 25 26B 27 28")]
    public void The_menu_shows_the_levels_and_their_rewards(int level, string cells) => Isolated.Run(At(level), game =>
    {
        game.Menu();
        Assert.Equal(cells, Cells);
    });

    [Theory]
    [InlineData(4, "1+ 2+ 3+ 4G+ 5+ 6", "Locked")]
    [InlineData(5, "1+ 2+ 3+ 4G+ 5+ 6+", "Unlock")]
    public void A_finish_completes_its_own_cell_and_the_last_one_unlocks_the_next_environment(
        int level, string cells, string preview) => Isolated.Run(At(level), game =>
    {
        game.Menu();
        // Taken before the finish, so the last comparison shows that the unlock keeps the same
        // sprite.
        Sprite? next = Preview.environmentPreview.Sprite;
        Assert.NotNull(next);

        game.Finish();
        game.Until(() => game.Buttons.Contains("Continue"));
        Assert.Equal((cells, preview, next), (Cells, Preview.animator.State, Preview.environmentPreview.Sprite));
    });
}
