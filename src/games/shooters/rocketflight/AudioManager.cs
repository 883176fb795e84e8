/*
 * Plays the game's sounds through four sources and keeps the mute settings. OnStart loads both
 * settings from the stored preferences, and MuteEffects flips and saves the effects one at once.
 * One-shot effects obey the effects setting, whereas the shield and power loops obey the music
 * setting. The clips are static, so they are made once and shared by all callers.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The effects, the music and the two loops of the shield and the power, with the effects switch.</summary>
internal sealed class AudioManager : Component
{
    public static readonly AudioClip Coin = Sfx.Coin.Varied(RocketFlight.SceneName);
    public static readonly AudioClip Alert = Sfx.Alarm.Varied(RocketFlight.SceneName);
    public static readonly AudioClip ButtonClick = Sfx.Click.Varied(RocketFlight.SceneName);
    public static readonly AudioClip NoMoney = Sfx.Denied.Varied(RocketFlight.SceneName);
    public static readonly AudioClip AddMoney = Synth.Arpeggio(Instrument.Bell, "E5 G5 C6", 0.07f);
    public static readonly AudioClip HighScore = Sfx.Fanfare.Varied(RocketFlight.SceneName);
    public static readonly AudioClip Spin = Synth.Mix(Sfx.Whoosh, Sfx.Tick.Repeated(12, 0.18f).AtVolume(0.6f));
    public static readonly AudioClip Win = Sfx.Win.Varied(RocketFlight.SceneName);
    public static readonly AudioClip Explode = Sfx.Magic.Varied(RocketFlight.SceneName);
    public static readonly AudioClip Shoot = Sfx.Laser.Varied(RocketFlight.SceneName).AtVolume(0.5f);
    public static readonly AudioClip PlayerHit = Sfx.Hurt.Varied(RocketFlight.SceneName);
    public static readonly AudioClip RocketExplode = Sfx.Explosion.Varied(RocketFlight.SceneName);

    public static readonly AudioClip Music = Tunes.For(RocketFlight.SceneName, Mood.Adventure);
    public static readonly AudioClip ShieldLoop = Synth.Hum("C4", throbs: 8).AtVolume(0.35f);
    public static readonly AudioClip PowerLoop = Synth.Hum("G3", throbs: 16).AtVolume(0.35f);

    public required SoundSource EffectsSource { get; init; }
    public required SoundSource MusicSource { get; init; }
    public required SoundSource ShieldSource { get; init; }
    public required SoundSource PowerSource { get; init; }

    /// <summary>
    /// Changed only in OnStart, so music muting stays as loaded for this component's life.
    /// </summary>
    private bool _muteMusic;
    private bool _muteEffects;

    public void PlayEffects(AudioClip clip)
    {
        // A clip asked for while muted is dropped and not held back, so nothing old sounds when
        // effects return.
        if (!_muteEffects)
            EffectsSource.PlayOnce(clip);
    }

    public void ShieldSoundChangeState(bool state) => LoopChangeState(ShieldSource, state);

    public void PowerSoundChangeState(bool state) => LoopChangeState(PowerSource, state);

    /// <summary>
    /// Source, stored value and field must agree. The field flips last because the two lines before
    /// it work from the old value: from false, the source is muted, 1 is stored and the field
    /// becomes true.
    /// </summary>
    public void MuteEffects()
    {
        EffectsSource.Muted = !_muteEffects;
        Prefs.SetInt(RocketFlightKeys.MuteEffects, _muteEffects ? 0 : 1);
        _muteEffects = !_muteEffects;
    }

    public bool IsMusicMute() => _muteMusic;

    public bool IsEffectsMute() => _muteEffects;

    protected override void OnStart()
    {
        // Only a stored 1 means muted; any other number leaves the sound on.
        _muteMusic = Prefs.GetInt(RocketFlightKeys.MuteMusic) == 1;
        _muteEffects = Prefs.GetInt(RocketFlightKeys.MuteEffects) == 1;
        // A source that was already muted stays so, whatever the stored setting says.
        MusicSource.Muted = MusicSource.Muted || _muteMusic;
        EffectsSource.Muted = EffectsSource.Muted || _muteEffects;
    }

    /// <summary>A request to start a loop that already plays stops it.</summary>
    private void LoopChangeState(SoundSource loop, bool state)
    {
        // With music muted the request is ignored altogether, stops included.
        if (_muteMusic)
            return;
        // False stops the loop. True starts it only if it is silent, so two requests with true in
        // a row play it and then stop it; callers should send true once per start.
        if (loop.IsPlaying || !state)
            loop.Stop();
        else
            loop.Play();
    }
}
