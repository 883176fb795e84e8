/*
 * Checks the model-building game: which tiles a model offers, what right, wrong and stray drops
 * do, and how fast things blink. Start opens the scene and begins a game, and the tests then pick
 * tiles by their IsRight flag and drag them onto the board with AssemblyPlay.Drop. Each such drop
 * uses about 0.4 s of the model's 20 s, which the expected time ranges allow for.
 */
namespace Lumora.Games.RedBlue.Assembly;

public sealed class AssemblyTests
{
    private static AssemblyManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(Assembly.SceneName).Tap("开始游戏").Step();
        return app.Find<AssemblyManager>();
    }

    [Fact]
    public void A_model_shows_its_parts_and_two_wrong_ones_never_of_its_own_and_hides_the_tiles_it_does_not_need()
    {
        using var app = new TestApp();
        var game = Start(app);
        for (var stage = 0; stage < 12; stage++)
        {
            var model = game.Current;
            var shown = game.Tiles.Where(tile => tile.Node.Active).ToList();
            Assert.Equal(model.Number + 2, shown.Count);
            // Every tile, and every part on the model, is painted pure red or pure blue.
            Color[] tints = [new(1, 0, 0, 1), new(0, 0, 1, 1)];
            // Opacity is set to 1 before comparing, so that a blink in progress does not count as
            // another colour.
            Assert.All(shown, tile => Assert.Contains(tile.Picture.Color.WithAlpha(1), tints));
            Assert.All(
                model.Pictures.Skip(1).Take(model.Number),
                part => Assert.Contains(part.Color.WithAlpha(1), tints)
            );
            Assert.Equal(2, shown.Count(tile => !tile.IsRight));
            Assert.All(
                shown.Where(tile => !tile.IsRight),
                tile => Assert.DoesNotContain(tile.Picture.Sprite, model.Sprites)
            );
            // Right tiles are named 1 to Number. Order sorts them as text, so this comparison
            // holds only up to 9 parts, since "10" would come before "2".
            Assert.Equal(
                Enumerable.Range(1, model.Number).Select(n => $"{n}"),
                shown.Where(tile => tile.IsRight).Select(tile => tile.Node.Name).Order()
            );
            // Moves straight on to another model without placing any parts.
            game.Play();
        }
    }

    [Fact]
    public void The_right_parts_score_one_each_and_start_the_next_model_with_a_full_20_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Read before the drops, because the last right part replaces Current with the next model.
        var number = game.Current.Number;
        app.Wait(1);
        for (var part = 0; part < number; part++)
            AssemblyPlay.Drop(app, game, game.Tiles.First(tile => tile.Node.Active && tile.IsRight));
        Assert.Equal(number, game.UI.Score);
        // At least 1 s had gone before the first drop, so a clock that was not refilled would read
        // 19 or less.
        Assert.InRange(game.RemainingTime, 20 - 0.5f, 20);
    }

    [Fact]
    public void A_wrong_tile_with_2_s_left_ends_the_game_and_one_let_go_elsewhere_goes_back_without_effect()
    {
        using var app = new TestApp();
        var game = Start(app);
        var tile = game.Tiles.First(tile => tile.Node.Active && tile.IsRight);
        var home = tile.Node.Position2D;
        // Two units above its home the tile is off the board, so letting go must neither score nor
        // reduce Missing.
        app.Drag(app.ToScreen(home), app.ToScreen(home + new Vector2(0, 2)), 0.2f);
        Assert.Equal(home, tile.Node.Position2D);
        Assert.Equal((0, game.Current.Number), (game.UI.Score, game.Missing));
        // The first drag took 0.2 s, so about 2.4 s remain here and about 2.1 s when the wrong
        // tile lands. Its cost of 3 s ends the game, which time alone would not yet have done.
        app.Wait(20 - 2.6f);
        AssemblyPlay.Drop(app, game, game.Tiles.First(tile => tile.Node.Active && !tile.IsRight));
        Assert.True(game.UI.IsOver);
    }

    [Fact]
    public void A_wrong_tile_takes_3_s_off_the_model()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Wait(1);
        var left = game.RemainingTime;
        var wrong = game.Tiles.First(tile => tile.Node.Active && !tile.IsRight);
        AssemblyPlay.Drop(app, game, wrong);
        // The 3 s cost plus the drop's own 0.4 s gives about 3.4.
        Assert.InRange(left - game.RemainingTime, 3, 3.5f);
        Assert.False(game.UI.IsOver);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(10, 5)]
    public void What_blinks_blinks_at_the_stored_speed_times_0_5(int slider, float speed)
    {
        using var app = new TestApp();
        // Stored before the scene opens, so that the game starts with this setting.
        Kits.Blinking.ChooseBoth(slider);
        app.Arrive().OpenDirectly(Assembly.SceneName).Tap("开始游戏").Step();
        Kits.Blinking.AllAt(speed);
    }
}
