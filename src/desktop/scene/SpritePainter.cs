/*
 * Turns particles, lines and trails into textured quads in one shared vertex buffer. Add works out
 * corners on the CPU from the viewpoint's eye and axes, lines and trails passing through a scratch
 * list of ribbon points first, and Flush uploads and draws what has gathered. The viewpoint must
 * therefore be set before Add and stay the same until Flush. Colours are stored premultiplied, so
 * the caller must have set premultiplied blending, and quads are drawn in the order they were
 * added.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>Gathers particles, lines and trails as quads and draws them all in one call.</summary>
internal sealed class SpritePainter : IDisposable
{
    /// <summary>
    /// The size of one batch, not a limit on what can be drawn: a full buffer is flushed and filled
    /// again.
    /// </summary>
    private const int MostQuads = 4096;

    /// <summary>
    /// Particles nearer than this fade, so that none fills the view as the camera passes through it, and a ribbon nearer than
    /// this keeps the breadth that it shows from here, so that a rope that passes by the camera stays a rope.
    /// </summary>
    private const float NearFadeDistance = 6;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Viewpoint viewpoint;
    private readonly DrawStats stats;
    private readonly ShaderProgram program = new("sprites.glsl");
    private readonly GpuTexture atlas = new(ParticleAtlas.Paint(), mipmapped: true);
    private readonly GpuVertex[] vertices = new GpuVertex[MostQuads * 4];
    private readonly GpuMesh quads;
    private readonly List<RibbonPoint> ribbon = [];
    /// <summary>
    /// Vertices waiting to be drawn; a multiple of four whenever a quad is complete.
    /// </summary>
    private int count;

    public SpritePainter(Viewpoint viewpoint, DrawStats stats)
    {
        this.viewpoint = viewpoint;
        this.stats = stats;
        // The indices never change, only the vertices do: quad 1, for example, takes i from 6 to
        // 11 and gets 4, 5, 6, 4, 6, 7.
        int[] indices = [.. Enumerable.Range(0, MostQuads * 6).Select(i => i / 6 * 4 + QuadCorners[i % 6])];
        quads = new GpuMesh(vertices, indices, changing: true);
    }

    /// <summary>
    /// Lines and trails pass even without points, since AddRibbon makes no quad from fewer than
    /// two.
    /// </summary>
    public static bool Paints(Renderer renderer) =>
        renderer is ParticleSystem { Particles.Length: > 0 } or LineRenderer or TrailRenderer;

    /// <summary>
    /// Renderers of other kinds add nothing, so a mixed list can be passed whole.
    /// </summary>
    public void Add(Renderer renderer, float alpha = 1)
    {
        Vector4 tint = renderer.Material.Color.ToVector();
        tint.W *= alpha * renderer.Material.Visibility;
        switch (renderer)
        {
            case ParticleSystem system:
                AddParticles(system, tint);
                break;
            case LineRenderer line:
                foreach (Vector3 position in line.Positions)
                    ribbon.Add(new RibbonPoint(position, line.Width, Premultiplied(tint * line.Color.ToVector(), 0)));
                AddRibbon();
                break;
            case TrailRenderer trail:
                AddTrail(trail, tint * trail.Color.ToVector());
                break;
        }
    }

    public void Flush()
    {
        if (count == 0)
            return;

        viewpoint.Use(program);
        atlas.Bind();
        Rlgl.DisableDepthMask();
        quads.Rewrite(vertices.AsSpan(0, count));
        // Four vertices make two triangles, hence half the count.
        quads.Draw(stats, count / 2);
        Rlgl.EnableDepthMask();
        count = 0;
    }

    public void Dispose()
    {
        program.Dispose();
        atlas.Dispose();
        quads.Dispose();
    }

    /// <summary>
    /// Glow lowers only the stored alpha, which decides how much of the background is hidden. A
    /// colour of (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5) with glow 0, and (0.5, 0.25,
    /// 0, 0) with glow 1, which purely adds light.
    /// </summary>
    private static uint Premultiplied(Vector4 color, float glow) => ((color with { W = 1 - glow }) * color.W).Packed();

    private void AddParticles(ParticleSystem system, Vector4 tint)
    {
        Matrix4x4 toWorld = system.LocalSpace ? system.Object.WorldMatrix : Matrix4x4.Identity;
        // The length of the transformed X axis stands for the scale in all directions, so sizes
        // are right only under uniform scaling.
        float scale = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length();
        float left = (float)system.Sprite / ParticleAtlas.Cells;
        float right = left + 1f / ParticleAtlas.Cells;
        foreach (ref readonly Particle particle in system.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            // Opacity rises from 0 at distance 2 to full at 6, with half at 4.
            float nearness = Maths.InverseLerp(NearFadeDistance / 3, NearFadeDistance, Vector3.Distance(center, viewpoint.Eye));
            Vector4 color = tint * (particle.Color.ToVector() with { W = system.OpacityOf(particle) * nearness });
            uint packed = Premultiplied(color, system.Glow);
            float radius = system.SizeOf(particle) * scale / 2;

            // Brought forward by its own size, a picture is less often cut by the floor that it rests on.
            if (system.Facing == ParticleFacing.Viewer)
                center += (viewpoint.Eye - center).Normalized() * (radius * nearness);
            (Vector3 across, Vector3 along) = AxesOf(system, particle, center, radius, toWorld);
            AddCorner(center - across - along, left, 0, packed);
            AddCorner(center - across + along, left, 1, packed);
            AddCorner(center + across + along, right, 1, packed);
            AddCorner(center + across - along, right, 0, packed);
        }
    }

    /// <summary>
    /// Returns half the quad's extent in each direction; the picture's top points towards Along.
    /// </summary>
    private (Vector3 Across, Vector3 Along) AxesOf(
        ParticleSystem system, in Particle particle, Vector3 center, float radius, in Matrix4x4 toWorld)
    {
        if (system.Facing == ParticleFacing.Motion)
        {
            // The quad covers the stretched path plus a radius at both ends: speed 4, stretch 0.5
            // and radius 0.1 give a half length of 1 + 0.1.
            Vector3 travel = Vector3.TransformNormal(particle.Velocity, toWorld) * (system.Stretch / 2);
            return (SideOf(center, travel) * radius, travel + travel.Normalized() * radius);
        }

        bool level = system.Facing == ParticleFacing.Up;
        (Vector3 x, Vector3 y) = level ? (Vector3.UnitX, Vector3.UnitZ) : (viewpoint.Right, viewpoint.Up);
        (float sin, float cos) = MathF.SinCos(particle.Angle);
        // Squeezing one axis through zero to negative makes the flat quad look as if it turns
        // over.
        float flutter = system.Facing == ParticleFacing.Tumbling ? MathF.Cos(particle.Angle * 2.3f) : 1;
        return ((x * cos + y * sin) * radius, (y * cos - x * sin) * (radius * flutter));
    }

    private void AddTrail(TrailRenderer trail, Vector4 color)
    {
        float glow = trail.Material.Additive ? 1 : 0;
        foreach ((Vector3 position, float time) in trail.Points)
        {
            // Falls from 1 for a new point to 0 at the trail's duration, and narrows the ribbon as
            // well as fading it.
            float youth = Maths.Clamp01(1 - (Clock.Time - time) / trail.Duration);
            ribbon.Add(new RibbonPoint(position, trail.Width * youth, Premultiplied(color with { W = color.W * youth }, glow)));
        }

        AddRibbon();
    }

    // A ribbon is textured with the line through the middle of the disc, which softens its edges.
    private void AddRibbon()
    {
        float u = ((float)ParticleSprite.Disc + 0.5f) / ParticleAtlas.Cells;
        for (int i = 1; i < ribbon.Count; i++)
        {
            (RibbonPoint from, RibbonPoint to) = (ribbon[i - 1], ribbon[i]);
            (Vector3 fromSide, Vector3 toSide) = (RibbonSide(i - 1), RibbonSide(i));
            AddCorner(from.Position - fromSide, u, 0, from.Color);
            AddCorner(from.Position + fromSide, u, 1, from.Color);
            AddCorner(to.Position + toSide, u, 1, to.Color);
            AddCorner(to.Position - toSide, u, 0, to.Color);
        }

        // The list is shared by all ribbons, so leftover points would join the next one to this
        // one.
        ribbon.Clear();
    }

    /// <summary>
    /// The heading runs from the previous point to the next, or from the point itself at an end.
    /// Both quads that meet at a point get the same side from it, so no gap opens at a bend. At
    /// distance 3 the width is halved, which looks as broad as the full width at 6.
    /// </summary>
    private Vector3 RibbonSide(int index)
    {
        (Vector3 point, float width) = (ribbon[index].Position, ribbon[index].Width);
        Vector3 heading = ribbon[Math.Min(index + 1, ribbon.Count - 1)].Position - ribbon[Math.Max(index - 1, 0)].Position;
        float nearness = MathF.Min(1, Vector3.Distance(point, viewpoint.Eye) / NearFadeDistance);
        return SideOf(point, heading) * (width * nearness / 2);
    }

    /// <summary>
    /// Perpendicular to both the heading and the line of sight, so the breadth is turned to the
    /// camera.
    /// </summary>
    private Vector3 SideOf(Vector3 point, Vector3 heading) => Vector3.Cross(heading, point - viewpoint.Eye).Normalized();

    /// <summary>
    /// Corners must come in fours, going round the quad as QuadCorners expects. As the buffer holds
    /// a whole number of quads, the flush here falls between two of them and never splits one.
    /// </summary>
    private void AddCorner(Vector3 position, float u, float v, uint color)
    {
        if (count == vertices.Length)
            Flush();
        vertices[count++] = new GpuVertex(position, default, new Vector2(u, v), color, 0);
    }

    private readonly record struct RibbonPoint(Vector3 Position, float Width, uint Color);
}
