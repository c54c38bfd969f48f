/*
 * Has two separate flags: the static recordingGhost, and the instance's recording, which
 * GameStateManager checks before it calls EndRecording.
 */
namespace Corvane.Game;

public sealed class GhostRecordingManager : Component
{
    public static GhostRecordingManager instance = null!;
    public static bool recordingGhost;
    public bool recording;
    public void EndRecording(bool force) { }
    public List<int> activatedTriggers = [];
    public List<Vector3> activatedRopes = [];
}
