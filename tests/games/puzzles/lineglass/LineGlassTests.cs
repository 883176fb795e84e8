/*
 * Tests the ink puzzle at three depths: the stored levels through InkProof, single rules on a bare
 * level in a Bench, and winning, failing and moving on in a TestApp. Open supplies the bare level,
 * which tests alter with the one feature they need. Letting go of a stroke is what starts the
 * water and the physics, so most Bench tests draw first and then step time. In the app tests
 * CurrentLevel must be set before the level scene opens, since it picks the level. Prefs hold each
 * level's stars, with -1 for locked.
 */
using Lumora.Levels;
using Lumora.Levels.Puzzles.LineGlass;

namespace Lumora.Games.Puzzles.LineGlass;

public sealed class LineGlassTests
{
    [Fact]
    public void Every_level_is_won_with_three_stars_by_its_hint_drawn_as_the_stroke()
    {
        var levels = LevelFile.Read<InkLevel>(new DeclaredGame(new LineGlass()).ReadFile(LineGlass.LevelsFile));
        Assert.Equal(200, levels.Length);
        var outcomes = new InkProof.Outcome[levels.Length];
        // Each run writes only its own slot, so the parallel loop needs no lock; the asserts wait
        // until all the runs are done.
        Parallel.For(0, levels.Length, index => outcomes[index] = InkProof.Play(levels[index], levels[index].Hint));
        Assert.All(
            Enumerable.Range(0, levels.Length),
            index =>
            {
                Assert.True(outcomes[index].Won, $"level {index + 1}");
                Assert.Equal(3, outcomes[index].Stars);
                // Five units use a quarter of the ink, the limit for three stars.
                Assert.InRange(InkProof.Length(levels[index].Hint), 0, 5);
            }
        );
        // Makes sure that the proof above has covered hot plates and loose walls at all.
        Assert.Contains(levels, level => level.Hot.Length > 0);
        Assert.Contains(levels, level => level.Walls.Length > 0);
    }

    /// <summary>
    /// Ink left is 1 - length / 20: 5.2 units leave 0.74, just under three quarters, so the third
    /// star is gone, and 16 leave 0.2, under the last quarter, so none remain.
    /// </summary>
    [Theory]
    // a stroke of this length: the ink left and the stars
    [InlineData(4.9f, 0.755f, 3)]
    [InlineData(5.2f, 0.74f, 2)]
    [InlineData(14.8f, 0.26f, 1)]
    [InlineData(16, 0.2f, 0)]
    public void Ink_runs_out_over_twenty_units_and_takes_a_star_at_each_quarter(float length, float ink, int stars)
    {
        using var bench = new Bench(Open());
        bench.Draw(Zigzag(length));
        // The tolerance of 0.005 ink equals a tenth of a unit of stroke.
        Assert.Equal(ink, bench.Game.Ink, 0.005f);
        Assert.Equal(stars, bench.Game.StarCount);
    }

    [Fact]
    public void A_stroke_neither_starts_on_an_obstacle_nor_crosses_one_a_still_pointer_adds_nothing_and_no_water_flows_meanwhile()
    {
        using var bench = new Bench(Open() with { Obstacles = [new(new(0, 0), new(1, 1))] });
        // The button stays down from here to the end of the test, so all the moves below belong to
        // one attempt at a stroke.
        bench.Press(new(0, 0));
        bench.MoveTo(new(0.2f, 0.2f));
        Assert.Empty(bench.Game.PointList);

        // Off the block, then across it: the first segment is tested like any other.
        bench.MoveTo(new(-1, 0));
        bench.MoveTo(new(1, 0));
        // The point at (-1, 0) was taken, but the segment from there to (1, 0) would cut through
        // the block and is refused.
        Assert.Single(bench.Game.PointList);
        bench.MoveTo(new(-1, 1));
        bench.MoveTo(new(-1, 1));
        bench.MoveTo(new(1, 1));
        // Going over the top at y 1 clears the block and adds two points, while the repeated move
        // adds none. Three points make the two segments counted below.
        Assert.Equal(3, bench.Game.PointList.Count);
        Assert.Equal(1, bench.Game.PointList[^1].X, 0.01f);
        Assert.Equal(2, bench.Game.View.Stroke.Node.Children.Count);
        // Nothing pours while the stroke is being drawn.
        bench.Runtime.StepSeconds(0.5f);
        Assert.Equal(0, bench.Game.View.Tap.Poured);
    }

    [Fact]
    public void The_let_go_stroke_falls_as_one_heavy_body_and_frees_the_glass_and_walls()
    {
        using var bench = new Bench(Open() with { Walls = [new(new(3, -3), new(0.3f, 2))] });
        // Draw ends with the release, which turns the stroke into a body and sets the others
        // loose.
        bench.Draw([new(-2, 2), new(-1, 2.5f), new(0, 2)]);
        var body = bench.Game.View.Stroke.Node.Get<Body2D>()!;
        Assert.Equal((300, BodyKind.Dynamic), (body.Mass, body.Kind));
        Assert.Equal(BodyKind.Dynamic, bench.Game.View.GlassBody.Kind);
        Assert.All(bench.Game.View.Walls, wall => Assert.Equal(BodyKind.Dynamic, wall.Kind));
        bench.Runtime.StepSeconds(1);
        Assert.True(bench.Game.View.Stroke.Node.Position.Y < -4);
        // After the release no further stroke can be drawn.
        Assert.False(bench.Game.CanDraw);
    }

