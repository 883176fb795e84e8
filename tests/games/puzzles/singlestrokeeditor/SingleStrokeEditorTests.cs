using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStrokeEditor;

public sealed class SingleStrokeEditorTests
{
    [Fact]
    public void The_board_offers_the_140_places_numbered_from_one()
    {
        using var app = Open();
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
        SingleStrokeEditorPlay.Drag(app, 14, 15);
        Assert.Single(creator.Ways);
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

    [Fact]
    public void An_export_merges_repeated_steps_and_never_overwrites_but_keeps_its_package_and_level()
    {
        using var app = Open();
        var creator = app.Find<SingleStrokeLevelCreator>();
        foreach (var (from, to) in new[] { (12, 13), (13, 12) })
            SingleStrokeEditorPlay.Drag(app, from, to);
        app.Tap("Export").Tap("Export");
        var edge = SingleStrokeWays.Read(File.ReadAllText(creator.LastPath!)).Single();
        Assert.Equal((2, "1_s,2_o"), (edge.PathTag, edge.Solutions));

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
        inputs[1].Text = "x";
        Assert.Equal((7, 1, "1"), (creator.PackageNumber, creator.LevelNumber, inputs[1].Text));
        app.Tap("Export");
        Assert.EndsWith(Path.Combine("Package_7", "level_1.json"), creator.LastPath);
    }

    private static TestApp Open() => new TestApp().Arrive().OpenDirectly(SingleStrokeEditor.SceneName);
}
