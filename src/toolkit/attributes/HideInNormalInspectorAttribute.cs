namespace Corvane.Toolkit;

/// <summary>Marks a field that tools show only when debugging.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInNormalInspectorAttribute : Attribute;
