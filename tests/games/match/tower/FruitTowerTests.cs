/*
 * Checks the tower game's stored levels and its rules of play: chains, moves, winning and losing,
 * boosters, sound, effects and the first launch. Most tests open a running level through
 * FruitTowerBench, look the managers up in the scene, and either drive the pointer or call a
 * manager directly. Timed rules are checked by waiting to just before and just after the moment,
 * so a changed duration in the game needs both waits moved.
 */
using Lumora.Levels;
using Lumora.Levels.Match.Tower;

namespace Lumora.Games.Match.Tower;

public sealed class FruitTowerTests
{
    private static FruitTowerLevelProperties[] Levels() =>
        LevelFile.Read<FruitTowerLevelProperties>(new DeclaredGame(new FruitTower()).ReadFile(FruitTower.LevelsFile));

    [Fact]
    public void Every_level_asks_for_distinct_kinds_scripts_every_column_and_gives_a_greedy_hand_enough_moves()
    {
        var levels = Levels();
        Assert.Equal(TowerGenerator.Count, levels.Length);
        Assert.Equal(FruitTowerGridSize.ThreeByThree, levels[0].GridSize);
        Assert.All(
            levels,
            level =>
            {
                // A kind asked for twice would make the distinct count smaller than the full one.
                var kinds = level.LevelObjectives.Select(objective => objective.Color).ToList();
                Assert.Equal(kinds.Count, kinds.Distinct().Count());
                // The X of the grid size is the number of columns, and the level must script
                // exactly that many.
                Assert.Equal((int)FruitTowerGameController.GetGridSize(level.GridSize).X, level.BlockData.Count);
                Assert.InRange(TowerGenerator.WinRate(level), TowerGenerator.WinShare, 1);
            }
        );
        Assert.Contains(levels, level => level.GridSize == FruitTowerGridSize.NineByNine);
    }

    /// <summary>
    /// For numbers past twenty, the rows fit the remainder by twenty read as an index from 0. 21
    /// leaves 1, the second record, and 39 leaves 19, the twentieth. 40 leaves 0, which would be
    /// the first, and plays the second instead; 41 leaves 1 and plays the second again, so that
    /// record comes twice running.
    /// </summary>
    [Theory]
    // the stored level number, and the record it plays, of twenty, counted from 1
    [InlineData(1, 1)]
    [InlineData(20, 20)]
    [InlineData(21, 2)]
    [InlineData(39, 20)]
    [InlineData(40, 2)]
    [InlineData(41, 2)]
    [InlineData(42, 3)]
    public void Past_the_last_level_the_list_runs_again_from_its_second(int number, int record) =>
        Assert.Equal(record - 1, FruitTowerLevelManager.RecordOf(number, 20));

    [Fact]
    public void Diagonals_join_a_chain_a_step_back_takes_one_off_and_two_blocks_cost_no_move()
    {
        using var app = FruitTowerBench.Open();
        // Only the diagonal is of kind A, so this chain can grow by diagonal steps alone.
        FruitTowerBench.Paint((c, r) => c == r ? FruitTowerBlockColor.A : FruitTowerBlockColor.B);
        var input = Scenes.Find<FruitTowerInputController>()!;
        var moves = Scenes.Find<FruitTowerObjectiveManager>()!.CurrentMoves;
        FruitTowerBench.Chain(app, release: false, (0, 0), (1, 1), (2, 2));
        Assert.Equal(3, input.SelectedBlocks.Count);
        // Going back to the block before the last takes the last one off: three become two.
        FruitTowerBench.Slide(app, 1, 1);
        Assert.Equal(2, input.SelectedBlocks.Count);
        // Two cells away, or of another kind, nothing joins.
        FruitTowerBench.Slide(app, 3, 3);
        // The cell (3, 3) was of the chain's kind but too far off. Returning to (1, 1), the
        // chain's end, sets up the other case: (2, 1) is next to it but of the other kind.
        FruitTowerBench.Slide(app, 1, 1);
        FruitTowerBench.Slide(app, 2, 1);
        Assert.Equal(2, input.SelectedBlocks.Count);
        // The long wait gives a late charge time to show before the moves are compared.
        app.Release().Wait(2.5f);
        Assert.Equal(moves, Scenes.Find<FruitTowerObjectiveManager>()!.CurrentMoves);
        Assert.Empty(input.SelectedBlocks);
    }

