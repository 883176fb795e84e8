/*
 * Plays one clip on the thrower's Thrown event and another on the game's LevelCompleted. Both go
 * through one source, which is added to the node on attaching.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The throw's whoosh and the box's cheer.</summary>
internal sealed class TossSounds : Component
{
    private const string Game = "balltoss";

    private static readonly AudioClip Throw = Sfx.Whoosh.Varied(Game);
    /// <summary>
    /// The applause joins 0.2 s into the win sound, at a lower volume.
    /// </summary>
    private static readonly AudioClip Win = Synth.Mix(Sfx.Win.Varied(Game), Sfx.Applause.AtVolume(0.4f).After(0.2f));

    private readonly SoundSource _effects = new();

    public TossSounds(TossGameController game, TossObjectThrow thrower)
    {
        thrower.Thrown += () => _effects.PlayOnce(Throw);
        game.LevelCompleted += () => _effects.PlayOnce(Win);
    }

    protected override void OnAttached() => Node.Add(_effects);
}
