/*
 * Does its work in two steps. OnCreate starts the service and the game if nothing else has, seeds
 * the generator, then pushes the shader globals; OnStart raises the loading flag and initialises
 * the assets. The colour fields are plain state that the renderer sees only once
 * OnShColorBlockChanged copies them over, so code that writes a field directly must call it, while
 * the two alpha properties call it themselves. The curvature switch works the same way through
 * OnUseWorldCurvatureChanged.
 */
namespace Corvane.Game;

/// <summary>Prepares each load of the game scene: the service, the saves, the seed, shader globals and the time scale.</summary>
public sealed class GameSceneInitializer : Component
{
    public const float WorldCurvatureAmount = 0.001f;

    public bool useWorldCurvature = true;
    public BoolVariable simpleLoading = null!;

    // The spherical-harmonics coefficients of the ambient light: first order, second order, and the remaining one.
    public Color SHAr;
    public Color SHAg;
    public Color SHAb;
    public Color SHBr;
    public Color SHBg;
    public Color SHBb;
    public Color SHC;

    /// <summary>
    /// Fills the fields only; nothing reaches the renderer until OnCreate pushes them.
    /// </summary>
    public GameSceneInitializer() => ResetShColorBlock();

    /// <summary>The alphas of the three first-order coefficients, as one colour.</summary>
    public Color SHAalphas
    {
        // With the reset values this reads (0.2031, 0.24486, 0.42003, 1); the last 1 is filler
        // that the setter ignores.
        get => new(SHAr.A, SHAg.A, SHAb.A, 1);
        set => SetAlphas(value, ref SHAr, ref SHAg, ref SHAb);
    }

    /// <summary>The alphas of the three second-order coefficients, as one colour.</summary>
    public Color SHBalphas
    {
        get => new(SHBr.A, SHBg.A, SHBb.A, 1);
        set => SetAlphas(value, ref SHBr, ref SHBg, ref SHBb);
    }

    public void OnUseWorldCurvatureChanged() =>
        RenderGlobals.SetFloat(ShaderHash.WORLD_CURVATURE, useWorldCurvature ? WorldCurvatureAmount : 0);

    public void OnShColorBlockChanged()
    {
        RenderGlobals.SetColor(ShaderHash.LIGHTING_SHA_R, SHAr);
        RenderGlobals.SetColor(ShaderHash.LIGHTING_SHA_G, SHAg);
        RenderGlobals.SetColor(ShaderHash.LIGHTING_SHA_B, SHAb);
        RenderGlobals.SetColor(ShaderHash.LIGHTING_SHB_R, SHBr);
        RenderGlobals.SetColor(ShaderHash.LIGHTING_SHB_G, SHBg);
        RenderGlobals.SetColor(ShaderHash.LIGHTING_SHB_B, SHBb);
        RenderGlobals.SetColor(ShaderHash.LIGHTING_SHC, SHC);
    }

    public void ResetShColorBlock()
    {
        SHAr = new Color(0, 0, 0, 0.2031f);
        SHAg = new Color(0, 0, 0, 0.24486f);
        SHAb = new Color(0, 0, 0, 0.42003f);
        SHBr = SHBg = SHBb = new Color(0, 0, 0, 0);
        SHC = new Color(0, 0, 0, 1);
    }

    protected override void OnCreate()
    {
        Application.TargetFrameRate = Device.RefreshRate;
        // A released loading scene has already called Init, so this serves a game scene entered
        // without it.
        if (!LoadingScene.passed)
            TarvexApp.Init();

        // Must come before the seeding below, which reads the current level from Save.gameData.
        if (!GameInitializer.initialized && GameInitializer.Instance is { } initializer)
        {
            initializer.InitializeGameBeforeLoading();
            initializer.InitializeGameAfterLoading();
        }

        ProjectRandom.SetToCurrentLevel();
        ShaderHash.LoadShaders();
        RenderGlobals.SetFloat(ShaderHash.CURVED_ALPHA, 1);
        OnUseWorldCurvatureChanged();
        OnShColorBlockChanged();
        Clock.TimeScale = 1;
    }

    protected override void OnStart()
    {
        simpleLoading.Value = true;
        AssetManager.Initialize();
    }

    private void SetAlphas(Color alphas, ref Color red, ref Color green, ref Color blue)
    {
        // Each copy keeps its red, green and blue and takes one channel of the given colour as its
        // alpha.
        red = red with { A = alphas.R };
        green = green with { A = alphas.G };
        blue = blue with { A = alphas.B };
        OnShColorBlockChanged();
    }
}
