/*
 * Numbers the globals that RenderGlobals writes; they must stay distinct, or two names would
 * address the same global.
 */
namespace Corvane.Game;

public static class ShaderHash
{
    public const int WORLD_CURVATURE = 0, CURVED_ALPHA = 1, LIGHTING_SHA_R = 2, LIGHTING_SHA_G = 3, LIGHTING_SHA_B = 4,
        LIGHTING_SHB_R = 5, LIGHTING_SHB_G = 6, LIGHTING_SHB_B = 7, LIGHTING_SHC = 8;
    public static void LoadShaders() { }
}
