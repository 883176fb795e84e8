/*
 * Checks the shadow quiz by running its scene in a TestApp and reading the controller's state
 * between timed waits. Start stores the menu choices, opens the scene and returns once the clock
 * runs; Answer waits for the buttons and taps a right or wrong one. The tests then cover the
 * shuffle, the reveal's timing, scoring, the difficulty settings and both endings. Many waits sit
 * just before or just after a threshold, so changing one delay can upset the checks that follow
 * it.
 */
namespace Lumora.Games.Findpicture.HiddenShapes;

public sealed class HiddenShapesTests
{
    /// <summary>
    /// The preferences are written before the scene opens, so that the menu starts with the wanted
    /// difficulty and skin. Returning only when the clock runs lets callers read TimeLeft and the
    /// first shape at once.
    /// </summary>
    private static HiddenShapesController Start(TestApp app, int difficulty = 0, int skin = 0)
    {
        app.Arrive();
        Prefs.SetInt("HiddenShapesDifficultyDropdown", difficulty);
        Prefs.SetInt("HiddenShapesSkinsDropdown", skin);
        app.OpenDirectly(HiddenShapes.SceneName).Tap("开始游戏");
        var game = app.Find<HiddenShapesController>();
        app.WaitUntil(() => game.TimeRunning);
        return game;
    }

    /// <summary>
    /// Buttons stop being interactable between shapes, so the wait keeps a tap from falling into
    /// the reveal of the previous one. Text equality is compared with the flag: false picks the
    /// first button with another name.
    /// </summary>
    private static void Answer(TestApp app, HiddenShapesController game, bool right)
    {
        app.WaitUntil(() => game.IsGameOver || game.Answers.All(button => button.Interactable));
        app.Tap(game.Answers.First(button => button.Text == game.ShapeName == right).Node);
    }

    [Fact]
    public void The_shuffle_moves_every_element()
    {
        using var app = new TestApp();
        // Lengths start at 2 because a single element has nowhere else to go. The sorted
        // comparison below proves that nothing was lost or duplicated.
        for (var length = 2; length < 12; length++)
        {
            var array = Enumerable.Range(0, length).ToArray();
            HiddenShapesController.ShuffleArray(array);
            Assert.All(array.Index(), pair => Assert.NotEqual(pair.Index, pair.Item));
            Assert.Equal(Enumerable.Range(0, length), array.Order());
        }
    }

    [Fact]
    public void A_right_answer_whitens_the_shape_by_five_frames_a_second_shows_the_score_on_label_1_and_asks_again_after_a_second_and_a_half()
    {
        using var app = new TestApp();
        var game = Start(app);
        var slots = app.Find<GameSidePanel>().Slots;
        Assert.Equal("0", slots[1].Text);
        Answer(app, game, right: true);
        // The shown score runs after the score by ten frame-times' share of the gap a frame.
        var gap = game.Score - game.ScoreCount;
        Assert.True(gap > 0);
        app.Step();
        // One frame closes ten frame-times of the gap: at 0.02 s a frame, 0.8 of it would remain.
        // The check is a ratio, so it holds whatever the answer scored.
        Assert.Equal(1 - 10 * Time.DeltaTime, (game.Score - game.ScoreCount) / gap, 3);
        // The shape starts to whiten 0.1 s after the answer.
        app.Wait(0.05f);
        // The first step and 0.05 s stay short of the 0.1 s delay; the next 0.06 s passes it.
        Assert.Equal(0, game.ShapeColour.R);
        app.Wait(0.06f);
        Assert.True(game.ShapeColour.R > 0);
        app.Wait(0.1f);
        var before = 1 - game.ShapeColour.R;
        app.Step();
        // Each frame takes five frame-times' share of what is left to white.
        Assert.Equal(1 - 5 * Time.DeltaTime, (1 - game.ShapeColour.R) / before, 3);
        // The waits now add up to 1.31 s and two frames, still short of the 1.5 s after which the
        // next shape comes. Another 0.3 s makes 1.61 s and passes it.
        app.Wait(1.1f);
        Assert.Equal(0, game.ObjectIndex);
        Assert.Equal("10", slots[1].Text);
        app.Wait(0.3f);
        Assert.Equal(1, game.ObjectIndex);
    }

