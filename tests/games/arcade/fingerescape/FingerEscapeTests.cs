/*
 * Plays the finger-escape game inside a simulated app and checks its rules: gliding, spawning,
 * fading, scoring, levels, gates, skins and the end of a game. All tests but the one for tints
 * start through Playing, which leaves the game running and the pointer on the character. They then
 * call the game's own methods to put keys, enemies or bars where they want them, and step frames
 * until the rule shows. Waits are chosen just short of and just past a time limit, and random
 * choices are repeated until their range shows. A new thing needs 1.2 s of fade-in before it can
 * touch anything, so tests that need a contact wait 1.3 s first.
 */
namespace Lumora.Games.Arcade.FingerEscape;

public sealed class FingerEscapeTests
{
    /// <summary>
    /// Opens the scene without its course, presses start and returns the running game. Callers rely
    /// on the character standing still afterwards, so that positions read from it stay valid until
    /// they move the pointer themselves.
    /// </summary>
    private static FingerEscapeGame Playing(TestApp app, string scene = EscapeSkin.PlainScene)
    {
        app.Arrive().OpenDirectly(scene);
        var game = app.Find<FingerEscapeGame>();
        app.Tap("开始游戏");
        Assert.Equal(GameState.Playing, game.CurrentState);
        // The pointer comes to rest on the character, which then stays.
        app.MoveTo(app.ToScreen(game.Player.Position2D)).Step();
        return game;
    }

    /// <summary>
    /// The node must carry a Character; on one without it the null passes through here and the
    /// caller's next member access throws.
    /// </summary>
    private static Character Actor(Node node) => node.Get<Character>()!;

