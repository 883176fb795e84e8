namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The game's one effect player: each new sound cuts off the one before, and nothing plays with the sound off.</summary>
public sealed class SubRunAudioManager : Component
{
    /// <summary>The saved progress, which outlasts the scene; the builder hands it over.</summary>
    public SubRunSaveManager Save { get; set; } = null!;

    public required SoundSource EffectPlayer { get; init; }
    public AudioClip? MenuClickClip { get; init; }
    public AudioClip? MissionCompleteClip { get; init; }
    public AudioClip? CoinCollectedClip { get; init; }
    public AudioClip? ExplosionClip { get; init; }
    public AudioClip? PowerupCollectedClip { get; init; }
    public AudioClip? PowerupUsedClip { get; init; }
    public AudioClip? ReviveClip { get; init; }
    public bool AudioEnabled { get; set; }

    /// <summary>Whether its first frame has come, when it takes the stored sound setting.</summary>
    public bool IsStarted { get; private set; }

    protected override void OnStart()
    {
        AudioEnabled = Save.AudioEnabled == 1;
        IsStarted = true;
    }

    public void PlayMenuClick() => PlayClip(MenuClickClip);

    public void PlayMissionComplete() => PlayClip(MissionCompleteClip);

    public void PlayCoinCollected() => PlayClip(CoinCollectedClip);

    public void PlayExplosion() => PlayClip(ExplosionClip);

    public void PlayPowerupCollected() => PlayClip(PowerupCollectedClip);

    public void PlayPowerupUsed() => PlayClip(PowerupUsedClip);

    public void PlayRevive() => PlayClip(ReviveClip);

    private void PlayClip(AudioClip? clip)
    {
        if (clip is not null && AudioEnabled)
            EffectPlayer.Play(clip);
    }
}
