/*
 * Holds a view's eye, axes, matrix, fog, sky colours and palette, and hands them to shader
 * programs. LookThrough fills them from a world camera and the render globals, LookAtWidgets from
 * a flat screen matrix. Both end in Change, which raises the version; Use compares it with the one
 * a program last got and uploads only on a difference. CanSee and ClearnessAt answer from the same
 * state, so a view has to be set first.
 */
namespace Corvane.Desktop;

/// <summary>Where a picture is seen from and in what light and air: the inputs that all shaders share.</summary>
internal sealed class Viewpoint
{
    /// <summary>So far off that the screens' parallel view rays all seem to come from it.</summary>
    private const float ScreenEyeDistance = 1e6f;
    private const float ShadeStrength = 0.3f;
    private const float ThinnestFog = 0.001f;
    /// <summary>
    /// In degrees. The tangent of half the angle runs off to infinity at 180; at 170 it is about
    /// 11.4.
    /// </summary>
    private const float WidestCulling = 170;

    private static readonly Vector3 ScreenSunDirection = new Vector3(-0.45f, 0.6f, -0.66f).Normalized();
    private static readonly Vector3 ScreenSunColor = new(0.5f, 0.48f, 0.44f);
    private static readonly Vector3 ScreenShade = new(0.04f, 0.06f, 0.14f);

    private readonly Vector4[] skyStops = new Vector4[4];
    private readonly Vector4[] palette = new Vector4[Paint.PaletteSize];
    private Vector4 fog;
    private float curvature;
    /// <summary>
    /// Sideways and upward reach of the culling frustum per unit of depth. Only LookThrough sets
    /// this and farClip, so CanSee answers for the last camera.
    /// </summary>
    private Vector2 cullingExtent;
    private float farClip;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public bool IsAmongWidgets { get; private set; }

    /// <summary>Goes up with every change, so that a program is only told once.</summary>
    public int Version { get; private set; }

    public void LookThrough(Camera camera)
    {
        SceneObject pose = camera.Object;
        (Eye, Right, Up, Forward) = (pose.Position, pose.Right, pose.Up, pose.Forward);
        Vector2 halfExtent = camera.HalfExtent;
        float cullingAngle = MathF.Min(camera.FieldOfView + camera.CullingMargin, WidestCulling) * Maths.Deg2Rad;
        cullingExtent = new Vector2(camera.Aspect, 1) * MathF.Tan(cullingAngle / 2);
        // Staying a unit beyond the near plane keeps the projection's divisor, farClip - near,
        // above zero.
        farClip = MathF.Max(camera.FarClip, camera.NearClip + 1);

        // The world is left-handed and OpenGL is not. Keeping +z as the depth here is the one place that mirrors it.
        float near = camera.NearClip;
        // Vectors are rows, so the last column copies view depth into w. After the division, depth
        // is -near / near = -1 at the near plane and farClip / farClip = 1 at the far one.
        var projection = new Matrix4x4(
            1 / halfExtent.X, 0, 0, 0,
            0, 1 / halfExtent.Y, 0, 0,
            0, 0, (farClip + near) / (farClip - near), 1,
            0, 0, -2 * farClip * near / (farClip - near), 0);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(pose.Rotation));
        ViewProjection = Matrix4x4.CreateTranslation(-Eye) * turn * projection;

