/*
 * Gives each gem tier its model as a scene object. Build takes the tier's mesh from Meshes, or has
 * Model draw it on the first request, and hangs it on a new root. Objects of one tier therefore
 * share a mesh, while each caller gets a root of its own. The larger packs are put together from
 * the same Heap, so a change to it shows in the pile, the sack and the chest.
 */
namespace Corvane.Content;

/// <summary>The models of the gem prizes: a few gems, a pile, a sack and an open chest.</summary>
public static class GemPacks
{
    private const int GemColor = 0xFF4FD8;
    private const int Wood = 0xB5652B;

    private static readonly Dictionary<GemTier, Mesh> Meshes = [];

    /// <summary>A draft of a pack that fills about 2 units each way around its origin, and faces +z.</summary>
    public static SceneObject Build(GemTier tier)
    {
        if (!Meshes.TryGetValue(tier, out Mesh? mesh))
            Meshes[tier] = mesh = Model(tier).Build();
        var root = new SceneObject($"Gems{tier}");
        root.Add(new MeshRenderer { Mesh = mesh });
        return root;
    }

    /// <summary>
    /// Tier3 has no case of its own: it gets the chest, as would any value not listed.
    /// </summary>
    private static Shape Model(GemTier tier) => tier switch
    {
        GemTier.Tier0 => new Shape().Stone(0.62f).At(0, 0.1f, 0).Stone(0.38f).Turn(0, 0, -32).At(0.58f, -0.3f, 0.2f).MirrorX(),
        GemTier.Tier1 => new Shape().Add(Heap()).Scale(1.25f).At(0, -0.45f, 0),
        GemTier.Tier2 => Sack(),
        _ => Chest(),
    };

    /// <summary>
    /// Sets the gem colour itself, so callers need no Ink first. The height follows the radius:
    /// 0.62 gives 0.992.
    /// </summary>
    private static Shape Stone(this Shape shape, float radius) => shape.Glow(GemColor, 0.3f).Gem(radius, radius * 1.6f);

    private static Shape Heap() => new Shape()
        .Stone(0.28f).Turn(42, 0, 0).At(0, 0, 0.55f).Ring(7)
        .Stone(0.3f).Turn(28, 0, 10).At(0, 0.32f, 0.3f).Ring(4)
        .Stone(0.36f).Turn(14, 0, -10).At(0, 0.72f, 0);

    /// <summary>
    /// The gold ring at height 0.23 hides the narrowest part of the neck, 0.46 wide at 0.24. Move
    /// them together.
    /// </summary>
    private static Shape Sack() => new Shape().Smooth()
        .Ink(0x2F7BEA)
        .Lathe(10, (0, -0.92f), (0.6f, -0.88f), (0.85f, -0.52f), (0.78f, -0.08f), (0.46f, 0.24f), (0.68f, 0.46f), (0, 0.36f))
        .Ink(Anatomy.Gold).Torus(0.49f, 0.06f, 10, 5).At(0, 0.23f, 0).Star(0.27f, 0.1f).At(0, -0.38f, 0.8f)
        .Add(Heap()).Scale(0.62f).At(0, 0.48f, 0)
        .Stone(0.24f).Turn(20, 0, -40).At(0.8f, -0.74f, 0.5f).MirrorX();

    private static Shape Chest()
    {
        // The outline starts at 0, so that edge lies on the axis of the later turn and serves as
        // the hinge. The turn by -96 has to come before the move to the back of the chest, or the
        // lid would swing about another point.
        Shape lid = new Shape().Ink(Wood).Profile(1.6f, (0, 0), (1, 0), (0.86f, 0.26f), (0.5f, 0.36f), (0.14f, 0.26f))
            .Ink(Anatomy.Gold).Profile(0.18f, (-0.03f, -0.02f), (1.03f, -0.02f), (0.89f, 0.29f), (0.5f, 0.4f), (0.11f, 0.29f))
            .At(0.73f, 0, 0).MirrorX();
        return new Shape().Ink(Wood).Taper(1.45f, 0.75f, 0.88f, 1.6f, 1).At(0, -0.52f, 0)
            .Ink(Anatomy.Gold).Box(1.68f, 0.14f, 1.08f, 0.03f).At(0, -0.16f, 0).Box(1.56f, 0.14f, 0.98f, 0.03f).At(0, -0.86f, 0)
            .Box(0.28f, 0.34f, 0.1f, 0.04f).At(0, -0.3f, 0.54f)
            .Add(lid).Turn(-96, 0, 0).At(0, -0.12f, -0.5f)
            .Add(Heap()).Scale(0.62f).At(0.34f, 0, 0).MirrorX().Stone(0.34f).Turn(20, 0, 8).At(0, 0.36f, 0.14f);
    }
}
