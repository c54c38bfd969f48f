namespace Corvane.Toolkit;

/// <summary>Repeats the sprite of an image that fills the view, in square tiles whatever the view's aspect.</summary>
public sealed class ImageTiler : Component
{
    public Image image = null!;

    /// <summary>Tiles from the bottom to the top.</summary>
    public float rows = 1;

    protected override void OnCreate()
    {
        Vector2 tiles = new Vector2(View.Aspect, 1) * rows;
        image.Enabled = false;
        image.Object.Add<WidgetClip>();
        for (Vector2 cell = Vector2.Zero; cell.Y < tiles.Y; cell.Y++)
        {
            for (cell.X = 0; cell.X < tiles.X; cell.X++)
            {
                SceneObject tile = image.Object.AddChild("Tile");
                tile.Add<Widget>().Anchor = new Anchor(cell / tiles, (cell + Vector2.One) / tiles);
                tile.Add(new Image { Sprite = image.Sprite, Color = image.Color });
            }
        }
    }
}
