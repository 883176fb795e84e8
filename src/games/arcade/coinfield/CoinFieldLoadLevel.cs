namespace Lumora.Games.Arcade.CoinField;

/// <summary>Starts the scene again after a short transition, with time running again.</summary>
public sealed class CoinFieldLoadLevel : Component
{
    public float loadDelay { get; init; } = 1;
    public Action? transitionEffect { get; init; }
    public AudioClip? soundLoad { get; init; }
    public string soundSourceTag { get; init; } = CoinFieldGameController.Tag;
    public SoundSource? soundSource { get; set; }

    protected override void OnStart()
    {
        if (soundSource is null && !string.IsNullOrEmpty(soundSourceTag))
            soundSource = Scenes.FindTagged(soundSourceTag).FirstOrDefault()?.Get<SoundSource>();
    }

    public void RestartLevel()
    {
        Run(Restarting());
        transitionEffect?.Invoke();
        if (soundSource is not null && soundLoad is not null)
            soundSource.PlayOnce(soundLoad);
    }

    private IEnumerable<Wait> Restarting()
    {
        Time.Scale = 1;
        yield return Wait.Seconds(loadDelay);
        Scenes.Reload();
    }
}
