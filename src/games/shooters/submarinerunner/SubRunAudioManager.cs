namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The game's one effect player: each new sound cuts off the one before, and nothing plays with the sound off.</summary>
public sealed class SubRunAudioManager : SceneSingleton<SubRunAudioManager>
{
    public required SoundSource effectPlayer { get; init; }
    public AudioClip? menuClickClip { get; init; }
    public AudioClip? missionCompleteClip { get; init; }
    public AudioClip? coinCollectedClip { get; init; }
    public AudioClip? explosionClip { get; init; }
    public AudioClip? powerupCollectedClip { get; init; }
    public AudioClip? powerupUsedClip { get; init; }
    public AudioClip? reviveClip { get; init; }
    public bool AudioEnabled { get; set; }

    /// <summary>Whether its first frame has come, when it takes the stored sound setting.</summary>
    public bool IsStarted { get; private set; }

    protected override void OnStart()
    {
        AudioEnabled = SubRunSaveManager.Instance.AudioEnabled == 1;
        IsStarted = true;
    }

    public void PlayMenuClick() => PlayClip(menuClickClip);

    public void PlayMissionComplete() => PlayClip(missionCompleteClip);

    public void PlayCoinCollected() => PlayClip(coinCollectedClip);

    public void PlayExplosion() => PlayClip(explosionClip);

    public void PlayPowerupCollected() => PlayClip(powerupCollectedClip);

    public void PlayPowerupUsed() => PlayClip(powerupUsedClip);

    public void PlayRevive() => PlayClip(reviveClip);

    private void PlayClip(AudioClip? clip)
    {
        if (clip is not null && AudioEnabled)
            effectPlayer.Play(clip);
    }
}
