namespace Corvane.Game;

/// <summary>Glides the point that the board's camera follows along the board, and never across it.</summary>
public sealed class BoardGameCameraMover : Component
{
    private const float LeastTrailSeconds = 0.3f;

    /// <summary>Where the point stands from a tile; its x is the point's own.</summary>
    public Vector3 offset;
    public SceneObject cameraTransform = null!;

    /// <param name="moveTime">With 0 the point is placed at once; otherwise it takes about twice this long.</param>
    public void MoveCameraFollowPoint(Vector3 position, float moveTime)
    {
        Vector3 start = cameraTransform.Position;
        Vector3 target = position.SetX(0) + offset;
        if (moveTime <= 0)
        {
            cameraTransform.Position = target;
            return;
        }

        float seconds = moveTime + Math.Max(moveTime, LeastTrailSeconds);
        Run(Ease.Smoothly(seconds, t => cameraTransform.Position = Vec.Lerp(start, target, t)));
    }
}
