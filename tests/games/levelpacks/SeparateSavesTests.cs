/*
 * Plays the first level of each of three games through its screens and compares the JSON files
 * this leaves in the app's data folder. Games holds what differs between them, so the test bodies
 * run unchanged on any of the three. OpensWithProgress is both the way in and the probe: it
 * reports whether a finished level is counted and leaves the pack list open, so Choose with
 * FirstPack and FirstLevel can follow it directly. Runs end with Restart, and the next
 * OpensWithProgress shows what the game makes of the files on disk.
 */
namespace Lumora.Games.LevelPacks;

/// <summary>The three games use the same save ids, and each save must outlast damage and a kill.</summary>
public sealed class SeparateSavesTests
{
    /// <summary>
    /// Block escape needs a lambda because its Solve has an optional parameter, which a method
    /// group does not fill in when converted to Func&lt;TestApp, TestApp&gt;.
    /// </summary>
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
            game.Solve(app.Choose(game.FirstPack, game.FirstLevel)).Restart();
            Assert.Equal(others, OtherSaves(app, game));
        }

        // A second loop, since all three saves must exist before damage to one can be seen to
        // spare the others.
        foreach (var game in Games)
        {
            Assert.True(OpensWithProgress(app, game), game.Scene);
            var others = OtherSaves(app.Restart(), game);
            // Cutting the last five characters leaves each JSON text without its end, so it no
            // longer parses.
            foreach (var file in FilesOf(app, game))
                File.WriteAllText(file, File.ReadAllText(file)[..^5]);
            // A damaged save opens as a game without progress, and the level solved next must be
            // saved and counted again.
            Assert.False(OpensWithProgress(app, game), game.Scene);
            game.Solve(app.Choose(game.FirstPack, game.FirstLevel));
            Assert.Equal(others, OtherSaves(app.Restart(), game));
            Assert.True(OpensWithProgress(app, game), game.Scene);
            app.Restart();
        }
    }

    [Theory]
    [InlineData(BlockPuzzle.BlockPuzzle.SceneName)]
    [InlineData(BlockEscape.BlockEscape.SceneName)]
    [InlineData(DotConnect.DotConnect.SceneName)]
    public void A_kill_in_mid_write_leaves_the_save_before_it_whole(string scene)
    {
        var game = Games.Single(game => game.Scene == scene);
        using var app = new TestApp();
        OpensWithProgress(app, game);
        game.Solve(app.Choose(game.FirstPack, game.FirstLevel));
        SaveWithoutLeaving(app, game);
        var before = FilesOf(app, game).ToDictionary(file => file, File.ReadAllText);
        // Opened before the second level is saved, these handles keep showing the old text if the
        // game replaces a file, and the new text if it writes into it.
        var readers = before.Keys.ToDictionary(file => file, OpenShared);

        game.Solve(app.Choose("下一关")).Restart();

        // Without at least one changed file the comparison below would prove nothing; files that
        // the second level does not alter may stay equal.
        Assert.Contains(before, file => File.ReadAllText(file.Key) != file.Value);
        foreach (var (file, reader) in readers)
        {
            // A file that had been overwritten in place would show its new text to an earlier reader.
            using (reader)
                Assert.Equal(before[file], reader.ReadToEnd());

            // So this is the most that a kill can leave: the old file beside a part of the new one.
            File.WriteAllText(SafeFile.DraftOf(file), File.ReadAllText(file)[..^5]);
            // Written after the draft, because the draft is cut from the new text that this line
            // replaces.
            File.WriteAllText(file, before[file]);
        }
        Assert.True(OpensWithProgress(app, game));
    }

    // Where earlier installs left them, under the names they were written with: a renamed folder, file or currency
    // loses a player's progress.
    [Theory]
    [InlineData(
        BlockPuzzle.BlockPuzzle.SceneName,
        "SaveFiles/currency_manager.json SaveFiles/game.json SaveFiles/sound_manager.json",
        "coins"
    )]
    [InlineData(
        BlockEscape.BlockEscape.SceneName,
        "BlockEscapeSaveFiles/currency_manager.json BlockEscapeSaveFiles/game.json BlockEscapeSaveFiles/sound_manager.json",
        "BlockEscapecoins BlockEscapestars"
    )]
    [InlineData(DotConnect.DotConnect.SceneName, "datapacket/save.json", "star_amount hint_amount")]
    public void Each_game_keeps_its_files_where_earlier_installs_find_them(string scene, string files, string keys)
    {
        var game = Games.Single(game => game.Scene == scene);
        using var app = new TestApp();
        OpensWithProgress(app, game);
        game.Solve(app.Choose(game.FirstPack, game.FirstLevel)).Restart();
        var written = Directory
            .GetFiles(Path.Combine(app.DataFolder, files.Split('/')[0]), "*.json")
            .Order(StringComparer.Ordinal)
            .ToList();
        // Compares the whole list in ordinal order, so an extra file fails as much as a missing or
        // renamed one.
        Assert.Equal(
            files,
            string.Join(' ', written.Select(file => Path.GetRelativePath(app.DataFolder, file).Replace('\\', '/')))
        );
        var text = string.Concat(written.Select(File.ReadAllText));
        // The quotes and the colon belong to the search: "coins": is not found inside
        // "BlockEscapecoins":.
        Assert.All(keys.Split(' '), key => Assert.Contains($"\"{key}\":", text));
    }

    /// <summary>By the game's timer, or where it has none by leaving the window.</summary>
    private static void SaveWithoutLeaving(TestApp app, PackGame game)
    {
        // With a timer the window keeps its focus and the wait outlasts one interval by 0.1 s;
        // with an interval of 0 the focus is lost for 0.1 s instead. The last step lets a frame
        // run with the focus back.
        app.Runtime.InputFeed.HasFocus = game.Variant.SaveInterval > 0;
        app.Wait(game.Variant.SaveInterval + 0.1f).Runtime.InputFeed.HasFocus = true;
        app.Step();
    }

    /// <summary>
    /// Sharing writes and deletion lets the game overwrite or replace the file while the reader is
    /// open. The caller disposes the reader.
    /// </summary>
    private static StreamReader OpenShared(string file) =>
        new(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

    /// <summary>
    /// Each call follows a new TestApp or a Restart. A count that begins with "1 / " on the pack
    /// list stands for one finished level.
    /// </summary>
    private static bool OpensWithProgress(TestApp app, PackGame game) =>
        app.Arrive().OpenDirectly(game.Scene).Wait(0.1f).Tap("开始游戏").Wait(0.6f).Shows("1 / ");

    private static string[] FilesOf(TestApp app, PackGame game) =>
        Path.Combine(app.DataFolder, game.Variant.SaveFolder) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.json")
            : [];

    /// <summary>
    /// Texts sorted by path, so two results are equal when no file was added, removed or changed. A
    /// game not yet played has no folder and adds nothing.
    /// </summary>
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
