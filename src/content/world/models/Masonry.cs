namespace Corvane.Content;

/// <summary>The parts that buildings of every theme share. All are square in plan and centred on the y axis.</summary>
internal static class Masonry
{
    /// <summary>How far what is drawn on a wall stands out from it.</summary>
    public const float Relief = 0.12f;

    /// <summary>Walls between two heights, a little darker at their foot.</summary>
    public static Shape Storeys(this Shape shape, float size, float from, float to) =>
        shape.Box(size, to - from, size).Graded(0.84f, 1.04f).At(0, (from + to) / 2, 0);

    /// <summary>A slab that lies on a height: a cornice, a balcony or a flat roof.</summary>
    public static Shape Ledge(this Shape shape, float size, float on, float thickness = 0.8f) =>
        shape.Box(size, thickness, size).At(0, on + thickness / 2, 0);

    /// <summary>Puts what is drawn facing -z on both of the walls that racers see.</summary>
    public static Shape Fronts(this Shape shape, float size, Shape front) =>
        shape.Add(front).At(0, 0, -(size / 2 + Relief)).Ring(2, 90);

    /// <summary>Rows of one window, the lowest centred on a height.</summary>
    public static Shape Grid(Shape window, int columns, float pitch, int rows, float storey, float lowest) =>
        new Shape().Add(window).At(-(columns - 1) * pitch / 2, lowest, 0).Repeat(columns, pitch, 0, 0).Repeat(rows, 0, storey, 0);

    /// <summary>Glass that catches the sky.</summary>
    public static Shape Pane(float width, float height, int glass) =>
        new Shape().Ink(glass).Panel(width, height).Graded(0.85f, 1.25f);

    public static Shape Framed(float width, float height, int glass, int frame) => new Shape()
        .Ink(frame).Panel(width + 0.6f, height + 0.8f)
        .Add(Pane(width, height, glass)).At(0, 0, -Relief);

    /// <summary>A pointed opening, centred like a pane.</summary>
    public static Shape Lancet(this Shape shape, float width, float height)
    {
        (float x, float y) = (width / 2, height / 2);
        float spring = y - width * 0.7f;
        return shape.Face(
            Vec.Back,
            new(-x, -y, 0), new(x, -y, 0), new(x, spring, 0), new(x * 0.7f, spring + width * 0.4f, 0),
            new(0, y, 0), new(-x * 0.7f, spring + width * 0.4f, 0), new(-x, spring, 0));
    }

    /// <summary>A striped canopy that slopes out towards -z from a height.</summary>
    public static Shape Awning(float width, float height, int color)
    {
        const int Stripes = 7;
        var awning = new Shape();
        foreach ((int i, Stretch stripe) in new Stretch(-width / 2, width / 2).Divide(width / Stripes).Index())
        {
            awning.Ink(i % 2 == 0 ? color : 0xFFFFFF).Sheet(
                new(stripe.From, height, 0), new(stripe.To, height, 0),
                new(stripe.To, height - 1.8f, -2.4f), new(stripe.From, height - 1.8f, -2.4f));
        }

        return awning;
    }

    /// <summary>A stair head, an air cooler and an aerial, on a roof.</summary>
    public static Shape RoofClutter(this Shape shape, float roof) => shape
        .Ink(0xE3E9F5).Box(5, 3.4f, 4).At(-3, roof + 1.7f, -3.5f)
        .Ink(0x97A3C4).Box(3, 2, 3).At(3.5f, roof + 1, -5)
        .Cone(0.3f, 9, 4).At(-4, roof + 7.9f, -3.5f);
}
