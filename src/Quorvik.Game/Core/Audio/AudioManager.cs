/*
 * Plays looping background music and one-shot effects, governed by switches stored as 1 or 0 in
 * the device settings. Creation publishes the shared instance and starts the music if its switch
 * is on. The series type picks the tune, and PlayBgAudio applies that choice to the source.
 * Effects check the sound switch at each call, so a change takes hold from the next one.
 */
namespace Quorvik.Game;

/// <summary>Plays the music of the current series and every effect, and keeps the player's three switches.</summary>
public sealed class AudioManager : Node
{
    static readonly Clip[] SeriesMusic = [Music.Normal, Music.Xmas, Music.Health, Music.Game99, Music.FleeOut];

    /// <summary>
    /// The applause has its own source, so fading it leaves the music and the other effects at
    /// their volume.
    /// </summary>
    readonly AudioSource audioSource = Device.Mixer.CreateSource(), clapSource = Device.Mixer.CreateSource();
    int cBgType;

    public static AudioManager _Instance { get; private set; } = null!;

    public bool CanMusic() => IsOn("Music");

    public bool CanSound() => IsOn("Sound");

    public bool CanShock() => IsOn("Shock");

    public void PlayBgAudio(int open)
    {
        // A type outside the table yields null, and the clip already set stays.
        audioSource.Clip = SeriesMusic.ElementAtOrDefault(cBgType) ?? audioSource.Clip;
        if (open == 0)
            audioSource.Stop();
        else
            audioSource.Play();
    }

    public void ChangeBgm(int type)
    {
        if (type == cBgType)
            return;
        // Remembered even with music off, so switching it on later plays this tune.
        cBgType = type;
        PlayBgAudio(CanMusic() ? 1 : 0);
    }

    public void UpdateBg() => UpdateBg(!CanMusic());

    public void UpdateBg(bool open)
    {
        PlayBgAudio(open ? 1 : 0);
        Switch("Music", open);
    }

    public void UpdateSoundEffect() => UpdateSoundEffect(!CanSound());

    public void UpdateSoundEffect(bool open) => Switch("Sound", open);

    public void UpdateShock() => UpdateShock(!CanShock());

    public void UpdateShock(bool open)
    {
        Switch("Shock", open);
        if (open)
            Utils.Vibrate();
    }

    public void PlayBtnClick() => Play(Sounds.Click);

    public void PlayTrue() => Play(Sounds.Right);

    public void PlayFalse() => Play(Sounds.Wrong);

    public void PlayAddKey() => Play(Sounds.KeyGained);

    public void PlayDeKey() => Play(Sounds.KeySpent);

    public void PlayBell() => Play(Sounds.Bell);

    public void PlayLaugh() => Play(Sounds.Laugh);

    public void PlayWinClap()
    {
        if (!CanSound())
            return;
        // Undoes an earlier ClapRingDown, which lowers the volume towards 0.
        clapSource.Volume = 1;
        clapSource.PlayOneShot(Sounds.Clap);
    }

    /// <summary>Fades the applause out over a second.</summary>
    public void ClapRingDown() => Run([Wait.Over(1, t => clapSource.Volume = 1 - t)]);

    protected override void OnCreated()
    {
        _Instance = this;
        audioSource.Loop = true;
        PlayBgAudio(CanMusic() ? 1 : 0);
    }

    /// <summary>
    /// A key not yet stored counts as on.
    /// </summary>
    static bool IsOn(string key) => Device.Settings.GetInt(key, 1) == 1;

    static void Switch(string key, bool on) => Device.Settings.SetInt(key, on ? 1 : 0);

    void Play(Clip clip)
    {
        if (CanSound())
            audioSource.PlayOneShot(clip);
    }
}
