/*
 * Tests the tile tray game: how the 168 tiles are laid out, which of them are covered, and how
 * taken tiles fly to the tray, clear in threes and end the game. Deal opens the scene if needed
 * and waits for the tiles; Free lifts what covers a tile, so that a test can choose tiles whatever
 * the random deal. CardClickEvent sends a tile on its way, and its effects on Tray,
 * PickDeckCardIDs and Score show only after the flight, so tests let time pass before reading
 * them.
 */
namespace Lumora.Games.Match.TileTray;

public sealed class TileTrayTests
{
    [Fact]
    public void The_layers_hold_their_fixed_tiles_and_the_side_piles_take_the_rest_of_the_168()
    {
        var fixedCells = 0;
        var randomCells = 0;
        for (var layer = 0; layer < TileTrayLayers.Layer; layer++)
        {
            for (var row = 0; row < TileTrayLayers.Row; row++)
            {
                for (var column = 0; column < TileTrayLayers.Column; column++)
                {
                    var state = TileTrayLayers.At(layer, row, column);
                    fixedCells += state is TileTrayLayers.CellState.Create or TileTrayLayers.CellState.OnlyCreate
                        ? 1
                        : 0;
                    randomCells += state == TileTrayLayers.CellState.Random ? 1 : 0;
                }
            }
        }
        // A random cell may stay empty, so the layers hold a varying number of tiles and the side
        // piles make up the difference.
        Assert.Equal((46, 144), (fixedCells, randomCells));

        using var app = new TestApp();
        var deck = Deal(app);
        // The layers' tiles come first in Cards and the piles' tiles after them, which is why Take
        // and Skip at CardsDealt part the two.
        var d = 168 - deck.CardsDealt;
        var piles = deck
            .Cards.Skip(deck.CardsDealt)
            .GroupBy(card => card.Node.Name)
            .ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(168, deck.Cards.Count);
        // The left column takes what the division leaves over: with 30 tiles, 30 / 4 is 7, so the
        // other three piles get 7 each and this one gets 9.
        Assert.Equal(d - 3 * (d / 4), piles["LeftColumn"]);
        Assert.All(["RightColumn", "LeftDown", "RightDown"], pile => Assert.Equal(d / 4, piles[pile]));
        // Only threes clear, so a picture whose count was no multiple of three could never leave
        // the board.
        Assert.All(deck.Cards.GroupBy(card => card.Id), group => Assert.Equal(0, group.Count() % 3));

        // The layers' tiles stand whole or half cards of 213 apart; a pile's tiles 0.15 of a card apart.
        static bool Whole(float value) => MathF.Abs(value - MathF.Round(value)) < 0.01f;
        var first = deck.Cards[0].Position;
        Assert.All(
            deck.Cards.Take(deck.CardsDealt),
            card =>
                Assert.True(Whole((card.Position.X - first.X) / 106.5f) && Whole((card.Position.Y - first.Y) / 106.5f))
        );
        var pile = deck.Cards.Where(card => card.Node.Name == "RightColumn").Select(card => card.Position.Y).ToList();
        Assert.True(pile.Count > 1, $"{pile.Count} tiles in the pile");
        // Each later tile lies 0.15 * 213 = 31.95 lower than the one before it.
        Assert.All(pile.Zip(pile.Skip(1)), pair => Assert.Equal(0.15f * 213, pair.First - pair.Second, 2));
    }

    [Fact]
    public void A_tile_lies_under_every_later_one_that_overlaps_it_and_comes_free_when_they_are_taken()
    {
        using var app = new TestApp();
        var deck = Deal(app);
        var covered = deck.Cards.First(card => card.AboveCardList.Count > 0);
        Assert.False(covered.Button.Interactable);
        // A tile's place in Cards is also its drawing order here: whatever covers it was dealt
        // later.
        Assert.All(
            covered.AboveCardList,
            above => Assert.True(deck.Cards.ToList().IndexOf(above) > deck.Cards.ToList().IndexOf(covered))
        );
        // A covered tile has all three of its parts greyed to half.
        Assert.Equal(Enumerable.Repeat(new Color(0.5f, 0.5f, 0.5f, 1), 3), Layers(covered));
        while (covered.AboveCardList.Count > 0)
        {
            // Taking a tile removes it from the list of the one below, so the first entry is a new
            // one on each pass and the loop ends.
            var top = covered.AboveCardList[0];
            Free(deck, top);
            deck.CardClickEvent(top);
            app.Wait(0.7f);
            // The deal is random, so the tray may fill up before the tile is uncovered; there is
            // then nothing left to check.
            if (deck.IsOver)
                return;
        }
        Assert.True(covered.Button.Interactable);
        Assert.Equal([Color.White, Color.White, new Color(239 / 255f, 244 / 255f, 202 / 255f, 1)], Layers(covered));

        // The picture, the frame and the frame's face, which is cream when the tile is free.
        static Color[] Layers(TileTrayCard card) =>
            [card.Image.Color, card.Node.Get<Image>()!.Color, card.Node.Find("Face")!.Get<Image>()!.Color];
    }

