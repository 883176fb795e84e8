/*
 * Checks the tile-climbing game by arranging its nodes by hand, stepping the app and comparing the
 * state of the manager, the player and the pooled objects. Open brings a scene to a given
 * difficulty and seed; unless the menu is wanted it reloads the scene, which replaces the manager,
 * so a test looks the manager up only afterwards. Tests of a single bounce first switch off
 * whatever else is in play and then lay their own tiles with Place. A node's name carries its
 * kind, so it is set before the node is made active.
 */
namespace Lumora.Games.Jumpers.TileClimb;

public sealed class TileClimbTests
{
    [Theory]
    [InlineData(0, 1, 0.01f)]
    [InlineData(1, 2, 0.02f)]
    [InlineData(2, 3, 0.04f)]
    public void The_difficulty_is_stored_and_sets_the_score_per_tile_and_the_enemy_step(
        int difficulty,
        int perTile,
        float step
    )
    {
        using var app = Open(TileClimb.SceneName, difficulty, isMain: false);
        var manager = app.Find<TileClimbGame>();
        Assert.Equal(difficulty, Prefs.GetInt(TileClimbGame.DifficultyKey));
        Assert.Equal(TileClimbGame.GameState.Running, manager.State);
        // The start of the game may already have raised both values, so only the change from here
        // on is compared.
        var (score, chance) = (manager.Score, manager.Advance.EnemyProbability);
        // Longer than the tenth of a second between two raises, so that one made during the start
        // cannot hold back the first one here.
        app.Wait(0.2f);
        manager.CreateTile();
        // A second step within a tenth of a second raises the chance no further.
        manager.CreateTile();
        // Both tiles score although the chance rises only once: at difficulty 2 the score gains 6
        // and the chance 0.04, and 0.08 after the third tile.
        Assert.Equal(score + 2 * perTile, manager.Score);
        Assert.Equal(chance + step, manager.Advance.EnemyProbability, 1e-5f);
        // One just past the tenth raises it again.
        app.Wait(0.12f);
        manager.CreateTile();
        Assert.Equal(chance + 2 * step, manager.Advance.EnemyProbability, 1e-5f);
    }

    [Fact]
    public void The_first_tiles_hold_no_broken_one_and_thirty_stay_in_play_as_the_view_rises()
    {
        using var app = Open(TileClimb.SceneName, 1, isMain: false);
        var manager = app.Find<TileClimbGame>();
        // Keeps the nodes themselves, so the positions read from this list later on are the
        // current ones.
        var tiles = manager.Node.Children.Where(tile => tile.Active).ToList();
        Assert.Equal(30, tiles.Count);
        Assert.DoesNotContain(tiles, tile => tile.Name == "1");
        Assert.All(tiles, tile => Assert.InRange(tile.Position.X, -5.5f, 5.5f));
        // An item is laid 0.6 above a tile.
        bool IsItem(Node node) => node.Active && node.Get<PowerUp>() is not null;
        // Items laid at the start are remembered, so that the new one can be told from them.
        var items = manager.Parent.Children.Where(IsItem).ToHashSet();
        // A call need not lay an item, so it is repeated until one more shows. If 500 calls lay
        // none, Assert.Single fails.
        for (var tries = 0; tries < 500 && manager.Parent.Children.Count(IsItem) == items.Count; tries++)
            manager.GenerateItem();
        var item = Assert.Single(manager.Parent.Children.Where(IsItem), node => !items.Contains(node));
        Assert.Contains(
            tiles,
            tile => Vector3.Distance(tile.Position + new Vector3(0, 0.6f, 0), item.Position) < 0.001f
        );
        Assert.All(
            manager.Parent.Children.Where(node => node.Active && node.Get<CoinPickup>() is not null),
            coin => Assert.Equal(manager.CurrentY, coin.Position.Y, 0.01f)
        );
        var scattered = manager
            .Parent.Children.Where(node =>
                node.Active && (node.Get<CoinPickup>() is not null || node.Get<ClimbEnemy>() is not null)
            )
            .ToList();
        Assert.True(scattered.Count >= 8, $"{scattered.Count} coins and enemies");
        Assert.All(scattered, thing => Assert.InRange(thing.Position.X, -4.5f, 4.5f));

        var lowest = tiles.MinBy(tile => tile.Position.Y)!;
        // Puts the tile into the state of one that has been landed on. Laying it again must clear
        // both values, or it would go on falling from its new place.
        var falling = lowest.Require<Body2D>();
        (falling.GravityScale, falling.Velocity) = (1.5f, new(0, -8));
        // With the floor 2 above the tile, the tile counts as passed and is taken back into use.
        manager.Floor.Position = manager.Floor.Position with { Y = lowest.Position.Y + 2 };
        app.Step(2);
        Assert.True(lowest.Active, "The tile was not laid again.");
        // The list includes this tile, so it must itself be the highest now; the 0.01 only allows
        // for rounding.
        Assert.True(lowest.Position.Y > tiles.Max(tile => tile.Position.Y) - 0.01f);
        Assert.Equal((Vector2.Zero, 0f), (falling.Velocity, falling.GravityScale));
        // The same count as before shows that the tile was moved and no other was added.
        Assert.Equal(30, manager.Node.Children.Count(tile => tile.Active));
    }

