namespace Corvane.Game;

/// <summary>Something flimsy that swaps to its broken model when a racer runs through it.</summary>
public sealed class ContactDestructionObject : InteractiveObject
{
    public SceneObject normalGraphics = null!;
    public SceneObject destroyedGraphics = null!;
    public AudioGroup? destroySound;

    /// <summary>
    /// The speed at which the broken model's animation flings its parts ahead, or 0. One who breaks it faster plays the
    /// animation as much faster, or the camera behind would fly into the parts.
    /// </summary>
    public float partsSpeed;

    public bool destroyed { get; private set; }

    public override void Trigger(Pawn pawn)
    {
        if (destroyed || pawn is Enemy { CheapMode: true })
            return;

        destroyed = true;
        normalGraphics.SetActive(false);
        destroyedGraphics.SetActive(true);
        if (partsSpeed > 0 && destroyedGraphics.Get<Animator>() is { } burst)
            burst.speed = MathF.Max(1, pawn.physics.rigidbody.Velocity.Length() / partsSpeed);
        SoundManager.PlayClipAt(destroySound, Object.Position, useTimeScale: true);
    }
}
