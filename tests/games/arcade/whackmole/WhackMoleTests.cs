/*
 * Tests the mole game's rounds, scoring, sounds, hole timing and endings in a running scene. Most
 * tests call Started, which opens the scene with the round already under way, then use WaitForOpen
 * to find a hole showing the right kind of picture and tap it at its screen position. Sounds are
 * checked by collecting the clips Audio.Played reports. A hole's phase is read from its two flags,
 * IsRandStart while it waits and IsClickWait while it is open; with neither set it is fading.
 */
namespace Lumora.Games.Arcade.WhackMole;

public sealed class WhackMoleTests
{
    /// <summary>
    /// Saves the level before the scene opens, so the round starts on that map. The clock is
    /// running on return, so time a test spends afterwards counts against the round.
    /// </summary>
    private static WhackMoleGame Started(TestApp app, int level = 0)
    {
        Prefs.SetInt(WhackMoleGame.LevelKey, level);
        app.Arrive().OpenDirectly(WhackMole.SceneName).Tap("开始游戏");
        return app.Find<WhackMoleGame>();
    }

    private static List<MoleHole> Holes(WhackMoleGame game) =>
        [.. game.ShownMap!.Children.Select(hole => hole.Get<MoleHole>()!)];

    /// <summary>An open hole whose picture is a target (the first three of its skin) or not.</summary>
    private static MoleHole WaitForOpen(TestApp app, WhackMoleGame game, bool target) =>
        WaitForOpen(app, game, hole => hole.Id < 3 == target);

    /// <summary>
    /// Looks at the holes again on each poll and keeps the first match in the captured variable,
    /// which is why the result can be used once the wait has succeeded. The hole is open on return
    /// but closes by itself, so tap it before letting time pass.
    /// </summary>
    private static MoleHole WaitForOpen(TestApp app, WhackMoleGame game, Func<MoleHole, bool> showing)
    {
        MoleHole? found = null;
        app.WaitUntil(
            () => (found = Holes(game).FirstOrDefault(hole => hole.IsTappable && showing(hole))) is not null,
            20
        );
        return found!;
    }

    /// <summary>
    /// Looks only among direct children, and Single fails if the name is missing or occurs twice.
    /// </summary>
    private static Node Child(MoleHole hole, string name) => hole.Node.Children.Single(child => child.Name == name);

    [Theory]
    [InlineData(0, 60, 10, 4, 1.8f)]
    [InlineData(1, 60, 10, 3, 1.3f)]
    [InlineData(2, 60, 10, 2.2f, 0.9f)]
    public void Each_difficulty_plays_its_own_round_and_waits(
        int difficulty,
        int seconds,
        int pointsAHit,
        float longestWait,
        float openFor
    )
    {
        using var app = new TestApp();
        // Set before the scene opens and the play button is tapped, since the round takes its
        // difficulty from the course.
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        app.Arrive().OpenDirectly(WhackMole.SceneName).Tap("开始游戏");
        var game = app.Find<WhackMoleGame>();
        Assert.Equal((100, seconds), (game.Score, game.Timer));
        Assert.Equal((longestWait, openFor), (game.RandTimeRange, game.ClickWaitTime));
        Assert.Equal(pointsAHit, WhackMoleConfig.All[difficulty].AddScore);
    }

    // From 100, 10 a hit and the map's bonus: 3, 4, 5 and 7 on the first four maps.
    [Theory]
    [InlineData(0, 113)]
    [InlineData(1, 114)]
    [InlineData(2, 115)]
    [InlineData(3, 117)]
    public void A_target_tap_adds_the_points_and_the_maps_bonus(int level, int score)
    {
        using var app = new TestApp();
        var game = Started(app, level);
        var hole = WaitForOpen(app, game, target: true);
        var heard = new List<AudioClip>();
        // Listening starts only after the hole has opened, so the list holds nothing but the sound
        // of the tap.
        Audio.Played += heard.Add;
        app.Tap(app.ToScreen(hole.Node.Position2D));
        Assert.Equal(score, game.Score);
        // A hit plays one of clips 1 to 5.
        Assert.Contains(Assert.Single(heard), WhackMoleArt.SoundClipList.Take(6).Skip(1));
        // Tapped once, it takes no second tap.
        app.Tap(app.ToScreen(hole.Node.Position2D));
        Assert.Equal(score, game.Score);
    }

