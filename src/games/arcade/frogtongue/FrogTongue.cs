namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>A turning frog shoots its tongue at red and blue insects crossing the pond, and must not lick the bombs.</summary>
public sealed class FrogTongue : IGame
{
    public const string SceneName = "FrogTongue";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝青蛙捉虫", FrogTongueScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "frog", HowTo: "青蛙一直在转圈，对准小虫时按按钮吐舌头，别碰到炸弹和刺猬"),
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact(FrogTongueGame.DifficultyKey), StoredKey.Exact(FrogTongueGame.HistoryKey)];
}
