/*
 * Plays a throw whose result is settled beforehand. SetPredefinedValue turns the body so that the
 * chosen face will end on top, then Throw starts ThrowSequence: a short arc to the drop point, one
 * of three roll animations, and a wait until the roll is over. The sequence then sets
 * _tryGetDiceValue, and the next OnStep has DiceValueCheckController read the top face, which
 * starts the turn, and lets the body shrink away. OnCreate turns the object off, so
 * BoardGameDiceThrowController activates it before it calls Throw.
 */
namespace Corvane.Game;

/// <summary>The die. Its body is turned to the chosen number before the throw; the flight and the roll are only shown.</summary>
public sealed class ThrowableDice : Component
{
    public const int Faces = 6;

    private const float FlightSeconds = 0.15f;
    private const float RollSeconds = 0.9f;
    private const float RestSeconds = 1;
    private const float ShrinkSeconds = 0.15f;
    private const float StartScale = 0.2f;
    private const float MaxStartTurn = 270;
    private const int Rolls = 3;

    // Each turns its face to +z, which every roll leaves pointing up.
    private static readonly Vector3 ValueRotationSix = new(0, 0, 0);
    private static readonly Vector3 ValueRotationFive = new(0, 180, 0);
    private static readonly Vector3 ValueRotationFour = new(0, 90, 0);
    private static readonly Vector3 ValueRotationThree = new(90, 0, 0);
    private static readonly Vector3 ValueRotationTwo = new(0, 270, 0);
    private static readonly Vector3 ValueRotationOne = new(270, 0, 0);

    private static readonly Vector3 OutOfView = new(500, 500, -500);
    private static readonly Vector3 FlightArc = new(-1.25f, 3, 0);
    private static readonly RangeF LandingYaw = new(80, 100);

    public Animator animator = null!;
    public DiceValueCheckController valueCheckController = null!;
    public BoardGameDiceTableFacade diceTableFacade = null!;

    /// <summary>The body that carries the face markers.</summary>
    public SceneObject basicDiceTransform = null!;
    public SceneObject diceShadowObject = null!;
    public SceneObject dropPoint = null!;
    public Vector3Variable diceStartPoint = null!;
    public DiceDigitsController diceDigits = null!;

    /// <summary>What the rolls animate.</summary>
    public SceneObject graphicsTransform = null!;
    public GameEffect diceEffect = null!;
    public Curve scaleOutCurve = null!;

    /// <summary>
    /// Set by the flight once the roll is over and taken back by OnStep, so that one throw gives
    /// one reading.
    /// </summary>
    private bool _tryGetDiceValue;
    private Sequence? flight;
    private Sequence? shrink;

    public SceneObject BasicDiceTransform => basicDiceTransform;

    /// <summary>The middle of the table at the last throw.</summary>
    public Vector3 CenterPosition { get; private set; }

    /// <summary>
    /// Any value outside 2 to 6 turns up the one.
    /// </summary>
    public void SetPredefinedValue(int value) => basicDiceTransform.LocalEulerAngles = value switch
    {
        6 => ValueRotationSix,
        5 => ValueRotationFive,
        4 => ValueRotationFour,
        3 => ValueRotationThree,
        2 => ValueRotationTwo,
        _ => ValueRotationOne,
    };

    public void Throw(Vector3 tableCenterPosition)
    {
        SoundManager.instance.DiceThrowSound();
        // Kept far away until the first step of the flight gives it a position.
        Object.Position = OutOfView;
        animator.SetTrigger(AnimHash.RESET);
        // Undoes the shrinking at the end of the last throw.
        basicDiceTransform.LocalScale = Vector3.One;
        diceShadowObject.SetActive(true);
        // Drops a reading still due from the last throw, which would start a turn in the middle of
        // this one.
        _tryGetDiceValue = false;
        CenterPosition = tableCenterPosition;
        // A shrink still running would go on scaling the body down during the new flight.
        CoroutineExt.Stop(ref shrink);
        CoroutineExt.Stop(ref flight);
        flight = Run(ThrowSequence());
    }

    public void PlayDiceEffect()
    {
        GameEffect effect = diceEffect.Copy(Object);
        effect.Object.LocalPosition = graphicsTransform.LocalPosition;
        effect.ForcePlayAllParticleSystems();
    }

    protected override void OnCreate() => Object.SetActive(false);

    protected override void OnStep()
    {
        if (!_tryGetDiceValue)
            return;

        _tryGetDiceValue = false;
        int value = 0;
        valueCheckController.GetDiceValue(this, ref value);
        shrink = Run(DiceScaleSequence());
    }

    private IEnumerable<Wait> ThrowSequence()
    {
        Vector3 start = diceStartPoint.Value;
        Vector3 end = dropPoint.Position;
        Vector3 startAngles = Rng.Shared.InsideUnitSphere() * MaxStartTurn;
        Vector3 endAngles = Vec.Up * LandingYaw.GetRandom();
        yield return Wait.For(Ease.Linearly(FlightSeconds, t =>
        {
            // The sine is 0 at both ends and 1 halfway, so at t = 0.5 the arc adds 3 in height and
            // -1.25 in x, while start and end stay where they are.
            Object.Position = Vec.Lerp(start, end, t) + FlightArc * float.SinPi(t);
            Object.LocalScale = new Vector3(Maths.Lerp(StartScale, 1, t));
            Object.EulerAngles = Vec.Lerp(startAngles, endAngles, t);
        }));

        animator.SetInteger(AnimHash.ROLL_INDEX, Rng.Shared.Range(1, Rolls + 1));
        animator.SetTrigger(AnimHash.ROLL);
        // The rolls leave +z pointing up, so a reading before their end could meet another face.
        yield return Wait.Seconds(RollSeconds);
        yield return Wait.Frame;
        _tryGetDiceValue = true;
    }

    private IEnumerable<Wait> DiceScaleSequence()
    {
        yield return Wait.Seconds(RestSeconds);
        diceShadowObject.SetActive(false);
        // The curve gives how much is taken off: 0.25 on it leaves a scale of 0.75.
        yield return Wait.For(
            Ease.Linearly(ShrinkSeconds, t => basicDiceTransform.LocalScale = new Vector3(1 - scaleOutCurve.Evaluate(t))));
    }
}
