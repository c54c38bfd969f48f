/*
 * Takes values by integer id and keeps none of them.
 */
namespace Corvane.Engine;

public static class RenderGlobals
{
    public static void SetFloat(int id, float value) { }
    public static void SetColor(int id, Color value) { }
}
