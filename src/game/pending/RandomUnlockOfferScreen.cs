/*
 * The flag is static, so it outlives the screen that reads it.
 */
namespace Corvane.Game;

public sealed class RandomUnlockOfferScreen : GameScreen
{
    public static bool openFromSkinOffer;
}
