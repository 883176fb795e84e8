/*
 * Checks the rules by which the shared panels start, pause, end and restart a game. GameStart sets
 * the first score, lives and seconds; after that, setting Score or Lives, or calling Tick until
 * the time is up, can end it. KitFixture supplies the panels without a game, so the tests change
 * these values themselves.
 */
namespace Lumora.Games.RedBlue.Kits;

public sealed class SimultaneousVisionUITests
{
    [Fact]
    public void A_score_below_0_ends_the_game_showing_0_and_keeps_the_best()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        // Stored before the end of the game, when the best is compared: 0 does not beat 4, so 4
        // stays.
        Prefs.SetInt("RedBlueKitFixtureHistory", 4);
        Assert.True(kit.Panels.IsPause);
        kit.Panels.GameStart(new() { Score = 0 });
        Assert.False(kit.Panels.IsPause);
        kit.Panels.Score = -1;
        app.Step();
        Assert.True(kit.Panels.IsOver && kit.Panels.IsPause);
        Assert.Equal("0", kit.Panels.OverPanel.Score.Text);
        app.WaitForText("历史最佳：4");
    }

    /// <summary>
    /// With EndsBelow 0 a score of 0 plays on and -1 ends the game; with 1 the same holds one point
    /// higher.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(1, 1, 0)]
    public void Only_a_score_below_the_starts_lowest_ends_the_game(int endsBelow, int kept, int ending)
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        kit.Panels.GameStart(new() { Score = 3, EndsBelow = endsBelow });
        kit.Panels.Score = kept;
        Assert.False(kit.Panels.IsOver);
        kit.Panels.Score = ending;
        Assert.True(kit.Panels.IsOver);
    }

    [Fact]
    public void Lives_of_exactly_0_end_the_game_and_lives_below_0_do_not()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        kit.Panels.GameStart(new() { Score = 0, Lives = 3 });
        // Going below 0 first shows that the end is tied to exactly 0, not to 0 or less.
        kit.Panels.Lives = -1;
        Assert.False(kit.Panels.IsOver);
        kit.Panels.Lives = 0;
        Assert.True(kit.Panels.IsOver);
    }

    [Fact]
    public void The_time_shows_rounded_seconds_and_ends_the_game_at_0_but_stands_while_the_settings_are_open()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        kit.Panels.GameStart(new() { Score = 0, Seconds = 120 });
        Assert.Equal("120", kit.Panels.TextTime.Text);
        // No lives were given at the start, so their text is hidden.
        Assert.False(kit.Panels.TextLives.Node.Active);
        kit.TrainSet.SetTrain();
        Assert.True(kit.Panels.IsPause);
        // Open settings pause the game, so the clock could not run down in the loop below without
        // this.
        kit.TrainSet.SetPanel.Close();
        for (var frames = 0; !kit.Panels.IsOver; frames++)
        {
            // Allows 61 frames for each of the 120 seconds, 7320 in all, so a clock that stands
            // still fails here instead of looping for ever.
            Assert.True(frames < 120 * 61, "The time never ran out");
            // Under half a second rounds to 0 while the game is still running.
            if (kit.Panels.RemainingTime < 0.4f)
                Assert.Equal("0", kit.Panels.TextTime.Text);
            // No game runs in this scene to count the time down, so the test does it each frame.
            kit.Panels.Tick();
            app.Step();
        }
    }

    [Fact]
    public void Restart_starts_play_at_once_and_back_shows_the_menu()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        Assert.Equal(0, kit.Starts);
        Assert.True(kit.Panels.MainPanel.IsOpen);
        SimultaneousVisionUI.BackOrRestart(true);
        app.Step(3);
        Assert.Equal(1, kit.Starts);
        Assert.False(kit.Panels.MainPanel.IsOpen);
        SimultaneousVisionUI.BackOrRestart(false);
        app.Step(3);
        // Going back loads the menu without another start, so the count stays at 1.
        Assert.Equal(1, kit.Starts);
        Assert.True(kit.Panels.MainPanel.IsOpen);
    }
}
