/*
 * Drives the shared start, side and game-over panels together in one sample scene, through the
 * buttons a player would tap. Open builds all three in the scene callback, so a reload makes new
 * panels while the counters in the test's fields carry on. The checks read those counters, the
 * stored preferences and the visible texts. Several depend on timing: the menu and result take
 * half a second to scale, and a reloaded game starts a little after its scene.
 */
using Outcome = Lumora.Training.GameOverPanel.Outcome;

namespace Lumora.Training;

public sealed class SharedPanelTests
{
    /// <summary>
    /// There are six side labels on purpose, one more than the panel has slots.
    /// </summary>
    private static readonly MenuEntry Menu = new()
    {
        Levels = ["第1关", "第2关", "第3关"],
        Skins = SkinRequest.Names,
        SideLabels = ["甲", "乙", "丙", "丁", "戊", "己"],
    };

    private int _starts;
    private int _continues;
    /// <summary>
    /// Replaced each time the scene is built, so after a reload it refers to the new panel.
    /// </summary>
    private GameOverPanel _over = null!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_keeps_its_choices_and_comes_back_only_for_the_menu_button(bool isPortrait)
    {
        using var app = Open(isPortrait);
        Assert.True(app.Shows("左右拖动"));
        Assert.False(app.Shows("难度"));

        app.Tap("LevelDropdown").Tap("第3关");
        var start = app.ToScreen(Scenes.Find("开始游戏")!);
        // The second tap looks the button up again after the first, while the menu is still
        // shrinking, and must not start the game twice.
        app.Tap(start).Tap(app.ToScreen(Scenes.Find("开始游戏")!)).Wait(0.6f);
        // Choices are stored by index, so the third level is kept as 2.
        Assert.Equal((1, 2), (_starts, Prefs.GetInt("SampleLevelDropdown")));

        // At 0.1 seconds the reloaded game has not started by itself yet; by 0.8 it has.
        app.Tap("Refresh").Wait(0.1f);
        Assert.Equal(1, _starts);
        app.Wait(0.7f);
        Assert.Equal((2, 2), (_starts, GameStartPanel.Level));

        // A stored index past the end must fall back to the last skin, not fail when the menu is
        // built again.
        Prefs.SetInt("SampleSkinsDropdown", 99);
        app.Tap("Menu").Wait(1);
        Assert.Equal(2, _starts);
        Assert.True(app.Shows("第3关") && app.Shows(SkinRequest.Names[^1]));
    }

    [Fact]
    public void The_menu_shrinks_away_in_half_a_second_and_the_result_grows_in_as_long()
    {
        using var app = Open();
        var menu = app.Find<GameStartPanel>().Node;
        // 0.4 seconds falls inside the half-second animation and 0.55 just after it, so a clearly
        // shorter or longer one fails.
        app.Tap("开始游戏").Wait(0.4f);
        Assert.InRange(menu.LocalScale.X, 0.001f, 0.999f);
        app.Wait(0.15f);
        Assert.Equal(0, menu.LocalScale.X, 0.001f);

        _over.OpenOverPanel(5, false, Outcome.FailLevel);
        app.Wait(0.4f);
        Assert.InRange(_over.Node.LocalScale.X, 0.001f, 0.999f);
        app.Wait(0.15f);
        Assert.Equal(1, _over.Node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_reloaded_game_starts_by_itself_fifteen_hundredths_of_a_second_after_its_scene()
    {
        using var app = Open().Tap("开始游戏");
        var before = Scenes.Active;
        // Waits for the new scene object first, so that the delay is timed from the load and not
        // from the tap.
        app.Tap("Refresh").WaitUntil(() => Scenes.Active != before, 1);
        var loaded = Time.UnscaledElapsed;
        app.WaitUntil(() => _starts == 2, 1);
        Assert.Equal(0.15f, Time.UnscaledElapsed - loaded, 0.04f);
    }

    [Fact]
    public void A_chosen_difficulty_is_kept_under_the_scene_name_and_DifficultyDropdown()
    {
        using var app = Open(menu: Menu with { Difficulties = ["简单", "普通", "困难"] });
        app.Tap("DifficultyDropdown").Tap("困难");
        Assert.Equal((2, 2), (Prefs.GetInt("SampleDifficultyDropdown"), GameStartPanel.Difficulty));
    }

    [Fact]
    public void The_side_panel_has_five_slots_at_most_and_stands_in_the_margin_of_a_portrait_scene()
    {
        using var app = Open(isPortrait: true);
        var side = app.Find<GameSidePanel>();
        side.SetValueText(4, "七");
        // Index 5 is a sixth slot that does not exist; setting it must be ignored without an
        // error.
        side.SetValueText(5, "八");
        app.Step();

        Assert.True(app.Shows("戊") && app.Shows("七"));
        Assert.False(app.Shows("己") || app.Shows("八"));
        // Screen positions left of the scene are negative, so a right edge between the visible
        // left and 0 puts the slot in the margin.
        Assert.All(side.Slots, slot => Assert.InRange(slot.ScreenBox.Right, Display.Visible.Left, 0));
        Assert.True(side.Slots[4].ScreenBox.Bottom > Scenes.Find("Refresh")!.ScreenBox.Top);
    }

    [Theory]
    [InlineData(100, 120, Outcome.NewRecord, 120)]
    [InlineData(120, 120, Outcome.PassLevel, 120)]
    [InlineData(0, 0, Outcome.PassLevel, 0)]
    public void Only_a_higher_score_is_a_record(int stored, int score, Outcome prompt, int best)
    {
        using var app = Open();
        Prefs.SetInt("SampleBestScore", stored);
        _over.OpenOverPanel(score, false, Outcome.PassLevel);
        app.Wait(0.6f);

        // Single also fails if two prompts are active at once.
        Assert.Equal($"{prompt}", _over.WithPrompt.Children.Single(child => child.Active).Name);
        Assert.Equal(best, Prefs.GetInt("SampleBestScore"));
        Assert.True(app.Shows($"历史最佳:{best}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continue_tells_the_game_and_reloads_only_when_asked(bool reloads)
    {
        using var app = Open().Tap("开始游戏");
        var scene = Scenes.Active;
        // With time stopped, the result must still open and its button must still answer.
        Time.Scale = 0;
        _over.OpenOverPanel(5, reloads, Outcome.FailLevel);
        app.Wait(0.6f).Tap("继续游戏").Step();

        // Continuing is reported once in both cases; only the reloading case may change the active
        // scene.
        Assert.Equal((1, reloads, false), (_continues, scene != Scenes.Active, _over.IsOpen));
    }

    private TestApp Open(bool isPortrait = false, MenuEntry? menu = null) =>
        SampleGame.Open(
            scene =>
            {
                scene.IsPortrait = isPortrait;
                GameSidePanel.Create();
                _over = GameOverPanel.Create(() => _continues++);
                GameStartPanel.Create(() => _starts++);
            },
            menu: menu ?? Menu
        );
}
