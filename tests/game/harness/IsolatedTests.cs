/*
 * Checks both directions of Isolated: captured values, a delegate among them, reach the launched
 * process and its result returns, while a logged error surfaces as an exception.
 */
namespace Corvane.Game.Tests;

public sealed class IsolatedTests
{
    [Fact]
    public void Captured_values_go_in_and_a_result_comes_out()
    {
        string[] words = ["one", "two"];
        Func<int, int> twice = number => 2 * number;
        Assert.Equal((4, Key.G), Isolated.Get(_ => (twice(words.Length), Key.G)));
    }

    [Fact]
    public void A_logged_error_fails_the_test() =>
        Assert.Contains("mishap", Assert.ThrowsAny<Exception>(() => Isolated.Run(_ => Log.Error("mishap"))).Message);
}
