namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>Slide and turn the tiles until the track runs from the start to the goal, and the marble rolls home.</summary>
public sealed class TileSlide : IGame
{
    public const string HomeScene = "BallSlidingHome";
    public const string SelectPackScene = "BallSlidingSelectPack";
    public const string SelectLevelScene = "BallSlidingSelectLevel";
    public const string PlayScene = "BallSlidingLoadLevel";
    public const string Title = "小球回家";
    public const string HowTo = "拖动木块接好轨道，\n让小球滚回家";

    /// <summary>The plain shared words for hints and sound, and the keys of every pack and level of both modes.</summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Shared(TileSlideIdentifiers.PlayerPrefHints),
            StoredKey.Shared(TileSlideIdentifiers.PlayerPrefsSound),
            .. SlideMode.All.Select(mode => StoredKey.Prefix(TileSlideIdentifiers.PackKey(mode, pack: 0)[..^1])),
            .. SlideMode.All.SelectMany(mode =>
                Enumerable
                    .Range(1, mode.MaxPacks)
                    .Select(pack => StoredKey.Prefix(TileSlideIdentifiers.LevelKey(mode, pack, level: 0)[..^1]))
            ),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(HomeScene, Title, _ => SlideHomeScene.Build())
            {
                Category = TrainingCategory.FineVision,
                Course = new("house-with-garden", HowTo) { Difficulty = 2 },
                PlaysMusic = true,
            },
            new(SelectPackScene, $"{Title}关卡包", _ => SlidePackScene.Build())
            {
                Category = TrainingCategory.FineVision,
            },
            new(SelectLevelScene, $"{Title}选关", _ => SlideLevelListScene.Build())
            {
                Category = TrainingCategory.FineVision,
            },
            new(PlayScene, $"{Title}游戏", SlidePlayScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
