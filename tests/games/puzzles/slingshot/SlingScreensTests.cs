/*
 * Drives the slingshot level list and play scene in a running test app. Each test first puts its
 * starting state into the preferences or the static level number and only then opens the scene, so
 * that the scene starts from it. Delays are checked from both sides: one wait ends just before the
 * expected moment and the next just after it.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The level list, the unlocks and the buttons of the play scene.</summary>
public sealed class SlingScreensTests
{
    /// <summary>
    /// The offsets fit pages of 12 levels, 1518 units apart: 13922 - 1518 * ((stored - 1) / 12) in
    /// whole numbers. Level 13 is on page 1, at 12404, and level 250 on page 20, at 13922 - 30360 =
    /// -16438. A stored 0 gives the first page, as 12 does.
    /// </summary>
    [Theory]
    [InlineData(0, 13922)]
    [InlineData(12, 13922)]
    [InlineData(13, 12404)]
    [InlineData(250, -16438)]
    public void The_list_opens_at_the_page_of_the_stored_level_and_forgets_it(int stored, float anchoredY)
    {
        using var app = new TestApp().Arrive();
        Prefs.SetInt(SlingLevelSelectionCanvas.LevelNumberKey, stored);
        app.OpenDirectly(SlingGameManager.SelectScene).Wait(0.2f);
        Assert.Equal(anchoredY, app.Find<SlingLevelSelectionCanvas>().AnchoredY, 0.5f);
        Assert.Equal(0, Prefs.GetInt(SlingLevelSelectionCanvas.LevelNumberKey));
    }

    [Fact]
    public void A_fresh_list_opens_five_levels_and_a_key_opens_one_more()
    {
        using var app = new TestApp().Arrive();
        // Level 9 leaves a gap after the first five, which shows that a level opens by its own
        // key, whether or not those before it are open.
        Prefs.SetInt(SlingLevelUnlock.KeyOf(9), 1);
        app.OpenDirectly(SlingGameManager.SelectScene).Wait(0.2f);
        var buttons = app.FindAll<SlingLevelUnlock>().ToDictionary(button => int.Parse(button.Node.Name));
        Assert.Equal(250, buttons.Count);
        Assert.Equal([1, 2, 3, 4, 5, 9], buttons.Where(pair => pair.Value.Level).Select(pair => pair.Key).Order());
        Assert.Equal(BodyKind.Dynamic, buttons[9].PinImage.Node.Require<Body2D>().Kind);
        Assert.Equal(BodyKind.Static, buttons[6].PinImage.Node.Require<Body2D>().Kind);
        Assert.False(buttons[6].LevelText.Node.Active);
    }

    [Fact]
    public void Winning_the_last_level_goes_back_to_the_list_and_opens_nothing_more()
    {
        using var app = new TestApp().Arrive();
        SlingLevelManager.LevelNumber = 250;
        app.OpenDirectly(SlingGameManager.PlayScene).Wait(0.6f);
        SlingshotPlay.Win(app, pictures: false);
        app.WaitForScene(SlingGameManager.SelectScene);
        Assert.False(Prefs.Has(SlingLevelUnlock.KeyOf(250 + 1)));
    }

    [Fact]
    public void The_lose_panel_does_not_cover_a_win_nor_the_win_panel_a_loss()
    {
        using var app = new TestApp().Arrive();
        SlingLevelManager.LevelNumber = 1;
        app.OpenDirectly(SlingGameManager.PlayScene).Wait(0.3f);
        var canvas = app.Find<SlingButtonCanvas>();
        // Win comes first, so Fail has to leave the lose panel shut while the win panel is open.
        canvas.Win();
        canvas.Fail();
        Assert.True(canvas.WinPanel.IsOpen);
        Assert.False(canvas.LosePanel.IsOpen);
    }

    [Fact]
    public void A_free_ball_is_announced_for_1_1_s()
    {
        using var app = new TestApp().Arrive();
        SlingLevelManager.LevelNumber = 1;
        app.OpenDirectly(SlingGameManager.PlayScene).Wait(0.3f);
        app.Find<SlingGameManager>().GiveFreeBall();
        app.Wait(1);
        Assert.True(app.Shows("再来一次，不算球！"));
        app.Wait(0.2f);
        Assert.False(app.Shows("再来一次，不算球！"));
    }

    [Fact]
    public void A_lost_level_is_played_again_2_s_after_the_loss()
    {
        using var app = new TestApp().Arrive();
        SlingLevelManager.LevelNumber = 1;
        app.OpenDirectly(SlingGameManager.PlayScene).Wait(0.3f);
        var game = app.Find<SlingGameManager>();
        // Sets the loss by hand for CheckStatus to act on, so no ball has to be thrown.
        game.GameOver = true;
        game.CheckStatus();
        app.Wait(1.9f);
        // A replay brings a new manager, so comparing instances tells whether the level has
        // restarted: not yet at 1.9 s, but by 2.2 s.
        Assert.Same(game, app.Find<SlingGameManager>());
        app.Wait(0.3f);
        Assert.NotSame(game, app.Find<SlingGameManager>());
    }

    [Fact]
    public void A_won_level_opens_the_next_2_s_after_the_win_and_plays_it_3_s_later()
    {
        using var app = new TestApp().Arrive();
        SlingLevelManager.LevelNumber = 1;
        app.OpenDirectly(SlingGameManager.PlayScene).Wait(0.3f);
        var game = app.Find<SlingGameManager>();
        // Removes pins until none are left, so CheckStatus finds a won level without a throw.
        while (game.NoOfPins > 0)
            game.MinusPins();
        game.CheckStatus();
        // Counted from CheckStatus, the waits end at 1.9, 2.1, 4.8 and 5.2 s, around the unlock at
        // 2 s and the scene change at 5 s.
        app.Wait(1.9f);
        Assert.False(Prefs.Has("TouchBall2"));
        app.Wait(0.2f);
        Assert.Equal(1, Prefs.GetInt("TouchBall2"));
        app.Wait(2.7f);
        Assert.Same(game, app.Find<SlingGameManager>());
        app.Wait(0.4f);
        Assert.NotSame(game, app.Find<SlingGameManager>());
        Assert.Equal(2, SlingLevelManager.LevelNumber);
    }

    [Fact]
    public void Next_on_the_last_level_goes_to_the_list_and_the_list_button_asks_for_its_last_page()
    {
        using var app = new TestApp().Arrive();
        SlingLevelManager.LevelNumber = 250;
        app.OpenDirectly(SlingGameManager.PlayScene).Wait(0.3f);
        SlingButtonCanvas.Next();
        app.WaitForScene(SlingGameManager.SelectScene);
        Assert.Equal(250, SlingLevelManager.LevelNumber);
        // The play scene reopens on level 250 because Next left the number alone; its Levels
        // button then has to lead to page 20.
        app.OpenDirectly(SlingGameManager.PlayScene)
            .Wait(0.3f)
            .Tap("Levels")
            .WaitForScene(SlingGameManager.SelectScene);
        Assert.Equal(-16438, app.Find<SlingLevelSelectionCanvas>().AnchoredY, 0.5f);
    }

    [Fact]
    public void The_mute_button_silences_the_scene_and_the_next_scene_plays_again()
    {
        using var app = new TestApp().Arrive();
        SlingLevelManager.LevelNumber = 1;
        app.OpenDirectly(SlingGameManager.PlayScene).Wait(0.3f).Tap("Mute").Step();
        Assert.All(Sources(), source => Assert.Equal(0, source.Volume));
        app.Tap("Restart").Wait(0.3f);
        Assert.All(Sources(), source => Assert.Equal(1, source.Volume));
    }

    /// <summary>
    /// Searches the active scene at each call, so after a restart it yields the new scene's
    /// sources.
    /// </summary>
    private static IEnumerable<SoundSource> Sources() =>
        Scenes.Active.Roots.SelectMany(root => root.AllInChildren<SoundSource>());
}
