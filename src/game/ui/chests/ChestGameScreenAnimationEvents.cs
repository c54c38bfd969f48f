namespace Corvane.Game;

/// <summary>Answers the events in the clips of the chest game's screen.</summary>
public sealed class ChestGameScreenAnimationEvents : Component
{
    public ParticleSystem? bestPrizeParticles;

    public void OnBestPrizeUnlocked()
    {
        if (bestPrizeParticles is null)
            return;

        bestPrizeParticles.Activate();
        SoundManager.PlayClip(SoundManager.instance.audioReferences.finishText1);
    }

    protected override void OnCreate() => bestPrizeParticles?.Object.SetActive(false);
}
