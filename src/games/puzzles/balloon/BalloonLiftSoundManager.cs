namespace Lumora.Games.Puzzles.Balloon;

/// <summary>Plays the game's four sounds: a win, a loss, a load that falls and a balloon that is hung.</summary>
public sealed class BalloonLiftSoundManager : Component
{
    private const string Game = "balloon";

    public static readonly AudioClip Win = Synth.Mix(Sfx.Fanfare.Varied(Game), Sfx.Applause.AtVolume(0.3f).After(0.3f));
    public static readonly AudioClip Lose = Sfx.Lose.Varied(Game);
    public static readonly AudioClip Fall = Synth.Mix(Sfx.Thud.Varied(Game), Sfx.Crash.AtVolume(0.4f));
    public static readonly AudioClip Hang = Synth.Mix(Sfx.Twang.Varied(Game), Synth.Note(Instrument.Pluck, "E5", 0.2f));

    public SoundSource AudioSound { get; } = new();

    public void Play(AudioClip clip) => AudioSound.PlayOnce(clip);

    protected override void OnAttached() => Node.Add(AudioSound);
}
