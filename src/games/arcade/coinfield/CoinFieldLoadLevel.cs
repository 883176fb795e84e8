/*
 * Reloads the scene when RestartLevel is called, as the game-over button does. Its routine
 * restores time and waits LoadDelay, which leaves room for the effect and the sound; the source
 * comes from the tag unless one was set before OnStart.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>Starts the scene again after a short transition, with time running again.</summary>
public sealed class CoinFieldLoadLevel : Component
{
    public float LoadDelay { get; init; } = 1;
    public Action? TransitionEffect { get; init; }
    public AudioClip? SoundLoad { get; init; }
    public string SoundSourceTag { get; init; } = CoinFieldGameController.Tag;
    public SoundSource? SoundSource { get; set; }

    protected override void OnStart()
    {
        if (SoundSource is null && !string.IsNullOrEmpty(SoundSourceTag))
            SoundSource = Scenes.FindTagged(SoundSourceTag).FirstOrDefault()?.Get<SoundSource>();
    }

    public void RestartLevel()
    {
        Run(Restarting());
        TransitionEffect?.Invoke();
        if (SoundSource is not null && SoundLoad is not null)
            SoundSource.PlayOnce(SoundLoad);
    }

    private IEnumerable<Wait> Restarting()
    {
        // A pause may have left the scale at 0, so it is set back before the reload.
        Time.Scale = 1;
        yield return Wait.Seconds(LoadDelay);
        Scenes.Reload();
    }
}
