namespace Corvane.Content;

/// <summary>
/// Fresh drafts of what racers get past by themselves, with a flourish. None of it blocks; each stands on its origin.
/// </summary>
public static class TrickObstacles
{
    private const int Blue = 0x2F8CFF;
    private const int White = 0xF6F8FF;
    private const int Steel = 0x343B52;
    private const int Orange = 0xFF9A1F;
    private const float HoopRadius = 3.2f;

    /// <summary>How near the camera a hoop is drawn whole, and how near it is gone.</summary>
    private const float HoopClearDistance = 10;

    private const float HoopGoneDistance = 6;

    private static Mesh HoopMesh => field ??= new Shape()
        .Glow(Orange, 0.5f).Smooth().Torus(HoopRadius, 0.3f, 3, 6, arc: 30).Ring(6)
        .Glow(White, 0.3f).Torus(HoopRadius, 0.3f, 3, 6, arc: 30).Turn(0, 30, 0).Ring(6)
        .All().Turn(90, 0, 0)
        .Build();

    /// <summary>A padded box that racers vault, leaving with a velocity in the path frame.</summary>
    public static Obstacle Hurdle(float width, Vector3 velocity)
    {
        Shape model = new Shape()
            .Ink(Steel).Taper(0.5f, 0.6f, 1.9f, 0.4f, 1).At(width / 2 - 0.5f, 0.3f, 0).MirrorX()
            .Ink(White).Box(width - 0.2f, 0.3f, 1.1f).At(0, 0.55f, 0)
            .Ink(Blue).Box(width, 0.65f, 1.3f, 0.22f).At(0, 1, 0);
        foreach (Stretch panel in new Stretch(-width / 2, width / 2).Divide(2))
            model.Ink(White).Extrude(0.04f, (0, 0.16f), (0.42f, -0.16f), (-0.42f, -0.16f)).At(panel.Middle, 1, -0.66f);
        var obstacle = new Obstacle { type = Obstacle.ObstacleType.Jump, jumpVelocity = velocity };
        return Build("Hurdle", obstacle, model.Build(), new Vector3(0, 1, -2), new Vector3(width, 2, 2.5f));
    }

    /// <summary>A pipe on trestles that racers slide under.</summary>
    public static Obstacle SlidePipe(float width)
    {
        const float Height = 2.3f;
        Mesh model = new Shape()
            .Ink(Blue).Smooth().Wheel(0.6f, width).At(0, Height, 0)
            .Ink(White).Wheel(0.72f, 0.35f).At(width / 4, Height, 0).MirrorX()
            .Ink(Steel).Flat().Taper(0.6f, Height + 0.8f, 2.2f, 0.6f, 1.4f).At(width / 2, (Height + 0.8f) / 2, 0).MirrorX()
            .Build();
        var obstacle = new Obstacle { type = Obstacle.ObstacleType.SpecialTrick, trick = Tricks.Slide };

        // The chase camera passes just over it while the runner slides beneath, and sees the runner through it; it is gone
        // by then, but whole until the runner is at it.
        return FadingNearCamera(
            Build("SlidePipe", obstacle, model, new Vector3(0, 0.6f, -4.5f), new Vector3(width, 1.2f, 2)),
            new NearFade { clearDistance = 10, goneDistance = 6 });
    }

    /// <summary>A hoop, centred on its origin, that racers flip through in mid-air.</summary>
    public static Obstacle Hoop()
    {
        var obstacle = new Obstacle { type = Obstacle.ObstacleType.SpecialTrick, trick = Tricks.FrontFlip };
        Obstacle hoop = Build("Hoop", obstacle, HoopMesh, Vec.Back, new Vector3(HoopRadius * 1.4f, HoopRadius * 1.4f, 2));

        // The chase camera follows the runner through, just over the rim. The ring is as wide as the deck's middle, so it is
        // gone by the time the runner is in it, like the slide pipe: else it fills the middle of the picture round the runner
        // and the point marked for the rope beyond.
        return FadingNearCamera(hoop, new NearFade { clearDistance = HoopClearDistance, goneDistance = HoopGoneDistance });
    }

    private static Obstacle FadingNearCamera(Obstacle obstacle, NearFade fade)
    {
        obstacle.Object.Find("Model")!.Add(fade);
        return obstacle;
    }

    private static Obstacle Build(string name, Obstacle obstacle, Mesh model, Vector3 triggerCenter, Vector3 triggerSize)
    {
        var root = new SceneObject(name);
        root.AddChild("Model").Add(new MeshRenderer { Mesh = model, IsStatic = true });
        SceneObject trigger = root.AddChild("Trigger", triggerCenter);
        trigger.Layer = Layers.Trigger;
        trigger.Add(new BoxCollider { Size = triggerSize, IsTrigger = true });
        trigger.Add(new ObstacleTrigger { owner = obstacle });
        return root.Add(obstacle);
    }
}
