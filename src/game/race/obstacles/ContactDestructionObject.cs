namespace Corvane.Game;

/// <summary>Something flimsy that swaps to its broken model when a racer runs through it.</summary>
public sealed class ContactDestructionObject : InteractiveObject
{
    public SceneObject normalGraphics = null!;
    public SceneObject destroyedGraphics = null!;
    public AudioGroup? destroySound;

    public bool destroyed { get; private set; }

    public override void Trigger(Pawn pawn)
    {
        if (destroyed || pawn is Enemy { CheapMode: true })
            return;

        destroyed = true;
        normalGraphics.SetActive(false);
        destroyedGraphics.SetActive(true);
        SoundManager.PlayClipAt(destroySound, Object.Position, useTimeScale: true);
    }
}
