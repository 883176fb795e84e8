namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The names of the game's sounds, and their clips.</summary>
internal static class LaneRunnerSounds
{
    public const string GetCoin = "GetCoin";
    public const string HitObstacle = "HitOBJ";
    public const string GetItem = "GetItem";
    public const string Jump = "Jump";
    public const string Step = "Step";
    public const string Roll = "Roll";

    public static IReadOnlyList<LaneRunnerSoundManager.SoundGroup> All { get; } =
    [
        Own(GetCoin, Sfx.Coin),
        Own(HitObstacle, Synth.Mix(Sfx.Thud, Sfx.Hurt)),
        Own(GetItem, Sfx.PowerUp),
        Own(Jump, Sfx.Jump),
        Own(Step, Sfx.Slide),
        Own(Roll, Sfx.Whoosh),
    ];

    private static LaneRunnerSoundManager.SoundGroup Own(string name, AudioClip clip) =>
        new(name, clip.Varied("lanerunner"));
}
