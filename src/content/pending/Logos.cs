/*
 * Gives the title and bonus sprites, making a new one at each read.
 */
namespace Corvane.Content;

public static class Logos
{
    public static Sprite Title => new(1, 1);
    public static Sprite Bonus => new(1, 1);
}
