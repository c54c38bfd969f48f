/*
 * Builds the rows of the leaderboard and gathers the widgets that change into one LeaderboardItem
 * for each row and one LeaderboardFacade for the board. Build makes the rows in index order, so
 * the first item is the top row, the one with the crown. Names, places and rewards start as empty
 * texts and the region icon without a picture; whoever holds the items has to fill them.
 */
namespace Corvane.Content;

/// <summary>The five rows of the leaderboard, 610 high.</summary>
internal static class LeaderboardLayout
{
    private const int Rows = 5;
    private const float RowWidth = 900;
    private const float RowHeight = 102;
    private const float RowPitch = 126;
    private const float NameWidth = 400;

    private static readonly Tone Bronze = new(Color.Hex(0xF5B27A), Color.Hex(0xCF7A3D), Color.Hex(0x8F4A22));
    /// <summary>
    /// Indexed by row, so its length decides how many rows get a medal.
    /// </summary>
    private static readonly Tone[] Medals = [Tone.Amber, Tone.Slate, Bronze];

    public static LeaderboardFacade Build(Component screen)
    {
        Widget board = Ui.Area(screen, "Leaderboard");
        return board.Object.Add(new LeaderboardFacade
        {
            leaderboardItems = [.. Enumerable.Range(0, Rows).Select(index => Row(board, index))],
            regionDataContainer = Regions.Container,
            playerRacePosition = Variables.PlayerRacePosition,
        });
    }

    private static LeaderboardItem Row(Component board, int index)
    {
        // The rows are centred on the board: index 0 lies at (2 - 0) * 126 = 252, index 2 at 0 and
        // index 4 at -252.
        Widget row = Ui.Area(board, "Row", RowWidth, RowHeight).At(0, ((Rows - 1) / 2f - index) * RowPitch);
        row.Animated(FinishMotion.SlideIn);
        Image bot = Ui.Plate(row, RowWidth, RowHeight, Tone.Blue with { Top = Tone.Blue.Bottom, Bottom = Tone.Blue.Lip }, 34);
        // Groups the gold glow and the amber plate, so that one object switches both. The plate is
        // 956 by 108 against the row's 900 by 102, enough to cover the blue one.
        Widget player = Ui.Area(row, "Player");
        Ui.Box(player, RowWidth + 90, RowHeight + 40, UiColors.Gold, 50).Softness = 40;
        Ui.Plate(player, RowWidth + 56, RowHeight + 6, Tone.Amber, 34);

        // Rows past the medals get a bare area instead, since the place label needs a parent in
        // them too.
        Widget badge = index < Medals.Length ? Ui.Plate(row, 74, 74, Medals[index]).Widget : Ui.Area(row, "Badge");
        badge.At(Anchor.Left, 66, 0);
        if (index == 0)
            Ui.Icon(badge, Icons.Crown, 70).At(-26, 52).Tilted(24);

        // A name is shown as it was typed; one too long for its place ends in an ellipsis.
        Widget window = Ui.Window(row, "Name", NameWidth + Ui.Gap, RowHeight).At(-5, 0);
        Label name = Ui.Text(window, "", 54, NameWidth).Aligned(TextAlignment.Left);
        (name.ParseTags, name.ShrinkToFit, name.EllipsisWhenCut) = (false, false, true);
        return row.Object.Add(new LeaderboardItem
        {
            botBackgroundObject = bot.Object,
            playerBackgroundObject = player.Object,
            placeLabel = Ui.Text(badge, "", 54, 70),
            regionIcon = Ui.Icon(row, null, 100).At(Anchor.Left, 175, 0),
            nameLabel = name,
            rewardLabel = Ui.Text(row, "", 56, 200).Aligned(TextAlignment.Right).Docked(Anchor.Right, 30),
        });
    }
}