    [Fact]
    public void A_drop_counts_once_however_often_it_enters_the_glass()
    {
        // Five drops are needed, so the one counted here cannot win the level in the middle of the
        // test.
        using var bench = new Bench(Open() with { NeedWater = 5 });
        bench.Draw([new(-5, 4), new(-4.5f, 4)]);
        bench.Runtime.StepSeconds(0.3f);
        var drop = Scenes.AllNodes().First(node => node.Name == LineGlassWater.Name);
        // The spout is more than nine units to the left of the glass, so the count comes from the
        // drop placed by hand and not from the stream.
        var inside = bench.Game.View.Glass.Node.Position2D;
        // In, out above the glass, and in again; the time after each move lets the physics notice
        // it.
        foreach (var place in new[] { inside, inside + new Vector2(0, 3), inside })
        {
            drop.Require<Body2D>().Position = place;
            bench.Runtime.StepSeconds(0.1f);
        }
        Assert.Equal(1, bench.Game.View.Glass.WaterInGlass);
    }

    [Fact]
    public void A_drop_that_falls_into_the_glass_keeps_a_quarter_of_its_speed()
    {
        using var bench = new Bench(Open() with { NeedWater = 5 });
        bench.Draw([new(-5, 4), new(-4.5f, 4)]);
        bench.Runtime.StepSeconds(0.3f);
        var body = Scenes.AllNodes().First(node => node.Name == LineGlassWater.Name).Require<Body2D>();
        (body.GravityScale, body.Drag) = (0, 0);
        // With gravity and drag off, only the glass can change the speed, so -4 must become
        // exactly a quarter, -1.
        body.Position = bench.Game.View.Glass.Node.Position2D;
        body.Velocity = new(0, -4);
        bench.Runtime.StepSeconds(0.05f);
        Assert.Equal(1, bench.Game.View.Glass.WaterInGlass);
        Assert.Equal(-1, body.Velocity.Y, 0.05f);
    }

    [Fact]
    public void A_drop_on_a_hot_plate_turns_to_grey_steam_and_rises()
    {
        // The plate is centred under the spout at x -4.8, so the drops fall onto it; the stroke is
        // drawn far to the right, out of their way.
        using var bench = new Bench(Open() with { Hot = [new(new(-4.8f, 1), new(3, 0.3f))] });
        bench.Draw([new(0, 4), new(0.5f, 4)]);
        var sizes = new Dictionary<Node, float>();
        for (var frame = 0; frame < 60; frame++)
        {
            // TryAdd keeps the size at which a drop was first seen and ignores later frames, when
            // steam has already shrunk.
            foreach (var water in Scenes.AllNodes().Where(node => node.Name == LineGlassWater.Name))
                sizes.TryAdd(water, water.LocalScale.X);
            bench.Runtime.Step();
        }
        var steam = Scenes
            .AllNodes()
            .Where(node => node.Name == LineGlassWater.Name)
            .Select(node => node.Require<SpriteRenderer>())
            .First(drop => drop.Color != Color.White);
        Assert.Equal(new Color(0.4f, 0.4f, 0.4f, 1), steam.Color);
        Assert.True(steam.Node.Require<Body2D>().Velocity.Y > 0);

        // Each step takes a hundredth of the size it had as a drop.
        var before = steam.Node.LocalScale.X;
        bench.Runtime.Step();
        // The shrinking is linear: first size divided by the loss in one step gives 100, however
        // small the steam has become by now.
        Assert.Equal(100, sizes[steam.Node] / (before - steam.Node.LocalScale.X), 0.1f);
    }

    [Fact]
    public void A_glass_filled_after_the_check_wins_and_is_not_torn_away_by_the_reload()
    {
        using var app = new TestApp().Arrive();
        LineGlassRun.Current.CurrentLevel = 5;
        app.OpenDirectly(LineGlass.LevelScene);
        var game = app.Find<LineGlassGameManager>();
        // A stroke of 0.6 units leaves 0.97 of the ink, so the late win below still earns three
        // stars.
        LineGlassPlay.Draw(app, [new(-5, 4.1f), new(-4.4f, 4.1f)]);
        // The check comes 8 s after the release.
        var released = Time.Elapsed;
        app.WaitUntil(() => game.HasFailed, 9, "the check");
        Assert.Equal(8, Time.Elapsed - released, 0.05f);
        // The failure has already set a reload going. Three seconds are enough for it to happen,
        // so finding the same manager afterwards shows that the win called it off.
        game.Win();
        app.Wait(3);
        Assert.Same(game, app.Find<LineGlassGameManager>());
        Assert.True(app.Shows("过关啦！"));
        // The win stores its stars, opens level 6 by writing 0 and makes it the current one.
        Assert.Equal(
            (3, 0, 6),
            (Prefs.GetInt("InkGlassStar5"), Prefs.GetInt("InkGlassStar6"), LineGlassRun.Current.CurrentLevel)
        );
    }

