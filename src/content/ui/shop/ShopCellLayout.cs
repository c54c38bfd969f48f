/*
 * Makes the hollows of a shop page and the cell that goes into one. Build stacks four full-size
 * looks and a model area inside one button and stores them in a ShopItem, which switches between
 * states by showing one look or another. Place and Look share the cell's size, so hollow and plate
 * match.
 */
namespace Corvane.Content;

/// <summary>The cells of the shop's pages, in two rows of three.</summary>
internal static class ShopCellLayout
{
    /// <summary>Canvas units to one of a model's, which spans two.</summary>
    public const float ModelScale = 138;

    /// <summary>
    /// Place takes the column from slot % 3 and the row from slot / 3, rounded down. Slot 4 is
    /// column 1, row 1, at x = 0 and y = (0.5 - 1) * (304 + 32) = -168.
    /// </summary>
    private const int Columns = 3;
    private const float Width = 294;
    private const float Height = 304;
    private const float Gap = 32;
    private const float Radius = 44;

    private static readonly Tone Locked = new(Color.Hex(0xCFD8F5), Color.Hex(0x9FACDF), Color.Hex(0x5A6598));
    private static readonly Tone Available = new(Color.Hex(0xB5ECFF), Color.Hex(0x5CB8FF), Color.Hex(0x1B5CC4));
    private static readonly Tone Worn = new(Color.Hex(0xD4FB9A), Color.Hex(0x5FD64A), Color.Hex(0x1F8B3B));

    /// <summary>The hollow that a cell sits in, which is all that a page shows while it has no cells.</summary>
    public static Widget Place(Component page, int slot) => Ui.Well(page, Width, Height, Radius)
        .At((slot % Columns - 1) * (Width + Gap), (0.5f - slot / Columns) * (Height + Gap)).Widget;

    public static ShopItem Build(Component parent)
    {
        // The item comes before the button because the button needs its callback; it joins the
        // button's object only at the end, when its fields are filled.
        var item = new ShopItem();
        GameButton button = Ui.BareButton(parent, "Cell", item.ButtonClicked, Width, Height);
        Widget body = Ui.Area(button.Face(), "Body").Filling();
        item.buttonComponent = button;
        item.rectTransform = button.Widget;
        item.animator = body.Animated(UiMotion.Pop);
        item.lockedGraphics = Look(body, Locked, Icons.Lock);
        item.inactiveGraphics = Look(body, Available, null);
        item.activeGraphics = Look(body, Worn, Icons.Tick);
        item.blinkGraphics = Look(body, Tone.Amber with { Top = Color.Hex(0xFFF6B0) }, Icons.Question);
        item.blinkGraphics.SetActive(false);
        // Added after the looks, so the model stands in front of whichever is on show.
        item.content = Ui.Area(body, "Model").Object;
        // The burst hangs from the button and not from Body, so the pop of the body does not scale
        // it.
        item.unlockEffect = Particles.StarBurst(UiColors.Gold).OnScreen(90).Under(button.Object).AsStanding();
        return button.Object.Add(item);
    }

    private static SceneObject Look(Component body, Tone tone, Sprite? badge)
    {
        Image plate = Ui.Plate(body, Width, Height, tone, Radius);
        Ui.Glow(plate, Width - 10, Color.White.WithAlpha(0.45f));
        if (badge is not null)
        {
            Image disc = Ui.Plate(plate, 72, 72, Tone.White).Docked(Anchor.BottomRight, -4);
            disc.Outline = 5;
            Ui.Icon(disc, badge, 56);
        }

        return plate.Object;
    }
}
