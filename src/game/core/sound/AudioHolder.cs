/*
 * Groups the sources by the setting they obey: SoundManager.RefreshSound pauses or resumes sources
 * of the first group, RefreshMusic those of the second. A new source has to be added to one of
 * their lists as well.
 */
namespace Corvane.Game;

/// <summary>The sound manager's long-lived sources.</summary>
public sealed class AudioHolder
{
    public GroundSound groundSound = null!;

    // Governed by the sound setting.
    public AudioSource gemsOut = null!;
    public AudioSource keysOut = null!;
    public AudioSource gameplayAmboSource = null!;
    public AudioSource waterSource = null!;
    public AudioSource skySource = null!;
    public AudioSource diceGameSounds = null!;

    // Governed by the music setting.
    public AudioSource diceGameMusic = null!;
    public AudioSource chestMusicOut = null!;
    public AudioSource chestMusicOut2 = null!;
    public AudioSource shopOut = null!;
    public AudioSource levelCompleteOut = null!;
    public AudioSource gameplaySource = null!;
    public AudioSource gameplayRunSource = null!;
}
