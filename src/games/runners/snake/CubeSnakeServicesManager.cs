using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>What every part of a snake scene reaches: coins, score, the reward counter, sound and music.</summary>
internal sealed class CubeSnakeServicesManager : Component
{
    private const float MusicVolume = 0.45f;

    private readonly SoundSource _effects = new() { Volume = 0.8f };
    private SoundSource? _music;
    private float _musicTarget;
    private float _musicFadeRate;

    public CoinManager CoinManager { get; } = new(SnakeKeys.TotalCoins, SnakeKeys.InitialCoins);
    public ScoreManager ScoreManager { get; } = new(SnakeKeys.BestScore);
    public RewardCoinCounter RewardCoinManager { get; private set; } = null!;

    public static bool SoundOn
    {
        get => Prefs.GetInt(SnakeKeys.Sound, 1) == 1;
        set => Prefs.SetInt(SnakeKeys.Sound, value ? 1 : 0);
    }

    public static bool MusicOn
    {
        get => Prefs.GetInt(SnakeKeys.Music, 1) == 1;
        set => Prefs.SetInt(SnakeKeys.Music, value ? 1 : 0);
    }

    public void PlayOneSound(string name)
    {
        if (SoundOn && SnakeSounds.Clips.TryGetValue(name, out var clip))
            _effects.PlayOnce(clip);
    }

    /// <summary>Starts the clip afresh with its volume rising over <paramref name="fadeSeconds"/>.</summary>
    public void PlayMusic(AudioClip clip, float fadeSeconds)
    {
        _music!.Stop();
        _music.Clip = clip;
        _music.Volume = 0;
        _music.Muted = !MusicOn;
        _music.Play();
        (_musicTarget, _musicFadeRate) = (MusicVolume, MusicVolume / Math.Max(fadeSeconds, 0.01f));
    }

    public void PauseMusic() => _music!.Pause();

    public void ResumeMusic() => _music!.Resume();

    public void StopMusic(float fadeSeconds) =>
        (_musicTarget, _musicFadeRate) = (0, MusicVolume / Math.Max(fadeSeconds, 0.01f));

    public void MuteMusic(bool muted) => _music!.Muted = muted;

    protected override void OnAttached()
    {
        Node.Add(_effects);
        _music = Node.AddChild("Music").Add(new SoundSource { Loop = true });
        RewardCoinManager = Node.Add(new RewardCoinCounter(CoinManager));
    }

    protected override void OnUpdate()
    {
        if (_music is null || _music.Volume == _musicTarget)
            return;
        _music.Volume = Maths.MoveTowards(_music.Volume, _musicTarget, _musicFadeRate * Time.DeltaTime);
        if (_music.Volume <= 0)
            _music.Stop();
    }
}
