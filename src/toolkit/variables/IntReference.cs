namespace Corvane.Toolkit;

/// <summary>A field that holds either a constant or a shared <see cref="IntVariable"/>.</summary>
public sealed class IntReference
{
    public IntVariable? variable;
    public bool useConstant;
    public int constantValue;

    public IntReference()
    {
    }

    public IntReference(int value) => (useConstant, constantValue) = (true, value);

    public int Value => useConstant ? constantValue : variable!.Value;

    public static implicit operator int(IntReference reference) => reference.Value;
}
