namespace Lumora.Games.LevelPacks.BlockEscape;

internal static class BlockEscapeSounds
{
    public const string BlockMoved = "block-moved";
    public const string LevelCompleted = "level-completed";
    public const string CoinsRewarded = "coins_rewarded";
    public const string Coin = "coin";

    public static IReadOnlyList<SoundInfo> All { get; } =
    [
        new(BlockMoved, Synth.Mix(Sfx.Knock.Varied(BlockEscape.SceneName), Sfx.Drip.AtVolume(0.4f))),
        new(LevelCompleted, Synth.Mix(Sfx.Splash.AtVolume(0.5f), Sfx.Win.Varied(BlockEscape.SceneName))),
        new(CoinsRewarded, Sfx.Magic.Varied(BlockEscape.SceneName)),
        new(Coin, Sfx.Coin) { ClipVolume = 0.5f },
    ];
}
