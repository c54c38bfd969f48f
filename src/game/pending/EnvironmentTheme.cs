/*
 * Groups theme values in tuples; fog spans minHeight to maxHeight.
 */
namespace Corvane.Game;

public sealed class EnvironmentTheme : DataAsset
{
    public (float minHeight, float maxHeight) fog;
    public (Color mainColor, int unused) waterColorData;
}
