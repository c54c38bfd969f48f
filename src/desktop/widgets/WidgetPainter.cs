using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>Draws the canvases over the world, in one call for each stretch of widgets between 3D models.</summary>
internal sealed class WidgetPainter : IDisposable
{
    /// <summary>Outlines, glows and text that is not shrunk reach beyond a widget's rectangle, by less than this.</summary>
    private const float Overhang = 200;

    private const float WorldTextOutline = 0.1f;

    /// <summary>
    /// How far, in ems, the outline of a world text reaches out beside the block that <see cref="MeasureWorldText"/> gives.
    /// </summary>
    public const float WorldTextOverhang = WorldTextOutline + TextPainter.Weight;

    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e6f));

    private readonly TextureAtlas atlas = new();
    private readonly List<ShownWidget> visible = [];
    private readonly List<Renderer> models = [];
    private readonly WidgetBatch batch;
    private readonly QuadWriter quads;
    private readonly TextLayout layout;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private ShownWidget modelsShown;

    /// <param name="drawn">Told the number of triangles of each draw call.</param>
    public WidgetPainter(Action<int> drawn)
    {
        var typeface = new Typeface(atlas);
        var sprites = new SpriteCache(atlas);
        batch = new WidgetBatch(atlas) { Drawn = drawn };
        quads = new QuadWriter(batch);
        layout = new TextLayout(typeface);
        TextLayout.Typeface = typeface;
        images = new ImagePainter(quads, atlas, sprites);
        texts = new TextPainter(quads, typeface, sprites);
    }

    /// <summary>Draws 3D renderers, given the map from the canvas to view pixels, and leaves the 2D state as it was.</summary>
    public delegate void ModelPainter(IReadOnlyList<Renderer> renderers, Matrix4x4 worldToView, float alpha);

    /// <summary>Finds what the next frame shows.</summary>
    /// <param name="skipCovered">Leaves out all that lies behind a full cover.</param>
    public (bool HidesWorld, bool HasModels) Prepare(bool skipCovered)
    {
        var screen = Rect.Around(Vector2.Zero, View.Size / Canvas.Scale);
        (bool hidesWorld, bool hasModels) = (false, false);
        visible.Clear();
        foreach (ShownWidget each in WidgetTree.Collect())
        {
            ShownWidget shown = each with { Clip = each.Clip.Intersect(screen) };
            if (shown.Alpha <= 0 || shown.Clip.IsEmpty)
                continue;

            if (skipCovered && Covers(shown, screen))
            {
                visible.Clear();
                (hidesWorld, hasModels) = (true, false);
            }

            hasModels |= shown.Component is Renderer;
            visible.Add(shown);
        }

        return (hidesWorld, hasModels);
    }

    /// <summary>Needs a target of the view's size, alpha blending, and neither depth test nor culling.</summary>
    public void Draw(ModelPainter modelPainter)
    {
        Vector2 view = View.Size / Canvas.Scale;
        batch.Transform = Matrix4x4.CreateScale(2 / view.X, 2 / view.Y, 0);
        foreach (ShownWidget shown in visible)
        {
            if (shown.Component is Renderer model)
            {
                if (shown.Clip != modelsShown.Clip || shown.Alpha != modelsShown.Alpha)
                    DrawModels(modelPainter);
                modelsShown = shown;
                models.Add(model);
            }
            else if (shown.Component is Graphic graphic && IsNear(graphic, shown.Clip))
            {
                DrawModels(modelPainter);
                if (graphic.Object.Get<WidgetShadow>() is { Enabled: true } shadow)
                    DrawShadow(graphic, shown, shadow);
                Draw(graphic, shown, graphic.Widget.ToCanvas);
            }
        }

        DrawModels(modelPainter);
        batch.Flush();
    }

    /// <summary>The size of the block that <see cref="DrawWorldText"/> draws, in the plane's units.</summary>
    public Vector2 MeasureWorldText(string text, float size) => layout.Measure(text, size, WorldTextOutline);

    /// <summary>Draws a line of text centred on the origin of a plane, whose units <paramref name="toClipSpace"/> maps.</summary>
    public void DrawWorldText(string text, float size, Color color, Color outlineColor, Matrix4x4 toClipSpace)
    {
        var foot = Vector4.Transform(Vector2.Zero, toClipSpace);
        var head = Vector4.Transform(Vector2.UnitY, toClipSpace);
        if (foot.W <= 0 || head.W <= 0)
            return;

        Vector4 rise = head / head.W - foot / foot.W;
        float pixelsPerUnit = new Vector2(rise.X * View.Width, rise.Y * View.Height).Length() / 2;
        batch.Transform = toClipSpace;
        batch.PlainColor = false;
        quads.Transform = Matrix3x2.Identity;
        quads.Clip = Everywhere;
        texts.Draw(layout.Place(text, size, WorldTextOutline), color, WorldTextOutline, outlineColor, 1, pixelsPerUnit);
        batch.Flush();
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    private static bool Covers(ShownWidget shown, Rect screen)
    {
        if (shown.Component is not Image { IsPlainBox: true, FillAmount: 1 } image || image.Widget.ToCanvas.M12 != 0
            || shown.Alpha * Math.Min(image.Color.A, image.BottomColor?.A ?? 1) < 1)
        {
            return false;
        }

        Rect covered = image.Widget.CanvasRect.Intersect(shown.Clip).Grow(1 / Canvas.Scale);
        return covered.Contains(screen.Min) && covered.Contains(screen.Max);
    }

    private static bool IsNear(Graphic graphic, Rect clip) => !graphic.Widget.CanvasRect.Grow(Overhang).Intersect(clip).IsEmpty;

    private void DrawShadow(Graphic graphic, ShownWidget shown, WidgetShadow shadow)
    {
        var offset = Matrix3x2.CreateTranslation(shadow.m_EffectDistance);
        Matrix3x2 toCanvas = shadow.globalOffset ? graphic.Widget.ToCanvas * offset : offset * graphic.Widget.ToCanvas;
        float ownAlpha = shadow.m_UseGraphicAlpha ? 1 : Math.Max(graphic.Color.A, 1e-3f);
        quads.Silhouette = ImagePainter.Fade(shadow.m_EffectColor, 1 / ownAlpha);
        Draw(graphic, shown, Matrix3x2.CreateScale(shadow.m_Scale) * toCanvas);
        quads.Silhouette = null;
    }

    private void Draw(Graphic graphic, ShownWidget shown, Matrix3x2 toCanvas)
    {
        quads.Transform = toCanvas;
        quads.Clip = shown.Clip;
        float scale = MathF.Sqrt(Math.Abs(quads.Transform.GetDeterminant()));
        if (scale <= 0)
            return;

        batch.PlainColor = graphic is Image { IsPlainBox: true } && graphic.Widget.Rect.Height > Canvas.Height / 4;
        if (graphic is Image image)
        {
            images.Draw(image, shown.Alpha, scale);
        }
        else if (graphic is Label label)
        {
            List<PlacedChar> text = layout.Place(label);
            if (label.ShowsCaret)
                texts.AddCaret(text, label);
            texts.Draw(text, label.Color, label.Outline, label.OutlineColor, shown.Alpha, scale * Canvas.Scale);
        }
    }

    private void DrawModels(ModelPainter modelPainter)
    {
        if (models.Count == 0)
            return;

        batch.Flush();
        var pixels = new Rect(Canvas.ToView(modelsShown.Clip.Min), Canvas.ToView(modelsShown.Clip.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)MathF.Round(pixels.Min.X), (int)MathF.Round(pixels.Min.Y),
            (int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
        var toView = Matrix4x4.CreateScale(Canvas.Scale) * Matrix4x4.CreateTranslation(new Vector3(Canvas.ToView(default), 0));
        modelPainter(models, toView, modelsShown.Alpha);
        Rlgl.DisableScissorTest();
        models.Clear();
    }
}
