/*
 * Gives static access to the current theme; both references start null.
 */
namespace Corvane.Game;

public sealed class EnvironmentManager : Component
{
    public static EnvironmentManager instance = null!;
    public EnvironmentTheme currentEnvironmentTheme = null!;
}
