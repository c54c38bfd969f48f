using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>Draws the world through a camera, and the widgets over it.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>How far in front of and behind the canvas a model can reach, in heights of the view.</summary>
    private const float WidgetDepthInViews = 4;

    /// <summary>Waves and bulges move vertices beyond a mesh's own bounds, by less than this.</summary>
    private const float CullingMargin = 1;

    /// <summary>The pixels left between two labels, one above the other or side by side, so that they read apart.</summary>
    private const float StackingGap = 3;

    private static readonly Comparison<Queued> NearestFirst = (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : b.Renderer.Order.CompareTo(a.Renderer.Order);

    private static readonly Comparison<Renderer> OldestFirst = (a, b) => a.Order.CompareTo(b.Order);

    private readonly Viewpoint viewpoint = new();
    private readonly MeshPainter meshes;
    private readonly SpritePainter sprites;
    private readonly SkyPainter sky;
    private readonly WidgetPainter widgets;
    private readonly WidgetPainter.ModelPainter drawAmongWidgets;
    private readonly List<Queued> solid = [];
    private readonly List<Queued> blended = [];
    private readonly List<Renderer> spriteSources = [];
    private readonly List<WorldText> texts = [];
    private readonly List<Vector2> textShifts = [];
    private readonly List<Rect> keptClear = [];
    private readonly Comparison<WorldText> farthestTextFirst;

    /// <summary>What lies behind the cover is drawn once all the same, because a first drawing is slow.</summary>
    private bool rehearsalDue;

    public SceneRenderer()
    {
        meshes = new MeshPainter(viewpoint, Stats);
        sprites = new SpritePainter(viewpoint, Stats);
        sky = new SkyPainter(viewpoint, Stats);
        widgets = new WidgetPainter(triangles => Stats.Add(1, triangles));
        drawAmongWidgets = DrawAmongWidgets;
        farthestTextFirst = (a, b) => Vector3.DistanceSquared(b.Object.Position, viewpoint.Eye)
            .CompareTo(Vector3.DistanceSquared(a.Object.Position, viewpoint.Eye));
    }

    public DrawStats Stats { get; } = new();

    /// <summary>Makes ready all that the scene may come to show, and lets go of what earlier scenes needed.</summary>
    public void Preload()
    {
        sky.Preload();
        meshes.Preload(Scenes.FindAll<Renderer>(includeInactive: true));
        rehearsalDue = true;
    }

    /// <summary>Clears the bound target and draws the camera's picture, if there is a camera.</summary>
    public void DrawWorld(Camera? camera)
    {
        Color background = RenderGlobals.Sky is not null ? RenderGlobals.FogColor : camera?.BackgroundColor ?? Color.Black;
        uint packed = background.ToVector().Packed();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        if (camera is null)
            return;

        camera.NotifyBeforeRender();
        viewpoint.LookThrough(camera);
        Gather();
        Begin();

        // Nearest first and the sky last, so that few pixels are shaded twice.
        Rlgl.DisableColorBlend();
        foreach (Queued item in solid)
            meshes.Draw(item.Renderer, item.Mesh);
        MeshPainter.End();
        sky.Draw();

        Rlgl.EnableColorBlend();
        meshes.Begin();
        for (int i = blended.Count - 1; i >= 0; i--)
            meshes.Draw(blended[i].Renderer, blended[i].Mesh);
        MeshPainter.End();
        foreach (Renderer source in spriteSources)
            sprites.Add(source);
        sprites.Flush();

        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        KeepTextsClear();
        for (int i = 0; i < texts.Count; i++)
            DrawText(texts[i], textShifts[i]);
        Rlgl.EnableDepthMask();
    }

    /// <inheritdoc cref="WidgetPainter.Prepare"/>
    public (bool HidesWorld, bool HasModels) PrepareWidgets()
    {
        bool skipCovered = !rehearsalDue;
        rehearsalDue = false;
        return widgets.Prepare(skipCovered);
    }

    /// <summary>Draws the canvases, and the models and particles among them, over whatever the bound target holds.</summary>
    public void DrawWidgets()
    {
        End();
        widgets.Draw(drawAmongWidgets);
    }

    public void Dispose()
    {
        meshes.Dispose();
        sprites.Dispose();
        sky.Dispose();
        widgets.Dispose();
    }

    private static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    private static bool IsInWorld(Renderer renderer)
    {
        SceneObject root = renderer.Object;
        while (root.Layer != Layers.UI && root.Parent is { } parent)
            root = parent;
        return root.Layer != Layers.UI;
    }

    private static Bounds WorldBounds(Renderer renderer, Geometry mesh) => renderer is JointedRenderer { Joints.Length: > 0 } jointed
        ? jointed.WorldBounds()
        : mesh.Bounds.Transformed(renderer.Object.WorldMatrix);

    private void DrawAmongWidgets(IReadOnlyList<Renderer> renderers, Matrix4x4 worldToView, float alpha)
    {
        var viewToClip = Matrix4x4.CreateScale(2 / View.Width, 2 / View.Height, 1 / (View.Height * WidgetDepthInViews));
        viewpoint.LookAtWidgets(worldToView * viewToClip * Matrix4x4.CreateTranslation(-1, -1, 0));
        Begin();
        bool depthCleared = false;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (MeshPainter.MeshOf(renderers[i]) is not { } mesh || renderers[i].Material.Visibility <= 0)
                continue;
            if (!depthCleared)
                Gl.Clear(Gl.DepthBuffer);
            depthCleared = true;
            meshes.Draw(renderers[i], mesh, alpha);
        }

        MeshPainter.End();
        Rlgl.DisableDepthTest();
        for (int i = 0; i < renderers.Count; i++)
            sprites.Add(renderers[i], alpha);
        sprites.Flush();
        End();
    }

    private void DrawText(WorldText text, Vector2 shift)
    {
        float alpha = AlphaOf(text);
        if (alpha <= 0)
            return;

        Matrix4x4 toClip = Matrix4x4.CreateTranslation(shift.X, shift.Y, 0) * PlaneOf(text) * viewpoint.ViewProjection;
        Color color = text.Color.WithAlpha(text.Color.A * alpha);
        widgets.DrawWorldText(text.Text, text.Size, color, text.OutlineColor, toClip);
    }

    /// <summary>How opaque a text is drawn; 0 when it is hidden or out of sight.</summary>
    private float AlphaOf(WorldText text)
    {
        SceneObject pose = text.Object;
        float alpha = text.Material.Visibility * viewpoint.ClearnessAt(pose.Position);
        alpha *= text.FadesWithCurvedAlpha ? RenderGlobals.CurvedAlpha : 1;
        return alpha > 0 && viewpoint.CanSee(Bounds.Around(pose.Position, pose.WorldScale * (text.Size * text.Text.Length)))
            ? alpha
            : 0;
    }

    /// <summary>Maps the plane that a text lies in to the world.</summary>
    private Matrix4x4 PlaneOf(WorldText text)
    {
        SceneObject pose = text.Object;
        Matrix4x4 toWorld = pose.WorldMatrix;
        toWorld.Translation = pose.Position - Vector3.UnitY * WorldCurve.Drop(pose.Position.Z - viewpoint.Eye.Z);
        return toWorld;
    }

    /// <summary>
    /// Works out how far each text that keeps clear moves in its plane: the nearest stay where they are, and one that
    /// would cover part of a nearer one goes up until it sits just above it.
    /// </summary>
    private void KeepTextsClear()
    {
        textShifts.Clear();
        keptClear.Clear();
        for (int i = 0; i < texts.Count; i++)
            textShifts.Add(Vector2.Zero);

        for (int i = texts.Count - 1; i >= 0; i--)
        {
            WorldText text = texts[i];
            if (!text.KeepsClear || AlphaOf(text) <= 0 || !ScreenBoxOf(text, Vector2.Zero, out Rect box, out float pixelsPerUnit))
                continue;

            // One that hangs over a side of the view moves in, so that a runner at the edge keeps a whole label.
            float half = View.Width / 2f;
            float inward = box.Width < 2 * half && box.Max.X > -half && box.Min.X < half
                ? Math.Clamp(0, -half - box.Min.X, half - box.Max.X)
                : 0;
            box = box.Move(new Vector2(inward, 0));
            var shift = new Vector2(inward / pixelsPerUnit, 0);

            // The rise is worked out on the screen but applied in the label's plane, where near the camera perspective
            // makes a pixel span less or more of a unit higher up; so the bottom is put exactly where the stacking wants
            // it, and the box is measured again where the label is drawn, for the labels placed after it.
            float rise = ClearStacking.Place(box, keptClear, StackingGap);
            if (rise > 0 && LiftInPlane(text, shift, box.Min.Y + rise) is float lift)
            {
                shift.Y = lift;
                if (ScreenBoxOf(text, shift, out Rect drawn, out _))
                    keptClear[^1] = drawn;
            }

            textShifts[i] = shift;
        }
    }

    /// <summary>
    /// How far a text moves up its plane for the bottom of its box to meet a height on the screen (pixels, y up);
    /// null when that height lies beyond what the plane can reach.
    /// </summary>
    private float? LiftInPlane(WorldText text, Vector2 shift, float bottom)
    {
        Matrix4x4 toClip = PlaneOf(text) * viewpoint.ViewProjection;
        float halfHeight = widgets.MeasureWorldText(text.Text, text.Size).Y / 2;
        var start = Vector4.Transform(new Vector2(shift.X, -halfHeight), toClip);
        Vector4 along = Vector4.Transform(new Vector2(shift.X, 1 - halfHeight), toClip) - start;

        // Clip coordinates are linear along the plane, so the screen height is a ratio of two lines in the lift.
        float k = bottom / (View.Height / 2f);
        float denominator = along.Y - k * along.W;
        if (MathF.Abs(denominator) < 1e-6f)
            return null;

        float lift = (k * start.W - start.Y) / denominator;
        return lift > 0 && start.W + lift * along.W > 0 ? lift : null;
    }

    /// <summary>
    /// The rectangle that a text moved by a shift in its plane covers on the screen, in pixels with y up, measured at its
    /// bottom and top edges so that perspective near the camera counts, and the pixels that one of its units spans. It takes
    /// in the outline beside the first and last letters.
    /// </summary>
    private bool ScreenBoxOf(WorldText text, Vector2 shift, out Rect box, out float pixelsPerUnit)
    {
        box = default;
        pixelsPerUnit = 0;
        Matrix4x4 toClip = PlaneOf(text) * viewpoint.ViewProjection;
        Vector2 size = widgets.MeasureWorldText(text.Text, text.Size);
        var foot = Vector4.Transform(shift, toClip);
        var head = Vector4.Transform(shift + Vector2.UnitY, toClip);
        var bottom = Vector4.Transform(shift - new Vector2(0, size.Y / 2), toClip);
        var top = Vector4.Transform(shift + new Vector2(0, size.Y / 2), toClip);
        if (foot.W <= 0 || head.W <= 0 || bottom.W <= 0 || top.W <= 0)
            return false;

        Vector2 half = new(View.Width / 2f, View.Height / 2f);
        Vector2 centre = new Vector2(foot.X, foot.Y) / foot.W * half;
        pixelsPerUnit = (new Vector2(head.X, head.Y) / head.W * half - centre).Length();
        if (pixelsPerUnit <= 0)
            return false;

        float low = bottom.Y / bottom.W * half.Y;
        float high = top.Y / top.W * half.Y;
        float halfWidth = (size.X / 2 + WidgetPainter.WorldTextOverhang * text.Size) * pixelsPerUnit;
        box = new Rect(new Vector2(centre.X - halfWidth, MathF.Min(low, high)), new Vector2(centre.X + halfWidth, MathF.Max(low, high)));
        return true;
    }

    private void Begin()
    {
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.ActiveTextureSlot(0);
        meshes.Begin();
    }

    private void Gather()
    {
        solid.Clear();
        blended.Clear();
        spriteSources.Clear();
        texts.Clear();
        for (int i = 0; i < Renderer.Running.Count; i++)
        {
            Renderer renderer = Renderer.Running[i];
            if (MeshPainter.MeshOf(renderer) is { TriangleCount: > 0 } mesh)
                Queue(renderer, mesh);
            else if (SpritePainter.Paints(renderer) && IsInWorld(renderer))
                spriteSources.Add(renderer);
            else if (renderer is WorldText { Text.Length: > 0 } text && IsInWorld(renderer))
                texts.Add(text);
        }

        solid.Sort(NearestFirst);
        blended.Sort(NearestFirst);
        spriteSources.Sort(OldestFirst);
        texts.Sort(farthestTextFirst);
    }

    private void Queue(Renderer renderer, Geometry mesh)
    {
        Material material = renderer.Material;
        Bounds bounds = WorldBounds(renderer, mesh);
        bounds = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * CullingMargin));
        if (material.Visibility <= 0 || !viewpoint.CanSee(bounds) || !IsInWorld(renderer))
            return;

        bool blends = MeshPainter.IsSeeThrough(material) || renderer is SpriteRenderer || material.Visibility < 1;
        (blends ? blended : solid).Add(new Queued(renderer, mesh, Vector3.Distance(bounds.Center, viewpoint.Eye)));
    }

    private readonly record struct Queued(Renderer Renderer, Geometry Mesh, float Distance);
}
