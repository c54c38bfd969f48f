namespace Corvane.Content;

/// <summary>The joints of the runner's body, parents first. Each right limb follows its left one.</summary>
internal enum Bone
{
    Hips,

    /// <summary>Carries no mesh; it leans the upper body into turns on top of any clip.</summary>
    Lean,
    Belly,
    Chest,
    Head,

    /// <summary>The middle of the head, about which faces and hats are built.</summary>
    Skull,
    ArmL,
    ArmR,
    ForearmL,
    ForearmR,
    HandL,
    HandR,
    ThighL,
    ThighR,
    ShinL,
    ShinR,
    FootL,
    FootR,
    Cape,
    CapeEnd,
    Tail,

    /// <summary>At the back of the head, for whatever trails from it.</summary>
    Plume,
}
