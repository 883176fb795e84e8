namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The level list, the unlocks and the buttons of the play scene.</summary>
public sealed class SlingScreensTests
{
    [Theory]
    [InlineData(0, 13922)]
    [InlineData(12, 13922)]
    [InlineData(13, 12404)]
    [InlineData(250, -16438)]
    public void The_list_opens_at_the_page_of_the_stored_level_and_forgets_it(int stored, float anchoredY)
    {
        using var app = new TestApp().Arrive();
        Prefs.SetInt(TBLevelSelctionCanvas.LevelNumberKey, stored);
        app.OpenDirectly(TBGameManagerNew.SelectScene).Wait(0.2f);
        Assert.Equal(anchoredY, app.Find<TBLevelSelctionCanvas>().AnchoredY, 0.5f);
        Assert.Equal(0, Prefs.GetInt(TBLevelSelctionCanvas.LevelNumberKey));
    }

    [Fact]
    public void A_fresh_list_opens_five_levels_and_a_key_opens_one_more()
    {
        using var app = new TestApp().Arrive();
        Prefs.SetInt(TBLevelUnlock.KeyOf(9), 1);
        app.OpenDirectly(TBGameManagerNew.SelectScene).Wait(0.2f);
        var buttons = app.FindAll<TBLevelUnlock>().ToDictionary(button => int.Parse(button.Node.Name));
        Assert.Equal(TBLevelManager.LevelCount, buttons.Count);
        Assert.Equal([1, 2, 3, 4, 5, 9], buttons.Where(pair => pair.Value._level).Select(pair => pair.Key).Order());
        Assert.Equal(BodyKind.Dynamic, buttons[9].pinImage.Node.Require<Body2D>().Kind);
        Assert.Equal(BodyKind.Static, buttons[6].pinImage.Node.Require<Body2D>().Kind);
        Assert.False(buttons[6].levelText.Node.Active);
    }

    [Fact]
    public void Winning_the_last_level_goes_back_to_the_list_and_opens_nothing_more()
    {
        using var app = new TestApp().Arrive();
        TBLevelManager.levelnumber = TBLevelManager.LevelCount;
        app.OpenDirectly(TBGameManagerNew.PlayScene).Wait(0.6f);
        SlingshotPlay.Win(app, pictures: false);
        app.WaitForScene(TBGameManagerNew.SelectScene);
        Assert.False(Prefs.Has(TBLevelUnlock.KeyOf(TBLevelManager.LevelCount + 1)));
    }

    [Fact]
    public void The_lose_panel_does_not_cover_a_win_nor_the_win_panel_a_loss()
    {
        using var app = new TestApp().Arrive();
        TBLevelManager.levelnumber = 1;
        app.OpenDirectly(TBGameManagerNew.PlayScene).Wait(0.3f);
        var canvas = app.Find<TBButtonCanvas>();
        canvas.Win();
        canvas.Fail();
        Assert.True(canvas.win.IsOpen);
        Assert.False(canvas.lose.IsOpen);
    }

    [Fact]
    public void Next_on_the_last_level_goes_to_the_list_and_the_list_button_asks_for_its_last_page()
    {
        using var app = new TestApp().Arrive();
        TBLevelManager.levelnumber = TBLevelManager.LevelCount;
        app.OpenDirectly(TBGameManagerNew.PlayScene).Wait(0.3f);
        TBButtonCanvas.Next();
        app.WaitForScene(TBGameManagerNew.SelectScene);
        Assert.Equal(TBLevelManager.LevelCount, TBLevelManager.levelnumber);
        app.OpenDirectly(TBGameManagerNew.PlayScene)
            .Wait(0.3f)
            .Tap("Levels")
            .WaitForScene(TBGameManagerNew.SelectScene);
        Assert.Equal(-16438, app.Find<TBLevelSelctionCanvas>().AnchoredY, 0.5f);
    }

    [Fact]
    public void The_mute_button_silences_the_scene_and_the_next_scene_plays_again()
    {
        using var app = new TestApp().Arrive();
        TBLevelManager.levelnumber = 1;
        app.OpenDirectly(TBGameManagerNew.PlayScene).Wait(0.3f).Tap("Mute").Step();
        Assert.All(Sources(), source => Assert.Equal(0, source.Volume));
        app.Tap("Restart").Wait(0.3f);
        Assert.All(Sources(), source => Assert.Equal(1, source.Volume));
    }

    private static IEnumerable<SoundSource> Sources() =>
        Scenes.Active.Roots.SelectMany(root => root.AllInChildren<SoundSource>());
}
