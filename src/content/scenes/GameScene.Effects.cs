namespace Corvane.Content;

internal sealed partial class GameScene
{
    partial void AddEffects() => AddRoot(Effects.Pool());
}
