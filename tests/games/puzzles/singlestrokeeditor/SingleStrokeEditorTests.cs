/*
 * Checks the level editor by dragging between its dots and pressing its buttons, then reading the
 * steps its creator holds or the file it exported. A step is added if it goes on from the last end
 * and does not run against a one-way edge. Exporting merges repeated steps, while the list in the
 * editor keeps them apart.
 */
using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStrokeEditor;

public sealed class SingleStrokeEditorTests
{
    [Fact]
    public void The_board_offers_the_140_places_numbered_from_one()
    {
        using var app = Open();
        // The dots are recognised as the root nodes with a circle collider, and the comparison
        // covers their order as well as their names.
        var numbers = Scenes
            .Active.Roots.Where(node => node.Get<CircleCollider2D>() is not null)
            .Select(node => node.Name);
        Assert.Equal(Enumerable.Range(1, 140).Select(number => $"{number}"), numbers);
    }

    [Fact]
    public void Steps_go_on_only_from_the_last_end_and_a_one_way_step_may_not_run_against_its_twin()
    {
        using var app = Open();
        var creator = app.Find<SingleStrokeLevelCreator>();
        SingleStrokeEditorPlay.Drag(app, 12, 13);
        // A dot that a step uses turns yellow, and the end of the last step blue.
        Color Dot(int number) =>
            Scenes.Active.Roots.First(node => node.Name == $"{number}").Get<SpriteRenderer>()!.Color;
        Assert.Equal((new Color(1, 0.92156863f, 0.015686275f, 1), new Color(0, 0, 1, 1)), (Dot(12), Dot(13)));
        // Undone, the last step gives its start back the blue of an end, or white with no step left.
        SingleStrokeEditorPlay.Drag(app, 13, 14);
        app.Tap("Undo");
        Assert.Equal((new Color(0, 0, 1, 1), new Color(1, 1, 1, 1)), (Dot(13), Dot(14)));
        app.Tap("Undo");
        Assert.Equal((new Color(1, 1, 1, 1), new Color(1, 1, 1, 1)), (Dot(12), Dot(13)));
        SingleStrokeEditorPlay.Drag(app, 12, 13);
        // The stroke ends at 13, so a step beginning at 14 is refused and the count stays at one.
        SingleStrokeEditorPlay.Drag(app, 14, 15);
        Assert.Single(creator.Ways);
        // The edge 12–13 is now walked both ways, so its last step cannot be made one-way. The
        // step 12 to 22 has no opposite and can.
        SingleStrokeEditorPlay.Drag(app, 13, 12);
        app.Tap("OneWay");
        Assert.False(creator.Ways[^1].IsOneWay);
        SingleStrokeEditorPlay.Drag(app, 12, 22);
        app.Tap("OneWay");
        Assert.True(creator.Ways[^1].IsOneWay);
        // Back against the arrow is refused.
        SingleStrokeEditorPlay.Drag(app, 22, 12);
        Assert.Equal(3, creator.Ways.Count);
    }

    /// <summary>A press finds the dots whose circles of 0.1 meet its own circle of 0.1: within 0.2 of a dot.</summary>
    [Theory]
    [InlineData(0.18f, 1)]
    [InlineData(0.25f, 0)]
    public void A_step_starts_from_a_press_within_0_2_of_a_dot(float off, int steps)
    {
        using var app = Open();
        // The offset runs along the row, where the next dot is two thirds of a unit away, so a
        // press that misses dot 12 cannot catch a neighbour.
        var start = SingleStrokeGridManager.GetPosForGrid(12) + new Vector2(off, 0);
        app.Drag(app.ToScreen(start), app.ToScreen(SingleStrokeGridManager.GetPosForGrid(13)), seconds: 0.05f);
        Assert.Equal(steps, app.Find<SingleStrokeLevelCreator>().Ways.Count);
    }

    /// <summary>
    /// The distance is a quarter unit whatever the line's length, 2 or 3 here. A line without
    /// length has no direction, and the arrow then stays on its start.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0.25f, 0)]
    [InlineData(0, -3, 0, -0.25f)]
    [InlineData(0, 0, 0, 0)]
    public void A_one_way_arrow_sits_a_quarter_unit_along_its_line_from_the_start(
        float x,
        float y,
        float arrowX,
        float arrowY
    )
    {
        var line = new LineRenderer(0.2f, new Vector3(1, 1, 0), new Vector3(1 + x, 1 + y, 0));
        Assert.Equal(new Vector2(1 + arrowX, 1 + arrowY), SingleStrokeLevelCreator.GetPointOnLine(line));
    }

    [Fact]
    public void An_export_merges_repeated_steps_and_never_overwrites_but_keeps_its_package_and_level()
    {
        using var app = Open();
        var creator = app.Find<SingleStrokeLevelCreator>();
        foreach (var (from, to) in new[] { (12, 13), (13, 12) })
            SingleStrokeEditorPlay.Drag(app, from, to);
        app.Tap("Export").Tap("Export");
        Assert.EndsWith(
            "/Assets/SingleStroke/TextAssets/Package_1/level_1.json",
            creator.LastPath,
            StringComparison.Ordinal
        );
        var edge = SingleStrokeWays.Read(File.ReadAllText(creator.LastPath!)).Single();
        Assert.Equal((2, "1_s,2_o"), (edge.PathTag, edge.Solutions));

        // The drawing now has a second edge. Reading a single edge from the file below shows that
        // a later export left the first one's text alone, and the package and level numbers stay
        // at 1.
        SingleStrokeEditorPlay.Drag(app, 12, 22);
        app.Tap("Export");
        Assert.Single(SingleStrokeWays.Read(File.ReadAllText(creator.LastPath!)));
        Assert.Equal(
            (1, 1),
            (Prefs.GetInt(SingleStrokeLevelCreator.PackageKey), Prefs.GetInt(SingleStrokeLevelCreator.LevelKey))
        );
    }

    [Fact]
    public void A_number_set_in_an_input_is_read_at_once_and_a_bad_one_becomes_one()
    {
        using var app = Open();
        var creator = app.Find<SingleStrokeLevelCreator>();
        var inputs = app.FindAll<TextField>();
        inputs[0].Text = "7";
        // Text that is no number is replaced by 1 in the field as well as in the creator.
        inputs[1].Text = "x";
        Assert.Equal((7, 1, "1"), (creator.PackageNumber, creator.LevelNumber, inputs[1].Text));
        app.Tap("Export");
        Assert.EndsWith(Path.Combine("Package_7", "level_1.json"), creator.LastPath);
    }

    private static TestApp Open() => new TestApp().Arrive().OpenDirectly(SingleStrokeEditor.SceneName);
}
