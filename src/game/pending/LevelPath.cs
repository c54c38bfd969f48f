/*
 * Answers every query with a constant: distance 0, the origin, no rotation and a greatest position
 * of 1, so any point maps to the start.
 */
namespace Corvane.Game;

public sealed class LevelPath : Component
{
    public static LevelPath instance = null!;
    public float FindClosestPoint(Vector3 p, int a, int b, int c) => 0;
    public float FindClosestPathPosition(Vector3 p, int a, int b, int c) => 0;
    public Vector3 EvaluatePosition(float p) => default;
    public Quaternion EvaluateOrientation(float p) => Quaternion.Identity;
    public float GetMaxPos() => 1;
}
