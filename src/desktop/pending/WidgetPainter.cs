/*
 * Calls the callback it was given with 0 on each drawing request and on disposal, without reading
 * the other arguments.
 */
namespace Corvane.Desktop;

internal sealed class WidgetPainter(Action<int> drawn) : IDisposable
{
    public delegate void ModelPainter(IReadOnlyList<Renderer> renderers, Matrix4x4 worldToView, float alpha);

    public void Draw(ModelPainter modelPainter) => drawn(0);

    public void DrawWorldText(string text, float size, Color color, Color outlineColor, Matrix4x4 toClipSpace) => drawn(0);

    public void Dispose() => drawn(0);
}