    [Fact]
    public void A_right_answer_scores_by_the_shapes_place_and_stops_the_clock_while_a_wrong_one_lets_it_run()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(Color.Black, game.ShapeColour.WithAlpha(1));
        var names = new List<string>();
        for (var shape = 0; shape < 3; shape++)
        {
            Assert.Contains(game.ShapeName, game.Answers.Select(button => button.Text));
            names.Add(game.ShapeName);
            var (time, Score) = (game.TimeLeft, game.Score);
            Answer(app, game, right: true);
            // The first three shapes are worth 10, 20 and 30.
            Assert.Equal(Score + 10 * (shape + 1), game.Score);
            // A right answer also adds 2 s; the tolerance covers the little time the clock runs
            // before the tap lands.
            Assert.Equal(time + 2, game.TimeLeft, 0.05f);
            var stopped = game.TimeLeft;
            app.Wait(1);
            Assert.Equal(stopped, game.TimeLeft);
            Assert.Equal(Color.White, game.ShapeColour.WithAlpha(1));
            app.WaitUntil(() => game.TimeRunning);
        }
        names.Add(game.ShapeName);
        var before = (game.TimeLeft, game.Score);
        Answer(app, game, right: false);
        app.Wait(1);
        Assert.Equal(before.Score, game.Score);
        Assert.True(game.TimeLeft < before.TimeLeft - 0.9f);
        // Three right answers and the wrong one make four names, so index 4 is the fifth shape: a
        // wrong answer moves on too.
        app.WaitUntil(() => game.ObjectIndex == names.Count && game.Answers.All(button => button.Interactable));
        Assert.DoesNotContain(game.ShapeName, names);
    }

    [Theory]
    [InlineData(0, 1f, 30f, false)]
    [InlineData(1, 0.7f, 20f, false)]
    [InlineData(2, 0.4f, 10f, true)]
    [InlineData(3, 0.3f, 8f, true)]
    public void The_difficulty_shrinks_the_shadow_shortens_the_time_and_fades_it(
        int difficulty,
        float size,
        float seconds,
        bool fades
    )
    {
        using var app = new TestApp();
        var game = Start(app, difficulty);
        Assert.Equal(520 * size, game.ShapeSize.X, 0.5f);
        Assert.InRange(game.TimeLeft, seconds - 0.5f, seconds);
        var alphas = new List<float>();
        // Thirty frames are sampled because a fading shadow may still be nearly opaque in any
        // single one. The lowest alpha decides.
        for (var frame = 0; frame < 30; frame++)
            alphas.Add(app.Step().Find<HiddenShapesController>().ShapeColour.A);
        Assert.Equal(fades, alphas.Min() < 0.9f);
    }

    [Fact]
    public void Time_running_out_after_a_wrong_last_answer_ends_the_game_once_as_lost()
    {
        using var app = new TestApp();
        var game = Start(app, skin: 2);
        for (var shape = 0; shape < game.ShapeList.Count - 1; shape++)
            Answer(app, game, right: true);
        // A right answer stops the clock and adds time, so TimeLeft is set only once the last
        // shape is up and the clock runs again.
        app.WaitUntil(() => game.ObjectIndex == game.ShapeList.Count - 1 && game.TimeRunning);
        game.TimeLeft = 1;
        Answer(app, game, right: false);
        // One second left and the 1.5 s before the panel shows make 2.5 s, within this wait.
        app.Wait(3);
        Assert.Equal(GameOverPanel.Outcome.FailLevel, game.Outcome);
        Assert.True(app.Find<GameOverPanel>().IsOpen);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1.5f)]
    public void The_end_shows_half_a_second_after_the_last_shape_and_a_second_and_a_half_after_time_up(
        bool cleared,
        float delay
    )
    {
        using var app = new TestApp();
        var game = Start(app, skin: 2);
        if (cleared)
            foreach (var _ in game.ShapeList)
                Answer(app, game, right: true);
        else
            game.TimeLeft = 0.01f;
        app.WaitUntil(() => game.IsGameOver);
        // The pattern is also false when no panel is found, so this can be asked before one
        // exists.
        static bool Shown() => Scenes.Find<GameOverPanel>() is { IsOpen: true };
        // Brackets the delay by 0.1 s on either side: hidden at 0.4 s and shown at 0.6 s for a
        // cleared game, 1.4 s and 1.6 s for time up.
        app.Wait(delay - 0.1f);
        Assert.False(Shown());
        app.Wait(0.2f);
        Assert.True(Shown());
        Assert.Equal(cleared ? GameOverPanel.Outcome.PassLevel : GameOverPanel.Outcome.FailLevel, game.Outcome);
    }
}