    /// <summary>
    /// The first row rises by exactly the reach, the second by 0.4 more, so the limit is held from
    /// both sides.
    /// </summary>
    [Theory]
    [InlineData(TileClimbGame.BounceReach, true)]
    [InlineData(TileClimbGame.BounceReach + 0.4f, false)]
    public void A_bounce_comes_down_on_a_tile_within_its_reach_and_not_much_higher(float rise, bool lands)
    {
        using var app = Open(TileClimb.SceneName, 1, isMain: false);
        var manager = app.Find<TileClimbGame>();
        // Tiles hang under the manager's node, and items, coins and enemies under its parent; all
        // must go, so that nothing else can hold or hit the player. The list is finished before
        // the first node is switched off, because the query itself depends on Active.
        foreach (var node in manager.Node.Children.Concat(manager.Parent.Children).Where(node => node.Active).ToList())
            node.Active = false;
        // A tile that falls once bounced, so that only the one above can hold the player up.
        var from = Place(manager.Node.Children[0], "2", Scenes.Find("PlatForm")!.Position + new Vector3(0, 3, 0));
        var to = Place(manager.Node.Children[1], "0", from.Position + new Vector3(0, rise, 0));
        var player = manager.Player;
        // Coming down as fast as from the top of a bounce, it sinks the deepest into the tile in a frame.
        player.Node.Position = from.Position + new Vector3(0, 0.8f, 0);
        player.Body.Velocity = new(0, -TileClimbPlayer.JumpImpulse);
        app.Wait(2.5f);
        // A player that landed goes on bouncing above the upper tile. One that missed finds the
        // lower tile fallen away and drops past.
        Assert.Equal(lands, player.Node.Position.Y > to.Position.Y);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    public void A_broken_or_once_only_tile_falls_at_one_and_a_half_gravity_once_landed_on(string kind)
    {
        using var app = Open(TileClimb.SceneName, 1, isMain: false);
        var manager = app.Find<TileClimbGame>();
        foreach (var node in manager.Node.Children.Concat(manager.Parent.Children).Where(node => node.Active).ToList())
            node.Active = false;
        var tile = Place(manager.Node.Children[0], kind, Scenes.Find("PlatForm")!.Position + new Vector3(0, 3, 0));
        var body = tile.Require<Body2D>();
        // The tile hangs without gravity until it is landed on, so a scale other than 0 below can
        // only come from the landing.
        Assert.Equal(0, body.GravityScale);
        // From 0.8 above at a speed of 5 the player meets the tile in less than 0.16 seconds, well
        // within the second allowed.
        manager.Player.Node.Position = tile.Position + new Vector3(0, 0.8f, 0);
        manager.Player.Body.Velocity = new(0, -5);
        app.WaitUntil(() => body.GravityScale != 0, 1);
        Assert.Equal(1.5f, body.GravityScale);
    }

    [Fact]
    public void A_spring_tile_throws_the_player_up_half_as_hard_again()
    {
        using var app = Open(TileClimb.SceneName, 1, isMain: false);
        var manager = app.Find<TileClimbGame>();
        foreach (var node in manager.Node.Children.Concat(manager.Parent.Children).Where(node => node.Active).ToList())
            node.Active = false;
        var tile = Place(manager.Node.Children[0], "3", Scenes.Find("PlatForm")!.Position + new Vector3(0, 3, 0));
        var player = manager.Player;
        player.Node.Position = tile.Position + new Vector3(0, 0.8f, 0);
        player.Body.Velocity = new(0, -5);
        app.WaitUntil(() => player.Body.Velocity.Y > 0, 1);
        // The impulse of 10 times 1.5 gives 15, divided by the mass to get a speed. The tolerance
        // covers the gravity of a frame, about 0.26 at 9.81 × 1.6 and 60 frames a second.
        Assert.Equal(10 * 1.5f / player.Body.Mass, player.Body.Velocity.Y, 0.5f);
    }

    [Fact]
    public void An_enemy_stops_the_player_and_drops_it_at_three_times_gravity_through_everything()
    {
        using var app = Open(TileClimb.SceneName, 1, isMain: false);
        var manager = app.Find<TileClimbGame>();
        var player = manager.Player;
        // Laid right on the player, so that they touch without any steering.
        Place(manager, PooledKind.Enemy, "0", player.Node.Position);
        app.Step(2);
        // With its box off, no tile can catch the falling player.
        Assert.Equal((3f, false), (player.Body.GravityScale, player.Box.Enabled));
        Assert.Equal(TileClimbGame.GameState.GameOver, manager.State);
    }

    [Theory]
    [InlineData(1183666781)]
    [InlineData(7)]
    [InlineData(90210)]
    public void Every_tile_that_bounces_lies_within_a_bounce_of_the_one_below_it(long seed)
    {
        const int Laid = 3000;
        using var app = Open(TileClimb.SceneName, 1, isMain: false, seed);
        var manager = app.Find<TileClimbGame>();
        // How far a tile of kind 5 moves up and down from where it was laid.
        var sway = manager.Advance.MovingVertically.Distance;
        // Sorted from the bottom up, so that walking round the list meets the lowest tile each
        // time: once laid again on top, a tile is not due until the others have had their turn.
        var tiles = manager.Node.Children.Where(tile => tile.Active).OrderBy(tile => tile.Position.Y).ToList();
        // Copies kind and height as plain values, since the nodes are used again and change both.
        var laid = tiles.Select(tile => (Kind: int.Parse(tile.Name), tile.Position.Y)).ToList();
        for (var i = 0; i < Laid; i++)
        {
            var lowest = tiles[i % tiles.Count];
            // Giving a tile back to the pool lays it anew at once, with a new name and height, so
            // no frame has to pass between two.
            manager.AddInActiveObjectToPool(lowest, PooledKind.Tile);
            laid.Add((int.Parse(lowest.Name), lowest.Position.Y));
        }

        // Without a broken tile in the run, the skipping below would go untested.
        Assert.Contains(laid, tile => tile.Kind == 1);
        var foothold = laid[0];
        // Broken tiles give no foothold, so they are passed over and the gap adds up: with kinds
        // 0, 1 and 0 at heights 0, 1 and 2, the rise checked is 2, not 1.
        foreach (var tile in laid.Skip(1).Where(tile => tile.Kind != 1))
        {
            // Height grows with the square of the take-off speed, so the spring factor counts
            // twice: 1.5 times the speed carries 2.25 times as high.
            var reach =
                foothold.Kind == 3
                    ? TileClimbGame.BounceReach * ClimbTile.SpringFactor * ClimbTile.SpringFactor
                    : TileClimbGame.BounceReach;
            // Takes the worst moment, the upper tile at the top of its sway and the lower one at
            // the bottom. Two tiles of kind 5 laid 1 apart with a sway of 0.5 count as 2.
            var rise = tile.Y - foothold.Y + (tile.Kind == 5 ? sway : 0) + (foothold.Kind == 5 ? sway : 0);
            Assert.True(rise <= reach, $"A tile of kind {tile.Kind} lies {rise:F2} above the last that bounces.");
            foothold = tile;
        }
    }

    [Fact]
    public void A_trainer_without_a_difficulty_is_asked_for_one_and_the_best_score_only_rises()
    {
        // Difficulty 3 stands for none chosen, which is why starting opens the panel instead of
        // the game.
        using var app = Open(TileClimb.SceneName, 3, isMain: true);
        var manager = app.Find<TileClimbGame>();
        Assert.Equal(TileClimbGame.GameState.Paused, manager.State);
        app.Tap("开始游戏").Wait(0.3f);
        Assert.True(manager.PanelChoose.IsOpen);
        app.Tap("困难").Wait(0.3f);
        Assert.Equal((2, TileClimbGame.GameState.Running), (manager.Difficulty, manager.State));

        Prefs.SetInt(TileClimbGame.HistoryKey, 50);
        // Equal to the stored best, and ended twice: neither a tie nor a second end may change
        // what is stored.
        manager.Score = 50;
        manager.EndGame();
        manager.EndGame();
        Assert.Equal(50, Prefs.GetInt(TileClimbGame.HistoryKey));
        Assert.True(app.Wait(0.3f).Shows("历史最佳：50"));
        var score = manager.Score;
        // While running, a tile at this difficulty would add 3.
        manager.CreateTile();
        Assert.Equal(score, manager.Score);
    }

    [Fact]
    public void A_headset_game_starts_at_once_and_starts_again_four_seconds_after_its_end()
    {
        using var app = Open(TileClimb.VrSceneName, 1, isMain: true);
        var manager = app.Find<TileClimbGame>();
        Assert.Equal(TileClimbGame.GameState.Running, manager.State);
        manager.EndGame();
        app.Wait(3.5f);
        // A restart builds a new manager, so finding the same one means the game has not begun
        // again yet.
        Assert.Same(manager, app.Find<TileClimbGame>());
        // Allows the restart between 3.5 and 4.3 seconds after the end.
        app.WaitUntil(() => app.Find<TileClimbGame>() != manager, 0.8f, "the restart");
        Assert.Equal(TileClimbGame.GameState.Running, app.Wait(0.3f).Find<TileClimbGame>().State);
    }

    [Fact]
    public void Left_beats_right_the_view_wraps_and_shots_come_a_quarter_second_apart_while_the_pool_lasts()
    {
        using var app = Open(TileClimb.SceneName, 1, isMain: false);
        var manager = app.Find<TileClimbGame>();
        var player = manager.Player;
        app.Set(Key.Right, true).Set(Key.Left, true).Step();
        // IsLeftRight is true for left, and IsOnClick while a direction is held.
        Assert.True(player.IsLeftRight && player.IsOnClick);
        // Right has been held all along, so it takes over as soon as left is let go.
        app.Set(Key.Left, false).Step();
        Assert.False(player.IsLeftRight);
        app.Set(Key.Right, false).Step();
        Assert.False(player.IsOnClick);

        var height = player.Node.Position.Y;
        // A frame's move of 0.15 from 0.05 inside the border ends 0.1 beyond it, which must bring
        // the player to the other side.
        player.Node.Position = new(player.LeftBorder + 0.05f, height, 0);
        app.Set(Key.A, true).Step().Set(Key.A, false);
        Assert.Equal(player.RightBorder, player.Node.Position.X, 0.01f);
        // A held direction moves the player a tenth of its speed of 1.5 a frame.
        player.Node.Position = new(0, height, 0);
        app.Set(Key.Right, true).Step().Set(Key.Right, false);
        Assert.Equal(0.15f, player.Node.Position.X, 0.01f);

        var shots = manager.Pool(PooledKind.Bullet).Count;
        player.Fire();
        var fired = Time.Elapsed;
        app.Wait(0.1f);
        player.Fire();
        // The second call came after 0.1 seconds and was refused, so only one shot has left the
        // pool.
        Assert.Equal(shots - 1, manager.Pool(PooledKind.Bullet).Count);
        // Taking a shot removes it from the pool, and switching it off does not put it back, so
        // the loop ends with the pool empty.
        while (manager.Pool(PooledKind.Bullet).Count > 0)
            manager.GetInactiveObject(PooledKind.Bullet)!.Active = false;
        app.WaitUntil(() => Time.Elapsed - fired > 0.23f, 1);
        // IsFire means ready to fire. It must turn true between 0.23 and 0.27 seconds after the
        // shot.
        Assert.False(player.IsFire);
        app.WaitUntil(() => Time.Elapsed - fired > 0.27f, 1);
        Assert.True(player.IsFire);
        player.Fire();
        // With no shot left to take, the call must not start a new wait.
        Assert.True(player.IsFire);
    }

    [Fact]
    public void A_rising_shot_takes_an_enemy_for_ten_but_a_falling_one_does_not()
    {
        using var app = Open(TileClimb.SceneName, 1, isMain: false);
        var manager = app.Find<TileClimbGame>();
        // Far above the tiles in play, where nothing else gets in the way of the shot.
        var enemy = Place(manager, PooledKind.Enemy, "0", new(0, 200, 0));
        var score = manager.Score;
        var shot = Shoot(manager, new(0, 199.2f, 0));
        // Thrown up by an impulse of 12 on a body of mass 1: 12 a second, less a frame of gravity.
        app.Step();
        Assert.Equal(12, shot.Require<Body2D>().Velocity.Y, 0.5f);
        app.Step(2);
        Assert.False(enemy.Active || shot.Active);
        Assert.Equal(score + 10, manager.Score);

        enemy = Place(manager, PooledKind.Enemy, "1", new(0, 300, 0));
        shot = Shoot(manager, new(0, 301, 0));
        // Overrides the upward throw the shot gets when it leaves the pool.
        shot.Require<Body2D>().Velocity = new(0, -3);
        app.Step(3);
        Assert.True(enemy.Active);
        Assert.Equal(score + 10, manager.Score);
    }

    [Fact]
    public void A_power_up_carries_the_player_up_untouchable_for_its_time_and_shows_again_when_laid_anew()
    {
        using var app = Open(TileClimb.SceneName, 1, isMain: false);
        var manager = app.Find<TileClimbGame>();
        var player = manager.Player;
        var at = player.Node.Position;
        var item = Place(manager, PooledKind.Item, "0", at);
        var power = item.Require<PowerUp>();
        app.Step(2);
        Assert.True(power.IsFlying);
        // A kinematic body without a box is neither pulled down by gravity nor stopped by tiles or
        // enemies.
        Assert.Equal((BodyKind.Kinematic, false), (player.Body.Kind, player.Box.Enabled));
        var height = player.Node.Position.Y;
        app.Wait(0.5f);
        // At 12 a second, half a second makes 6. The tolerance is little more than a frame's 0.2.
        Assert.Equal(height + 12 * 0.5f, player.Node.Position.Y, 0.25f);
        // This reaches about PowerTime + 0.3 seconds after the pick-up with the flight still on;
        // the next wait ends at PowerTime + 0.7, when it must be over.
        app.Wait(power.PowerTime[0] - 0.2f);
        Assert.True(player.Node.Position.Y > at.Y + 12 * power.PowerTime[0]);
        Assert.True(power.IsFlying);
        app.Wait(0.4f);
        Assert.Equal((BodyKind.Dynamic, true, false), (player.Body.Kind, player.Box.Enabled, power.IsFlying));

        manager.AddInActiveObjectToPool(item, PooledKind.Item);
        // The pool may hand out other items first, so it is drawn from until this one comes or
        // nothing is left.
        while (manager.GetInactiveObject(PooledKind.Item) is { } next && next != item) { }
        item.Name = "1";
        // Far from the player, so that the item is not picked up again at once.
        item.Position = new(100, 500, 0);
        item.Active = true;
        // A pick-up hides the item, so laying it again has to switch its picture back on.
        Assert.True(power.Renderer.Enabled);
        Assert.Equal(1, power.ItemType);
    }

    /// <summary>The scene at a difficulty: its menu, or as after "再玩一次", playing at once.</summary>
    private static TestApp Open(string scene, int difficulty, bool isMain, long seed = 1)
    {
        var app = new TestApp(new() { Seed = seed }).Arrive();
        app.OpenDirectly(scene, () => TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty).Wait(0.3f);
        if (isMain)
            return app;
        var menu = app.Find<TileClimbGame>();
        // Waiting for another manager to be found ensures that the caller does not get the one
        // about to go.
        menu.LoadScene(false);
        return app.WaitUntil(() => app.Find<TileClimbGame>() != menu, 5, "the restart").Wait(0.3f);
    }

    /// <summary>Takes an object from its pool and lays it, as the manager would.</summary>
    private static Node Place(TileClimbGame manager, PooledKind type, string kind, Vector3 at)
    {
        // The pool gives null once it is empty, so a test may only lay what is still in it.
        var node = manager.GetInactiveObject(type)!;
        (node.Name, node.Position) = (kind, at);
        node.Active = true;
        return node;
    }

    /// <summary>
    /// For a tile the test already holds: the pool is not touched.
    /// </summary>
    private static Node Place(Node tile, string kind, Vector3 at)
    {
        (tile.Name, tile.Position) = (kind, at);
        tile.Active = true;
        return tile;
    }

    /// <summary>
    /// Taking a shot from the pool is enough to launch it from the spawn point, so the point is
    /// moved first. This goes round player.Fire and its quarter-second wait.
    /// </summary>
    private static Node Shoot(TileClimbGame manager, Vector3 from)
    {
        manager.BulletSpawnPoint.Position = from;
        return manager.GetInactiveObject(PooledKind.Bullet)!;
    }
}
