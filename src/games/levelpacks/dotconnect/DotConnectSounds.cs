/*
 * Names the game's sounds and builds the clip for each, so that callers such as the grid and the
 * game manager can play one by its id alone.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

internal static class DotConnectSounds
{
    public const string TilePlaced = "tile-placed";
    public const string LineJoined = "line-joined";
    public const string HintUsed = "hint-used";
    public const string LevelCompleted = "level-completed";
    public const string GiftAwarded = "gift-awarded";

    /// <summary>
    /// The initialiser runs once, so the clips are shared; an id needs an entry here to have a
    /// clip.
    /// </summary>
    public static IReadOnlyList<SoundInfo> All { get; } =
    [
        new(TilePlaced, Synth.Note(Instrument.Marimba, "G5", 0.12f)) { ClipVolume = 0.5f },
        new(LineJoined, Synth.Arpeggio(Instrument.MusicBox, "C5 G5 C6", step: 0.06f)),
        // Heard only when the hints are used up.
        new(HintUsed, Sfx.Denied.Varied(DotConnect.SceneName)),
        new(LevelCompleted, Sfx.Win.Varied(DotConnect.SceneName)),
        new(GiftAwarded, Sfx.Magic.Varied(DotConnect.SceneName)),
    ];
}
