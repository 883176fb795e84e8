namespace Lumora.Games.Arcade.CoinField;

/// <summary>A sound played once on the tagged source, at the start or when asked, after a delay.</summary>
public sealed class CoinFieldPlaySound(AudioClip? sound) : Component
{
    public AudioClip? sound { get; } = sound;
    public bool playOnStart { get; init; } = true;
    public float playDelay { get; init; }
    public string soundSourceTag { get; init; } = CoinFieldGameController.Tag;

    protected override void OnStart()
    {
        if (playOnStart)
            PlaySound();
    }

    public Routine PlaySound() => Run(Playing());

    private IEnumerable<Wait> Playing()
    {
        if (string.IsNullOrEmpty(soundSourceTag) || sound is null)
            yield break;
        if (playDelay > 0)
            yield return Wait.Seconds(playDelay);
        Scenes.FindTagged(soundSourceTag).FirstOrDefault()?.Get<SoundSource>()?.PlayOnce(sound);
    }
}
