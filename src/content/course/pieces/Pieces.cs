using System.Reflection;

namespace Corvane.Content;

/// <summary>
/// The course pieces. Each public method here that takes nothing and gives a <see cref="Pattern"/> describes one, and its name
/// is the piece's address.
/// </summary>
public static partial class Pieces
{
    public static IEnumerable<string> Addresses => Descriptions.Select(method => method.Name);

    private static IEnumerable<MethodInfo> Descriptions => typeof(Pieces)
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.ReturnType == typeof(Pattern) && method.GetParameters().Length == 0);

    internal static void Register()
    {
        foreach (MethodInfo method in Descriptions)
            Assets.Register(method.Name, () => method.CreateDelegate<Func<Pattern>>()().Object);
    }
}
