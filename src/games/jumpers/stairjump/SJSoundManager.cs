/*
 * Plays one looping music track and one-shot effects through two separate sources, so an effect
 * leaves the music running but cuts off the effect before it. OnAttached puts both sources in the
 * scene, OnStart starts the music, and OnEnable ties the coin sound to the game's OnSetDiamond
 * event; variants with glasses skip the last two.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The music and the effects.</summary>
/// <remarks>With the filter glasses there is no music.</remarks>
public sealed class SJSoundManager(StairJumpVariant variant) : SJVemoBehaviorHelper
{
    private const float CoinVolume = 1;

    public SoundSource music { get; } = new(StairJumpArt.Music) { Loop = true, Volume = 0.5f };
    public SoundSource fx { get; } = new();
    public AudioClip musicGame => StairJumpArt.Music;
    public AudioClip musicGameOver => StairJumpArt.GameOver;
    public AudioClip jumpFX => StairJumpArt.Jump;
    public AudioClip coinFX => StairJumpArt.Coin;

    public void PlayMusic(AudioClip a)
    {
        music.Stop();
        music.Clip = a;
        music.Play();
    }

    public void PlayMusicGame() => PlayMusic(musicGame);

    /// <summary>
    /// Goes through the effect source, so it sounds over the looping music instead of replacing it.
    /// </summary>
    public void PlayMusicGameOver() => playFX(musicGameOver);

    public void playFX(AudioClip a) => playFX(a, 1);

    /// <summary>Stops the effect that is playing and plays this one once.</summary>
    public void playFX(AudioClip a, float volumeScale)
    {
        fx.Stop();
        fx.Volume = volumeScale;
        fx.Play(a);
    }

    public void PlayJumpFX() => playFX(jumpFX, 0.5f);

    public void PlayCoinFX(int p) => playFX(coinFX, CoinVolume);

    protected override void OnAttached()
    {
        Node.AddChild("Music").Add(music);
        Node.AddChild("Effects").Add(fx);
    }

    protected override void OnEnable()
    {
        if (!variant.IsGlasses)
            gameManager.OnSetDiamond += PlayCoinFX;
    }

    protected override void OnDisable()
    {
        // Existing gives null where gameManager would throw, and removing a handler that was not
        // added does nothing, so glasses variants need no check here.
        if (Existing<SJGameManager>() is { } game)
            game.OnSetDiamond -= PlayCoinFX;
    }

    protected override void OnStart()
    {
        if (!variant.IsGlasses)
            PlayMusic(musicGame);
    }
}
