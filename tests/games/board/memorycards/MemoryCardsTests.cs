/*
 * Tests the memory game's level tables, difficulty settings, skins and timing. Apart from the
 * table check, each test opens a scene, starts a game and reads the MemoryCardsGame object.
 * MemoryCardsPlay supplies the wait for play to begin and the turning of right or wrong pairs.
 */
namespace Lumora.Games.Board.MemoryCards;

public sealed class MemoryCardsTests
{
    [Fact]
    public void Every_level_has_whole_pairs_that_fit_the_table_and_pictures_enough_in_every_set()
    {
        // The set with the fewest different pictures sets the limit, since any level may be played
        // with any set.
        var pictures = CardTables.SkinList.Min(set => set.Skin.Distinct().Count());
        foreach (var level in CardTables.LevelDataList)
        {
            Assert.Equal(0, level.Height * level.Width % 2);
            // Each pair needs its own picture, so half the number of cards must not exceed that
            // limit.
            Assert.InRange(level.Height * level.Width / 2, 2, pictures);
            Assert.InRange(level.Width * (level.CellSize + level.Spacing), 0, 1200);
            Assert.InRange(level.Height * (level.CellSize + level.Spacing), 0, 960);
        }
    }

    [Theory]
    [InlineData("CardGame", "CardGameDiffent", "简单", 0, "6", 10, 0xFFFFFF, 0xFFFFFF)]
    [InlineData("CardRemember", "CardRememberDifferent", "普通", 1, "4", 5, 0xFF0000, 0x0000FF)]
    [InlineData("CFH", "CFHDifferent", "困难", 2, "2", 4, 0xFF0000, 0x00FF00)]
    public void Difficulty_sets_the_time_and_what_a_wrong_pair_costs_and_pairs_are_tinted_by_their_number(
        string scene,
        string key,
        string choice,
        int difficulty,
        string seconds,
        int mistakes,
        uint evenTint,
        uint oddTint
    )
    {
        using var app = new TestApp();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        var game = app.Arrive().OpenDirectly(scene).Tap("开始游戏").Tap(choice).Settle().Step().Find<MemoryCardsGame>();
        // The default of -1 shows that the choice was really stored, since easy is stored as 0.
        Assert.Equal((difficulty, seconds), (Prefs.GetInt(key, -1), game.TextGameTime.Text));
        Assert.All(
            game.Cards,
            card => Assert.Equal(Color.Hex(card.Id % 2 == 0 ? evenTint : oddTint), card.ImageMain.Color)
        );
        // Two combinations of Id and picture mean two pairs, each with one picture on both cards.
        Assert.Equal(2, game.Cards.DistinctBy(card => (card.Id, card.ImageMain.Sprite)).Count());
        Assert.DoesNotContain(game.Cards, card => card.ButtonCard.Interactable);

        MemoryCardsPlay.AwaitPlay(app);
        for (var left = mistakes; left > 0; left--)
        {
            // Checked before each wrong pair, so the game must end on the last one and not sooner.
            // The ten starting points last for 10, 5 or 4 mistakes.
            Assert.False(game.PanelOver.IsOpen);
            MemoryCardsPlay.TurnPair(app, game, matching: false);
        }
        Assert.Equal((true, "0"), (game.PanelOver.IsOpen, game.PanelOver.Score.Text));
        Assert.False(app.Shows("下一局"));
    }

    [Fact]
    public void The_plain_copy_deals_the_pictures_of_the_first_universal_skin()
    {
        using var app = new TestApp();
        var game = app.Arrive().OpenDirectly("CardGame").Tap("开始游戏").Settle().Step().Find<MemoryCardsGame>();
        List<Sprite> first = [];
        SkinRequest.Load(0, first.AddRange);
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(game.Cards);
        Assert.All(game.Cards, card => Assert.Contains(card.ImageMain.Sprite, first));
    }

    [Fact]
    public void Pairs_are_judged_as_their_turns_finish_and_a_third_card_may_turn_meanwhile()
    {
        using var app = new TestApp();
        var game = app.Arrive().OpenDirectly("CFH").Tap("开始游戏").Find<MemoryCardsGame>();
        MemoryCardsPlay.AwaitPlay(app);
        var first = game.Cards[0];
        // First and Last find different cards of the pair, because first is the card at index 0.
        var (wrong, partner) = (
            game.Cards.First(card => card.Id != first.Id),
            game.Cards.Last(card => card.Id == first.Id)
        );

        // The three taps come without a wait. The first two cards are judged together and cost two
        // points, while partner stays turned up as the start of the next pair.
        app.Tap(first.Node).Tap(wrong.Node).Tap(partner.Node).Wait(1.1f);
        Assert.Equal((8, true, false), (game.Score, first.ButtonCard.Interactable, partner.ButtonCard.Interactable));
        // One tap now completes the pair with partner, which brings the score from 8 back to 10.
        app.Tap(first.Node).Wait(0.6f);
        Assert.Equal((10, 2), (game.Score, game.Cards.Count));
        Assert.DoesNotContain(partner, game.Cards);
    }

    [Fact]
    public void Settings_hold_the_countdown_and_a_turn_that_ends_after_it_wins_nothing()
    {
        using var app = new TestApp();
        var game = app.Arrive().OpenDirectly("CFH").Tap("开始游戏").Find<MemoryCardsGame>();
        MemoryCardsPlay.AwaitPlay(app);
        // Forty seconds is longer than the whole countdown, so a clock still running behind the
        // panel would have ended the game.
        app.Tap("Pause").Wait(40).Tap("继续");
        Assert.Equal("30", game.TextGameTime.Text);

        MemoryCardsPlay.TurnPair(app, game, matching: true);
        // Starts the second pair so late in the last second that its turn finishes after time is
        // up.
        app.WaitUntil(() => game.TextGameTime.Text == "1", 30).Wait(0.6f);
        MemoryCardsPlay.TurnPair(app, game, matching: true);
        // Only the first pair counts: 10 + 2 = 12, which is also stored as the best score.
        Assert.Equal((12, 12), (game.Score, Prefs.GetInt("CFHHistory")));
        Assert.True(app.Shows("再接再厉"));
    }
}