    [Fact]
    public void A_tile_lands_right_after_its_match_and_a_third_clears_the_three_for_three_points()
    {
        using var app = new TestApp();
        var deck = Deal(app);
        var (first, other) = (Of(deck, deck.Cards[0].Id), deck.Cards.First(card => card.Id != deck.Cards[0].Id));
        Take(app, deck, first[0], other, first[1]);
        // The second copy was taken last but goes in beside the first, pushing the other tile
        // along.
        Assert.Equal([first[0], first[1], other], deck.Tray);
        Take(app, deck, first[2]);
        Assert.Equal([other], deck.Tray);
        Assert.Equal(3, deck.Score);
        // An empty slot holds -1.
        Assert.Equal([other.Id, -1], deck.PickDeckCardIDs[..2]);
    }

    /// <summary>
    /// The target is a slot, chosen when the tile is taken: here a clearing moves that slot up and empties it while the
    /// tile is on its way, and the tile lands in it there, away from its match, until the gaps close.
    /// </summary>
    [Fact]
    public void A_tile_lands_in_the_slot_it_was_sent_to_while_that_is_free_and_the_gaps_then_close()
    {
        using var app = new TestApp();
        var deck = Deal(app);
        var ids = deck.Cards.Select(card => card.Id).Distinct().Take(3).ToList();
        var (a, b, c) = (Of(deck, ids[0]), Of(deck, ids[1]), Of(deck, ids[2]));
        Take(app, deck, a[0], a[1], b[0], c[0]);
        Assert.Equal([a[0], a[1], b[0], c[0]], deck.Tray);
        // Freed beforehand, so that the two clicks follow with no time between them and both tiles
        // are in the air together.
        foreach (var card in new[] { a[2], c[1] })
            Free(deck, card);
        deck.CardClickEvent(a[2]);
        deck.CardClickEvent(c[1]);
        // Just past the landing, but before the tenth of a second after which the gaps close.
        app.Wait(TileTrayDeck.FlySeconds + 0.02f);
        // The three a tiles have cleared from slots 0 to 2. The second c has landed alone in slot
        // 1, while b and the first c still stand in slots 3 and 4.
        Assert.Equal([-1, c[1].Id, -1, b[0].Id, c[0].Id], deck.PickDeckCardIDs[..5]);
        app.Wait(0.3f);
        // Closing the gaps keeps the slot order, so the two c tiles stay apart with b between
        // them.
        Assert.Equal([c[1], b[0], c[0]], deck.Tray);
        Assert.Equal(3, deck.Score);
    }

    [Fact]
    public void The_layers_lay_their_cells_as_written_from_the_bottom_up()
    {
        // A digit is the number of the cell's state and a dot is None. The 2s are the random
        // cells: five plain layers of 25 and 7, 3 and 9 in the upper three make the 144 counted in
        // the first test.
        const string plain = "....... .22222. .22222. .22222. .22222. .22222. .......";
        string[] layers =
        [
            plain,
            plain,
            plain,
            plain,
            plain,
            "....... .11111. ..111.. ..111.. .12221. .22122. .......",
            "....... .11311. ..222.. 3333333 ...3... ..333.. .......",
            ".31213. ....... 3222223 3333333 ..222.. ....... ..131..",
        ];
        // The pattern always matches; it only names the state, so that it can be both compared and
        // printed.
        char Written(int layer, int row, int column) =>
            TileTrayLayers.At(layer, row, column) is var state && state == TileTrayLayers.CellState.None
                ? '.'
                : (char)('0' + (int)state);
        // Whole layers are compared as text, so a failure shows the pattern where it differs.
        foreach (var (layer, rows) in layers.Index())
            Assert.Equal(
                rows,
                string.Join(
                    ' ',
                    Enumerable
                        .Range(0, 7)
                        .Select(row =>
                            string.Concat(Enumerable.Range(0, 7).Select(column => Written(layer, row, column)))
                        )
                )
            );
    }

