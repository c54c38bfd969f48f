namespace Corvane.Toolkit;

/// <summary>Marks a field whose data asset tools may edit in place.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EditScriptableAttribute : Attribute;
