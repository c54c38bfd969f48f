/*
 * Creates the runner as a root and connects the player component to the shared events, race
 * variables and effect templates. The runner must be created first, because the shadow is hung
 * under its object.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    private readonly Player player = new();

    private void AddPlayer()
    {
        SceneObject runner = AddRoot(Racers.Create("Player", player).Object);
        player.gameOverEvent = Events.GameOver;
        player.crossFinishlineEvent = Events.CrossFinishLine;
        player.racePawns = Variables.RacePawns;
        player.playerRacePosition = Variables.PlayerRacePosition;
        player.templates.interactionIndicator = GrabMarker.Template();
        player.templates.explosionEffect = ExplosionTemplate();

        // A child of the runner, so that it goes wherever the runner is put, and when the runner does.
        MeshRenderer blob = player.playerGraphics.shadowRenderer = Racers.Blob();
        // The Shadow object stands between the runner and the blob, so moving it carries the blob
        // along without touching the blob's own placement.
        player.playerGraphics.shadowTransform = runner.AddChild("Shadow");
        player.playerGraphics.shadowTransform.AddChild(blob.Object);
    }

    /// <summary>
    /// The explosion component sits on the effect's own object, which is not added to the scene's
    /// roots.
    /// </summary>
    private static Explosion ExplosionTemplate() =>
        Effects.Explosion().Object.Add(new Explosion { radius = 20, power = 12, explosionSound = Sounds.Explosion });
}
