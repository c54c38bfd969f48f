/*
 * Builds the strip's row and two hidden templates, a bead for a level and a picture for the next
 * environment, and hands them to EnvironmentProgression. Each template pairs an outer cell, which
 * serves for layout, with an inner object that carries the animator. The clips reach their targets
 * by name below that inner object, so "Burst" and "Lock" must be spelled alike in the motions and
 * in the builders. The two controllers are made on first use and then shared.
 */
namespace Corvane.Content;

/// <summary>The strip of levels: beads on a string, and a picture at its end.</summary>
internal static class ProgressStripLayout
{
    private const float CellWidth = 100;
    private const float Bead = 86;
    private const float PreviewSize = 124;

    private static readonly Tone Waiting = new(Color.Hex(0x6670B8), Color.Hex(0x49509A), UiColors.Ink);

    /// <summary>
    /// Key times are fractions of the clip's length, and an empty path means the bead itself. In
    /// Complete the burst goes on at 0.4 of 0.6 seconds, which is 0.24, just as the scale peaks at
    /// 1.8. In GetReward the bead rocks by 14 degrees while its scale is held at 2.1, and then
    /// settles back to 1.
    /// </summary>
    private static AnimatorController CellMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.CURRENT, "Current", Clip.Loop(1.1f).Scale("", (0, 1.1f), (0.5f, 1.22f)))
        .On(AnimHash.COMPLETE, "Complete", Clip.Once(0.6f)
            .Scale("", (0, 1.2f), (0.4f, 1.8f), (0.75f, 0.9f), (1, 1))
            .Active("Burst", (0, false), (0.4f, true)))
        .On(AnimHash.GET_REWARD, "GetReward", Clip.Once(0.9f)
            .Scale("", (0, 1.4f), (0.25f, 2.1f), (0.7f, 2.1f), (1, 1))
            .Turn("", (0.2f, 0, 0, 0), (0.35f, 0, 0, 14), (0.5f, 0, 0, -14), (0.7f, 0, 0, 0))
            .Active("Burst", (0, true)));

    /// <summary>
    /// The lock swells and is gone at 0.4 of 0.9 seconds, which is 0.36, by which time the burst is
    /// already on. The frame ends at 1.15 and not at 1, so an unlocked picture stays slightly
    /// larger.
    /// </summary>
    private static AnimatorController PreviewMotion => field ??= new AnimatorController()
        .State("Locked")
        .On(AnimHash.UNLOCK, "Unlock", Clip.Once(0.9f)
            .Scale("", (0, 1), (0.3f, 1.45f), (0.7f, 1.1f), (1, 1.15f))
            .Scale("Lock", (0, 1), (0.2f, 1.5f), (0.4f, 0))
            .Active("Burst", (0, false), (0.25f, true)));

    public static EnvironmentProgression Build(Component screen)
    {
        Widget strip = Ui.Area(screen, "Strip").Filling();
        Widget canvas = Ui.Area(strip, "Canvas").Filling().Hidden();
        Widget row = Ui.Area(canvas, "Row", 0, PreviewSize).At(Anchor.Bottom, 0, 0);

        // The string runs from the first bead to the picture.
        Ui.Plate(row, -(CellWidth + PreviewSize) / 2, 12 - PreviewSize, Waiting).At(Anchor.Fill, 0, 0).Named("String");
        // The component sits on the strip and the fade on the canvas below it, so the component's
        // own object stays active while the canvas is hidden. The templates hang on the strip too,
        // outside the row that holds the visible elements.
        return strip.Object.Add(new EnvironmentProgression
        {
            animator = canvas.Animated(FinishMotion.FadeIn),
            canvas = canvas.Object,
            containerRectTransform = row,
            levelElementTemplate = Cell(strip),
            nextEnvironmentElementTemplate = Preview(strip),
            maxWidth = 1240,
        });
    }

    private static Widget Template(Component strip, string name, float width)
    {
        Widget template = Ui.Area(strip, name, width, PreviewSize).At(Anchor.Left, 0, 0).Hidden();
        // With the pivot on the left edge, the x position is where an element begins, so elements
        // can be set in line by adding up their widths.
        template.Pivot = new Vector2(0, 0.5f);
        return template;
    }

    private static ProgressionLevelElement Cell(Component strip)
    {
        Widget cell = Template(strip, "Cell", CellWidth);
        // The animator goes on the bead, so growing to 2.1 leaves the cell's own rectangle, and
        // with it the spacing, unchanged.
        Widget bead = Ui.Area(cell, "Bead");
        AddBurst(bead, 36);
        // The waiting plate is the ground state. The green and amber plates have the same size and
        // lie over it, so switching one of them on is enough to recolour the bead.
        Ui.Plate(bead, Bead, Bead, Waiting);
        Image completed = Ui.Plate(bead, Bead, Bead, Tone.Green);
        Image current = Ui.Plate(bead, Bead, Bead, Tone.Amber);
        Label number = Ui.Text(bead, "", 48, Bead - 10);

        Widget reward = Ui.Area(bead, "Reward");
        Image pending = Ui.Icon(reward, Icons.Sparkle, 46).At(30, 38);
        Widget pivot = Ui.Area(reward, "Pivot");
        return cell.Object.Add(new ProgressionLevelElement
        {
            animator = bead.Animated(CellMotion),
            rectTransform = cell,
            levelText = number,
            currentGraphics = current.Object,
            completedGraphics = completed.Object,
            rewardGraphics = reward.Object,
            rewardPivot = pivot.Object,
            rewardIcon = Ui.Icon(pivot, null, 92),
            rewardPendingGraphics = pending.Object,
            rewardDoneGraphics = Ui.Icon(reward, Icons.Tick, 50).At(24, -28).Object,
            doneRewardColor = Color.White,
        });
    }

    private static NextEnvironmentElement Preview(Component strip)
    {
        // The cell is wider than the picture by one gap, and the frame is shifted by half of it,
        // so the whole gap falls on the left, towards the last bead.
        Widget cell = Template(strip, "NextEnvironment", PreviewSize + Ui.Gap);
        Widget frame = Ui.Area(cell, "Frame").At(Ui.Gap / 2, 0);
        AddBurst(frame, 60);
        Ui.Plate(frame, PreviewSize - 20, PreviewSize - 20, Tone.White, 30);
        Image picture = Ui.Icon(frame, null, PreviewSize + 8);
        Ui.Icon(frame, Icons.Lock, 60).At(44, -42).Named("Lock");
        return cell.Object.Add(new NextEnvironmentElement
        {
            animator = frame.Animated(PreviewMotion),
            rectTransform = cell,
            environmentPreview = picture,
        });
    }

    /// <summary>
    /// Starts hidden because the clips switch it on. It has to be a direct child of the animated
    /// object, or the path "Burst" will not find it.
    /// </summary>
    private static void AddBurst(Component parent, float scale) =>
        Particles.StarBurst().OnScreen(scale).Under(parent.Object).Named("Burst").Hidden();
}