    [Fact]
    public void After_the_last_level_next_leads_to_the_list_and_reload_plays_the_last_again()
    {
        using var app = new TestApp().Arrive();
        Prefs.SetInt("InkGlassStar200", 3);
        LineGlassRun.Current.CurrentLevel = 200;
        app.OpenDirectly(LineGlass.LevelScene);
        app.Find<LineGlassGameManager>().Win();
        // No level follows, so the current level becomes -1; the level scene opened with that
        // value plays level 200, as the replay below shows.
        Assert.Equal((-1, 3), (LineGlassRun.Current.CurrentLevel, Prefs.GetInt("InkGlassStar200")));
        app.Wait(2).TapTo("再玩一次", LineGlass.LevelScene).Wait(0.5f);
        Assert.True(app.Shows("200"));
        app.Find<LineGlassGameManager>().Win();
        app.Wait(2).TapTo("下一关", LineGlass.MainScene);
    }

    [Fact]
    public void A_first_start_locks_every_level_but_the_first_and_a_poorer_win_replaces_a_better_one()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(LineGlass.MainScene);
        // The list writes -1 for locked levels but nothing for the first, whose missing entry
        // counts as open.
        Assert.False(Prefs.Has("InkGlassStar1"));
        Assert.Equal(-1, Prefs.GetInt("InkGlassStar2"));
        Prefs.SetInt("InkGlassStar1", 3);
        LineGlassRun.Current.CurrentLevel = 1;
        app.OpenDirectly(LineGlass.LevelScene);
        var game = app.Find<LineGlassGameManager>();
        // Sixteen units leave 0.2 of the ink and so no stars. The win then overwrites the stored 3
        // with 0 and lifts level 2 from -1 to 0.
        LineGlassPlay.Draw(app, Zigzag(16));
        game.Win();
        Assert.Equal((0, 0), (Prefs.GetInt("InkGlassStar1"), Prefs.GetInt("InkGlassStar2")));
    }

    /// <summary>Nothing in the way but the floor, with the glass far to the right.</summary>
    private static InkLevel Open() =>
        new()
        {
            Spout = new(-4.8f, 3.9f),
            MaxWater = 10,
            Glass = new(4.5f, InkLevelView.FloorTop),
            NeedWater = 10,
            Hint = [],
        };

    /// <summary>A stroke of the given length in the open air, back and forth in four-unit runs.</summary>
    private static Vector2[] Zigzag(float length)
    {
        // Runs go right and left by turns with half-unit drops between them, which count towards
        // the length. For 4.9 that is 4 right, 0.5 down and 0.4 left; the last piece takes
        // whatever is left over.
        List<Vector2> points = [new(-2, 3)];
        for (var row = 0; length > 0; row++)
        {
            var run = MathF.Min(length, 4);
            points.Add(points[^1] + new Vector2(row % 2 == 0 ? run : -run, 0));
            length -= run;
            if (length > 0)
            {
                var down = MathF.Min(length, 0.5f);
                points.Add(points[^1] + new Vector2(0, -down));
                length -= down;
            }
        }
        return [.. points];
    }

    /// <summary>A level with its controls in a runtime without a window, drawn on through the pointer.</summary>
    private sealed class Bench : IDisposable
    {
        private readonly Camera _camera;

        public Bench(InkLevel level)
        {
            // The Runtime property's initialiser has run before this body, so the camera and the
            // active scene belong to that runtime.
            _camera = Camera.Flat();
            Game = LineGlassLevelScene.BuildLevel(Scenes.Active, level, 1);
            Runtime.Step();
        }

        public Runtime Runtime { get; } = new();
        public LineGlassGameManager Game { get; }

        public void MoveTo(Vector2 point)
        {
            // One frame per move lets the game see each point by itself; several moves in one
            // frame would leave only the last.
            Runtime.InputFeed.MovePointer(_camera.WorldToScreen(point.WithZ(0)).XY);
            Runtime.Step();
        }

        public void Press(Vector2 point)
        {
            // The pointer has to arrive before the button goes down, or the stroke would begin at
            // its former place.
            MoveTo(point);
            Runtime.InputFeed.SetKey(Key.MouseLeft, true);
            Runtime.Step();
        }

        public void Draw(IReadOnlyList<Vector2> stroke)
        {
            var points = InkProof.Densified(stroke);
            Press(points[0]);
            foreach (var point in points.Skip(1))
                MoveTo(point);
            Runtime.InputFeed.SetKey(Key.MouseLeft, false);
            // The release only takes effect in a frame, so this one lets the stroke go before Draw
            // returns.
            Runtime.Step();
        }

        public void Dispose() => Runtime.Dispose();
    }
}
