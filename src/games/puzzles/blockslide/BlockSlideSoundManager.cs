namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Plays the game's clips by index and its music at the stored volume.</summary>
public sealed class BlockSlideSoundManager : BlockSlideSingleton<BlockSlideSoundManager>
{
    public SoundSource AudioSound { get; } = new();
    public SoundSource BGAudioSource { get; } = new(BlockSlideSounds.Music) { Loop = true };
    public IReadOnlyList<AudioClip> ClipSystem { get; init; } = BlockSlideSounds.System;
    public IReadOnlyList<AudioClip> ClipGameSound { get; init; } = BlockSlideSounds.GameSounds;
    public IReadOnlyList<AudioClip> ClipComboSound { get; init; } = BlockSlideSounds.Combos;

    public void SystemSound(int num) => AudioSound.PlayOnce(ClipSystem[num]);

    public void GameSound(int num) => AudioSound.PlayOnce(ClipGameSound[num]);

    public void ComboSound(int num) => AudioSound.PlayOnce(ClipComboSound[num]);

    public void SoundPower(float power)
    {
        BGAudioSource.Volume = power;
        BlockSlideEntity.Current.IsSoundSave = power;
        Prefs.SetFloat(BlockSlideEntity.IsSoundSaveKey, power);
    }

    public void SoundStop()
    {
        if (AudioSound.IsPlaying)
            AudioSound.Stop();
    }

    public void SoundPlay() => AudioSound.Play();

    public void SwitchMusicCallback() => Log.Info("播放BGM");

    protected override void OnAttached()
    {
        Node.AddChild("Effects").Add(AudioSound);
        Node.AddChild("Music").Add(BGAudioSource);
    }

    protected override void OnStart()
    {
        BGAudioSource.Volume = BlockSlideEntity.Current.IsSoundSave;
        BGAudioSource.Play();
    }
}
