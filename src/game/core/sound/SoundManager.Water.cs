namespace Corvane.Game;

public sealed partial class SoundManager
{
    public float waterFadeInDurration = 0.2f;
    public float waterFadeOutDurration = 0.4f;

    /// <summary>The player's height at which the water is at full volume.</summary>
    public float waterMaxVolHeight;

    /// <summary>The player's height at which the water is silent.</summary>
    public float waterMinVolHeight = 20;

    private float curWaterSourceVol;
    private float curWaterSourceVolFadeTime;
    private float curWaterSourceVolFadeDur;
    private float startWaterSourceVol;
    private float targetWaterSourceVol;
    private Sequence? WaterSourceVolumeFadeCo;

    /// <summary>Fades the water's ambience in or out; a fade that is under way turns round from where it is.</summary>
    public void ToggleWaterSource(bool enable)
    {
        if (enable && !audioHolder.waterSource.IsPlaying)
            PlayOrMark(audioHolder.waterSource, SoundOn);
        targetWaterSourceVol = enable ? 1 : 0;
        curWaterSourceVolFadeDur = enable ? waterFadeInDurration : waterFadeOutDurration;
        curWaterSourceVolFadeTime = 0;
        startWaterSourceVol = curWaterSourceVol;
        if (WaterSourceVolumeFadeCo is not { IsRunning: true })
            WaterSourceVolumeFadeCo = Run(FadeWater());
        UpdateWaterVolume();
    }

    private IEnumerable<Wait> FadeWater()
    {
        while (curWaterSourceVolFadeTime < 1)
        {
            curWaterSourceVolFadeTime += Clock.Delta / curWaterSourceVolFadeDur;
            curWaterSourceVol = Maths.Lerp(startWaterSourceVol, targetWaterSourceVol, curWaterSourceVolFadeTime);
            yield return Wait.Frame;
        }

        if (targetWaterSourceVol <= 0)
            audioHolder.waterSource.Stop();
    }

    private void UpdateWaterVolume()
    {
        if (!audioHolder.waterSource.IsPlaying || !Player.instance.Exists())
            return;
        float nearness = Maths.InverseLerp(waterMinVolHeight, waterMaxVolHeight, Player.instance.Object.Position.Y);
        audioHolder.waterSource.Volume = curWaterSourceVol * nearness;
    }
}
