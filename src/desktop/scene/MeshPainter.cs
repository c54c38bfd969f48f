/*
 * Draws renderers one by one and keeps the meshes, textures and shader variants that they need in
 * the driver. A pass calls Begin, then Draw for each renderer, then End. Draw finds the material
 * and its program, sends the material's inputs if something differs from the draw before, then
 * sets the pose and draws. Preload fills the caches ahead of time and drops meshes and textures no
 * longer wanted; what is still missing is made during Draw.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>Draws one mesh at a time with its material's shader.</summary>
internal sealed class MeshPainter(Viewpoint viewpoint, DrawStats stats) : IDisposable
{
    /// <summary>
    /// The numbers are rlgl's: 0 culls front faces and 1 back faces, and OpenGL by default takes
    /// counter-clockwise as the front.
    /// </summary>
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;
    private const int SpriteTexels = 768;

    private readonly GpuCache<Geometry, GpuMesh> meshes = new(GpuMesh.Upload);
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture, mipmapped: true));
    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// Keeps one Texture to a sprite, because the driver's copies are found by reference and a new
    /// object would be painted and uploaded again.
    /// </summary>
    private readonly Dictionary<Sprite, Texture> spriteTextures = [];
    /// <summary>
    /// Shared by the sprites and refilled by MaterialFor, so it is valid just until the next
    /// sprite's material is asked for.
    /// </summary>
    private readonly Material spriteMaterial = new() { Transparent = true, TwoSided = true, Unlit = true };
    private readonly Matrix4x4[] poses = new Matrix4x4[JointedRenderer.MaxJoints];
    /// <summary>
    /// What the program's inputs were last set from; default forces them to be sent again.
    /// </summary>
    private (ShaderProgram? Program, Material? Material, float Alpha) current;

    /// <summary>
    /// Null means that there is nothing to draw for this renderer itself, as when a batch already
    /// holds its mesh.
    /// </summary>
    public static Geometry? MeshOf(Renderer renderer) => renderer switch
    {
        MeshRenderer { IsDrawnByBatch: false } single => single.Mesh,
        StaticBatch batch => batch.Mesh,
        SpriteRenderer { Sprite: not null } => Mesh.Quad,
        _ => null,
    };

    public static bool IsSeeThrough(Material material) => material.Transparent || material.Additive;

    /// <summary>Must precede the first mesh after anything else has been drawn.</summary>
    public void Begin() => current = default;

    public void Draw(Renderer renderer, Geometry mesh, float alpha = 1)
    {
        Material material = MaterialOf(renderer);
        // Read from the renderer's own material, since MaterialFor puts no visibility on the
        // shared sprite material.
        alpha *= Maths.Clamp01(renderer.Material.Visibility);
        bool seeThrough = IsSeeThrough(material);
        bool jointed = IsJointed(renderer);
        ShaderProgram program = ProgramFor(material, jointed);
        // Equal draws in a row skip the inputs, so a change made to a material between them is not
        // seen until another material or Begin intervenes.
        if (current != (program, material, alpha))
        {
            current = (program, material, alpha);
            viewpoint.Use(program);
            // A see-through material's own alpha counts too, so 0.5 at a fade of 0.5 gives 0.25; a
            // solid one ignores it.
            SetMaterial(program, material, seeThrough ? material.Color.A * alpha : alpha);
        }

        SetPose(program, renderer, jointed);
        GpuMesh triangles = meshes[mesh];
        if (seeThrough)
        {
            // Depth is still tested but not written, so that this surface does not hide what is
            // drawn behind it later. Writing must be back on for the solid meshes that follow.
            Rlgl.DisableDepthMask();
            triangles.Draw(stats);
            Rlgl.EnableDepthMask();
            return;
        }

        if (alpha < 1)
        {
            // Depth first, so that a fading model shows its outside only and not its own far parts.
            Rlgl.ColorMask(false, false, false, false);
            triangles.Draw(stats);
            Rlgl.ColorMask(true, true, true, true);
        }

        // After a depth pass this meets its own depths, so the depth test has to let equal ones
        // through. A fading model thus counts as two draw calls.
        triangles.Draw(stats);
    }

    /// <summary>Leaves face culling as Raylib's own drawing expects it.</summary>
    public static void End()
    {
        Rlgl.SetCullFace(CullClockwise);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Has the driver hold what these renderers need, and nothing else.</summary>
    public void Preload(List<Renderer> renderers)
    {
        Renderer[] drawn = [.. renderers.Where(renderer => MeshOf(renderer) is { TriangleCount: > 0 })];
        // The texture is taken from the material at once, because the next sprite overwrites the
        // shared one.
        Texture[] pictures = [.. drawn.Select(renderer => TextureOf(MaterialOf(renderer))).OfType<Texture>()];

        // The textures are painted while the rest is done.
        textures.HoldOnly(pictures);
        meshes.HoldOnly(drawn.Select(MeshOf));
        // Compiles the missing variants now instead of in the first frame that shows them.
        // Programs stay until Dispose, whatever is preloaded next.
        foreach (Renderer renderer in drawn)
            _ = ProgramFor(MaterialOf(renderer), IsJointed(renderer));
        // The first Bind waits for the painting and uploads it, which spares later frames that
        // wait.
        foreach (Texture picture in pictures)
            textures[picture].Bind();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    private static float Switch(bool on) => on ? 1 : 0;

    /// <summary>
    /// A jointed renderer with no joints is drawn as a rigid one, from its own object's matrix.
    /// </summary>
    private static bool IsJointed(Renderer renderer) => renderer is JointedRenderer { Joints.Length: > 0 };

    private static Texture? TextureOf(Material material) =>
        material.Shader == Shader.Water ? material.GetTexture(ShaderProperty.WaveTexture) : material.Texture;

    private static Texture Rasterize(Sprite sprite)
    {
        // Scales the longer side to 768 texels: a sprite of 2 by 1 becomes 768 by 384. A very thin
        // one keeps at least one texel across.
        Vector2 size = sprite.Size * (SpriteTexels / MathF.Max(sprite.Size.X, sprite.Size.Y));
        (int width, int height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        // Filled when the first texel is asked for, so the costly work falls to the thread that
        // paints the texture, and later texels reuse it.
        byte[]? bytes = null;
        return new Texture(width, height, (u, v) =>
        {
            bytes ??= sprite.Rasterize(width, height);
            // v counts up from the bottom but the bytes start at the top. In 4 by 2 texels, u
            // 0.375 and v 0.25 give row 1, column 1 and so byte 20. u must stay below 1 and v
            // above 0 to remain inside.
            int first = ((int)((1 - v) * height) * width + (int)(u * width)) * 4;
            return new Color(bytes[first], bytes[first + 1], bytes[first + 2], bytes[first + 3]) * (1f / byte.MaxValue);
        });
    }

    private Material MaterialOf(Renderer renderer) => renderer is SpriteRenderer sprite ? MaterialFor(sprite) : renderer.Material;

    private Material MaterialFor(SpriteRenderer renderer)
    {
        if (!spriteTextures.TryGetValue(renderer.Sprite!, out Texture? texture))
            spriteTextures[renderer.Sprite!] = texture = Rasterize(renderer.Sprite!);
        spriteMaterial.Texture = texture;
        spriteMaterial.Color = renderer.Color;
        // The material object is the same for the next sprite though its contents are new, so the
        // comparison in Draw would wrongly skip them.
        current = default;
        return spriteMaterial;
    }

    private ShaderProgram ProgramFor(Material material, bool jointed)
    {
        // These three effects share one variant, and materials without them get the plainer
        // program.
        bool adorned = material.Highlight > 0 || material.RimColor.AsRgb() != Vector3.Zero || material.Shader == Shader.Bulge;
        var kind = new Variant(material.Shader == Shader.Water, jointed, material.Texture is not null, adorned);
        if (programs.TryGetValue(kind, out ShaderProgram? program))
            return program;

        return programs[kind] = kind.Water
            ? new ShaderProgram("water.glsl")
            : new ShaderProgram(
                "surface.glsl",
                jointed ? "JOINTED" : "RIGID",
                kind.Textured ? "TEXTURED" : "UNTEXTURED",
                adorned ? "ADORNED" : "PLAIN");
    }

    private void SetPose(ShaderProgram program, Renderer renderer, bool jointed)
    {
        int count = 1;
        poses[0] = renderer.Object.WorldMatrix;
        // Widens the quad to Width and keeps the sheet's proportions: width 3 with a sheet of 200
        // by 100 gives 3 by 1.5. The scale stands on the left so that it applies before the
        // object's own matrix.
        if (renderer is SpriteRenderer { Sprite.Size: var sheet, Width: var width })
            poses[0] = Matrix4x4.CreateScale(width, width * sheet.Y / sheet.X, 1) * poses[0];
        if (jointed)
        {
            SceneObject[] joints = ((JointedRenderer)renderer).Joints;
            // Joints beyond the array's length are left out, and the first joint replaces the
            // matrix set above.
            count = Math.Min(joints.Length, poses.Length);
            for (int i = 0; i < count; i++)
                poses[i] = joints[i].WorldMatrix;
        }

        program.Set(Uniform.Model, poses.AsSpan(0, count));
        // A mirrored pose, such as a scale of -1 along one axis, has a negative determinant and
        // turns the winding round, so the other side is culled. With joints, the first decides for
        // the whole mesh.
        Rlgl.SetCullFace(poses[0].GetDeterminant() < 0 ? CullClockwise : CullCounterClockwise);
    }

    /// <summary>
    /// Expects the program to be in use already. The alpha given here takes the place of the
    /// colour's own.
    /// </summary>
    private void SetMaterial(ShaderProgram program, Material material, float alpha)
    {
        if (material.TwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        if (TextureOf(material) is { } texture)
            textures[texture].Bind();
        program.Set(Uniform.Color, new Vector4(material.Color.AsRgb(), alpha));
        // The fourth component is a switch, 0 for additive materials and 1 for others.
        program.Set(Uniform.Emission, new Vector4(material.Emission.AsRgb(), Switch(!material.Additive)));
        if (material.Shader == Shader.Water)
            SetWater(program, material);
        else
            SetSurface(program, material);
    }

    private void SetSurface(ShaderProgram program, Material material)
    {
        Vector2 scrolled = material.TextureScroll * Clock.TimeSinceSceneLoad;
        (float sin, float cos) = material.Shader == Shader.Bulge
            ? MathF.SinCos(material.GetFloat(ShaderProperty.BulgeAngle) * Maths.Deg2Rad)
            : (0, 0);
        // Without the keyword the rim is black, even if its colour has already earned the material
        // the adorned variant.
        Vector3 rim = material.HasKeyword(ShaderKeyword.Rim) ? material.RimColor.AsRgb() : Vector3.Zero;
        program.Set(Uniform.Accent, new Vector4(material.Accent.AsRgb(), Switch(IsSeeThrough(material))));
        program.Set(Uniform.Rim, new Vector4(rim, material.RimPower));
        // The texture repeats, so the fraction is enough: 37.25 and 0.25 look alike, and small
        // numbers keep their precision in a long race.
        program.Set(Uniform.Extra, new Vector4(scrolled.X % 1, scrolled.Y % 1, cos, sin));
        program.Set(Uniform.Switches, new Vector4(
            Switch(!material.Unlit),
            Switch(material.HasKeyword(ShaderKeyword.Fog) && !material.Shader.ForScreens),
            Switch(material.HasKeyword(ShaderKeyword.Curved)),
            material.Highlight));
    }

    private void SetWater(ShaderProgram program, Material material)
    {
        (Vector2 first, Vector2 second) = Water.Offsets(Clock.TimeSinceSceneLoad);
        // Water reuses the surface shader's inputs with other meanings: Accent carries the foam
        // colour and Extra the wave's measures.
        program.Set(Uniform.Accent, material.GetColor(ShaderProperty.FoamColor));
        program.Set(Uniform.WaveOffsets, new Vector4(first, second.X, second.Y));
        program.Set(Uniform.Extra, new Vector4(
            material.GetFloat(ShaderProperty.WaveScale),
            material.GetFloat(ShaderProperty.WaveAmplitude),
            material.GetFloat(ShaderProperty.SurfaceHeight),
            0));
    }

    /// <summary>
    /// Compared by value, so that equal traits find the same compiled program.
    /// </summary>
    private readonly record struct Variant(bool Water, bool Jointed, bool Textured, bool Adorned);
}
