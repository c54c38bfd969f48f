namespace Corvane.Content;

/// <summary>Puts particle systems together and fits them to the ways in which the game plays them.</summary>
public static class ParticleRigging
{
    /// <summary>Keeps an effect alive until the last of its particles has surely been drawn.</summary>
    private const float LifetimeMargin = 0.05f;

    /// <summary>Makes it wait for <see cref="ParticleSystem.Play"/> instead of playing whenever it is switched on.</summary>
    public static ParticleSystem Waiting(this ParticleSystem root)
    {
        foreach (ParticleSystem layer in root.Layers())
            layer.PlayOnEnable = false;
        return root;
    }

    /// <summary>Fits it for a place among widgets, where it also plays while game time stands still.</summary>
    /// <param name="root">The effect.</param>
    /// <param name="scale">Canvas units to each of its own units.</param>
    public static ParticleSystem OnScreen(this ParticleSystem root, float scale = 100)
    {
        root.Object.LocalScale = new Vector3(scale);
        root.Object.SetLayerRecursive(Engine.Layers.UI);
        foreach (ParticleSystem layer in root.Layers())
            (layer.LocalSpace, layer.UnscaledTime) = (true, true);
        return root;
    }

    /// <summary>Puts it below an object, and returns it.</summary>
    public static ParticleSystem Under(this ParticleSystem root, SceneObject parent, Vector3 localPosition = default)
    {
        parent.AddChild(root.Object);
        root.Object.LocalPosition = localPosition;
        return root;
    }

    /// <summary>A template whose copies play at once and destroy themselves afterwards, unless they loop.</summary>
    public static GameEffect AsTemplate(this ParticleSystem root)
    {
        ParticleSystem[] layers = root.Layers();
        bool loops = layers.Any(layer => layer.Looping);
        return root.Object.Add(new GameEffect
        {
            particleSystems = [.. layers],
            lifetime = layers.Max(layer => layer.Duration + layer.Lifetime.Max) + LifetimeMargin,
            useUnscaledTime = root.UnscaledTime,
            garbageCollectType = loops ? GameEffect.GarbageCollectType.Manually : GameEffect.GarbageCollectType.AfterTime,
            destroyOnEnd = true,
        });
    }

    /// <summary>An effect that stays where it is put, and plays each time that it is told to.</summary>
    public static GameEffect AsStanding(this ParticleSystem root)
    {
        GameEffect effect = root.Waiting().AsTemplate();
        effect.garbageCollectType = GameEffect.GarbageCollectType.Manually;
        effect.destroyOnEnd = false;
        return effect;
    }

    /// <summary>A draft object with the first system on it and each of the others on a child.</summary>
    internal static ParticleSystem Stack(string name, params ParticleSystem[] layers)
    {
        var root = new SceneObject(name);
        root.Add(layers[0]);
        foreach (ParticleSystem layer in layers[1..])
            root.AddChild(layer.Sprite.ToString()).Add(layer);
        return layers[0];
    }

    private static ParticleSystem[] Layers(this ParticleSystem root) =>
        [.. root.Object.GetAllInChildren<ParticleSystem>(includeInactive: true)];
}
