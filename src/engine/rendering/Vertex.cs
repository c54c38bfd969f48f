namespace Corvane.Engine;

/// <summary>One corner of a mesh. <paramref name="Joint"/> only matters to a <see cref="JointedRenderer"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, int Joint = 0, Vector2 Uv = default);
