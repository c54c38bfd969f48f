namespace Corvane.Content;

/// <summary>
/// How the things on a course fade as the chase camera comes near them. The camera runs some 7 behind and above the runner,
/// so what is still ahead of the runner is always drawn whole, and what the camera passes is gone before it is inside it.
/// </summary>
internal static class NearCamera
{
    /// <summary>What stands by or over the deck and is neither run on nor grabbed, such as a post, a sign or an arm.</summary>
    public static NearFade Standing() => new() { clearDistance = 8.5f, goneDistance = 5 };

    /// <summary>
    /// What lines the verge or spans the course from it, such as a tree, a lamp or a gate. Down the middle the camera passes a
    /// tree or a lamp far off, and it stays whole; beside a runner at the deck's edge a crown or a gate's leg would sweep across
    /// the side of the picture and over the race's display, so it gives way while still some way off, as the runner draws
    /// level with it. A gate, over the course, is gone once the runner is under it.
    /// </summary>
    public static NearFade Verge() => new() { clearDistance = 14, goneDistance = 9 };

    /// <summary>
    /// What hangs across the course high over it, such as a garland's line: the chase camera runs some 10 below it, and it
    /// climbs into the race's display along the top of the picture while still some 21 ahead, so it is gone by then.
    /// </summary>
    public static NearFade Overhead() => new() { clearDistance = 34, goneDistance = 24 };

    /// <summary>
    /// What stands tall and broad just beyond the deck's edge, such as a finish arch's pillar: beside a runner at that edge it
    /// would grow to a wall at the side of the view, or, fading as late as a tree, to a pane of glass there, so it is gone
    /// while still small. Down the middle the camera passes it out of view before it fades.
    /// </summary>
    public static NearFade BesideTheEdge() => new() { clearDistance = 20, goneDistance = 14 };

    /// <summary>
    /// What lies far below the deck, such as the clouds down a chasm: the camera on the deck looks at it from afar, and only a
    /// camera that follows a falling runner comes within this of it, looking down past the runner onto it, so it gives way
    /// while still well off, before it fills the picture round the runner.
    /// </summary>
    public static NearFade FarBelow() => new() { clearDistance = 30, goneDistance = 18 };

    /// <summary>
    /// What is swung from high over the course, such as a bar: the camera that follows a runner flying on from it rises past
    /// it, and a beam as thick as a bar's would lie across the top of the picture as a band. It stays whole until the last,
    /// since at the end of a swing the camera comes nearly this near to the bar that is still held.
    /// </summary>
    public static NearFade SwungFrom() => new() { clearDistance = 8, goneDistance = 7 };

    /// <summary>
    /// What the camera comes this near has been passed, or is being passed, such as a hazard or a gem beside the runner, and
    /// need not be seen coming: the camera is never this near what is still ahead of the runner.
    /// </summary>
    public static NearFade Passed() => new() { clearDistance = 6.2f, goneDistance = 5.5f };
}
