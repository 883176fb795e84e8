namespace Lumora.Games.Arcade.CoinField;

/// <summary>A sound played once on the tagged source, at the start or when asked, after a delay.</summary>
public sealed class CoinFieldPlaySound(AudioClip? sound) : Component
{
    public AudioClip? Sound { get; } = sound;
    public bool PlayOnStart { get; init; } = true;
    public float PlayDelay { get; init; }
    public string SoundSourceTag { get; init; } = CoinFieldGameController.Tag;

    protected override void OnStart()
    {
        if (PlayOnStart)
            PlaySound();
    }

    public Routine PlaySound() => Run(Playing());

    private IEnumerable<Wait> Playing()
    {
        if (string.IsNullOrEmpty(SoundSourceTag) || Sound is null)
            yield break;
        if (PlayDelay > 0)
            yield return Wait.Seconds(PlayDelay);
        Scenes.FindTagged(SoundSourceTag).FirstOrDefault()?.Get<SoundSource>()?.PlayOnce(Sound);
    }
}
