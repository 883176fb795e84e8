/*
 * Plays the game's clips, all through PlaySound, which gives each one a node in the active scene,
 * removes that node after a set life and then raises Played. The only state that changes is the
 * pop pitch and its pending reset, which PlayBlockPopSound keeps together.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The game's sounds, each played once on an object of its own; pops close together climb in pitch.</summary>
public sealed class FruitTowerAudioManager : Component
{
    public const float SoundLife = 3;
    private const float MalletLife = 0.25f;
    private const float PitchStep = 0.02f;
    private const float PitchReset = 0.5f;

    private DelayedCall? _resetPopPitch;

    public AudioClip WinSound { get; } = FruitTowerArt.Win;
    public AudioClip BlockPopSound { get; } = FruitTowerArt.Pop;
    public AudioClip BlockPopSound2 { get; } = FruitTowerArt.Pop2;
    public AudioClip SplashSound { get; } = FruitTowerArt.Splash;
    public AudioClip SuperComboSound { get; } = FruitTowerArt.SuperCombo;
    public AudioClip PurchaseSound { get; } = FruitTowerArt.Purchase;
    public IReadOnlyList<AudioClip> PopMallet { get; } = FruitTowerArt.Mallet;
    public float PopPitch { get; private set; } = 1;

    /// <summary>Raised with each clip as it is played, at its volume and pitch.</summary>
    public event Action<AudioClip, float, float>? Played;

    public void PlaySound(AudioClip? clip, float volume, float pitch, float lifeTime)
    {
        // A missing clip makes no node and raises no event.
        if (clip is null)
            return;
        var node = Scenes.Active.Add("audioSource");
        node.Add(new SoundSource(clip) { Volume = volume, Pitch = pitch }).Play();
        node.DestroyAfter(lifeTime);
        Played?.Invoke(clip, volume, pitch);
    }

    public void PlayBlockPopSound()
    {
        // The pitch rises before the clip plays, so the first pop after a reset sounds at 1.02,
        // and about fifty quick pops reach the limit of 2.
        PopPitch = Math.Clamp(PopPitch + PitchStep, 1, 2);
        PlaySound(BlockPopSound, 1, PopPitch, SoundLife);
        PlaySound(BlockPopSound2, 0.4f, PopPitch, SoundLife);
        // Dropping the earlier reset makes the half second count from the latest pop; otherwise
        // the pitch would fall back in the middle of a run.
        _resetPopPitch?.Cancel();
        _resetPopPitch = After(PitchReset, ResetPopPitch);
    }

    public void ResetPopPitch() => PopPitch = 1;

    public void PlayPopMallet(int idx)
    {
        // Also keeps the remainder below from being negative, which would be an invalid index.
        if (idx < 0)
            return;
        // Longer chains wrap round: with eleven notes, index 11 plays C5 again.
        PlaySound(PopMallet[idx % PopMallet.Count], 1, 1, MalletLife);
    }

    public void PlaySplashSound() => PlaySound(SplashSound, 0.3f, 1, SoundLife);

    public void PlaySuperComboSound() => PlaySound(SuperComboSound, 1, 1, SoundLife);

    public void PlayWinSound() => PlaySound(WinSound, 1, 1, SoundLife);

    public void PlayPurchaseSound() => PlaySound(PurchaseSound, 1, 1, SoundLife);
}