        float perDistance = 1 / MathF.Max(RenderGlobals.FogEnd - RenderGlobals.FogStart, ThinnestFog);
        float perHeight = 1 / MathF.Max(RenderGlobals.MaxFogHeight - RenderGlobals.MinFogHeight, ThinnestFog);
        // Two linear ramps: distance * X + Y goes from 0 at FogStart to 1 at FogEnd, height * Z +
        // W from 0 at MaxFogHeight to 1 at MinFogHeight. For fog from 20 to 120, X is 0.01 and Y
        // is -0.2, so a distance of 70 gives 0.5.
        fog = new Vector4(perDistance, -RenderGlobals.FogStart * perDistance, -perHeight, RenderGlobals.MaxFogHeight * perHeight);
        curvature = RenderGlobals.Curvature * WorldCurve.Strength;
        Array.Fill(skyStops, RenderGlobals.FogColor.ToVector());
        // Stop 0 stays the fog colour, as do the rest without a sky. The others read the centres
        // of the first, middle and last texel: 0.1, 0.5 and 0.9 for a width of 5.
        for (int i = 1; i < skyStops.Length && RenderGlobals.Sky is { } sky; i++)
            skyStops[i] = sky.Sample((0.5f + (sky.Width - 1) * (i - 1f) / (skyStops.Length - 2)) / sky.Width, 0.5f).ToVector();
        Change(amongWidgets: false);
    }

    /// <summary>A parallel view along +z, without fog or curvature.</summary>
    public void LookAtWidgets(Matrix4x4 viewProjection)
    {
        // Keeping the version spares programs a new upload, but the palette is not read again
        // either.
        if (IsAmongWidgets && viewProjection == ViewProjection)
            return;

        (Eye, Right, Up, Forward) = (Vector3.UnitZ * -ScreenEyeDistance, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        ViewProjection = viewProjection;
        fog = Vector4.Zero;
        curvature = 0;
        Change(amongWidgets: true);
    }

    /// <summary>Whether any of a world-space box may be in view once the world's curve has bent it.</summary>
    public bool CanSee(Bounds bounds)
    {
        (Vector3 center, Vector3 extents) = (bounds.Center, bounds.Extents);
        // The drop depends on distance along z, so the box's ends sink by different amounts. Drops
        // of 2 and 6 lower the centre by 4 and add 2 to the half height, which covers both.
        float along = MathF.Abs(center.Z - Eye.Z);
        float leastDrop = WorldCurve.Drop(MathF.Max(0, along - extents.Z));
        float mostDrop = WorldCurve.Drop(along + extents.Z);
        Vector3 offset = center - Eye - Vector3.UnitY * ((leastDrop + mostDrop) / 2);
        extents.Y += (mostDrop - leastDrop) / 2;

        // The box's furthest reach from the eye along a direction. The side tests need only its
        // sign, so their directions are not normalized.
        float Reach(Vector3 inward) => Vector3.Dot(offset, inward) + Vector3.Dot(extents, Vector3.Abs(inward));

        return Reach(-Forward) > -farClip
            && Reach(Forward) > 0
            && Reach(Forward * cullingExtent.X + Right) > 0
            && Reach(Forward * cullingExtent.X - Right) > 0
            && Reach(Forward * cullingExtent.Y + Up) > 0
            && Reach(Forward * cullingExtent.Y - Up) > 0;
    }

    /// <summary>From 1 in clear air to 0 where the distance fog is complete.</summary>
    public float ClearnessAt(Vector3 point) => 1 - Maths.Clamp01(Vector3.Distance(point, Eye) * fog.X + fog.Y);

    /// <summary>Makes a program the current one, with this view's inputs.</summary>
    public void Use(ShaderProgram program)
    {
        program.Use();
        // Sun and ambient are read below this check, so a change in them reaches an up-to-date
        // program only after the next version.
        if (program.ViewpointVersion == Version)
            return;

        program.ViewpointVersion = Version;
        program.Set(Uniform.ViewProjection, [ViewProjection]);
        program.Set(Uniform.Eye, new Vector4(Eye, curvature));
        program.Set(Uniform.Fog, fog);
        program.Set(Uniform.SkyStops, skyStops);
        program.Set(Uniform.Palette, palette);
        if (IsAmongWidgets)
            SetLight(program, ScreenSunDirection, ScreenSunColor, Vector3.One, ScreenShade);
        else if (Sun.Current is { } sun)
            SetLight(program, -sun.Object.Forward, sun.Color.AsRgb() * sun.Intensity, RenderGlobals.Ambient.AsRgb(), WorldShade);
        else
            SetLight(program, ScreenSunDirection, ScreenSunColor, RenderGlobals.Ambient.AsRgb(), WorldShade);
    }

    private static Vector3 WorldShade => RenderGlobals.SkyLight * ShadeStrength;

    private static void SetLight(ShaderProgram program, Vector3 towardSun, Vector3 sun, Vector3 ambient, Vector3 shade)
    {
        program.Set(Uniform.SunDirection, new Vector4(towardSun, 0));
        program.Set(Uniform.SunColor, new Vector4(sun, 0));
        program.Set(Uniform.Ambient, new Vector4(ambient, 0));
        program.Set(Uniform.Shade, new Vector4(shade, 0));
    }

    private void Change(bool amongWidgets)
    {
        IsAmongWidgets = amongWidgets;
        Version++;
        Color[] colors = RenderGlobals.Palette?.Texels ?? [];
        // Entries beyond the texture's texels, or all of them without a texture, become white.
        for (int i = 0; i < palette.Length; i++)
            palette[i] = i < colors.Length ? colors[i].ToVector() : Vector4.One;
    }
}