    [Fact]
    public void Hits_play_clips_1_to_5_drawn_at_random()
    {
        using var app = new TestApp();
        var game = Started(app);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        for (var hit = 0; hit < 25; hit++)
            app.Tap(app.ToScreen(WaitForOpen(app, game, target: true).Node.Position2D));
        // Each hit on the first map is worth 10 plus a bonus of 3, so 25 hits bring 100 to 425.
        Assert.Equal(100 + 25 * 13, game.Score);
        // Comparing sets ignores order and repeats: all five clips must have come up, and no
        // other.
        Assert.Equal(WhackMoleArt.SoundClipList.Take(6).Skip(1).ToHashSet(), heard.ToHashSet());
    }

    [Fact]
    public void The_fourth_picture_of_a_skin_is_no_target_and_costs_the_points_with_clip_0()
    {
        using var app = new TestApp();
        var game = Started(app);
        // Ids count from 0, so 3 is the fourth picture.
        var hole = WaitForOpen(app, game, hole => hole.Id == 3);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        app.Tap(app.ToScreen(hole.Node.Position2D));
        // A wrong tap costs as much as a hit earns, bonus included: 100 − 10 − 3 = 87.
        Assert.Equal(100 - 13, game.Score);
        Assert.Equal([WhackMoleArt.SoundClipList[0]], heard);
    }

    [Fact]
    public void The_hammer_falls_for_fifteen_hundredths_of_a_second_and_then_the_mark_shows()
    {
        using var app = new TestApp();
        var game = Started(app);
        var hole = WaitForOpen(app, game, target: true);
        var (hammer, mark) = (Child(hole, "Hammer"), Child(hole, "Mark"));
        // The checks fall on either side of 0.15 s: at 0.1 s the hammer is still down, at 0.2 s
        // the mark has replaced it.
        app.Tap(app.ToScreen(hole.Node.Position2D)).Wait(0.1f);
        Assert.Equal((true, false), (hammer.Active, mark.Active));
        app.Wait(0.1f);
        Assert.Equal((false, true), (hammer.Active, mark.Active));
    }

