/*
 * Plays the disc football scene through a TestApp to check the drag controls, the order and timing
 * of turns, goals, the end of a match, the menus and the computer's play. Most match tests go
 * through Started, which returns once player one may flick; they then drag, move bodies or set the
 * match's turn flags, and let game time pass with Step and Wait before they assert. Preferences
 * are written before the scene opens, because the scene takes its stored choices from them. The
 * formation and aiming tests call static functions and need no app.
 */
namespace Lumora.Games.Arcade.DiscFootball;

public sealed class DiscFootballTests
{
    /// <summary>
    /// Player one attacks towards positive x, so a ball put here adds to PlayerGoals; the mirrored
    /// place below adds to OpponentGoals.
    /// </summary>
    private static readonly Vector2 IntoOpponentGoal = new(17.8f, DiscFootballScene.MiddleY);
    private static readonly Vector2 IntoPlayerGoal = new(-17.8f, DiscFootballScene.MiddleY);

    /// <param name="length">The stored choice of the match's length.</param>
    private static MatchManager Started(TestApp app, bool twoPlayer = false, int length = 0)
    {
        app.Arrive();
        // Stored before the scene opens, so that the match about to start takes this length.
        Prefs.SetInt(MatchManager.TimesKey, length);
        app.OpenDirectly(DiscFootball.SceneName).Wait(0.3f);
        app.Tap(twoPlayer ? "双人模式" : "单人模式").Wait(0.2f).Tap("开始比赛");
        var game = app.Find<MatchManager>();
        // CanKick also asks for a Timer past 1.6, enabled colliders and every body nearly still,
        // so a test starts from a settled pitch with player one's shot unused.
        app.WaitUntil(() => DiscKicker.CanKick(game, Side.PlayerOne), 5);
        return game;
    }

    /// <summary>
    /// Puts the ball's body straight into a goal and steps three frames for the game to notice it.
    /// The goal counts only while no goal sequence is running and the match is not over.
    /// </summary>
    private static void Score(TestApp app, Vector2 goal)
    {
        app.Find<BallManager>().Body.Position = goal;
        app.Step(3);
    }

    /// <summary>
    /// First throws when no disc carries the tag, so a match started in the wrong mode fails here.
    /// </summary>
    private static Node Disc(string tag) => Scenes.FindTagged(tag).First();

