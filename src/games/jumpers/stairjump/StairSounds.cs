/*
 * Plays the game's sounds through two sources, so that an effect can start without breaking the
 * music. Music loops on one; jumps, coins and the game-over sound share the other, where each new
 * effect cuts off the last. The sources join the scene in OnAttached, and in the plain variant
 * OnEnable ties the coin sound to the diamond event and OnStart begins the music.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The music and the effects.</summary>
/// <remarks>With the filter glasses there is no music.</remarks>
public sealed class StairSounds(StairJumpParts parts, StairJumpVariant variant) : StairJumpComponent(parts)
{
    private const float CoinVolume = 1;

    public SoundSource Music { get; } = new(StairJumpArt.Music) { Loop = true, Volume = 0.5f };
    public SoundSource Effects { get; } = new();
    public AudioClip GameMusic => StairJumpArt.Music;
    public AudioClip GameOverClip => StairJumpArt.GameOver;
    public AudioClip JumpClip => StairJumpArt.Jump;
    public AudioClip CoinClip => StairJumpArt.Coin;

    public void PlayMusic(AudioClip a)
    {
        Music.Stop();
        Music.Clip = a;
        Music.Play();
    }

    public void PlayMusicGame() => PlayMusic(GameMusic);

    /// <summary>
    /// Goes to the effects source, so it cuts off a jump or coin sound but leaves Music as it is.
    /// </summary>
    public void PlayMusicGameOver() => PlayEffect(GameOverClip);

    public void PlayEffect(AudioClip a) => PlayEffect(a, 1);

    /// <summary>Stops the effect that is playing and plays this one once.</summary>
    public void PlayEffect(AudioClip a, float volumeScale)
    {
        Effects.Stop();
        // The source is shared, so the volume is set for each effect; a jump at 0.5 would
        // otherwise make the next coin quieter.
        Effects.Volume = volumeScale;
        Effects.Play(a);
    }

    public void PlayJumpEffect() => PlayEffect(JumpClip, 0.5f);

    /// <summary>
    /// The argument is there to fit OnSetDiamond and has no effect on the sound.
    /// </summary>
    public void PlayCoinEffect(int p) => PlayEffect(CoinClip, CoinVolume);

    protected override void OnAttached()
    {
        Node.AddChild("Music").Add(Music);
        Node.AddChild("Effects").Add(Effects);
    }

    protected override void OnEnable()
    {
        if (!variant.IsGlasses)
            GameManager.OnSetDiamond += PlayCoinEffect;
    }

    /// <summary>
    /// Needs no check of the variant: removing a handler that was not added does nothing.
    /// </summary>
    protected override void OnDisable() => GameManager.OnSetDiamond -= PlayCoinEffect;

    protected override void OnStart()
    {
        if (!variant.IsGlasses)
            PlayMusic(GameMusic);
    }
}
