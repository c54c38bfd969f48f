/*
 * Owns the bodies and runs each step in a fixed order: sliding bodies move first, the solver takes
 * the rest, then triggers are sought and touches announced. Both movers share one broadphase and
 * one record of touches. Pending broadphase changes are applied before each stage.
 */
namespace Corvane.Engine;

/// <summary>Everything that the physics holds between two resets of the engine, and the order of a step.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly List<Body> bodies = [];
    private readonly Touches touches;
    private readonly Slider slider;
    private readonly Tumbler tumbler;
    private int lastColliderId;

    public Simulation()
    {
        touches = new Touches(Broadphase);
        slider = new Slider(Broadphase, touches);
        tumbler = new Tumbler(Broadphase, touches);
    }

    public Broadphase Broadphase { get; } = new();

    public int StepCount { get; private set; }

    public int NextColliderId() => ++lastColliderId;

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body)
    {
        // The solver's step dismisses only bodies in the list, so one that leaves must give up its
        // twin here.
        if (bodies.Remove(body))
            tumbler.Dismiss(body);
    }

    public void Step(float step)
    {
        Broadphase.ApplyChanges();
        foreach (Body body in bodies)
            body.BeginStep(step);

        foreach (Body body in bodies)
        {
            if (body.Slides && body.IsMoving)
                slider.Move(body, step);
        }

        Broadphase.ApplyChanges();
        tumbler.Step(bodies, step);
        Broadphase.ApplyChanges();
        foreach (Body body in bodies)
            touches.FindTriggers(body);

        // Must come last, since a touch not noted by now may be announced as ended.
        touches.Announce();
        StepCount++;
    }

    public void Dispose() => tumbler.Dispose();
}