    [Fact]
    public void The_start_button_swells_to_1_2_in_two_thirds_of_a_second_and_back()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(DiscFootball.SceneName).Wait(0.3f).Tap("单人模式");
        var button = app.Find<PulseAnimator>().Node;
        // The scale at first sight is the unit for the later ratio, so the button's own size in
        // the layout does not matter.
        var (rest, shown) = (button.LocalScale.X, Time.SinceSceneLoad);
        var (most, mostAt) = (0f, 0f);
        for (var frame = 0; frame < 80; frame++)
        {
            app.Step();
            // The strict comparison keeps the first frame of the peak, so mostAt is the moment the
            // peak is reached and not the last moment it is held.
            if (button.LocalScale.X > most)
                (most, mostAt) = (button.LocalScale.X, Time.SinceSceneLoad);
        }
        Assert.Equal(1.2f, most / rest, 3);
        Assert.Equal(2 / 3f, mostAt - shown, 0.06f);
        // The last frame must be below the peak; a button that swelled and stayed large would pass
        // the two checks above.
        Assert.True(button.LocalScale.X < most);
    }

    [Fact]
    public void While_a_disc_is_pulled_its_arrow_shows_at_a_depth_of_minus_1_5()
    {
        using var app = new TestApp();
        Started(app);
        var disc = Disc(Side.PlayerOne);
        var arrow = Scenes.AllNodes().Single(node => node.Name == "Arrow");
        // The pointer stays down while the arrow is read, since the pull has to be still in
        // progress.
        app.Press(app.ToScreen(disc.Position2D)).MoveTo(app.ToScreen(disc.Position2D + new Vector2(0, 1))).Step(2);
        Assert.True(arrow.Get<SpriteRenderer>()!.Enabled);
        Assert.Equal(-1.5f, arrow.Position.Z, 4);
        app.Release();
    }

    /// <summary>
    /// Power is 12 for each unit dragged: 0.75 gives 9, and 4 is cut to 3 units, which gives 36. At
    /// 0.74 nothing is shot, so the expected power of 0 is not looked at.
    /// </summary>
    [Theory]
    [InlineData(0.75f, true, 9)]
    [InlineData(0.74f, false, 0)]
    [InlineData(4, true, 36)]
    public void A_drag_shoots_from_three_quarters_of_a_unit_with_power_growing_to_a_cap(
        float drag,
        bool shoots,
        float power
    )
    {
        using var app = new TestApp();
        Started(app);
        var disc = Disc(Side.PlayerOne);
        var from = disc.Position2D;
        var controller = disc.Get<HumanDisc>()!;
        app.Drag(app.ToScreen(from), app.ToScreen(from + new Vector2(0, drag)), 0.1f);
        // A shot uses up CanShoot, so the flag still being set means the drag was refused.
        Assert.Equal(shoots, !app.Find<MatchManager>().CanShoot);
        if (shoots)
        {
            Assert.Equal(power, controller.Power, 2);
            app.Wait(0.3f);
            Assert.True(disc.Position2D.Y < from.Y - 0.5f, "The disc goes away from the pointer");
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void A_ball_that_has_rolled_into_a_corner_can_be_struck_out_of_it(int side, int end)
    {
        using var app = new TestApp();
        Started(app);
        var corner = new Vector2(
            end * DiscFootballArt.FieldWidth / 2,
            DiscFootballScene.MiddleY + side * DiscFootballArt.FieldHeight / 2
        );
        var ball = app.Find<BallManager>().Body;
        // From 3 units inside the corner on both axes, with equal speed on both, the ball rolls
        // along the diagonal into it.
        ball.Position = corner - new Vector2(end, side) * 3;
        ball.Velocity = new Vector2(end, side) * 3;
        app.Wait(3);
        var rest = ball.Position;
        // A player's disc comes at it along the board, from as near the board as it fits.
        var disc = Disc(Side.PlayerOne).Get<Body2D>()!;
        // Zero when the disc fits level with the ball, otherwise the shortfall, negative. With the
        // ball d from the board, the disc's centre ends up at the larger of d and DiscRadius from
        // it, so the disc never starts inside the board.
        var beside = MathF.Min(side * (corner.Y - rest.Y) - DiscFootballArt.DiscRadius, 0);
        disc.Position = new(rest.X - end * 4, rest.Y + side * beside);
        app.Step(2);
        var towards = Vector2.Normalize(rest - disc.Position);
        // Pulling 3 units straight away from the ball gives the full power of 36 along the line to
        // it.
        app.Drag(app.ToScreen(disc.Position), app.ToScreen(disc.Position - towards * 3), 0.1f);
        Assert.False(app.Find<MatchManager>().CanShoot);
        app.Wait(4);
        // In a square corner every strike would drive the ball deeper in, and no disc could ever get it out.
        Assert.True(
            Vector2.Distance(ball.Position, corner) > Vector2.Distance(rest, corner) + 2,
            $"The ball stays at {ball.Position}, in the corner, from {rest}"
        );
    }

    /// <summary>Player 1's half: each formation's five places, slot by slot, as x and the offset from y −0.75.</summary>
    private static readonly float[][] FormationTable =
    [
        [-15, 0, -10, 5, -10, -5, -4.5f, 2, -4.5f, -2],
        [-14, 0, -9.5f, 0, -7, 3.5f, -7, -3.5f, -3, 0],
        [-15, 0, -11, 3.5f, -11, -3.5f, -6, 0, -3, 0],
        [-14, 0, -11, 5.5f, -11, 2, -11, -2, -11, -5.5f],
        [-15, 0, -12.5f, 2.5f, -9, 4.5f, -5, 5.5f, -1.5f, 5.5f],
    ];

    [Fact]
    public void The_formations_place_the_five_discs_at_depth_minus_a_half_and_any_other_gives_the_origin()
    {
        for (var formation = 0; formation < 5; formation++)
        for (var slot = 0; slot < 5; slot++)
        {
            // Each row is flat, x and y in turn: formation 0, slot 2 reads items 4 and 5, −10 and
            // −5, and expects (−10, −5.75, −0.5).
            var (x, y) = (FormationTable[formation][2 * slot], FormationTable[formation][2 * slot + 1]);
            Assert.Equal(new Vector3(x, y - 0.75f, -0.5f), Formations.GetPositionInFormation(formation, slot));
        }
        // Five is the first index past the end, tried for the formation and then for the slot;
        // neither may throw.
        Assert.Equal(Vector3.Zero, Formations.GetPositionInFormation(5, 0));
        Assert.Equal(Vector3.Zero, Formations.GetPositionInFormation(0, 5));
    }

    [Fact]
    public void The_turn_passes_three_seconds_after_a_shot_and_a_goal_then_gives_it_to_the_side_that_conceded()
    {
        using var app = new TestApp();
        var game = Started(app);
        var disc = Disc(Side.PlayerOne);
        app.Drag(app.ToScreen(disc.Position2D), app.ToScreen(disc.Position2D + new Vector2(-2, 0)), 0.1f);
        // The two waits bracket the three seconds: at 2.5 the turn still stands, at 3.1 it has
        // passed.
        app.Wait(2.5f);
        Assert.True(app.Find<MatchManager>().PlayersTurn);
        app.Wait(0.6f);
        Assert.True(app.Find<MatchManager>().OpponentsTurn);

        // The computer shoots one second into its turn; a goal in the next three seconds keeps the turn from passing.
        app.Wait(1.2f);
        Assert.False(app.Find<MatchManager>().OpponentCanShoot);
        // This falls a little over a second into the computer's turn, before its own three seconds
        // could pass the turn on.
        Score(app, IntoPlayerGoal);
        Assert.Equal(1, game.OpponentGoals);
        Assert.True(app.Find<MatchManager>().GoalHappened);
        // A second goal in the same sequence does not count.
        Score(app, IntoPlayerGoal);
        Assert.Equal(1, game.OpponentGoals);
        // Outlasts the five-second goal sequence. Player one conceded, so the turn must come back
        // with a fresh shot.
        app.Wait(5.2f);
        Assert.False(app.Find<MatchManager>().GoalHappened);
        Assert.True(app.Find<MatchManager>().PlayersTurn);
        Assert.True(app.Find<MatchManager>().CanShoot);
    }

    /// <summary>
    /// The stored value is a position in the list of lengths, not minutes. GameTimer keeps the
    /// whole length once play has opened, so it can be compared exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 180)]
    [InlineData(1, 300)]
    [InlineData(2, 480)]
    public void The_stored_length_gives_a_match_of_3_5_or_8_minutes(int length, float seconds)
    {
        using var app = new TestApp();
        Assert.Equal(seconds, Started(app, length: length).GameTimer);
    }

    [Fact]
    public void The_first_turn_comes_half_a_second_after_the_start_and_the_whistle_a_second_later()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(DiscFootball.SceneName).Wait(0.3f);
        var whistles = new List<float>();
        // Subscribed before the match starts, so that no whistle is missed; Assert.Single below
        // then also fails on a second one.
        Audio.Played += clip =>
        {
            if (clip.Name == "startWistle")
                whistles.Add(Time.SinceSceneLoad);
        };
        app.Tap("单人模式").Wait(0.2f).Tap("开始比赛");
        var game = app.Find<MatchManager>();
        var start = Time.SinceSceneLoad;
        // The discs allow a shot as they start; the turn's own opening is what is looked for.
        game.CanShoot = false;
        // Checks on both sides of the half second, at 0.45 and 0.55; the further second reaches
        // 1.55, just past the whistle due at 1.5.
        app.Wait(0.45f);
        Assert.False(game.CanShoot);
        app.Wait(0.1f);
        Assert.True(game.CanShoot);
        app.Wait(1);
        Assert.Equal(start + 1.5f, Assert.Single(whistles), 0.05f);
    }

    [Fact]
    public void The_computer_shoots_a_second_into_its_turn_with_an_impulse_of_40()
    {
        using var app = new TestApp();
        var game = Started(app);
        var computer = app.Find<ComputerTeam>();
        (game.PlayersTurn, game.CanShoot, game.OpponentsTurn, game.OpponentCanShoot) = (false, false, true, true);
        // No disc may move by 0.95 s, and the chosen one must be moving by 1.05 s.
        app.Wait(0.95f);
        Assert.All(Scenes.FindTagged(Side.Computer), disc => Assert.True(Still(disc)));
        app.Wait(0.1f);
        Assert.False(Still(computer.BestShooter!));

        // The shot alone, from a standstill.
        var shot = computer.Shoot().GetEnumerator();
        shot.MoveNext();
        var body = computer.BestShooter!.Get<Body2D>()!;
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        shot.MoveNext();
        app.Step();
        // An impulse changes speed by itself over the mass; the one per cent leaves room for the
        // drag of the single step.
        Assert.Equal(40 / body.Mass, body.Velocity.Length(), 0.01f * 40 / body.Mass);

        static bool Still(Node disc) => disc.Get<Body2D>()!.Velocity.Length() < 0.01f;
    }

    [Fact]
    public void After_a_goal_the_discs_go_back_to_their_places_at_a_speed_of_0_6()
    {
        using var app = new TestApp();
        var game = Started(app);
        var disc = Disc(Side.PlayerOne);
        var team = game.Parts.Humans.PlayerTeam;
        // The disc's index in the team is its slot, and 0 is the formation in use when none has
        // been stored.
        var place = Formations.GetPositionInFormation(0, team.ToList().IndexOf(disc)).XY;
        var body = disc.Get<Body2D>()!;
        Vector2 away = new(-5, 2);
        Score(app, IntoOpponentGoal);
        (body.Position, body.Velocity) = (away, Vector2.Zero);
        // Two seconds of the goal, the formation's own 0.3 s, and half way at 0.6 a second.
        app.Wait(2 + 0.3f + 0.5f / 0.6f - 3f / 60);
        var halfWay = (away + place) / 2;
        Assert.True(Vector2.Distance(halfWay, disc.Position2D) < 0.08f * Vector2.Distance(away, place));
    }

    [Fact]
    public void The_sixth_goal_ends_the_match_five_seconds_later_and_counts_one_win()
    {
        using var app = new TestApp();
        var game = Started(app);
        for (var goal = 1; goal <= 6; goal++)
        {
            Score(app, IntoOpponentGoal);
            Assert.Equal(goal, game.PlayerGoals);
            // Each round lasts 5.2 s, so the goal sequence is over before the next goal, which
            // would not count otherwise. At 4.8 s even the sixth goal has not yet ended the match.
            app.Wait(4.8f);
            Assert.False(game.GameIsFinished);
            app.Wait(0.4f);
            Assert.Equal(goal == 6, game.GameIsFinished);
        }
        // A goal after the end must change neither the score nor the number of results.
        Score(app, IntoOpponentGoal);
        Assert.Equal(6, game.PlayerGoals);
        Assert.Equal(1, game.Results);
        Assert.Equal(1, Prefs.GetInt(MatchManager.PlayerWinsKey));
        Assert.True(game.Parts.Canvas.Parts.GameOverFaces[1].Active);
    }

    [Fact]
    public void Time_running_out_level_is_a_draw_with_the_lose_face_and_no_win()
    {
        using var app = new TestApp();
        var game = Started(app);
        // The clock already ran while Started waited, so after 177 s more it shows two seconds,
        // and two more end the match.
        app.Wait(177);
        Assert.Equal("00 : 02", game.RemainingTime);
        Assert.False(game.GameIsFinished);
        app.Wait(2);
        Assert.True(game.GameIsFinished);
        Assert.Equal(1, game.Results);
        Assert.Equal(0, Prefs.GetInt(MatchManager.PlayerWinsKey));
        // Face 0 is the losing one and face 1 the winning one; a level score shows the losing
        // face.
        Assert.True(game.Parts.Canvas.Parts.GameOverFaces[0].Active);
        Assert.False(game.Parts.Canvas.Parts.GameOverFaces[1].Active);
    }

    [Fact]
    public void Time_running_out_during_a_goal_sequence_decides_the_match_once()
    {
        using var app = new TestApp();
        var game = Started(app);
        app.Wait(176);
        // The goal comes so late that its five-second sequence is still running when time runs
        // out; the six seconds after it cover both endings, and Results shows that only one
        // decided the match.
        Score(app, IntoPlayerGoal);
        app.Wait(6);
        Assert.True(game.GameIsFinished);
        Assert.Equal(1, game.Results);
        // These three together would let player one flick after the end.
        Assert.False(
            app.Find<MatchManager>().PlayersTurn
                && app.Find<MatchManager>().CanShoot
                && !app.Find<MatchManager>().GoalHappened
        );
        Assert.True(game.Parts.Canvas.Parts.GameOverFaces[0].Active);
    }

    [Fact]
    public void A_turn_left_over_from_an_earlier_match_does_not_let_the_computer_shoot_at_kick_off()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(DiscFootball.SceneName).Wait(0.3f);
        app.Find<MatchManager>().OpponentsTurn = true;
        // The turn opens at 0.5 s and a computer on turn shoots a second later, so a leftover turn
        // would show within these 2.5 s.
        app.Tap("单人模式").Wait(0.2f).Tap("开始比赛").Wait(2.5f);
        Assert.True(app.Find<MatchManager>().PlayersTurn);
        Assert.All(
            Scenes.FindTagged(Side.Computer),
            disc => Assert.True(disc.Get<Body2D>()!.Velocity.Length() < 0.01f)
        );
    }

    [Fact]
    public void In_two_player_mode_only_the_side_whose_turn_it_is_can_flick()
    {
        using var app = new TestApp();
        Started(app, twoPlayer: true);
        Assert.Empty(Scenes.FindTagged(Side.Computer));
        Assert.Equal(5, Scenes.FindTagged(Side.PlayerTwo).Count());
        var red = Disc(Side.PlayerOne);
        app.Drag(app.ToScreen(red.Position2D), app.ToScreen(red.Position2D + new Vector2(-2, 0)), 0.1f);
        Assert.False(app.Find<MatchManager>().CanShoot);
        app.Wait(3.2f);
        Assert.True(app.Find<MatchManager>().OpponentsTurn);
        // With the red discs at rest again, the next drag can be refused only because of the turn.
        app.WaitUntil(
            () => Scenes.FindTagged(Side.PlayerOne).All(disc => disc.Get<Body2D>()!.Velocity.Length() < 0.05f),
            5
        );
        app.Drag(app.ToScreen(red.Position2D), app.ToScreen(red.Position2D + new Vector2(-2, 0)), 0.1f);
        // Both human sides share CanShoot: it stays set after red's drag out of turn, and blue's
        // drag then uses it up.
        Assert.True(app.Find<MatchManager>().CanShoot);
        var blue = Disc(Side.PlayerTwo);
        app.Drag(app.ToScreen(blue.Position2D), app.ToScreen(blue.Position2D + new Vector2(2, 0)), 0.1f);
        Assert.False(app.Find<MatchManager>().CanShoot);
    }

    [Fact]
    public void The_settings_wrap_round_and_the_stored_skins_sound_and_choices_hold_at_the_next_visit()
    {
        using var app = new TestApp();
        Prefs.SetInt(MatchManager.Formations1Key, 4);
        Prefs.SetInt(DiscFootballCanvas.Skin2Key, 3);
        Prefs.SetInt(DiscFootballCanvas.SoundKey, 0);
        app.Arrive().OpenDirectly(DiscFootball.SceneName).Wait(0.3f);
        var canvas = app.Find<DiscFootballCanvas>();
        Assert.False(MatchManager.IsTwoPlayer);
        Assert.True(canvas.Parts.SoundSource.Muted);
        // The second side's skin goes on two materials, 1 and 2; the first side's goes on material
        // 0.
        Assert.Same(DiscFootballArt.Skins[3], canvas.Parts.MaterialSkin[1].Texture);
        Assert.Same(DiscFootballArt.Skins[3], canvas.Parts.MaterialSkin[2].Texture);
        canvas.ToggleSound();
        Assert.False(canvas.Parts.SoundSource.Muted);

        app.Tap("单人模式").Wait(0.2f);
        Assert.Equal(DiscFootballArt.FormationNames[4], canvas.Parts.TextFormationForm1.Text);
        // True steps forward, from 4 round to 0; false steps back, from 0 round to 4. The match
        // time wraps the same way, from the unset 0 to the last choice.
        canvas.ChangeFormation1(true);
        Assert.Equal(0, Prefs.GetInt(MatchManager.Formations1Key));
        canvas.ChangeFormation2(false);
        Assert.Equal(4, Prefs.GetInt(MatchManager.Formations2Key));
        canvas.ChangeMatchTime(false);
        Assert.Equal("8分钟", canvas.Parts.TextConfigurationTime.Text);

        canvas.ToggleSkinList(0);
        Assert.True(canvas.Parts.SkinChoice1.Active);
        Assert.False(canvas.Parts.FormationChoice1.Active);
        var skins = canvas.Parts.SkinChoice1.Children;
        Assert.Equal(new Color(0, 1, 0, 1), skins[0].Require<Graphic>().Color);
        canvas.ChooseSkin(skins[2]);
        // Compares the whole list, so the green must also have left entry 0, which had it before
        // the choice.
        Assert.Equal(
            [
                .. Enumerable
                    .Range(0, skins.Count)
                    .Select(entry =>
                        entry == 2 ? new Color(0, 1, 0, 1) : new Color(0.9607843f, 0.8039216f, 0.5686275f, 1)
                    ),
            ],
            skins.Select(entry => entry.Require<Graphic>().Color)
        );
        Assert.Same(DiscFootballArt.Skins[2], canvas.Parts.MaterialSkin[0].Texture);
        Assert.Equal(2, Prefs.GetInt(DiscFootballCanvas.Skin1Key));
    }

    [Theory]
    [InlineData(0.4f, 2)]
    [InlineData(0.6f, 0.9f)]
    public void The_ball_is_held_back_hard_below_half_a_unit_a_second(float speed, float drag)
    {
        using var app = new TestApp();
        Started(app);
        var ball = app.Find<BallManager>();
        ball.Body.Velocity = new(speed, 0);
        // One step is enough, because the drag is set anew from the ball's present speed.
        app.Step();
        Assert.Equal(drag, ball.Body.Drag);
    }

    /// <summary>
    /// The computer attacks towards negative x, so behind the ball means a larger x. With the ball
    /// at 20 a disc must stand beyond 21.5: the chosen case gets 0.01 more, to 21.51, while 21.4 is
    /// refused. The disc at 19 is nearer but in front, so it is never taken.
    /// </summary>
    [Theory]
    [InlineData(20, 5, null)]
    [InlineData(21.5f, 5, 0)]
    [InlineData(21.4f, 5, null)]
    public void The_computer_takes_the_nearest_disc_standing_more_than_one_and_a_half_behind_the_ball(
        float x,
        float y,
        int? chosen
    )
    {
        Vector2 ball = new(20, 0);
        Assert.Equal(chosen, ComputerAim.Nearest([new(x + (chosen == 0 ? 0.01f : 0), y), new(19, 0)], ball));
    }

    /// <summary>
    /// The angle lies between the disc's lines to the ball and to the goal: from (4.4, 1) they
    /// slope 12.8 and 2.55 degrees, 10.25 apart. The offset is not in proportion to the height: it
    /// is 0.9 of it at 0.8, 0.45 at 2 and 0.36 at 4.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)] // in line with the goal: the centre
    [InlineData(6, 0.4f, 0)] // level with the ball: the centre
    [InlineData(5, 2, -0.9f)] // two above: lower, by half the depth
    [InlineData(5, -2, 0.9f)] // two below: higher
    [InlineData(2, 0.8f, -0.72f)]
    [InlineData(5, 2.5f, -1.125f)]
    [InlineData(5, 4, -1.44f)]
    [InlineData(4.4f, 1, -0.72f)] // 10.25 degrees off the line to the goal: beside
    [InlineData(4.6f, 1, 0)] // 9.7 degrees: the centre
    public void The_computer_aims_beside_the_ball_by_the_height_between_disc_and_ball(float x, float dy, float offset)
    {
        Vector2 ball = new(0, 0);
        var aim = ComputerAim.AimPoint(new(x, dy), ball, new(-18, 0), DiscFootballScene.DiscDepth);
        // The aim point moves only up or down; its x stays the ball's.
        Assert.Equal(0, aim.X, 4);
        Assert.Equal(offset, aim.Y, 3);
    }
}
