namespace Corvane.Content;

/// <summary>
/// How the things on a course fade as the chase camera comes near them. The camera runs some 7 behind and above the runner,
/// so what is still ahead of the runner is always drawn whole, and what the camera passes is gone before it is inside it.
/// </summary>
internal static class NearCamera
{
    /// <summary>What stands by or over the deck and is neither run on nor grabbed, such as a post, a sign or an arm.</summary>
    public static NearFade Standing() => new() { clearDistance = 8, goneDistance = 4 };

    /// <summary>A hazard that the camera comes this near has been passed, or is being passed, and need not be seen coming.</summary>
    public static NearFade Passed() => new() { clearDistance = 6, goneDistance = 4.5f };
}
