/*
 * Plays the lane game through a `TestApp` and checks its rules on throws, lanes, item timing,
 * scoring and the end. Each test opens the scene with `Start`, and most then use `Spawn` to leave
 * a single item of a known kind at a known distance. From there they tap the on-screen buttons,
 * let game time pass and read the manager, the item or the sprites.
 */
namespace Lumora.Games.RedBlue.LaneAttack;

public sealed class LaneAttackTests
{
    [Fact]
    public void Throws_need_a_pack_and_a_pack_gives_five()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Tap("Attack").Step();
        Assert.DoesNotContain(app.FindAll<SpriteRenderer>(), renderer => renderer.Node.Name == LaneItem.WeaponName);
        var pack = Spawn(game, LaneItem.ItemState.Weapon, game.Player.Node.Position2D + new Vector2(1, 0));
        app.WaitUntil(() => !pack.Node.Active, 3, "the pack to reach the figure");
        Assert.Equal(5, game.Weapon);
        app.Tap("Attack");
        Assert.Equal(5 - 1, game.Weapon);
    }

    [Fact]
    public void The_figure_steps_between_lanes_1_5_apart_and_a_throw_flies_4_ahead_in_2_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        var figure = game.Player.Node;
        var heights = new List<float> { figure.Position.Y };
        foreach (var button in new[] { "Up", "Up", "Down", "Down", "Down" })
        {
            app.Tap(button).Step();
            heights.Add(figure.Position.Y);
        }
        // The second Up and the third Down change nothing, so the outer lanes at 1.5 and -1.5 are
        // the limits.
        Assert.Equal([0, 1.5f, 1.5f, 0, -1.5f, -1.5f], heights);

        // Clears the lanes so that the throw meets nothing and flies its full distance.
        foreach (var item in game.PoolProduct)
            item.Node.Active = false;
        game.Weapon = 1;
        var from = figure.Position.X;
        app.Tap("Attack");
        var thrown = app.FindAll<SpriteRenderer>().Single(renderer => renderer.Node.Name == LaneItem.WeaponName).Node;
        Assert.Contains(thrown.Get<SpriteRenderer>()!.Color, new[] { new Color(1, 0, 0, 1), new Color(0, 0, 1, 1) });
        app.Wait(1.9f);
        // A steady 2 units a second would be at 3.8 by now, outside the tolerance of 0.05, so
        // nearly all of the distance must be covered before the 2 s are up.
        Assert.Equal(from + 4, thrown.Position.X, 0.05f);
        app.Wait(0.2f);
        Assert.DoesNotContain(app.FindAll<SpriteRenderer>(), renderer => renderer.Node.Name == LaneItem.WeaponName);
    }

    [Fact]
    public void An_item_comes_at_the_start_and_another_every_2_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        int Showing() => game.PoolProduct.Count(item => item.Node.Active);
        app.Step();
        Assert.Equal(1, Showing());
        app.Wait(1.9f);
        Assert.Equal(1, Showing());
        app.Wait(0.2f);
        Assert.Equal(2, Showing());
    }

    /// <summary>
    /// Each row gives the throws made and the score after them. The big enemy pays nothing for its
    /// first hit, and the barrier outlasts three.
    /// </summary>
    [Theory]
    [InlineData(LaneItem.ItemState.EnemyBig, 2, 2)]
    [InlineData(LaneItem.ItemState.EnemySmall, 1, 2)]
    [InlineData(LaneItem.ItemState.Food, 1, 2)]
    [InlineData(LaneItem.ItemState.Barrier, 3, 0)]
    public void Throws_at_an_item_score_two_once_it_goes(LaneItem.ItemState kind, int throws, int score)
    {
        using var app = new TestApp();
        var game = Start(app);
        game.Weapon = throws;
        // Near enough that a throw meets it before it can reach the figure.
        var ahead = game.Player.Node.Position2D + new Vector2(2, 0);
        var item = Spawn(game, kind, ahead);
        for (var throwing = 0; throwing < throws; throwing++)
        {
            // Checked before each throw, so an item that goes too early fails here and not only in
            // the final count.
            Assert.True(item.Node.Active, $"Gone after {throwing} throws");
            app.Tap("Attack").Wait(0.5f);
            // Put back because the item moves towards the figure between throws and would reach it
            // before the last one.
            item.Node.Position2D = ahead;
        }
        Assert.Equal(kind == LaneItem.ItemState.Barrier, item.Node.Active);
        Assert.Equal(score, game.Score);
    }

    [Fact]
    public void A_small_monster_at_zero_ends_the_game_at_zero()
    {
        using var app = new TestApp();
        var game = Start(app);
        var enemy = Spawn(game, LaneItem.ItemState.EnemySmall, game.Player.Node.Position2D + new Vector2(1, 0));
        app.WaitUntil(() => game.IsOver, 3, "the monster to reach the figure");
        Assert.False(enemy.Node.Active);
        app.WaitForText("历史最佳：0");
        // The play view stays beneath the over panel, and nothing moves on it.
        Assert.True(game.Panels.GamePanel.Active);
        Assert.True(game.IsPause);
    }

    [Fact]
    public void A_reused_item_has_no_hit_counted_and_the_kinds_come_by_their_weights()
    {
        using var app = new TestApp();
        var game = Start(app);
        game.Weapon = 1;
        var enemy = Spawn(game, LaneItem.ItemState.EnemyBig, game.Player.Node.Position2D + new Vector2(2, 0));
        app.Tap("Attack").Wait(0.5f);
        // One throw of the two that a big enemy takes sets the mark, which `Init` must clear when
        // the same object is used again.
        Assert.True(enemy.IsLate);
        enemy.Node.Active = false;
        enemy.Init(LaneItem.ItemState.EnemyBig);
        Assert.False(enemy.IsLate);

        var counts = new int[5];
        // Even draws from 0 to 0.999 turn each weight into an exact count, so 300 stands for 0.3.
        // A draw of 1 is not among them and is checked on its own.
        for (var draw = 0; draw < 1000; draw++)
            counts[(int)LaneItem.Draw(draw / 1000f)]++;
        Assert.Equal([300, 100, 100, 250, 250], counts);
        Assert.Equal(LaneItem.ItemState.Food, LaneItem.Draw(1));
    }

    private static LaneAttackManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(LaneAttack.SceneName).Tap("开始游戏");
        return app.Find<LaneAttackManager>();
    }

    /// <summary>An item of a kind, placed by hand; the others are cleared away.</summary>
    private static LaneItem Spawn(LaneAttackManager game, LaneItem.ItemState kind, Vector2 at)
    {
        foreach (var other in game.PoolProduct)
            other.Node.Active = false;
        // With the whole pool inactive, the one item this brings out is the only one active, so
        // the search below finds it. Its kind and place are then overwritten.
        game.ProductMove();
        var item = game.PoolProduct.First(item => item.Node.Active);
        item.Init(kind);
        item.Node.Position2D = at;
        return item;
    }
}
