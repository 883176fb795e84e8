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
                Assert.Equal(turn == 4, start.SequenceEqual(Builder.CellsOf(shape)));
            }
        }
    }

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
        shape.RotateShape();
        Assert.Equal([new(8, 5), new(9, 5)], Builder.CellsOf(shape));
        shape = Shape(app.Find<RowClearModel>(), [new(0, 0), new(0, 1)]).At(9, 5);
        shape.RotateShape();
        Assert.Equal([new(9, 5), new(9, 6)], Builder.CellsOf(shape));
    }

    [Fact]
    public void Rows_above_drop_by_the_cleared_rows_below_them()
    {
        using var app = new TestApp();
        var model = Begin(app);
        var pile = Place(model, [new(2, 1), new(7, 3), .. Row(0), .. Row(2)]);
        Assert.Equal((2000, 2), (model.Score, model.Row));
        Assert.False(app.Wait(0.7f).Find<RowClearModel>().IsFree(new(0, 0)));
        app.Wait(0.2f);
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
    }

    [Fact]
    public void A_landing_that_clears_a_row_but_sticks_out_still_ends_the_game()
    {
        using var app = new TestApp();
        var (model, manager) = (Begin(app), app.Find<RowClearGameManager>());
        Place(model, [new(0, 20), .. Row(19)]);
        manager.ShapeFallDown();
        Assert.True(app.Wait(2).Shows("历史最佳：1000"));
        Assert.True(model.IsFree(new(0, 19)) && manager.CurrentShape!.IsPause);
    }

    [Fact]
    public void A_restart_keeps_the_chosen_difficulty_and_draws_the_colours_anew()
    {
        using var app = new TestApp();
        app.Arrive();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.OpenDirectly("RowClearFuse").Tap("开始游戏").Tap("困难");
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
        Assert.True(schemes.SetEquals([(Color.Red, Color.Blue), (Color.Blue, Color.Red)]));
    }

    private static RowClearModel Begin(TestApp app) =>
        app.Arrive().OpenDirectly("RowClear").Tap("开始游戏").Step().Find<RowClearModel>();

    private static Cell[] Row(int row) => [.. Enumerable.Range(0, 10).Select(column => new Cell(column, row))];

    private static RowClearShape Shape(RowClearModel model, Cell[] cells) =>
        new ShapeTemplate("Test", Vector2.Zero, cells).Create(model, Scenes.Find<RowClearSounds>()!);

    private static RowClearShape Place(RowClearModel model, Cell[] cells)
    {
        var shape = Shape(model, cells);
        shape.Pause();
        model.PlaceShape(shape);
        return shape;
    }
}
