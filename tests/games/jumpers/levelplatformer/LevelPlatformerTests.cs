/*
 * Checks the platformer from menu to win: which levels are open, what a win stores, moving between
 * levels, the colours of each scene and the sound switch. Open writes the progress into Prefs and
 * then opens the scene, and the tests go on through buttons or by calling the game's methods.
 * Levels count from 0 in the store and in the button names, so "UnlockLevel" 4 means that all five
 * are open. Each scene name is also the prefix of its keys, which keeps the scenes' progress
 * apart.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

public sealed class LevelPlatformerTests
{
    private const string Plain = "ZedezurAzeraruv";
    private const string RedBlue = "ZadUziriduzu";

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, LevelPlatformerLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_won_on_the_real_physics_and_unlocks_the_next(int index)
    {
        using var app = Open(Plain, unlocked: 4);
        // The button is named by the index from 0, so "4" opens the fifth level.
        app.Tap("Levels").Wait(0.3f).Tap($"{index}").Wait(0.5f);
        var game = app.Find<PlatformerGame>();
        Assert.Equal(index, game.CurrentLevel);

        Assert.True(new LevelPlatformerPilot(app).Play(), $"Level {index + 1} was not won");

        app.WaitForText("下一关", seconds: 3);
        // A win stores index + 1 only where that is more than before: levels 0 to 3 leave the 4 as
        // it was, and level 4 makes it 5.
        Assert.Equal(Math.Max(4, index + 1), Prefs.GetInt(Plain + "UnlockLevel"));
    }

    [Fact]
    public void A_fresh_store_opens_the_menu_with_the_first_level_open_and_sound_on()
    {
        using var app = Open(Plain);
        Assert.True(app.Shows("开始游戏"));
        Assert.Equal(1, Audio.Volume);
        app.Tap("Levels").Wait(0.3f);
        Assert.True(IsOpen(app, 0));
        Assert.All(Enumerable.Range(1, 4), level => Assert.False(IsOpen(app, level)));
        // The chick comes with a level, so there is none while the menu is shown.
        Assert.Empty(app.FindAll<PlayerMovement>());
    }

    /// <summary>
    /// Winning level 2 with 2 open gives 3. Winning level 1 with 3 open keeps 3, so replaying an
    /// early level takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(1, 3, 3)]
    [InlineData(4, 4, 5)]
    public void Winning_unlocks_the_next_level_only_from_the_highest(int current, int unlocked, int after)
    {
        using var app = Open(Plain, unlocked: unlocked, current: current);
        app.Tap("开始游戏").Wait(0.3f);
        var stars = app.Find<StarManager>();
        // Two stars more than there are slots, to show that the count stops at the last slot.
        for (var i = 0; i < stars.StarSlots.Count + 2; i++)
            stars.CollectStar();
        Assert.Equal(stars.StarSlots.Count, stars.StarsCollected);
        // The win page comes up about a second after the last star.
        app.Wait(1 + 0.2f);
        Assert.True(app.Shows("下一关"));
        Assert.False(app.Find<PlayerMovement>().Enabled);
        Assert.Equal(after, Prefs.GetInt(Plain + "UnlockLevel"));
        Assert.Equal(0, Prefs.GetInt(RedBlue + "UnlockLevel"));
    }

    /// <summary>
    /// Index 4 is the last, so the next is 0 again; index 3 goes on to 4 as usual.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(3, 4)]
    public void Next_level_goes_round_after_the_fifth(int current, int next)
    {
        using var app = Open(Plain, unlocked: 4, current: current);
        app.Tap("开始游戏").Wait(0.3f);
        app.Find<PlatformerGame>().NextLevel();
        app.Wait(0.5f);
        // Found again, as the game object may have been replaced when the level changed.
        var game = app.Find<PlatformerGame>();
        Assert.Equal(next, game.CurrentLevel);
        Assert.NotNull(game.Level);
        Assert.True(game.GamePanel.Active);
    }

    [Fact]
    public void Restart_plays_the_same_level_at_once_and_home_brings_back_the_menu()
    {
        using var app = Open(Plain, unlocked: 2, current: 2);
        app.Tap("开始游戏").Wait(0.3f).Tap("Restart").Wait(0.5f);
        var game = app.Find<PlatformerGame>();
        Assert.Equal(2, game.CurrentLevel);
        Assert.NotNull(game.Level);
        Assert.False(app.Shows("开始游戏"));

        app.Tap("Home").Wait(0.5f);
        // Home takes the level away altogether, whereas Restart has a level in play without
        // showing the menu.
        Assert.Null(app.Find<PlatformerGame>().Level);
        Assert.True(app.Shows("开始游戏"));
    }

    [Theory]
    [InlineData(RedBlue, 0f, 0f, 1f)]
    [InlineData("VorazoruRavivoveza", 0f, 1f, 0f)]
    public void In_the_filter_scenes_the_chick_and_the_tiles_always_take_opposite_colours(
        string scene,
        float r,
        float g,
        float b
    )
    {
        using var app = Open(scene);
        Color[] pure = [new(1, 0, 0, 1), new(r, g, b, 1)];
        var seen = new HashSet<(Color, Color)>();
        // The pairing changes from one start to the next, so several are needed to see both. If
        // both were equally likely, 12 rounds would miss one about once in 2048 runs.
        for (var round = 0; round < 12; round++)
        {
            app.Tap(round == 0 ? "开始游戏" : "Restart").Wait(0.3f);
            var chick = app.Find<PlayerMovement>().Node.GetInChildren<SpriteRenderer>()!.Color;
            var tiles = app.Find<PlatformerGame>().Level!.GetInChildren<TileMap>()!.Color;
            Assert.Contains(chick, pure);
            Assert.NotEqual(chick, tiles);
            Assert.Contains(tiles, pure);
            seen.Add((chick, tiles));
        }
        // Two different colours out of two can be paired in just two ways, so a count of 2 means
        // that each side has worn each colour.
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void The_plain_scene_keeps_the_level_s_own_colours()
    {
        using var app = Open(Plain);
        app.Tap("开始游戏").Wait(0.3f);
        Assert.Equal(Color.White, app.Find<PlayerMovement>().Node.GetInChildren<SpriteRenderer>()!.Color);
        Assert.Equal(Color.White, app.Find<PlatformerGame>().Level!.GetInChildren<TileMap>()!.Color);
    }

    [Fact]
    public void The_sound_switch_is_kept_for_each_skin_on_its_own()
    {
        using var app = Open(RedBlue);
        var game = app.Find<PlatformerGame>();
        game.ToggleMusic.IsOn = false;
        Assert.Equal(0, Audio.Volume);
        // The default of 1 makes a missing key fail here, so the 0 must really have been stored.
        Assert.Equal(0, Prefs.GetInt(RedBlue + "Audio", 1));

        // The same app goes on, so its store stays: the plain scene must not take over the 0, and
        // the first scene must read it back.
        app.Arrive().OpenDirectly(Plain).Wait(0.3f);
        Assert.Equal(1, Audio.Volume);
        Assert.True(app.Find<PlatformerGame>().ToggleMusic.IsOn);
        app.Arrive().OpenDirectly(RedBlue).Wait(0.3f);
        Assert.Equal(0, Audio.Volume);
    }

    /// <summary>Whether the level's button can be used and shows its number rather than its lock.</summary>
    internal static bool IsOpen(TestApp app, int level)
    {
        // Single throws when no button or more than one has that name.
        var node = app.FindAll<LevelUnlock>().Single(button => button.Node.Name == $"{level}").Node;
        // The order of the children matters: the number comes first and the lock second.
        return node.Get<Button>()!.Interactable && node.Children[0].Active && !node.Children[1].Active;
    }

    /// <summary>
    /// Opens the scene's menu with the given progress; the caller disposes the app. The values must
    /// be in the store before the scene opens, because it reads them as it starts.
    /// </summary>
    private static TestApp Open(string scene, int unlocked = 0, int current = 0)
    {
        var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(scene + "UnlockLevel", unlocked);
        Prefs.SetInt(scene + "CurrentLevel", current);
        app.OpenDirectly(scene).Wait(0.5f);
        return app;
    }
}
