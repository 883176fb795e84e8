/*
 * Checks the radish game's draw of kinds as a plain function, and the rest by playing the scene in
 * a `TestApp`. `Start` opens a round in which the game has already filled some holes, and `Show`
 * puts a chosen kind into a free one. The tests then tap that hole or let time pass, and read the
 * score, the hole's state and the round's end.
 */
namespace Lumora.Games.RedBlue.Radish;

public sealed class RadishTests
{
    private static RadishManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(Radish.SceneName).Tap("开始游戏").Step();
        return app.Find<RadishManager>();
    }

    /// <summary>
    /// Takes a free hole so that what the game itself has put up stays untouched; `First` throws if
    /// all nine are busy.
    /// </summary>
    private static HoleContent Show(RadishManager game, RadishManager.ItemState kind)
    {
        var hole = game.Holes.First(hole => !hole.IsShown);
        hole.SetEntity(
            kind,
            kind is RadishManager.ItemState.Bomb or RadishManager.ItemState.Carrot,
            RadishArt.HoleSprites[0],
            false,
            1
        );
        return hole;
    }

    /// <summary>
    /// The sums run 0.25, 0.5, 0.75 and 1. A draw of 0.6 is first reached by 0.75, the third kind,
    /// while 0.25 equals the first sum and still belongs to it.
    /// </summary>
    [Theory]
    [InlineData(0.6f, RadishManager.ItemState.Bomb)]
    [InlineData(0.25f, RadishManager.ItemState.Rabbit)]
    [InlineData(0.26f, RadishManager.ItemState.BurrowMole)]
    [InlineData(1, RadishManager.ItemState.Carrot)]
    public void A_draw_gives_the_first_kind_whose_running_sum_reaches_it(float draw, RadishManager.ItemState kind) =>
        Assert.Equal(kind, RadishManager.PickByChance([0.25f, 0.25f, 0.25f, 0.25f], draw));

    [Fact]
    public void Chances_that_add_up_to_less_than_1_give_the_last_kind_above_their_sum() =>
        Assert.Equal(RadishManager.ItemState.Carrot, RadishManager.PickByChance([0.1f, 0.1f, 0.1f, 0.1f], 0.9f));

    [Fact]
    public void A_rabbit_tapped_at_1_point_leaves_0_and_a_mole_scores_once()
    {
        using var app = new TestApp();
        var game = Start(app);
        game.Score = 1;
        app.Tap(Show(game, RadishManager.ItemState.Rabbit).Hole.Player);
        Assert.Equal(0, game.Score);
        var mole = Show(game, RadishManager.ItemState.BurrowMole);
        // The second tap lands on the same hole a frame later and must add nothing.
        app.Tap(mole.Hole.Player).Step().Tap(mole.Hole.Player);
        Assert.Equal(1, game.Score);
    }

    [Fact]
    public void A_carrot_scores_on_every_tap_and_stays_until_its_bar_runs_out()
    {
        using var app = new TestApp();
        var game = Start(app);
        var carrot = Show(game, RadishManager.ItemState.Carrot);
        for (var tap = 0; tap < 4; tap++)
            app.Tap(carrot.Hole.Player).Wait(0.1f);
        Assert.Equal(3 + 4, game.Score);
        Assert.True(carrot.IsShown);
        // Each tap shrinks the carrot by 0.05 of its height, so four leave it at 0.8.
        Assert.Equal(1 - 4 * 0.05f, carrot.Hole.Player.LocalScale.Y, 0.001f);
        app.Wait(5);
        Assert.False(carrot.IsShown);
    }

    [Fact]
    public void Nine_holes_play_for_120_s_and_a_carrot_s_shovel_fades_in_over_0_1_s_and_out_over_0_5_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(9, game.Holes.Count);
        Assert.Equal(120, game.Panels.RemainingTime, 0.1f);
        var carrot = Show(game, RadishManager.ItemState.Carrot);
        app.Tap(carrot.Hole.Player);
        var shovel = carrot.Hole.Shovel;
        var (elapsed, brightest, brightestAt) = (0f, 0f, 0f);
        // The limit of 2 s ends the loop if the shovel never goes, and the range check on
        // `elapsed` then fails.
        while (shovel.Node.Active && elapsed < 2)
        {
            app.Step();
            elapsed += Time.DeltaTime;
            // Strictly greater, so the time kept is that of the first frame at full strength.
            if (shovel.Color.A > brightest)
                (brightest, brightestAt) = (shovel.Color.A, elapsed);
        }
        Assert.Equal(1, brightest, 0.001f);
        Assert.InRange(brightestAt, 0.08f, 0.12f);
        Assert.InRange(elapsed, 0.58f, 0.63f);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(10, 5)]
    public void The_holes_and_their_things_blink_at_the_stored_speed_times_0_5(int slider, float speed)
    {
        using var app = new TestApp();
        // Chosen before the scene opens, so the round starts with the speed already stored.
        Kits.Blinking.ChooseBoth(slider);
        Start(app);
        Kits.Blinking.AllAt(speed, least: 9 + 3);
    }

    [Fact]
    public void A_bomb_tapped_in_time_is_stopped_and_one_left_alone_ends_the_game()
    {
        using var app = new TestApp();
        var game = Start(app);
        var bomb = Show(game, RadishManager.ItemState.Bomb);
        // The tap comes at 4.5 s and the wait runs on to about 5.7 s, past the moment when an
        // untouched bomb would have ended the game.
        app.Wait(5 - 0.5f).Tap(bomb.Hole.Player).Wait(1.2f);
        Assert.False(game.IsOver);
        Assert.False(bomb.IsShown);
        Show(game, RadishManager.ItemState.Bomb);
        app.Wait(5 + 0.1f);
        Assert.True(game.IsOver);
    }

    [Fact]
    public void Things_left_alone_go_after_5_s_and_another_hole_fills_and_with_all_busy_none_is_forced()
    {
        using var app = new TestApp();
        var game = Start(app);
        // The list is fixed here, since a lazy query would look again later and pick only holes
        // still showing, which would make the check at 4.8 s pass whatever happened.
        var shown = game.Holes.Where(hole => hole.IsShown).ToList();
        // Moles replace whatever was drawn, because a bomb among them would end the game when its
        // time ran out.
        foreach (var hole in shown)
            hole.SetEntity(RadishManager.ItemState.BurrowMole, false, RadishArt.HoleSprites[2], false, 1);
        app.Wait(5 - 0.2f);
        Assert.All(shown, hole => Assert.True(hole.IsShown));
        app.Wait(0.3f);
        Assert.Equal(3, game.Holes.Count(hole => hole.IsShown));
        // The count of three alone would not tell new things from old ones; more than 4 s left
        // shows that these have just come up.
        Assert.All(game.Holes.Where(hole => hole.IsShown), hole => Assert.True(hole.TimeLeft > 4));
        while (game.Holes.Any(hole => !hole.IsShown))
            game.GetEntity();
        // With no hole free, this call must return and leave all nine showing.
        game.GetEntity();
        Assert.All(game.Holes, hole => Assert.True(hole.IsShown));
    }
}
