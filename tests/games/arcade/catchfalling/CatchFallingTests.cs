/*
 * Drives the falling-items game through a whole TestApp, by taps, held fingers and waits, and
 * reads the results from the game, its nodes and the store. Started opens a scene and taps the
 * start button, and the game it returns is the one that a test then watches. DropOnCatcher turns
 * whatever has spawned into the item a test needs and lets the game's own fall and catch do the
 * rest. Falling supplies the live items to both the helper and the tests. Values in Prefs that a
 * game should start with are set before Started.
 */
namespace Lumora.Games.Arcade.CatchFalling;

public sealed class CatchFallingTests
{
    private static CatchFallingGame Started(TestApp app, string scene = "CatchFalling")
    {
        app.Arrive().OpenDirectly(scene).Tap("开始游戏");
        return app.Find<CatchFallingGame>();
    }

    private static Node CatcherNode(TestApp app) => app.Find<Catcher>().Node;

    /// <summary>Puts an item of the theme just over the catcher.</summary>
    private static void DropOnCatcher(TestApp app, string name)
    {
        // The wait makes sure that First below has an item to return, as it throws on an empty
        // sequence.
        app.WaitUntil(() => Falling().Any(item => item.Position.Y > 0), 5);
        var item = Falling().First(item => item.Position.Y > 0);
        item.Name = name;
        // What spawned is random, so name and tag are both overwritten: the tag marks the item as
        // good or bad, the name carries its points. A name other than "Bomb" makes a good item.
        item.Tag = name == "Bomb" ? CatchItem.BadTag : CatchItem.GoodTag;
        // The item is set 0.9 above the catching line, straight over the catcher. At 0.05 a
        // physics step it needs 18 steps to reach the line, which the wait below has to cover.
        item.Position = new(CatcherNode(app).Position.X, Catcher.Line + 0.9f, 0);
        app.Wait(0.5f);
    }

    /// <summary>
    /// The query runs anew at each enumeration, so callers see the items of that moment. Doomed
    /// ones are left out, or a helper could pick an item that is already on its way out.
    /// </summary>
    private static IEnumerable<Node> Falling() =>
        Scenes.FindTagged(CatchItem.GoodTag).Concat(Scenes.FindTagged(CatchItem.BadTag)).Where(item => !item.IsDoomed);

