/*
 * Assembles racers and their parts in code. Create puts the given pawn on a new object and then
 * fills in its physics, sounds, tricks and effects, with the pawn's own type deciding between the
 * player's settings and an opponent's. Rope, Shadow and Blob also serve ghosts, and return a fresh
 * object on each call. The physics material and the sound clips are made on first use and then
 * shared by every racer, so a change to either reaches them all.
 */
namespace Corvane.Content;

/// <summary>The body, sounds, rope and effects that the player and the opponents share.</summary>
public static class Racers
{
    private const float Height = 2;
    private const float Radius = 0.5f;
    private const float OpponentVolume = 0.5f;
    private const float ShadowSize = 1.75f;

    /// <summary>
    /// With neither friction nor bounce, contact alone does not brake a racer or throw it back.
    /// </summary>
    private static PhysicsMaterial Frictionless => field ??= new PhysicsMaterial { Friction = 0, Bounciness = 0 };

    private static PawnSoundClips Clips => field ??= new PawnSoundClips
    {
        flip = Sounds.Flip,
        jump = Sounds.Jump,
        rampJump = Sounds.RampJump,
        landSoft = Sounds.LandSoft,
        collisionSoft = Sounds.CollisionSoft,
        stompLand = Sounds.StompLand,
        footsteps = Sounds.Footsteps,
        climb = Sounds.Climb,
    };

    /// <summary>Puts the racer's component on a new draft object with all that it needs, and returns it.</summary>
    public static T Create<T>(string name, T pawn) where T : Pawn
    {
        // The pawn must arrive with its physics, tricks and graphics objects already made, since
        // the lines below write into them; only its audio is created here.
        var racer = new SceneObject(name) { Layer = Layers.Racer };
        racer.Add(pawn);
        // A kinematic body without gravity is not moved by the physics engine, so a new racer
        // stays where it is put until other code changes that.
        pawn.physics.rigidbody = racer.Add(new Body { UseGravity = false, Slides = true, IsKinematic = true, AngularDrag = 0 });
        pawn.physics.collider = racer.Add(new CapsuleCollider { Height = Height, Radius = Radius });
        pawn.physics.groundPhysMaterial = pawn.physics.midAirPhysMaterial = Frictionless;
        // Anything but a Player counts as distant: its sources are spatial and play at half
        // volume.
        pawn.audio = AddAudio(racer, distant: pawn is not Player);
        pawn.tricks.availableTricks = [Tricks.FrontFlip, Tricks.BackFlip, Tricks.TwistLeft, Tricks.TwistRight];
        pawn.graphics.debugGrappleRope = Rope();
        pawn.graphics.effects = new PawnGraphics.PawnEffectTemplates
        {
            useEffectPooling = true,
            groundJumpEffectType = PooledEffectType.GroundJumpEffect,
            poleJumpEffectType = PooledEffectType.PoleJumpEffect,
            boostEffect = pawn is Player ? Effects.Boost() : null,
        };
        return pawn;
    }

    /// <summary>A rope template, for a racer or a ghost.</summary>
    public static GrappleRope Rope()
    {
        var rope = new SceneObject("GrappleRope");
        // Starts disabled, so an unused rope draws nothing.
        LineRenderer line = rope.Add(new LineRenderer { Width = 0.09f, Color = Color.Hex(0x6B3A1E), Enabled = false });
        return rope.Add(new GrappleRope { lineRenderer = line, grappleSound = Sounds.Grapple });
    }

    /// <summary>The shadow of an opponent or a ghost, which finds the ground by itself.</summary>
    public static BlobShadow Shadow()
    {
        (SceneObject shadow, MeshRenderer blob) = (new SceneObject("Shadow"), Blob());
        // The blob keeps its scale of 1.75 as a child, which leaves the shadow's own object
        // unscaled.
        shadow.AddChild(blob.Object);
        return shadow.Add(new BlobShadow { renderer = blob });
    }

    /// <summary>A shadow's soft spot at its full size.</summary>
    public static MeshRenderer Blob() => new SceneObject("Blob") { LocalScale = new Vector3(ShadowSize) }
        .Add(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = Material.BlobShadow() });

    private static PawnAudio AddAudio(SceneObject racer, bool distant)
    {
        // Makes a new source on the racer at each call. Only the swimming loop passes a clip, so
        // only that source loops; the others get their clips when something plays.
        AudioSource Source(AudioClip? loop = null) =>
            Mix.Source(racer, Mix.Racers, loop, loop: loop is not null, spatial: distant, volume: distant ? OpponentVolume : 1);

        // The nested SwimSounds is added to the racer first, then the PawnAudio that refers to it.
        // The spreads copy the clip lists, so each racer has its own.
        return racer.Add(new PawnAudio
        {
            clips = Clips,
            itemSource = Source(),
            abilitySource = Source(),
            footstepSource = Source(),
            climbSource = Source(),
            swimSounds = racer.Add(new SwimSounds
            {
                enterWaterSound = [.. Sounds.EnterWater.clipList],
                exitWaterSound = [.. Sounds.ExitWater.clipList],
                enterWaterSource = Source(),
                exitWaterSource = Source(),
                swimSource = Source(Sounds.SwimLoop),
            }),
        });
    }
}
