namespace Corvane.Engine;

/// <summary>A component beside a <see cref="ScrollView"/> that is told of its drags, after the view has acted on them.</summary>
public interface IDragListener
{
    void OnBeginDrag();

    void OnDrag();

    void OnEndDrag();
}
