/*
 * Checks the rules of the row-clearing game by running its scenes in a TestApp and reading the
 * model, the manager and the nodes. Begin opens the game and starts play. Shape and Place then
 * skip the falling and hand chosen cells straight to the model, with Row supplying full rows, and
 * Builder.CellsOf reads blocks back as cells. The timing tests count frames or wait to just past a
 * limit, so they rest on a steady frame time.
 */
namespace Lumora.Games.Arcade.FallingBlocks;

public sealed class FallingBlocksTests
{
    [Fact]
    public void Every_shape_enters_above_the_field_and_can_make_all_its_turns_there()
    {
        using var app = new TestApp();
        var model = Begin(app);
        foreach (var template in ShapeTemplate.All)
        {
            var shape = template.Create(model, Scenes.Find<RowClearSounds>()!).At(4, 20);
            var start = Builder.CellsOf(shape);
            Assert.All(start, cell => Assert.InRange(cell.Y, 20, 21));
            for (var turn = 1; turn <= 4; turn++)
            {
                shape.RotateShape();
                // SequenceEqual compares block by block, so a square that covers the same cells
                // after a turn still counts as turned, its blocks having changed places. A refused
                // turn would leave the cells as they were and fail at the first turn.
                Assert.Equal(turn == 4, start.SequenceEqual(Builder.CellsOf(shape)));
            }
        }
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 but 3.5 gives 4, and -0.5 gives 0. The last
    /// pair lies just off a half and goes to the plain nearest.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3.5f, 2, 4)]
    [InlineData(-0.5f, 20.5f, 0, 20)]
    [InlineData(8.49f, 0.51f, 8, 1)]
    public void A_block_is_in_the_nearest_cell_and_half_way_in_the_even_one(float x, float y, int column, int row) =>
        Assert.Equal(new Cell(column, row), RowClearModel.Round(new(x, y)));

    [Fact]
    public void A_turn_is_clockwise_and_is_undone_at_a_wall()
    {
        using var app = new TestApp();
        var shape = Shape(Begin(app), [new(0, 0), new(0, 1)]).At(8, 5);
        // Clockwise about the first block, the one above it at (8, 6) swings to its right, to (9,
        // 5).
        shape.RotateShape();
        Assert.Equal([new(8, 5), new(9, 5)], Builder.CellsOf(shape));
        // A quarter turn exactly: the blocks sit on whole coordinates, not merely nearest them.
        Assert.True(Vector2.Distance(new(9, 5), shape.Blocks[1].Node.Position2D) < 1e-4f);
        shape = Shape(app.Find<RowClearModel>(), [new(0, 0), new(0, 1)]).At(9, 5);
        // Here the same turn would need column 10, outside the ten columns, so the shape must lie
        // as it did before.
        shape.RotateShape();
        Assert.Equal([new(9, 5), new(9, 6)], Builder.CellsOf(shape));
    }

    [Fact]
    public void Rows_above_drop_by_the_cleared_rows_below_them_after_four_flashes()
    {
        using var app = new TestApp();
        var model = Begin(app);
        // The mask as wide as the field at height 0 belongs to the bottom row, one of the two rows
        // cleared below.
        var mask = app.FindAll<SpriteRenderer>()
            .Single(sprite => sprite.Size == new Vector2(10, 1) && sprite.Node.Position.Y == 0);
        // Rows 0 and 2 are full and bring 1000 points each. The two loose blocks are listed first
        // so that the pile's surviving blocks come in the same order as the grid scan at the end,
        // bottom row first.
        var pile = Place(model, [new(2, 1), new(7, 3), .. Row(0), .. Row(2)]);
        Assert.Equal((2000, 2), (model.Score, model.Row));
        // The row's mask flashes to full four times, each from nothing, and is left clear white.
        var opacities = new List<float>();
        for (var frame = 0; frame < 42; frame++)
        {
            app.Step();
            opacities.Add(mask.Alpha);
        }
        // The score has already counted the rows, but their cells stay filled until the flashing
        // is over.
        Assert.False(model.IsFree(new(0, 0)));
        Assert.InRange(opacities.Max(), 0.9f, 1);
        // Four flashes have three sharp falls between them, each from near full back to nothing.
        // The end of the fourth lies beyond these 42 frames, so it adds none.
        Assert.Equal(3, opacities.Zip(opacities.Skip(1)).Count(pair => pair.Second < pair.First - 0.5f));
        app.Wait(0.2f);
        Assert.Equal(new Color(1, 1, 1, 0), mask.Color);
        // The block at (2, 1) has one cleared row below it and drops by 1; the one at (7, 3) has
        // two and drops by 2.
        Cell[] left = [new(2, 0), new(7, 1)];
        Assert.Equal(left, Enumerable.Range(0, 4).SelectMany(Row).Where(cell => !model.IsFree(cell)));
        Assert.Equal(
            left,
            pile.Blocks.Where(block => block.IsAlive).Select(block => Cell.Round(block.Node.Position2D))
        );
    }

    [Fact]
    public void The_rocket_stops_on_a_roof_over_a_hole()
    {
        using var app = new TestApp();
        var (model, shape) = (Begin(app), app.Find<RowClearGameManager>().CurrentShape!);
        // Column 0 is left open so that the row is not full and does not clear. The rows beneath
        // are empty, so a rocket that looked only for the lowest free cells would pass through to
        // the floor instead of stopping in row 13.
        Place(model, Row(12)[1..]);
        app.Tap("Rocket").WaitUntil(() => shape.IsPause, 1);
        Assert.Equal(13, Builder.CellsOf(shape).Min(cell => cell.Y));
    }

    [Fact]
    public void The_level_rises_only_with_a_clear_and_its_pace_carries_over()
    {
        using var app = new TestApp();
        var (model, manager) = (Begin(app), app.Find<RowClearGameManager>());
        model.Score = 4980;
        // A landing that clears nothing brings 20 points. That makes 5000, but the level waits for
        // a clear, and the next row lifts the score to 6000 and the level to 1.
        Place(model, [new(0, 1)]);
        Assert.Equal((5000, 0), (model.Score, model.Level));
        Place(model, Row(0));
        Assert.Equal((6000, 1), (model.Score, model.Level));
        for (var shape = 0; shape < 3; shape++)
            Assert.Equal(
                0.5f,
                app.Wait(1).Tap(Key.S).Wait(1).Find<RowClearGameManager>().CurrentShape!.NormalStepTime,
                0.001f
            );
        Assert.Equal(0.5f, manager.NextShape!.NormalStepTime, 0.001f);

        // Exactly 10000 is enough for level 2 here because a clear brings it, unlike the 5000
        // above.
        model.Score = 9000;
        Place(model, Row(15));
        Assert.Equal((10000, 2), (model.Score, model.Level));
    }

    [Fact]
    public void A_fresh_game_puts_the_waiting_shape_back_to_eight_tenths_of_a_second_a_row()
    {
        using var app = new TestApp();
        var model = Begin(app);
        model.RefreshGame();
        Assert.Equal(0.8f, app.Find<RowClearGameManager>().NextShape!.NormalStepTime);
    }

    [Fact]
    public void The_grid_is_ten_columns_by_twenty_two_rows()
    {
        using var app = new TestApp();
        var model = Begin(app);
        Assert.True(model.IsFree(new(0, 0)) && model.IsFree(new(9, 21)));
        // Each cell is one step outside the grid. Builder leans on this answer: it has no bounds
        // check of its own and treats a cell that is not free as a wall.
        Assert.False(model.IsFree(new(10, 0)) || model.IsFree(new(0, 22)) || model.IsFree(new(-1, 0)));
    }

    [Fact]
    public void The_next_shape_waits_left_of_and_above_the_preview_point()
    {
        using var app = new TestApp();
        Begin(app);
        var next = app.Find<RowClearGameManager>().NextShape!;
        var anchor = Scenes.Find("NextPos")!;
        // The template is looked up by the node's name, so a shape's node must bear its template's
        // name, and no two templates may share one.
        var middle = ShapeTemplate.All.Single(template => template.Name == next.Node.Name).Middle;
        // Middle is measured in the shape's own units, so it shrinks with the preview's scale
        // before it shifts the shape left.
        var scale = anchor.LocalScale.X;
        var expected = new Vector3(anchor.Position.X - 3.2f - middle * scale, anchor.Position.Y + 1.5f, 10);
        Assert.True(Vector3.Distance(expected, next.Node.Position) < 1e-4f, $"At {next.Node.Position}");
        Assert.True(next.IsPause);
    }

    [Fact]
    public void The_fast_fall_takes_a_twentieth_of_the_step_time_a_row()
    {
        using var app = new TestApp();
        Begin(app);
        var shape = app.Find<RowClearGameManager>().CurrentShape!;
        // A slow pace, so that frames of a sixtieth tell a twentieth of it from a twenty-first.
        shape.SetSpeed(2.4f);
        shape.SpeedUp();
        // The first fall may use time already on the timer, so the gap is taken between the second
        // and the third.
        List<int> fallFrames = [];
        for (var (frame, y) = (0, shape.Node.Position.Y); fallFrames.Count < 3; frame++, y = shape.Node.Position.Y)
        {
            app.Step();
            if (shape.Node.Position.Y < y)
                fallFrames.Add(frame);
        }
        // Between two rows the timer counts from nought, and a row falls in the first frame past the time.
        var frames = fallFrames[2] - fallFrames[1];
        // A twentieth of 2.4 is 0.12 seconds, or 7.2 frames, so rows fall 8 frames apart and 0.12
        // lies between 7 and 8 frames (0.117 and 0.133). A twenty-first would take 7 frames, and
        // the range of 0.1 to 0.117 would miss 0.12.
        Assert.InRange(2.4f / 20, (frames - 1) * Time.UnscaledDeltaTime, frames * Time.UnscaledDeltaTime);
    }

    [Fact]
    public void The_rocket_drops_five_rows_a_frame_and_shakes_the_camera_up_and_down_for_a_twentieth_of_a_second()
    {
        using var app = new TestApp();
        Begin(app);
        var (shape, camera) = (app.Find<RowClearGameManager>().CurrentShape!, Camera.Main.Node);
        var (top, start) = (shape.Node.Position.Y, camera.Position);
        shape.Rocket();
        app.Step();
        Assert.Equal(top - 5, shape.Node.Position.Y, 0.001f);

        var shaken = new List<Vector3> { camera.Position };
        for (var frame = 0; frame < 10; frame++)
        {
            app.Step();
            shaken.Add(camera.Position);
        }
        var moved = shaken.Where(position => position != start).ToList();
        Assert.NotEmpty(moved);
        Assert.All(moved, position => Assert.Equal((start.X, start.Z), (position.X, position.Z)));
        Assert.All(moved, position => Assert.InRange(MathF.Abs(position.Y - start.Y), 0, 0.2f));
        // At a sixtieth of a second a frame, the camera may be off its place in three frames at
        // most; the small allowance is for float rounding.
        Assert.InRange(moved.Count * Time.UnscaledDeltaTime, 0, 0.05f + 1e-4f);
        Assert.Equal(start, camera.Position);
    }

    [Fact]
    public void The_score_counts_up_over_four_tenths_of_a_second()
    {
        using var app = new TestApp();
        var model = Begin(app);
        var score = app.FindAll<StatBox>().Single(box => box.Caption.Text == "得分");
        Place(model, Row(0));
        app.Wait(0.2f);
        // Half way through the count the text must show neither the old score nor the new one.
        Assert.InRange(int.Parse(score.Text, System.Globalization.CultureInfo.InvariantCulture), 1, 999);
        app.Wait(0.21f);
        Assert.Equal("1000", score.Text);
    }

    [Fact]
    public void In_a_headset_the_rig_stands_over_the_middle_of_the_board()
    {
        using var app = new TestApp();
        app.StartCourse("RowClearVR").Wait(0.5f);
        Assert.Equal(new Vector3(4, 10, 0), VRCameraControl.Instance.Node.Position);
    }

    [Fact]
    public void A_landing_that_clears_a_row_but_sticks_out_still_ends_the_game()
    {
        using var app = new TestApp();
        var (model, manager) = (Begin(app), app.Find<RowClearGameManager>());
        // Row 19 clears for 1000 points while the block in row 20 sticks out above it. The clear
        // must not save the game, yet its points must still reach the best score.
        Place(model, [new(0, 20), .. Row(19)]);
        manager.ShapeFallDown();
        Assert.True(app.Wait(2).Shows("历史最佳：1000"));
        Assert.True(model.IsFree(new(0, 19)) && manager.CurrentShape!.IsPause);
    }

    [Theory]
    [InlineData("RowClearFuse", 0f, 0f, 1f)]
    [InlineData("RowClear", 0f, 1f, 0f)]
    public void A_restart_keeps_the_chosen_difficulty_and_draws_the_colours_anew(
        string scene,
        float r,
        float g,
        float b
    )
    {
        using var app = new TestApp();
        app.Arrive();
        // With Ask set before the scene opens, the menu offers the difficulties, and the hard one
        // can be tapped. Its pace of 0.5 must then outlast each restart.
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.OpenDirectly(scene).Tap("开始游戏").Tap("困难");
        var schemes = new HashSet<(Color Board, Color Pieces)>();
        for (var game = 0; game < 10; game++)
        {
            var shape = app.Tap("Restart").Step(3).Find<RowClearGameManager>().CurrentShape!;
            Assert.Equal(0.5f, shape.NormalStepTime);
            schemes.Add(
                (
                    Scenes.FindTagged(RowClearShape.BlockTag).First().Require<SpriteRenderer>().Color,
                    shape.Blocks[0].Color
                )
            );
        }
        // Board and pieces take the scene's two colours in either order. Ten games give both
        // orders room to turn up, and SetEquals also rules out a third scheme, such as both in one
        // colour.
        var (red, other) = (new Color(1, 0, 0, 1), new Color(r, g, b, 1));
        Assert.True(schemes.SetEquals([(red, other), (other, red)]));
    }

    private static RowClearModel Begin(TestApp app) =>
        app.Arrive().OpenDirectly("RowClear").Tap("开始游戏").Step().Find<RowClearModel>();

    private static Cell[] Row(int row) => [.. Enumerable.Range(0, 10).Select(column => new Cell(column, row))];

    private static RowClearShape Shape(RowClearModel model, Cell[] cells) =>
        new ShapeTemplate("Test", Vector2.Zero, cells).Create(model, Scenes.Find<RowClearSounds>()!);

    /// <summary>
    /// The cells are used as field cells, since the shape is never moved, and they may float. The
    /// shape is paused first so that it does not go on falling by itself once placed.
    /// </summary>
    private static RowClearShape Place(RowClearModel model, Cell[] cells)
    {
        var shape = Shape(model, cells);
        shape.Pause();
        model.PlaceShape(shape);
        return shape;
    }
}