    [Theory]
    [InlineData(0, 12, 2800)]
    [InlineData(1, 10, 2330)]
    [InlineData(2, 7, 1650)]
    public void Each_difficulty_has_its_number_of_tray_slots_and_its_tray_width(int difficulty, int slots, float width)
    {
        using var app = new TestApp();
        app.Arrive();
        // Must be stored before the deal, which sets up the tray by it.
        Prefs.SetInt(TileTrayDeck.DifficultyKey, difficulty);
        Assert.Equal(slots, Deal(app).SlotCount);
        Assert.Equal(new Vector2(width, 450), Scenes.Find("Img_PickDeck")!.Rect.Size);
    }

    /// <summary>A clearing leaves its three slots empty for a tenth of a second after the arrival; then the gaps close.</summary>
    [Fact]
    public void The_gaps_of_a_clearing_close_a_tenth_of_a_second_after_the_arrival()
    {
        using var app = new TestApp();
        var deck = Deal(app);
        var first = Of(deck, deck.Cards[0].Id);
        var other = deck.Cards.First(card => card.Id != first[0].Id);
        // The tray now holds the pair and then the other tile, so the third copy goes into slot 2
        // and pushes the other to slot 3.
        Take(app, deck, first[0], first[1], other);
        Free(deck, first[2]);
        deck.CardClickEvent(first[2]);
        // The score rises at the clearing itself, which makes it the mark to time from.
        app.WaitUntil(() => deck.Score == 3, 1, "the clearing");
        var cleared = Time.Elapsed;
        // The other tile reaches slot 0 only when the gaps close.
        app.WaitUntil(() => deck.PickDeckCardIDs[0] == other.Id, 1, "the gaps to close");
        // The waits notice a change only at a step of the app, hence the 0.02 seconds of play
        // either way.
        Assert.InRange(Time.Elapsed - cleared, 0.1f - 0.02f, 0.1f + 0.02f);
        Assert.Equal([other.Id, -1], deck.PickDeckCardIDs[..2]);
    }

    [Fact]
    public void The_tiles_are_triples_of_the_pictures_0_to_15()
    {
        using var app = new TestApp();
        var numbers = TileTrayDeck.CardListGenerate(168);
        // 168 numbers make 56 triples, more than the 16 pictures, so several pictures come in more
        // than one triple.
        Assert.All(numbers.GroupBy(number => number), group => Assert.Equal(0, group.Count() % 3));
        Assert.Equal(Enumerable.Range(0, 16), numbers.Distinct().Order());
    }

