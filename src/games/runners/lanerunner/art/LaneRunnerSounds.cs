/*
 * Maps each sound's name to its clip in one table, which the scene hands to the sound manager. Own
 * passes every clip through the same variation.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The names of the game's sounds, and their clips.</summary>
internal static class LaneRunnerSounds
{
    public const string GetCoin = "GetCoin";
    /// <summary>
    /// The text differs from the constant's name, so code should ask by the constant.
    /// </summary>
    public const string HitObstacle = "HitOBJ";
    public const string GetItem = "GetItem";
    public const string Jump = "Jump";
    public const string Step = "Step";
    public const string Roll = "Roll";

    public static IReadOnlyDictionary<string, AudioClip> All { get; } =
        new Dictionary<string, AudioClip>
        {
            [GetCoin] = Own(Sfx.Coin),
            [HitObstacle] = Own(Synth.Mix(Sfx.Thud, Sfx.Hurt)),
            [GetItem] = Own(Sfx.PowerUp),
            [Jump] = Own(Sfx.Jump),
            [Step] = Own(Sfx.Slide),
            [Roll] = Own(Sfx.Whoosh),
        };

    private static AudioClip Own(AudioClip clip) => clip.Varied("lanerunner");
}