    [Fact]
    public void A_chain_of_three_spends_a_move_and_counts_four_its_end_block_twice_and_is_let_go_at_once()
    {
        using var app = FruitTowerBench.Open();
        var objectives = Scenes.Find<FruitTowerObjectiveManager>()!;
        var kind = objectives.CurrentObjectivesList[0].Color;
        var other = objectives.CurrentObjectivesList[1].Color;
        // Three blocks of the first wanted kind stand in column 0 and the rest are of the second,
        // so the level opened must have at least two objectives.
        FruitTowerBench.Paint((c, r) => c == 0 && r < 3 ? kind : other);
        var (moves, wanted) = (objectives.CurrentMoves, objectives.CurrentObjectivesList[0].Count);
        FruitTowerBench.Chain(app, release: true, (0, 0), (0, 1), (0, 2));
        // Read with no wait after the release, so the selection has to be empty before the pops
        // have run their course.
        Assert.Empty(Scenes.Find<FruitTowerInputController>()!.SelectedBlocks);
        // A tap while it pops releases nothing again.
        app.Tap(app.ToScreen(FruitTowerBench.At(3, 3).Node.Position)).Wait(2.5f);
        Assert.Equal(moves - 1, objectives.CurrentMoves);
        // Three blocks popped and the end one counted again make 3 + 1 = 4.
        Assert.Equal(wanted - 4, objectives.CurrentObjectivesList[0].Count);
    }

    [Fact]
    public void Only_the_latest_move_s_check_can_lose_and_a_won_level_stays_won()
    {
        using var app = FruitTowerBench.Open();
        var (game, objectives) = (Scenes.Find<FruitTowerGameManager>()!, Scenes.Find<FruitTowerObjectiveManager>()!);
        // Adding one less the present count leaves exactly one move whatever the level gives: with
        // 20 left it adds -19.
        objectives.AddMoves(1 - objectives.CurrentMoves);
        objectives.UseMoves();
        app.Wait(1);
        // One second into the first check's two, a move is added and spent, which starts a second
        // check. The wait that follows ends 2.5 s after the first move but only 1.5 s after the
        // second, so a first check still in force would have lost the level by then.
        objectives.AddMoves(1);
        objectives.UseMoves();
        app.Wait(1.5f);
        Assert.Equal(GameStatus.Playing, game.GameStatus);
        foreach (var objective in objectives.CurrentObjectivesList)
            objective.Count = 0;
        objectives.CheckWinStatus();
        // The second move's check falls due within this second, and the win has to outlast it.
        app.Wait(1);
        Assert.Equal(GameStatus.Win, game.GameStatus);
        // Neither leaving a pause nor a direct failure may take a won level out of its state.
        game.Pause(false);
        game.Fail();
        Assert.Equal(GameStatus.Win, game.GameStatus);
        Assert.True(app.Shows("过关啦！"));
    }

    [Fact]
    public void The_last_move_loses_the_level_two_seconds_after_it_is_played()
    {
        using var app = FruitTowerBench.Open();
        var (game, objectives) = (Scenes.Find<FruitTowerGameManager>()!, Scenes.Find<FruitTowerObjectiveManager>()!);
        objectives.AddMoves(1 - objectives.CurrentMoves);
        objectives.UseMoves();
        // Two waits enclose the two seconds: still playing at 1.9 s, no longer at 2.1 s.
        app.Wait(1.9f);
        Assert.Equal(GameStatus.Playing, game.GameStatus);
        app.Wait(0.2f);
        Assert.NotEqual(GameStatus.Playing, game.GameStatus);
    }

