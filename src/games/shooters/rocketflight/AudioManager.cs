namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The effects, the music and the two loops of the shield and the power, with the effects switch.</summary>
internal sealed class AudioManager : Component
{
    public static readonly AudioClip coin = Sfx.Coin.Varied(RocketFlight.SceneName);
    public static readonly AudioClip alert = Sfx.Alarm.Varied(RocketFlight.SceneName);
    public static readonly AudioClip buttonClick = Sfx.Click.Varied(RocketFlight.SceneName);
    public static readonly AudioClip noMoney = Sfx.Denied.Varied(RocketFlight.SceneName);
    public static readonly AudioClip addMoney = Synth.Arpeggio(Instrument.Bell, "E5 G5 C6", 0.07f);
    public static readonly AudioClip highScore = Sfx.Fanfare.Varied(RocketFlight.SceneName);
    public static readonly AudioClip spin = Synth.Mix(Sfx.Whoosh, Sfx.Tick.Repeated(12, 0.18f).AtVolume(0.6f));
    public static readonly AudioClip win = Sfx.Win.Varied(RocketFlight.SceneName);
    public static readonly AudioClip explode = Sfx.Magic.Varied(RocketFlight.SceneName);
    public static readonly AudioClip shoot = Sfx.Laser.Varied(RocketFlight.SceneName).AtVolume(0.5f);
    public static readonly AudioClip playerHit = Sfx.Hurt.Varied(RocketFlight.SceneName);
    public static readonly AudioClip rocketExplode = Sfx.Explosion.Varied(RocketFlight.SceneName);

    public static readonly AudioClip Music = Tunes.For(RocketFlight.SceneName, Mood.Adventure);
    public static readonly AudioClip ShieldLoop = Synth.Hum("C4", throbs: 8).AtVolume(0.35f);
    public static readonly AudioClip PowerLoop = Synth.Hum("G3", throbs: 16).AtVolume(0.35f);

    public required SoundSource efxSource { get; init; }
    public required SoundSource musicSource { get; init; }
    public required SoundSource shieldSource { get; init; }
    public required SoundSource powerSource { get; init; }

    private bool muteMusic;
    private bool muteEfx;

    public void PlayEffects(AudioClip clip)
    {
        if (!muteEfx)
            efxSource.PlayOnce(clip);
    }

    public void ShieldSoundChangeState(bool state) => LoopChangeState(shieldSource, state);

    public void PowerSoundChangeState(bool state) => LoopChangeState(powerSource, state);

    public void MuteEfx()
    {
        efxSource.Muted = !muteEfx;
        Prefs.SetInt(RocketFlightKeys.MUTE_EFX, muteEfx ? 0 : 1);
        muteEfx = !muteEfx;
    }

    public bool IsMusicMute() => muteMusic;

    public bool IsEfxMute() => muteEfx;

    protected override void OnStart()
    {
        muteMusic = Prefs.GetInt(RocketFlightKeys.MUTE_MUSIC) == 1;
        muteEfx = Prefs.GetInt(RocketFlightKeys.MUTE_EFX) == 1;
        musicSource.Muted = musicSource.Muted || muteMusic;
        efxSource.Muted = efxSource.Muted || muteEfx;
    }

    /// <summary>A request to start a loop that already plays stops it.</summary>
    private void LoopChangeState(SoundSource loop, bool state)
    {
        if (muteMusic)
            return;
        if (loop.IsPlaying || !state)
            loop.Stop();
        else
            loop.Play();
    }
}