    /// <summary>
    /// The points come from the digit in the name: "Cake5" gives 5, and "Apple", with no 5, gives
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("Apple", 1)]
    [InlineData("Cake5", 5)]
    public void A_good_item_caught_scores_by_its_name(string name, int points)
    {
        using var app = new TestApp();
        var game = Started(app);
        DropOnCatcher(app, name);
        Assert.Equal(points, game.Score);
        Assert.False(game.IsOver);
    }

    /// <summary>
    /// The score of 0 counts as a multiple of 5, so the first spawns already shorten the interval:
    /// 2.5 to 2.4 at once, then 2.3 at 2.4 s. With the score at 5 the spawn at about 4.7 s brings
    /// 2.2, and with 6 the one at about 6.9 s changes nothing.
    /// </summary>
    [Fact]
    public void Every_spawn_at_a_score_of_a_multiple_of_5_brings_the_next_a_tenth_of_a_second_sooner()
    {
        using var app = new TestApp();
        var game = Started(app);
        // The first comes at once, from 2.5 s; the next 2.4 s later.
        Assert.Equal(2.4f, game.Speed, 0.001f);
        // Ends 0.05 s before the second spawn is due; the next wait of 0.1 s carries the clock
        // just past it.
        app.Wait(2.35f);
        Assert.Equal(2.4f, game.Speed, 0.001f);
        app.Wait(0.1f);
        Assert.Equal(2.3f, game.Speed, 0.001f);

        // Out of the way, so that nothing is caught and the score stays as set.
        CatcherNode(app).Position += new Vector3(100, 0, 0);
        game.Score = 5;
        Watch(2.3f);
        Assert.Equal(2.2f, game.Speed, 0.001f);
        game.Score = 6;
        Watch(2.2f);
        Assert.Equal(2.2f, game.Speed, 0.001f);

        // Each item appears at the top, 5.5 up, within 4.8 of the middle.
        void Watch(float seconds)
        {
            // Items already falling count as seen, so the checks meet just the new ones. Add
            // returns true the first time alone, which limits each item to one check, in the frame
            // it is first found.
            var seen = Falling().ToHashSet();
            for (var left = seconds; left > 0; left -= Time.UnscaledDeltaTime)
            {
                foreach (var item in Falling().Where(seen.Add))
                {
                    // The 0.2 leaves room for the few physics steps an item may have fallen before
                    // it is looked at.
                    Assert.InRange(item.Position.Y, 5.5f - 0.2f, 5.5f);
                    Assert.InRange(item.Position.X, -4.8f, 4.8f);
                }
                app.Step();
            }
        }
    }

    [Fact]
    public void A_bad_item_caught_ends_the_game_and_keeps_the_best()
    {
        using var app = new TestApp();
        // Stored before the game starts, so that the 5 points of the cake beat an existing best of
        // 3.
        Prefs.SetInt("CatchFallingHistory", 3);
        var game = Started(app);
        DropOnCatcher(app, "Cake5");
        app.Wait(0.1f);
        DropOnCatcher(app, "Bomb");
        Assert.True(game.IsOver);
        app.WaitForText("历史最佳：5");
        Assert.Equal(5, Prefs.GetInt("CatchFallingHistory"));
    }

    [Fact]
    public void Eight_good_items_missed_end_the_game()
    {
        using var app = new TestApp();
        var game = Started(app);
        // The game must still run before each of the eight decrements, so ending at the seventh
        // would fail too. No frame is stepped in between: lowering the count must end the game by
        // itself.
        for (var missed = 0; missed < 8; missed++)
        {
            Assert.False(game.IsOver);
            game.LostFood--;
        }
        Assert.True(game.IsOver);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void A_good_item_that_falls_past_the_bottom_costs_a_life()
    {
        using var app = new TestApp();
        var game = Started(app);
        // Relies on the first item coming at once after the start; otherwise First would throw.
        var item = Falling().First();
        // The item may have spawned as a bad one, and this test is about losing a good one.
        item.Tag = CatchItem.GoodTag;
        // Aside of the catcher, falling 0.05 a physics step, and gone once at 4.5 down.
        item.Position = new(4.8f, -3, 0);
        app.Wait(0.5f);
        // The fall is the number of physics steps in half a second times 0.05. With a step of 0.02
        // s, say, that is 25 steps or 1.25, down to -4.25, which is still above the limit of -4.5,
        // so no life is lost yet.
        Assert.Equal(-3 - 0.05f * 0.5f / Time.PhysicsStep, item.Position.Y, 3);
        Assert.Equal(8, game.LostFood);
        app.Wait(0.5f);
        Assert.False(item.IsAlive);
        // The position can still be read after the removal. It lies within one 0.05 step below the
        // limit, which shows that the item went at the first step past it.
        Assert.InRange(item.Position.Y, -4.55f, -4.5f);
        Assert.Equal(7, game.LostFood);
    }

    [Fact]
    public void The_catcher_follows_a_finger_on_empty_ground_only()
    {
        using var app = new TestApp();
        Started(app);
        var catcher = CatcherNode(app);
        // On the catcher itself nothing moves.
        app.Press(app.ToScreen(catcher.Position2D + new Vector2(0.3f, 0))).Step(10);
        Assert.Equal(0, catcher.Position.X, 3);
        // The first finger has to be lifted, since a new press decides whether the ground is
        // empty. The target at 3 is too far to be reached in these frames, so the distance
        // measures the speed.
        app.Release().Press(app.ToScreen(new Vector2(3, -4))).Step(10).Release();
        // A tenth of a unit a frame, for the ten frames and the press's own.
        Assert.InRange(catcher.Position.X, 0.95f, 11.05f * 0.1f);
        // The finger is down at -4, yet the height stays: the catcher follows sideways alone.
        Assert.Equal(-2.6f, catcher.Position.Y, 3);
    }

    [Fact]
    public void The_settings_pause_the_fall_and_the_spawning()
    {
        using var app = new TestApp();
        var game = Started(app);
        app.Tap("Settings").Wait(0.2f);
        Assert.True(game.IsPause);
        // ToArray fixes the heights now. Left as a lazy query, they would be read again after the
        // wait and would equal themselves.
        var heights = Scenes
            .FindTagged(CatchItem.GoodTag)
            .Concat(Scenes.FindTagged(CatchItem.BadTag))
            .Select(item => item.Position.Y)
            .ToArray();
        // Longer than the longest interval of 2.5 s, so a spawn would fall due if the pause did
        // not hold it back.
        app.Wait(3);
        var after = Scenes
            .FindTagged(CatchItem.GoodTag)
            .Concat(Scenes.FindTagged(CatchItem.BadTag))
            .Select(item => item.Position.Y);
        // Comparing whole sequences also compares their lengths, so a new item fails this as well
        // as a moved one.
        Assert.Equal(heights, after);
        app.Tap("继续").Step();
        Assert.False(game.IsPause);
    }

    [Theory]
    [InlineData("MagicalAdventurer", 0f, 0f, 1f)]
    [InlineData("RescueOperation", 0f, 1f, 0f)]
    public void The_filter_scenes_tint_items_and_catcher_red_or_the_other_colour(
        string scene,
        float r,
        float g,
        float b
    )
    {
        using var app = new TestApp();
        Started(app, scene);
        app.Wait(6);
        Color[] allowed = [Color.Red, new(r, g, b)];
        // The catcher is appended, so there is at least one colour to check even if no item is
        // falling.
        var renderers = Scenes
            .FindTagged(CatchItem.GoodTag)
            .Concat(Scenes.FindTagged(CatchItem.BadTag))
            .Append(CatcherNode(app))
            .Select(node => node.Get<SpriteRenderer>()!.Color);
        Assert.All(renderers, colour => Assert.Contains(colour, allowed));
    }

    [Fact]
    public void No_item_but_the_five_point_ones_has_a_five_in_its_name()
    {
        foreach (var theme in new[] { CatchTheme.Orchard, CatchTheme.Magic, CatchTheme.Rescue })
        {
            // Points are read from the name, so a second item with a 5 would score five by
            // accident. Single fails on none as well as on two.
            Assert.Single(theme.Items, item => item.Name.Contains('5', StringComparison.Ordinal));
            Assert.Contains(theme.Items, item => !item.IsGood);
        }
    }
}