    [Fact]
    public void Gems_buy_charges_too_few_say_so_and_the_colour_bomb_pops_one_kind_for_one_charge()
    {
        using var app = FruitTowerBench.Open();
        var (boosters, gems) = (Scenes.Find<FruitTowerBoosterManager>()!, Scenes.Find<FruitTowerDataManager>()!);
        var bomb = boosters.GetBooster(FruitTowerPanels.ColorBomb)!;
        Assert.Equal(0, bomb.Count);
        Assert.True(bomb.PlusButton.Active);
        var selected = 0;
        bomb.OnBoosterSelected += () => selected++;
        // With no charges left, selecting must not raise the event, so the counter stays at 0.
        bomb.SelectBooster();
        Assert.Equal(0, selected);

        app.Tap("Shop").Wait(0.3f).Tap("Buy1").Wait(0.3f);
        Assert.True(app.Shows("钱不够!"));
        Assert.Equal((0, 0), (FruitTowerDataManager.Gem, bomb.Count));
        // Thirty gems are the exact price: the purchase leaves 0 gems and 3 charges.
        gems.AddGem(30);
        // The message is closed first, so that the next tap reaches the shop's button.
        Scenes.Find<FruitTowerUIManager>()!.MessageBox.Close();
        app.Wait(0.2f).Tap("Buy1").Wait(0.2f);
        Assert.Equal((0, 3), (FruitTowerDataManager.Gem, bomb.Count));
        Assert.False(bomb.PlusButton.Active);
        app.Tap("Close").Wait(0.2f);

        var objectives = Scenes.Find<FruitTowerObjectiveManager>()!;
        var kind = objectives.CurrentObjectivesList[0].Color;
        FruitTowerBench.Paint((c, r) => r == 0 ? kind : objectives.CurrentObjectivesList[1].Color);
        var wanted = objectives.CurrentObjectivesList[0].Count;
        // The flag arms the bomb without the button. The press on a block then uses it, which
        // takes one of the three charges and clears the flag.
        boosters.ColorBombBooster = true;
        app.Press(app.ToScreen(FruitTowerBench.At(0, 0).Node.Position)).Release().Wait(0.5f);
        Assert.Equal((2, false), (bomb.Count, boosters.ColorBombBooster));
        Assert.Equal(wanted - 4, objectives.CurrentObjectivesList[0].Count);
    }

    [Fact]
    public void Pops_close_together_climb_in_pitch_and_a_rest_brings_it_back()
    {
        using var app = FruitTowerBench.Open();
        var audio = Scenes.Find<FruitTowerAudioManager>()!;
        // A rest longer than the pitch needs to fall back, so pops from the opening do not raise
        // the first pitch heard here.
        app.Wait(0.6f);
        var pitches = new List<float>();
        audio.Played += (clip, _, pitch) =>
        {
            if (clip == audio.BlockPopSound)
                pitches.Add(pitch);
        };
        // No frame passes between the pops, so each one climbs by 0.02: the first plays at 1.02
        // and the tenth at 1.2.
        for (var pop = 0; pop < 10; pop++)
            audio.PlayBlockPopSound();
        Assert.Equal(Enumerable.Range(1, 10).Select(i => 1 + 0.02f * i), pitches, (a, b) => MathF.Abs(a - b) < 1e-4f);
        app.Wait(0.6f);
        Assert.Equal(1, audio.PopPitch);
    }

