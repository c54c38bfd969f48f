namespace Corvane.Engine;

/// <summary>The measurements of a typeface, which the host that draws it supplies.</summary>
public interface ITypeface
{
    /// <summary>The height of a capital letter, in ems.</summary>
    float CapHeight { get; }

    /// <summary>How far the pen moves for a character, in ems.</summary>
    float Advance(char character);
}