    [Fact]
    public void A_hole_waits_from_half_a_second_fades_in_to_white_and_out_to_clear_in_half_a_second_and_stays_open_its_time()
    {
        using var app = new TestApp();
        // Difficulty 1: waits of up to 3 s, open for 1.3 s.
        var holes = Holes(Started(app));
        var lasted = new Dictionary<string, List<float>>
        {
            ["wait"] = [],
            ["in"] = [],
            ["open"] = [],
            ["out"] = [],
        };
        // "first" stands for a phase whose start was not seen; its length is thrown away because
        // it would come out too short.
        var phase = holes.ToDictionary(hole => hole, _ => "first");
        var since = holes.ToDictionary(hole => hole, _ => Time.SinceSceneLoad);
        // Forty seconds fit inside the 60-second round, and holes left alone cost nothing, so the
        // game cannot end during the watch.
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            app.Step();
            foreach (var hole in holes)
            {
                // The flags do not tell the two fades apart, so the previous phase decides: no
                // flag after "wait" is "in" and stays "in" until the hole opens; no flag after
                // "open" is "out".
                var now =
                    hole.IsRandStart ? "wait"
                    : hole.IsClickWait ? "open"
                    : phase[hole] is "wait" or "in" ? "in"
                    : "out";
                // A waiting hole is clear white, an open one opaque white.
                if (now is "wait" or "open")
                    Assert.Equal(
                        new Color(1, 1, 1, now == "open" ? 1 : 0),
                        Child(hole, "Picture").Get<SpriteRenderer>()!.Color
                    );
                if (now == phase[hole])
                    continue;
                // The first wait began before the watch did.
                if (phase[hole] != "first")
                    lasted[phase[hole]].Add(Time.SinceSceneLoad - since[hole]);
                (phase[hole], since[hole]) = (now, Time.SinceSceneLoad);
            }
        }
        // Phases are seen only at frame ends, so a measured length may be off by a frame or so at
        // each end; 2.5 frames are about 0.04 s.
        const float frames = 2.5f / 60;
        // The checks below would pass on empty lists, so each phase must first have been measured
        // often enough.
        Assert.All(lasted.Values, times => Assert.True(times.Count > 20, $"only {times.Count}"));
        Assert.All(lasted["wait"], wait => Assert.InRange(wait, 0.5f - frames, 3 + frames));
        // The range check alone would also pass if waits began at, say, 1 s; this shows that they
        // reach down to about half a second.
        Assert.True(lasted["wait"].Min() < 0.6f, $"the shortest wait was {lasted["wait"].Min()} s");
        Assert.All(lasted["in"], fade => Assert.InRange(fade, 0.5f - frames, 0.5f + frames));
        Assert.All(lasted["open"], open => Assert.InRange(open, 1.3f - frames, 1.3f + frames));
        Assert.All(lasted["out"], fade => Assert.InRange(fade, 0.5f - frames, 0.5f + frames));
    }

    [Fact]
    public void Wrong_taps_that_bring_the_score_to_nothing_end_the_game()
    {
        using var app = new TestApp();
        var game = Started(app);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        // At 13 a tap, seven wrong taps leave 9 and the eighth would give −4; the score must stop
        // at 0 and end the game.
        while (game.IsStartGame)
            app.Tap(app.ToScreen(WaitForOpen(app, game, target: false).Node.Position2D));
        Assert.Equal(0, game.Score);
        // Clip 0 for each wrong tap, and clip 6 for the end by score.
        Assert.Equal(WhackMoleArt.SoundClipList[6], heard[^1]);
        Assert.All(heard.SkipLast(1), clip => Assert.Same(WhackMoleArt.SoundClipList[0], clip));
        // Time left on the clock shows that the score, not the clock, ended the round.
        Assert.True(game.Timer > 0);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void The_clock_ends_the_game_and_holes_left_alone_cost_nothing()
    {
        using var app = new TestApp();
        // A best equal to the starting score is saved beforehand, so an untouched round must end
        // with 100 still shown.
        Prefs.SetInt(WhackMoleGame.HistoryKey, 100);
        var game = Started(app);
        // Each step of the clock waits for a whole second of frames, so the minute runs a little long.
        app.Wait(58);
        // Still running at 58 s and over by 62 s: the end is bracketed to allow for the slow
        // clock.
        Assert.True(game.IsStartGame);
        app.Wait(4);
        Assert.False(game.IsStartGame);
        Assert.Equal(0, game.Timer);
        Assert.Equal(100, game.Score);
        app.WaitForText("历史最佳：100");
    }

    [Fact]
    public void A_hole_fading_in_takes_no_tap()
    {
        using var app = new TestApp();
        var game = Started(app);
        var holes = Holes(game);
        // Neither flag set means a fade, in or out. Holes begin by waiting, so the first fade seen
        // after the start is a fade in.
        app.WaitUntil(() => holes.Any(hole => !hole.IsRandStart && !hole.IsClickWait), 10);
        var fading = holes.First(hole => !hole.IsRandStart && !hole.IsClickWait);
        Assert.False(fading.IsTappable);
        // No time passes between finding the hole and this tap, so it lands during the fade and
        // must leave the score at 100.
        app.Tap(app.ToScreen(fading.Node.Position2D));
        Assert.Equal(100, game.Score);
    }

    /// <summary>
    /// With difficulty 1 the course decides, and the play button saves that choice without asking;
    /// with 3 the choice is open and the panel appears.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_play_button_asks_the_difficulty_only_when_the_course_leaves_it_open(int difficulty, bool asks)
    {
        using var app = new TestApp();
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        app.Arrive().OpenDirectly(WhackMole.SceneName).Tap("开始游戏");
        Assert.Equal(asks, app.Shows("选择难度"));
        if (!asks)
            Assert.Equal(difficulty, Prefs.GetInt(WhackMoleGame.DifficultyKey));
    }
}
