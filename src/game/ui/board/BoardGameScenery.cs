namespace Corvane.Game;

/// <summary>Shifts a repeating landscape along in whole periods, so that the endless board never runs off it.</summary>
public sealed class BoardGameScenery : Component
{
    public SceneObject viewer = null!;

    /// <summary>The length along z after which the landscape repeats.</summary>
    public float period = 1;

    protected override void OnLateUpdate() => Object.Position = Vec.Forward * (MathF.Floor(viewer.Position.Z / period) * period);
}
