namespace Corvane.Toolkit;

/// <summary>Marks a field that tools may show but not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyPropertyAttribute : Attribute;
