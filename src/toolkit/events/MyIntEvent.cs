namespace Corvane.Toolkit;

/// <summary>Asks the scene for the level's name: each handler receives this object and may write the name into it.</summary>
public sealed class MyIntEvent
{
    public Action<MyIntEvent>? handlers;
    public string stageName = " ";

    public void Invoke() => handlers?.Invoke(this);
}
