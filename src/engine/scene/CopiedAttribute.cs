namespace Corvane.Engine;

/// <summary>
/// Marks a private field of a component as authored. A copy takes the authored state along and starts the rest afresh. Public
/// fields are authored too, and so are properties with a public setter that keep their value in their own field.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
