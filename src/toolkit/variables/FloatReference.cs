namespace Corvane.Toolkit;

/// <summary>A field that holds either a constant or a shared <see cref="FloatVariable"/>.</summary>
public sealed class FloatReference
{
    public FloatVariable? variable;
    public bool useConstant;
    public float constantValue;

    public FloatReference()
    {
    }

    public FloatReference(float value) => (useConstant, constantValue) = (true, value);

    public float Value => useConstant ? constantValue : variable!.Value;

    public static implicit operator float(FloatReference reference) => reference.Value;
}
