namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The game's four sounds: 1 win, 2 lose, 3 fall, 4 hang.</summary>
public sealed class BalloonLiftSoundManager : SceneSingleton<BalloonLiftSoundManager>
{
    private const string Game = "balloon";

    private static readonly AudioClip Win = Synth.Mix(
        Sfx.Fanfare.Varied(Game),
        Sfx.Applause.AtVolume(0.3f).After(0.3f)
    );
    private static readonly AudioClip Lose = Sfx.Lose.Varied(Game);
    private static readonly AudioClip Fall = Synth.Mix(Sfx.Thud.Varied(Game), Sfx.Crash.AtVolume(0.4f));
    private static readonly AudioClip Hang = Synth.Mix(
        Sfx.Twang.Varied(Game),
        Synth.Note(Instrument.Pluck, "E5", 0.2f)
    );

    public SoundSource AudioSound { get; } = new();

    public void PlaySound(int i)
    {
        var clip = i switch
        {
            1 => Win,
            2 => Lose,
            3 => Fall,
            4 => Hang,
            _ => null,
        };
        if (clip is not null)
            AudioSound.PlayOnce(clip);
    }

    protected override void OnAttached() => Node.Add(AudioSound);
}
