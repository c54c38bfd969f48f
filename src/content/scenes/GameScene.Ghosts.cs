/*
 * Adds the ghost manager and the ghost recorder on one root, after giving the manager its
 * recordings, colours and templates.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    private readonly GhostManager ghostManager = new();
    private readonly GhostRecordingManager ghostRecordingManager = new();

    /// <summary>
    /// The first read loads the bundled file and keeps the result in a static field, so later
    /// scenes reuse it.
    /// </summary>
    private static AllLevelGhostsJson Recordings => field ??= new() { compressedJson = GameContent.ReadBundled("ghosts.lzf") };

    private void AddGhosts()
    {
        ghostManager.allLevelGhostsJson = Recordings;
        ghostManager.racePawns = Variables.RacePawns;
        ghostManager.ghostTeamColors = [.. Opponents.Colors];
        ghostManager.ghostGrappleRopeTemplate = Racers.Rope();
        ghostManager.ghostUIControllerTemplate = Opponents.Label();
        ghostManager.ghostShadowTemplate = Racers.Shadow();

        SceneObject ghosts = AddRoot("Ghosts");
        ghosts.Add(ghostManager);
        ghosts.Add(ghostRecordingManager);
    }
}
