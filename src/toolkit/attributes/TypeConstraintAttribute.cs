namespace Corvane.Toolkit;

/// <summary>Marks a field that should only be given objects of a type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeConstraintAttribute(Type type) : Attribute
{
    public Type Type => type;
}
