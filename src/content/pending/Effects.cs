/*
 * Gives the boost and explosion effects, building a new object at each call.
 */
namespace Corvane.Content;

public static class Effects
{
    public static GameEffect Boost() => new SceneObject("Boost").Add(new GameEffect());
    public static GameEffect Explosion() => Boost();
}