    [Fact]
    public void The_first_launch_shows_the_menu_at_300_frames_a_second_a_retry_plays_at_once_and_the_lesson_lasts_until_level_one_is_won()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(FruitTower.SceneName).Wait(0.5f);
        // The status stays Null while the menu waits for its button, yet the key is already 1:
        // opening the scene is what uses up the first launch.
        Assert.Equal(GameStatus.Null, Scenes.Find<FruitTowerGameManager>()!.GameStatus);
        Assert.Equal(1, Prefs.GetInt(FruitTowerGameManager.FirstKey));
        Assert.Equal(300, Time.FrameRate);
        app.Tap("开始游戏").Wait(0.5f);
        Assert.NotNull(Scenes.Find("TutorialOverlay"));
        // The restart comes before level one is won, so play begins without the menu and the
        // lesson is still there.
        FruitTowerLevelManager.RestartScene();
        app.WaitForScene(FruitTower.SceneName).Wait(0.5f);
        Assert.True(Scenes.Find<FruitTowerGameManager>()!.IsPlaying());
        Assert.NotNull(Scenes.Find("TutorialOverlay"));
        // Winning stores the lesson's key and removes its overlay within the call, as no frame
        // passes before the two checks.
        Scenes.Find<FruitTowerObjectiveManager>()!.Win();
        Assert.Equal(1, Prefs.GetInt(FruitTowerTutorialManager.TutorialKey));
        Assert.Null(Scenes.Find("TutorialOverlay"));
        app.OpenDirectly(FruitTower.SceneName).Wait(0.5f);
        Assert.Equal(GameStatus.Null, Scenes.Find<FruitTowerGameManager>()!.GameStatus);
    }

    [Fact]
    public void An_effect_is_shown_again_once_its_time_is_up_and_a_kind_all_showing_makes_another()
    {
        using var app = FruitTowerBench.Open();
        var effects = Scenes.Find<FruitTowerEffectPlayer>()!;
        // A name without a pool gives null and does not throw.
        Assert.Null(effects.Show<Node>("NoSuchPool"));
        var made = effects.Pools["SuperComboFX"];
        Assert.Equal(3, made.Items.Count);
        var first = effects.Show<Node>("SuperComboFX", lifeTime: 1)!;
        // With the first, these two take up all three items made ahead, so the next request has to
        // make a fourth.
        var others = new[]
        {
            effects.Show<Node>("SuperComboFX", lifeTime: 5),
            effects.Show<Node>("SuperComboFX", lifeTime: 5),
        };
        var extra = effects.Show<Node>("SuperComboFX", lifeTime: 5)!;
        Assert.Equal(4, made.Items.Count);
        Assert.DoesNotContain(extra, others.Append(first));
        // Only the first effect's one second is over by now; the others have 5 s. It is therefore
        // the one item free, and the next request must return that very node.
        app.Wait(1.2f);
        Assert.False(first.Active);
        Assert.Same(first, effects.Show<Node>("SuperComboFX", lifeTime: 5));
    }

    [Fact]
    public void A_manager_gone_with_its_scene_is_found_again_in_the_next()
    {
        using var app = FruitTowerBench.Open();
        var before = Scenes.Find<FruitTowerBlockManager>();
        FruitTowerLevelManager.RestartScene();
        app.WaitForScene(FruitTower.SceneName).Wait(0.2f);
        Assert.NotNull(Scenes.Find<FruitTowerBlockManager>());
        // A reference kept from the old scene would still be found here, so the manager must be
        // another object and alive.
        Assert.NotSame(before, Scenes.Find<FruitTowerBlockManager>());
        Assert.True(Scenes.Find<FruitTowerBlockManager>()!.IsAlive);
    }

    [Fact]
    public void A_chosen_block_swells_to_1_2_in_0_2_s_under_a_line_0_25_above_and_one_two_cells_away_never_joins()
    {
        using var app = FruitTowerBench.Open();
        // Columns 0 and 2 are of one kind with another between them. The block at (2, 0) matches
        // the chain, so distance alone keeps it out.
        FruitTowerBench.Paint((c, r) => c == 1 ? FruitTowerBlockColor.B : FruitTowerBlockColor.A);
        var input = Scenes.Find<FruitTowerInputController>()!;
        var first = FruitTowerBench.At(0, 0);
        FruitTowerBench.Chain(app, release: false, (0, 0));
        app.Wait(0.1f);
        // Halfway through the 0.2 s the scale must lie strictly between 1 and 1.2; the wide range
        // leaves the curve of the growth open.
        Assert.InRange(first.Node.LocalScale.X, 1.02f, 1.18f);
        app.Wait(0.12f);
        Assert.Equal(1.2f, first.Node.LocalScale.X, 2);
        Assert.Equal(first.Node.Position + new Vector3(0, 0.25f, 0), input.Line.Points[0]);
        FruitTowerBench.Slide(app, 2, 0);
        Assert.Single(input.SelectedBlocks);
        app.Release();
    }

    [Fact]
    public void A_popped_block_keeps_its_cell_for_0_1_s_a_moved_one_takes_0_1_s_and_a_count_shows_0_55_s_late()
    {
        using var app = FruitTowerBench.Open();
        var popped = FruitTowerBench.At(0, 0);
        popped.DestroyMe();
        // Each duration here is enclosed by two waits: the pop by 0.07 and 0.13 s, the move by
        // 0.05 and 0.12 s, the count by 0.5 and 0.6 s.
        app.Wait(0.07f);
        Assert.True(popped.Node.IsAlive);
        app.Wait(0.06f);
        Assert.False(popped.Node.IsAlive);

        var moved = FruitTowerBench.At(1, 0);
        var cell = FruitTowerBench.Board.Columns[1].Cells[1];
        Scenes.Find<FruitTowerBlockManager>()!.SetBlockToGrid(moved, cell);
        app.Wait(0.05f);
        Assert.NotEqual(cell.Node.Position, moved.Node.Position);
        app.Wait(0.07f);
        Assert.Equal(cell.Node.Position, moved.Node.Position);

        // Panels without an objective are passed over, as they have no count to show.
        var panel = Scenes.FindAll<FruitTowerObjectiveItemPanel>().First(panel => panel.Objective is not null);
        var objective = panel.Objective!;
        objective.Count = 77;
        panel.InitializeWithDelay(objective);
        app.Wait(0.5f);
        Assert.NotEqual("77", panel.CountText.Text);
        app.Wait(0.1f);
        Assert.Equal("77", panel.CountText.Text);
        // The combo counter counts against 10.
        Assert.True(app.Shows("0/10"));
    }

    [Fact]
    public void A_sound_s_object_lasts_3_s_and_a_mallet_s_a_quarter_of_a_second()
    {
        using var app = FruitTowerBench.Open();
        var audio = Scenes.Find<FruitTowerAudioManager>()!;
        // Each playing sound is a root node of this name, so counting the roots counts the sounds.
        static int Sounds() => Scenes.Active.Roots.Count(root => root.Name == "audioSource");
        // Sounds left from the opening would spoil the counts below.
        app.WaitUntil(() => Sounds() == 0, 4, "the opening's sounds to end");
        audio.PlayPopMallet(0);
        audio.PlayWinSound();
        // Both sounds start together. At 0.2 s both remain, at 0.3 s the mallet's is gone, at 2.9
        // s the other still stands and at 3.1 s none does.
        app.Wait(0.2f);
        Assert.Equal(2, Sounds());
        app.Wait(0.1f);
        Assert.Equal(1, Sounds());
        app.Wait(2.6f);
        Assert.Equal(1, Sounds());
        app.Wait(0.2f);
        Assert.Equal(0, Sounds());
    }

    [Fact]
    public void Effects_are_made_ahead_twenty_a_frame()
    {
        using var app = new TestApp().Arrive();
        var player = Scenes
            .Active.Add("Effects")
            .Add(new FruitTowerEffectPlayer([new FruitTowerEffect("Spark", () => new Node("Spark"), 45)]));
        var counts = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            app.Step();
            counts.Add(player.Node.Children.Count);
        }
        // One is made first, then up to twenty a frame: 1, 21, 41, and the last four make 45.
        // Frames before the first are filtered out, and Distinct drops the repeats once the pool
        // is full.
        Assert.Equal([1, 21, 41, 45], counts.Where(count => count > 0).Distinct());
    }

    /// <summary>
    /// A null row leaves the key unwritten, and a missing key must count as 0.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void It_is_the_first_launch_while_its_key_holds_0(int? stored, bool first)
    {
        using var app = new TestApp().Arrive();
        if (stored is { } value)
            Prefs.SetInt(FruitTowerGameManager.FirstKey, value);
        Assert.Equal(first, FruitTowerGameManager.IsFirstLogin);
    }
}
