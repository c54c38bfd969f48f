/*
 * Setup accepts a null item and stores none of its arguments.
 */
namespace Corvane.Game;

public sealed class SkinOfferScreen : GameScreen
{
    public enum ContentType { SkinOffer, GemOffer, TokenReward }
    public void Setup(ContentType contentType, InventoryItem? item, bool isTokenReward) { }
}