    [Fact]
    public void The_character_glides_after_the_pointer_rests_near_it_and_stays_in_the_field()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var start = game.Player.Position2D;
        // Half a second at 5 units a second would cover 2.5 units, so an unmoved character shows
        // the zone of rest and not a slow start.
        app.MoveTo(app.ToScreen(start + new Vector2(0.15f, 0))).Step(30);
        Assert.Equal(start, game.Player.Position2D);
        // A finger a quarter of a unit away is past the two tenths of rest, until a frame's glide brings it within.
        app.MoveTo(app.ToScreen(start + new Vector2(0, 0.25f))).Step(30);
        // One frame at 5 units a second is 0.083, which cuts the distance from 0.25 to 0.167,
        // inside the 0.2 of rest; so exactly one frame's glide is expected after 30 frames.
        Assert.Equal(5f / 60, game.Player.Position.Y - start.Y, 3);
        start = game.Player.Position2D;
        app.MoveTo(app.ToScreen(start + new Vector2(4, 0))).Step(11);
        // MoveTo takes a frame of its own, so 11 steps make 12 frames: 12 x 5 / 60 = 1 unit, with
        // the pointer 4 away and the glide still under way.
        Assert.Equal(5f * 12 / 60, Vector2.Distance(start, game.Player.Position2D), 2);
        var corner = game.HalfView;
        // The last pixel lies in the upper right corner, and three seconds allow 15 units of
        // travel. The upper bounds below then prove that the field's edge holds the character, the
        // lower ones that it gets there.
        app.MoveTo(new Vector2(Display.Size.X - 1, Display.Size.Y - 1)).Step(180);
        Assert.InRange(game.Player.Position.X, corner.X - 0.3f, corner.X);
        Assert.InRange(game.Player.Position.Y, corner.Y - 0.3f, corner.Y);
    }

    [Fact]
    public void New_things_keep_eight_tenths_of_an_enemy_off_the_edges()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // The chaser's picture sets the margin.
        var chaser = game.InitEnemy(Scenes.Active.Add("Probe"), index: 0);
        // The margin is taken from the picture's height and applied on both axes, so the limits
        // for x and y differ only by the half view.
        var margin = 0.8f * chaser.Require<SpriteRenderer>().Sprite!.Size.Y;
        var points = Enumerable.Range(0, 300).Select(_ => game.GetRandomPosition()).ToList();
        var (w, h) = (game.HalfView.X - margin, game.HalfView.Y - margin);
        Assert.All(points, point => Assert.True(MathF.Abs(point.X) <= w && MathF.Abs(point.Y) <= h, $"At {point}"));
        // The widest of the 300 draws must come within a quarter of a margin of the limit. Without
        // this, positions bunched in the middle would pass the bounds above.
        Assert.True(points.Max(point => MathF.Abs(point.X)) > w - 0.25f * margin);
    }

    [Fact]
    public void Every_twenty_seconds_or_so_the_game_grows_harder_and_a_restart_keeps_the_level()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // Nothing is left on the field that could end the game.
        for (var frame = 0; frame < 20.5f * 60; frame++)
        {
            // The clearing comes before each step, so that whatever the last frame spawned is gone
            // before it can reach the character over these 1230 frames.
            game.RemoveAllEnemy();
            game.RemoveAllObstacle();
            app.Step();
        }
        Assert.Equal(2, game.Level);
        Assert.Equal(5.3f, game.Speed, 4);
        Assert.Equal(2.3f, game.ObstacleSpeed, 4);
        Assert.Equal((18, 6, 31), (game.MaxEnemyCount, game.MaxKeyCount, game.MaxObstacleCount));
        // The wait between enemies starts at 8 s and loses a tenth with the one level gained here.
        Assert.Equal(7.9f, game.EnemyCreateTimer, 4);
        // The wait for the following level is no longer a round 20 s: at level 2 it is 20 + 1.414,
        // about 21.41 s.
        Assert.Equal(20 + MathF.Sqrt(2), game.LevelUpTimer, 4);
        var enemy = game.GetLaunchEnemyPool()!;
        // A launched enemy gets three tenths of the game's speed as it stands when it is taken:
        // 5.3 x 0.3 = 1.59.
        Assert.Equal(5.3f * 0.3f, Actor(enemy).Speed, 4);
        // With an empty field nothing would end the game, so the state is set by hand to bring up
        // the replay button.
        game.ChangeState(GameState.GameOver);
        app.Tap("再玩一次").Step();
        // The level can be compared exactly, since only about half a second of the 21.41 s to the
        // next one has passed.
        Assert.Equal((2, 0, GameState.Playing), (game.Level, game.Score, game.CurrentState));
    }

    /// <summary>
    /// The wait is 8 s less 0.1 s for each level gained, but at least 1 s: 60 gains give 2, 69 give
    /// 1.1 and 70 give exactly 1. After 80 the sum would be 0, and the floor holds it at 1.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(69, 1.1f)]
    [InlineData(70, 1)]
    [InlineData(80, 1)]
    public void Each_level_brings_enemies_a_tenth_of_a_second_sooner_down_to_one_a_second(int levelUps, float interval)
    {
        using var app = new TestApp();
        var game = Playing(app);
        // Some hours of play, one level at a time.
        for (var level = 0; level < levelUps; level++)
            game.LevelUp();
        Assert.Equal(1 + levelUps, game.Level);
        Assert.Equal(interval, game.EnemyCreateTimer, 3);
    }

    [Fact]
    public void An_enemy_fades_in_and_grows_over_1_2_s_and_cannot_hurt_meanwhile()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var enemy = game.GetLaunchEnemyPool()!;
        // The enemy lies right on the character from the start, so the game survives only as long
        // as the collider stays off.
        enemy.Position = game.Player.Position;
        app.Step(60);
        // A second into its 1.2 s fade-in, it shows five sixths of its opacity and of its size.
        var picture = enemy.Get<SpriteRenderer>()!;
        // 60 of the 72 frames of fading give 0.833; the range allows for a frame or two of
        // difference in when the fade began.
        Assert.InRange(picture.Alpha, 0.8f, 0.84f);
        Assert.Equal((picture.Alpha, picture.Alpha), (enemy.LocalScale.X, enemy.LocalScale.Y));
        Assert.False(Actor(enemy).Collider.Enabled);
        Assert.False(Actor(enemy).IsCanMove);
        Assert.Equal(GameState.Playing, game.CurrentState);
        // 80 frames are 1.33 s, past the end of the fade, so the collider is on and the overlap
        // that was harmless before now ends the game.
        app.Step(20);
        Assert.Equal(GameState.GameOver, game.CurrentState);
    }

    /// <summary>
    /// Both halves use the same pooled key maker. The first key is reached by the character, the
    /// second by a bar, and only the first may change the score.
    /// </summary>
    [Fact]
    public void A_key_scores_once_and_one_run_over_by_a_bar_is_lost_without_a_point()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var taken = game.GetKeyPool();
        app.Wait(1.3f);
        app.MoveTo(app.ToScreen(taken.Position2D)).WaitUntil(() => game.Score == 1, 5);
        Assert.Empty(game.Keys);
        var lost = game.GetKeyPool();
        app.Wait(1.3f);
        // Guards the test itself: with the collider still off, the bar would pass over the key and
        // the checks below would fail for the wrong reason.
        Assert.True(lost.Get<Character>()!.Collider.Enabled, "still fading in");
        var bar = game.GetObstaclePool();
        bar.Position = lost.Position;
        // Two steps give the contact time to be found and handled.
        app.Step(2);
        Assert.DoesNotContain(lost, game.Keys);
        Assert.False(lost.Active);
        Assert.Equal(1, game.Score);
    }

    [Fact]
    public void No_more_keys_show_than_the_limit()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // All the calls fall within one frame, with nothing taking a key away, so only the limit
        // of 5 at level 1 can stop the count.
        for (var call = 0; call < 10_000; call++)
            game.CreateKey();
        Assert.Equal(5, game.Keys.Count);
        // Returning one key must free its place: the later calls fill the count up to 5 again and
        // no further.
        game.ReturnKeyPool(game.Keys[0]);
        for (var call = 0; call < 400; call++)
            game.CreateKey();
        Assert.Equal(5, game.Keys.Count);
    }

    /// <summary>
    /// Directions 0 and 1 are gates that enter from the left and the right, with one bar above the
    /// other; 2 and 3 enter from the top and the bottom, with the bars side by side.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_gate_starts_outside_its_edge_with_a_gap_of_the_given_size_and_2_5_chaser_heights_to_spare(
        int direction
    )
    {
        using var app = new TestApp();
        var game = Playing(app);
        var (w, h, l) = (game.HalfView.X, game.HalfView.Y, game.ObstacleLen);
        var character = FingerEscapeArt.Picture("mouse-face", FingerEscapeArt.CharacterSize, Glasses.None).Size;
        // Each bar must be longer than the field is wide, or a gate whose gap lies near one side
        // would leave a second way round at the other.
        Assert.True(l > 2 * w, "a bar must reach across the field");
        var sideways = direction < 2;
        // The gap runs across the way the gate travels, so it is measured in character heights for
        // a sideways gate, up to 6, and in widths for the others, up to 8.
        var (size, most) = sideways ? (character.Y, 6) : (character.X, 8);
        // The first bar keeps 2.5 chaser heights from the edge beyond its outer end.
        var chaser = game.InitEnemy(Scenes.Active.Add("Probe"), index: 0);
        var margin = 2.5f * chaser.Require<SpriteRenderer>().Sprite!.Size.Y;
        var (gaps, rooms) = (new List<float>(), new List<float>());
        for (var draw = 0; draw < 200; draw++)
        {
            var (first, second) = game.GetRandomObstaclePosition(direction);
            // The positions are centres, and half a bar reaches into the space from each side, so
            // one full length comes off. With centres at 6 and -6 and a length of 10, the gap is
            // 2.
            var gap = sideways ? first.Y - second.Y - l : second.X - first.X - l;
            gaps.Add(gap);
            // This is how far the first bar's inner end stands in from the edge of the field,
            // which is the stretch of that bar that shows: measured from the top for a sideways
            // gate, from the left otherwise.
            rooms.Add(sideways ? h - (first.Y - l / 2) : w + (first.X + l / 2));
            Assert.InRange(gap, 2.5f * size - 0.001f, most * size + 0.001f);
            var start = direction switch
            {
                0 => (first.X, -w - 1),
                1 => (first.X, w + 1),
                2 => (first.Y, h + 1),
                _ => (first.Y, -h - 1),
            };
            // Item1 is where the bar is, Item2 where it should be: one unit beyond the edge the
            // gate comes from.
            Assert.Equal(start.Item2, start.Item1, 4);
        }
        // The draws reach both ends of the range.
        Assert.InRange(gaps.Min(), 2.5f * size, 3 * size);
        Assert.InRange(gaps.Max(), (most - 0.5f) * size, most * size);
        // The smallest room must lie between the margin and 1.2 times it, which shows both that
        // the margin holds and that the draws use the space down to it.
        Assert.InRange(rooms.Min(), margin - 0.001f, 1.2f * margin);
    }

    [Fact]
    public void The_first_gate_comes_after_4_s_of_play_and_the_first_key_after_5_s()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // The waits add up, so the checks fall at 3.9, 4.1, 4.9 and 5.1 s. The few frames that
        // Playing has already used fit within the tenth left on each side.
        foreach (var (wait, gates, keys) in new[] { (3.9f, 0, 0), (0.2f, 1, 0), (0.8f, 1, 0), (0.2f, 1, 1) })
        {
            app.Wait(wait);
            Assert.Equal((gates, keys), (game.Gates.Count, game.Keys.Count));
        }
    }

    [Fact]
    public void A_bar_s_name_keeps_its_first_nine_letters_then_its_place_in_the_gate_and_its_side()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // Twelve gates, so that the running numbers reach two figures and the cut shows.
        for (var gate = 0; gate < 12; gate++)
        {
            var bar = game.GetObstaclePool();
            var partner = bar.Get<GateBar>()!.Group!;
            // Obstacle is eight letters, so the ninth is the first digit of the running number and
            // a 12 is cut to 1. After two spaces come the bar's place, 1 here and 2 for the
            // partner, and a side from 0 to 3.
            Assert.Matches("^Obstacle[0-9]  1[0-3]$", bar.Name);
            Assert.Matches("^Obstacle[0-9]  2[0-3]$", partner.Name);
        }
    }

    [Fact]
    public void Gates_come_from_all_four_sides_and_go_back_to_the_pool_once_each()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var sides = new HashSet<float>();
        for (var gate = 0; gate < 40; gate++)
        {
            var bar = game.GetObstaclePool();
            sides.Add(bar.Angle);
            var partner = bar.Get<GateBar>()!.Group!;
            // The two bars face each other: a first bar at 180 has its partner at 0, and one at
            // 270 has it at 90.
            Assert.Equal(bar.Angle is 180 ? 0 : 90, partner.Angle, 3);
            Assert.Equal(('1', '2'), (bar.Name[^2], partner.Name[^2]));
            game.ReturnObstaclePool(bar);
            game.ReturnObstaclePool(partner);
        }
        // The first bar takes one angle for each way a gate can lie, so four sides leave just two
        // angles in the set.
        Assert.Equal([180, 270], sides.Order());
        Assert.Empty(game.Gates);
        // Both bars are handed back in each of 40 rounds, yet one gate is pooled. So the second
        // return adds nothing, and each draw takes the pooled gate again.
        Assert.Single(game.GatePool);
    }

    [Fact]
    public void A_burst_shows_its_members_half_a_second_apart_and_flies_them_evenly_round()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // The first member appears as soon as the routine starts; the others come at 0.5 and 1 s,
        // which the checks at 0.45, 0.55 and 1.05 s straddle.
        game.Run(game.LaunchEnemy(null, 3));
        Assert.Single(game.Enemies);
        app.Wait(0.45f);
        Assert.Single(game.Enemies);
        app.Wait(0.1f);
        Assert.Equal(2, game.Enemies.Count);
        app.Wait(0.5f);
        var members = game.Enemies.Select(Actor).ToList();
        // The full turn is shared out by the number of members: 360 / 3 = 120 degrees from one to
        // the next.
        Assert.Equal([0f, 120, 240], members.Select(member => member.Angle));
        Assert.All(members, member => Assert.Equal(EnemyType.LaunchByAngle, member.EnemyType));
        // At 1.05 s even the first member is still fading in and may not move, so all three are
        // still at one spot.
        Assert.Single(game.Enemies.Select(enemy => enemy.Position2D).Distinct());
    }

    [Fact]
    public void Two_hits_in_one_step_end_the_game_once_on_the_score_reached()
    {
        using var app = new TestApp();
        var game = Playing(app);
        game.SetScore(3, false);
        var (one, two) = (game.GetLaunchEnemyPool()!, game.GetLaunchEnemyPool()!);
        app.Wait(1.3f);
        (one.Position, two.Position) = (game.Player.Position, game.Player.Position);
        // Both enemies were moved onto the character before this step, so their hits fall together
        // and the second meets a game already ending.
        app.Step(2);
        Assert.Equal(GameState.GameOver, game.CurrentState);
        Assert.Equal(3, game.HighScore);
        app.WaitForText("历史最佳：3");
        Assert.Equal("3", game.Round.Result.Score.Text);
    }

    [Fact]
    public void The_chaser_is_knocked_out_by_a_launched_enemy()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var launched = game.GetLaunchEnemyPool()!;
        // A created enemy need not be the chaser, so creation goes on until there is one. The
        // launched enemy was taken beforehand and is at least as old, so one wait covers both
        // fades.
        while (game.Chaser is null)
            game.CreateEnemy();
        app.Wait(1.3f);
        game.Chaser.Position = launched.Position;
        app.Step(2);
        Assert.False(game.Chaser.Active);
        Assert.True(launched.Active);
    }

    [Fact]
    public void A_tinted_picture_takes_the_second_colour_six_times_in_ten()
    {
        using var app = new TestApp();
        app.Arrive();
        var picture = new Node("Picture").Add(new SpriteRenderer(null, 0));
        const int Draws = 2000;
        var second = 0;
        for (var draw = 0; draw < Draws; draw++)
        {
            FingerEscapeGame.ChangeColor(Color.Red, Color.Blue, picture.Node);
            second += picture.Color == Color.Blue ? 1 : 0;
        }
        // With 2000 draws at 0.6 the share strays by about 0.011 as a rule, so 0.04 is wide enough
        // for chance and still tells 0.6 from an even split.
        Assert.Equal(0.6f, second / (float)Draws, 0.04f);
    }

    [Fact]
    public void A_flash_shows_its_three_pictures_for_0_3_s_each_and_then_goes()
    {
        using var app = new TestApp();
        var game = Playing(app);
        game.PlayEffect(Vector3.Zero);
        app.Step();
        var flash = game.EffectParent.Children.Single();
        var shown = new List<Sprite?>();
        // The looks fall at about 0.1, 0.4 and 0.7 s, well inside each picture's 0.3 s; the last
        // wait leads to 1 s, past the end at 0.9.
        foreach (var wait in new[] { 0.1f, 0.3f, 0.3f })
        {
            app.Wait(wait);
            shown.Add(flash.Get<SpriteRenderer>()!.Sprite);
        }
        Assert.Equal(3, shown.Distinct().Count());
        Assert.True(flash.IsAlive);
        app.Wait(0.3f);
        Assert.False(flash.IsAlive);
    }

    [Fact]
    public void In_the_fire_copy_a_launched_enemy_s_box_sits_a_quarter_of_its_height_to_the_left()
    {
        using var app = new TestApp();
        var game = Playing(app, EscapeSkin.RedGreenScene);
        var parent = Scenes.Active.Add("Probes");
        var (chaser, launched) = (game.InitEnemy(parent, 0), game.InitEnemy(parent, 1));
        var (plain, shifted) = (chaser.Get<BoxCollider2D>()!, launched.Get<BoxCollider2D>()!);
        // Index 0 makes the chaser and 1 a launched enemy. The chaser's box serves as the
        // unshifted measure, and the shift is a quarter of the launched box's own height.
        Assert.Equal(plain.Offset.X - 0.25f * shifted.Size.Y, shifted.Offset.X, 4);
        Assert.Equal(plain.Offset.Y, shifted.Offset.Y, 4);
    }

    [Theory]
    [InlineData(EscapeSkin.PlainScene, new[] { 1f, 1, 1 }, new[] { 1f, 1, 1 })]
    [InlineData(EscapeSkin.RedBlueScene, new[] { 1f, 0, 0 }, new[] { 0f, 0, 1 })]
    [InlineData(EscapeSkin.RedGreenScene, new[] { 1f, 0, 0 }, new[] { 0f, 1, 0 })]
    public void Each_skin_draws_only_its_own_tints_at_every_placing(string scene, float[] first, float[] second)
    {
        using var app = new TestApp();
        var game = Playing(app, scene);
        Color[] allowed = [new(first[0], first[1], first[2]), new(second[0], second[1], second[2])];
        var seen = new List<Color>();
        // Each round places a key and a bar, and the character adds one more, which makes 121
        // tints in all. Both are given back so that every round tints them anew.
        for (var placing = 0; placing < 60; placing++)
        {
            var key = game.GetKeyPool();
            var bar = game.GetObstaclePool();
            // A key fades in through its opacity; the tint is the rest.
            seen.AddRange([key.Get<SpriteRenderer>()!.Color.WithAlpha(1), bar.Get<SpriteRenderer>()!.Color]);
            game.ReturnKeyPool(key);
            game.ReturnObstaclePool(bar);
        }
        seen.Add(game.Player.Get<SpriteRenderer>()!.Color);
        Assert.All(seen, colour => Assert.Contains(colour, allowed));
        // About 0.6 x 121 = 73 second tints are expected. The plain scene is left out because its
        // two colours are equal, so that all 121 would count.
        if (scene != EscapeSkin.PlainScene)
            Assert.InRange(seen.Count(colour => colour == allowed[1]), 50, 100);
    }

    [Fact]
    public void A_fire_gate_draws_the_flames_of_both_its_bars_rising_on_one_side_and_upward_when_they_lie_flat()
    {
        using var app = new TestApp();
        var game = Playing(app, EscapeSkin.RedGreenScene);
        var gate = game.InitObstacle();
        var seen = new HashSet<float>();
        // One gate is laid again and again until both ways of lying have been seen, with 40 tries
        // as the limit.
        for (var draw = 0; draw < 40 && seen.Count < 2; draw++)
        {
            game.ResetObstacle(gate.First, gate.Second);
            var (first, second) = (FlamesPoint(gate.First), FlamesPoint(gate.Second));
            Assert.True(Vector2.Distance(first, second) < 1e-3f, $"{first} against {second}");
            var lying = MathF.Abs(MathF.Abs(gate.Second.Angle) - 90) < 1e-3f;
            if (lying)
                Assert.True(first.Y > 0.99f, $"Flames point {first}");
            // Rounding keeps small float differences from counting as a third angle.
            seen.Add(MathF.Round(MathF.Abs(gate.Second.Angle)));
        }
        Assert.Equal(2, seen.Count);

        // They flicker, at no more than three changes a second.
        var flames = gate.First.Get<SpriteRenderer>()!;
        var changes = 0;
        for (var (frame, was) = (0, flames.FlipY); frame < 2 * 60; frame++, was = flames.FlipY)
        {
            app.Step();
            changes += flames.FlipY == was ? 0 : 1;
        }
        // Two seconds at no more than three changes a second allow 6; at least 2 shows that the
        // flames move at all.
        Assert.InRange(changes, 2, 6);

        // The tongues of the flame picture point to its right, which a mirrored bar turns to its left.
        static Vector2 FlamesPoint(Node bar)
        {
            // A first bar at 180 and its partner at 0 agree only if one is mirrored: (-1, 0)
            // turned by 180 is (1, 0), the same as the unmirrored partner's.
            var across = bar.Get<SpriteRenderer>()!.FlipX ? -1 : 1;
            return bar.Rotation.Rotate(new Vector3(across, 0, 0)).XY;
        }
    }
}
