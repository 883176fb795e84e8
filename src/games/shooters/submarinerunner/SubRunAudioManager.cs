namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The game's one effect player: each new sound cuts off the one before, and nothing plays with the sound off.</summary>
public sealed class SubRunAudioManager : Component
{
    public required SoundSource effectPlayer { get; init; }
    public AudioClip? menuClickClip { get; init; }
    public AudioClip? missionCompleteClip { get; init; }
    public AudioClip? coinCollectedClip { get; init; }
    public AudioClip? explosionClip { get; init; }
    public AudioClip? powerupCollectedClip { get; init; }
    public AudioClip? powerupUsedClip { get; init; }
    public AudioClip? reviveClip { get; init; }
    public bool audioEnabled;

    /// <summary>The scene's sound manager, set at its first frame.</summary>
    public static SubRunAudioManager? Instance => Scenes.Active.Get<Holder>().Manager;

    protected override void OnStart()
    {
        Node.Scene.Get<Holder>().Manager = this;
        audioEnabled = SubRunSaveManager.Current.audioEnabled == 1;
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
        if (clip is not null && audioEnabled)
            effectPlayer.Play(clip);
    }

    /// <summary>Keeps the scene's one manager.</summary>
    private sealed class Holder
    {
        public SubRunAudioManager? Manager { get; set; }
    }
}
