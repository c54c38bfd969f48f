namespace Corvane.Toolkit;

/// <summary>Sets up the body on its object, and answers each knock that it takes with a sound, an effect and a haptic.</summary>
public sealed class ExtendedRigidbody : Component
{
    private const float SoundMinDistance = 4;
    private const float ShortestAlignment = 0.02f;

    public bool sleeping;
    public float maxAngularVelocity = 60;

    /// <summary>Only the first set that takes an impact answers it.</summary>
    public CollisionFeedback[] collisionSets = [];

    /// <summary>How strongly an impact is felt.</summary>
    public enum ImpactVibration
    {
        None,
        Small,
        Medium,
        Large,
    }

    public Body? body { get; private set; }

    public Collider? coll { get; private set; }

    /// <summary>Both bounds are exclusive, and a set with no positive bound takes every impact.</summary>
    public static bool ImpactForceWithinRange(CollisionFeedback feedback, float force) =>
        (feedback.minImpact <= 0 && feedback.maxImpact <= 0) || (feedback.minImpact < force && force < feedback.maxImpact);

    protected override void OnCreate()
    {
        body = Object.Get<Body>();
        coll = Object.Get<Collider>();
        body?.MaxAngularSpeed = maxAngularVelocity;
        if (sleeping)
            body?.Sleep();
    }

    protected override void OnCollisionEnter(in Contact contact)
    {
        float impact = contact.RelativeVelocity.Length();
        foreach (CollisionFeedback feedback in collisionSets)
        {
            if (!ImpactForceWithinRange(feedback, impact))
                continue;

            PlaySound(feedback, contact.Point, impact);
            PlayEffect(feedback, contact);
            if (feedback.vibrationType != ImpactVibration.None)
                Vibration.Impact(feedback.vibrationType - ImpactVibration.Small);
            return;
        }
    }

    private static void PlaySound(CollisionFeedback feedback, Vector3 point, float impact)
    {
        if (feedback.sounds.Length == 0
            || Audio.PlayClipAt(feedback.sounds.GetRandomOrDefault(), point, useTimeScale: true) is not { } sound)
        {
            return;
        }

        sound.source.Volume = impact * feedback.volume;
        sound.source.Pitch = 1 + feedback.randomPitch * Rng.Shared.Range(-1f, 1f);
        sound.source.MinDistance = SoundMinDistance;
    }

    private static void PlayEffect(CollisionFeedback feedback, in Contact contact)
    {
        if (feedback.effects.GetRandomOrDefault() is not { } template || ObjectPooling.Instance.OrNull() is not { } pool)
            return;

        // The pooled object stays at the world's origin: turning it would swing the effect away from the contact.
        SceneObject effect = pool.GetEffectObject(template, contact.Point, Quaternion.Identity).tempEffect!.Object;
        Vector3 along = Vec.ProjectOnPlane(effect.Forward, contact.Normal);
        if (feedback.alignEffectToSurface && along.Length() > ShortestAlignment)
            effect.Rotation = Rot.Look(along, contact.Normal);
    }

    /// <summary>The answer to impacts within a range of speeds.</summary>
    public sealed class CollisionFeedback
    {
        public string Name = "";
        public float minImpact;
        public float maxImpact = 5;
        public AudioClip[] sounds = [];

        /// <summary>Per unit of impact speed.</summary>
        public float volume = 1;
        public float randomPitch;
        public GameEffect[] effects = [];
        public bool alignEffectToSurface;
        public ImpactVibration vibrationType;
    }
}