    [Fact]
    public void On_the_hardest_tray_seven_tiles_with_no_triple_end_the_game_and_a_tapped_tile_answers_no_second_tap()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(TileTrayDeck.DifficultyKey, 2);
        var deck = Deal(app);
        Assert.Equal(7, deck.SlotCount);
        // Two tiles each of four pictures: eight tiles, one more than the slots, with no triple
        // among them.
        var pairs = deck.Cards.GroupBy(card => card.Id).SelectMany(group => group.Take(2)).Take(8).ToList();
        foreach (var card in pairs)
            Free(deck, card);
        deck.CardClickEvent(pairs[0]);
        // This tap must do nothing; if it counted, it would use up a second slot.
        deck.CardClickEvent(pairs[0]);
        foreach (var card in pairs.Skip(1))
            deck.CardClickEvent(card);
        // Checked before anything has landed: tiles still in flight already hold their slots, so
        // the eighth is refused.
        Assert.False(pairs[7].IsTaken);
        app.Wait(0.7f);
        Assert.Equal(7, deck.Tray.Count);
        Assert.True(deck.IsOver);
        // No triple was cleared, so the score, and with it the best, is 0.
        Assert.True(app.Shows("历史最佳：0"));
    }

    [Fact]
    public void Emptying_the_board_with_a_triple_counts_its_points_before_the_end_and_ends_once()
    {
        using var app = new TestApp();
        var deck = Deal(app);
        // With all covers lifted, tiles can be taken by picture in any order.
        foreach (var card in deck.Cards)
            Free(deck, card);
        // Counts are multiples of three, so the chunks are whole triples, and the tray is empty
        // again before the next one starts.
        foreach (var triple in deck.Cards.GroupBy(card => card.Id).SelectMany(group => group.Chunk(3)))
        {
            foreach (var card in triple)
                deck.CardClickEvent(card);
            app.Wait(0.7f);
        }
        // 56 triples at three points each give 168, the last triple included, and the stored best
        // below must agree.
        Assert.Equal((0, 168), (deck.CardsInPlay, deck.Score));
        Assert.True(app.Shows("历史最佳：168"));
        Assert.Equal(168, Prefs.GetInt(TileTrayDeck.ScoreKey));
    }

    [Fact]
    public void A_restart_deals_at_once_and_the_best_is_only_ever_raised()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(TileTrayDeck.ScoreKey, 500);
        var deck = Deal(app);
        // Ends the game with no points, which must not lower the stored 500.
        deck.GameOver();
        Assert.Equal(500, Prefs.GetInt(TileTrayDeck.ScoreKey));
        // The start button is not tapped again; the new tiles must come without it.
        app.Tap("再玩一次").Wait(1);
        Assert.Equal(168, app.Find<TileTrayDeck>().Cards.Count);
    }

    [Fact]
    public void A_tile_with_one_laid_right_on_it_is_not_drawn_until_that_one_is_taken()
    {
        using var app = new TestApp();
        var deck = Deal(app);
        // Hidden means that another tile lies at exactly the same position; one that is only
        // partly covered is still drawn.
        var hidden = deck.Cards.Where(card => card.IsHidden).ToList();
        Assert.NotEmpty(hidden);
        Assert.All(hidden, card => Assert.False(card.Image.Enabled));
        Assert.All(deck.Cards.Except(hidden), card => Assert.True(card.Image.Enabled));
        var covered = hidden[0];
        // Takes only the tiles right on top, as others that overlap in part may stay. The list is
        // copied first because taking a tile shortens it.
        foreach (var top in covered.AboveCardList.Where(above => above.Position == covered.Position).ToList())
        {
            Free(deck, top);
            deck.CardClickEvent(top);
        }
        // No time has passed since the clicks: the tile below is uncovered when its cover is
        // taken, not when that lands.
        Assert.False(covered.IsHidden);
        Assert.True(covered.Image.Enabled);
    }

    private static TileTrayDeck Deal(TestApp app)
    {
        // Leaves an open scene alone. Preferences set by a test before this call are read by the
        // game that starts here.
        if (app.Scene != TileTray.SceneName)
            app.Arrive().OpenDirectly(TileTray.SceneName).Wait(0.5f);
        app.Tap("开始游戏");
        return app.WaitUntil(() => app.Find<TileTrayDeck>().Cards.Count > 0, 10, "the deal").Find<TileTrayDeck>();
    }

    /// <summary>
    /// Gives the tiles in the order dealt, as a list of its own that later moves do not change.
    /// </summary>
    private static List<TileTrayCard> Of(TileTrayDeck deck, int id) => [.. deck.Cards.Where(card => card.Id == id)];

    /// <summary>Lifts what lies on a tile, as if it had been taken.</summary>
    private static void Free(TileTrayDeck deck, TileTrayCard card)
    {
        // Loops over a copy, since removing a cover changes the list itself.
        foreach (var above in card.AboveCardList.ToList())
            card.RemoveAboveCard(above);
        // Judged again once the covers are gone, so that the tile becomes ready to click.
        card.JudgeCanClickState();
    }

    private static void Take(TestApp app, TileTrayDeck deck, params TileTrayCard[] cards)
    {
        foreach (var card in cards)
        {
            Free(deck, card);
            deck.CardClickEvent(card);
            // Long enough for the flight, a clearing and the closing of its gaps, so the next tile
            // meets a settled tray.
            app.Wait(0.7f);
        }
    }
}
