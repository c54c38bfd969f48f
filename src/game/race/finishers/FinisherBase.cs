namespace Corvane.Game;

/// <summary>Turns the player's arrival at the end of the course into the end of the race, once.</summary>
public abstract class FinisherBase : Component
{
    /// <summary>A finisher's cameras wait at this priority, below every race camera.</summary>
    protected const int IdlePriority = -100;

    /// <summary>Above every race camera.</summary>
    protected const int LivePriority = 100;

    public bool executed { get; protected set; }

    /// <summary>Starts the finish. Later calls do nothing.</summary>
    public abstract void Execute();

    /// <summary>The thrown player has come down.</summary>
    public abstract void PlayerLanded();

    protected static void PlayAll(ParticleSystem[] systems)
    {
        foreach (ParticleSystem system in systems)
            system.Play();
    }
}
