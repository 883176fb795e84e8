namespace Lumora.Games.Match.Tower;

/// <summary>The game's sounds, each played once on an object of its own; pops close together climb in pitch.</summary>
public sealed class FruitTowerAudioManager : SceneSingleton<FruitTowerAudioManager>
{
    public const float SoundLife = 3;
    private const float MalletLife = 0.25f;
    private const float PitchStep = 0.02f;
    private const float PitchReset = 0.5f;

    private DelayedCall? _resetPopPitch;

    public AudioClip winSound { get; } = FruitTowerArt.Win;
    public AudioClip blockPopSound { get; } = FruitTowerArt.Pop;
    public AudioClip blockPopSound2 { get; } = FruitTowerArt.Pop2;
    public AudioClip splashSound { get; } = FruitTowerArt.Splash;
    public AudioClip superComboSound { get; } = FruitTowerArt.SuperCombo;
    public AudioClip purchaseSound { get; } = FruitTowerArt.Purchase;
    public IReadOnlyList<AudioClip> popMallet { get; } = FruitTowerArt.Mallet;
    public float popPitch { get; private set; } = 1;

    /// <summary>Raised with each clip as it is played, at its volume and pitch.</summary>
    public event Action<AudioClip, float, float>? Played;

    public void PlaySound(AudioClip? clip, float volume, float pitch, float lifeTime)
    {
        if (clip is null)
            return;
        var node = Scenes.Active.Add("audioSource");
        node.Add(new SoundSource(clip) { Volume = volume, Pitch = pitch }).Play();
        node.DestroyAfter(lifeTime);
        Played?.Invoke(clip, volume, pitch);
    }

    public void PlayBlockPopSound()
    {
        popPitch = Math.Clamp(popPitch + PitchStep, 1, 2);
        PlaySound(blockPopSound, 1, popPitch, SoundLife);
        PlaySound(blockPopSound2, 0.4f, popPitch, SoundLife);
        _resetPopPitch?.Cancel();
        _resetPopPitch = After(PitchReset, ResetPopPitch);
    }

    public void ResetPopPitch() => popPitch = 1;

    public void PlayPopMallet(int idx)
    {
        if (idx < 0)
            return;
        PlaySound(popMallet[idx % popMallet.Count], 1, 1, MalletLife);
    }

    public void PlaySplashSound() => PlaySound(splashSound, 0.3f, 1, SoundLife);

    public void PlaySuperComboSound() => PlaySound(superComboSound, 1, 1, SoundLife);

    public void PlayWinSound() => PlaySound(winSound, 1, 1, SoundLife);

    public void PlayPurchaseSound() => PlaySound(purchaseSound, 1, 1, SoundLife);
}
