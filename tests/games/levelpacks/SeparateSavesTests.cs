namespace Lumora.Games.LevelPacks;

/// <summary>The three games use the same save ids.</summary>
public sealed class SeparateSavesTests
{
    private static readonly PackGame[] Games =
    [
        new(
            BlockPuzzle.BlockPuzzle.SceneName,
            FrameworkVariant.BlockPuzzle,
            "小鸡关卡",
            "1",
            BlockPuzzle.BlockPuzzleHand.Solve
        ),
        new(
            BlockEscape.BlockEscape.SceneName,
            FrameworkVariant.BlockEscape,
            "小鸭湾",
            "关卡 1",
            app => BlockEscape.BlockEscapeHand.Solve(app)
        ),
        new(
            DotConnect.DotConnect.SceneName,
            FrameworkVariant.DotConnect,
            "小蜗牛",
            "1",
            DotConnect.DotConnectHand.Solve
        ),
    ];

    [Fact]
    public void Neither_playing_a_game_nor_damage_to_its_save_touches_the_other_two()
    {
        // Dot connect logs a damaged save as an error.
        using var app = new TestApp().AllowError("voro：");
        foreach (var game in Games)
        {
            var others = OtherSaves(app, game);
            Assert.False(OpensWithProgress(app, game), game.Scene);
            game.Solve(app.Tap(game.FirstPack).Wait(0.6f).Tap(game.FirstLevel).Wait(0.6f)).Restart();
            Assert.Equal(others, OtherSaves(app, game));
        }

        foreach (var game in Games)
        {
            Assert.True(OpensWithProgress(app, game), game.Scene);
            var others = OtherSaves(app.Restart(), game);
            foreach (var file in FilesOf(app, game))
                File.WriteAllText(file, File.ReadAllText(file)[..^5]);
            Assert.False(OpensWithProgress(app, game), game.Scene);
            Assert.Equal(others, OtherSaves(app.Restart(), game));
        }
    }

    private static bool OpensWithProgress(TestApp app, PackGame game) =>
        app.Arrive().OpenDirectly(game.Scene).Wait(0.1f).Tap("开始游戏").Wait(0.6f).Shows("1 / ");

    private static string[] FilesOf(TestApp app, PackGame game) =>
        Path.Combine(app.DataFolder, game.Variant.SaveFolder) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.json")
            : [];

    private static List<string> OtherSaves(TestApp app, PackGame game) =>
        [
            .. Games
                .Where(other => other != game)
                .SelectMany(other => FilesOf(app, other))
                .Order()
                .Select(File.ReadAllText),
        ];

    private sealed record PackGame(
        string Scene,
        FrameworkVariant Variant,
        string FirstPack,
        string FirstLevel,
        Func<TestApp, TestApp> Solve
    );
}
