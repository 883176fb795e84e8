/*
 * Walks through the colouring book as a player would, with taps, drags and strokes on the screen.
 * Run is one sequence in which the number of history records on the first page is carried along
 * and checked after each group of actions, so a step added or moved there changes the later sums.
 * PartsOnScreen and TapPart find and hit the parts of the open page, and the class
 * DrawingAndColoringTests uses them too.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>
/// Opens the animals, fills parts with the bucket, draws with every pen, stamps, undoes and redoes, turns the page,
/// zooms and drags with the hand, clears a page, and goes back through the menu into the garden and the vehicles.
/// </summary>
public sealed class DrawingAndColoringPlay : Play<DrawingAndColoring>
{
    // One long walk, since each step starts from the page the one before left.
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Wait(0.3f).Tap("开始游戏");
        app.WaitForScene($"{DrawingAndColoring.MenuScene}0").Wait(1).Shot("page").Wait(0.3f);
        var manager = app.Find<DrawingAndColoringGameManager>();

        app.Tap("Fill");
        // Copied to a list because the query follows the open page, while these parts are needed
        // after the walk has moved on.
        var parts = PartsOnScreen(app).ToList();
        for (var i = 0; i < parts.Count; i++)
        {
            // Runs through Colour1 to Colour10 and begins again: the part at index 10 gets
            // Colour1.
            app.Tap($"Colour{i % 10 + 1}");
            TapPart(app, parts[i]);
        }
        Assert.All(parts, part => Assert.NotEqual(Color.White, part.TargetColor));
        var history = manager.CurrentContents!.History;
        // Each part was filled once, and each fill makes one record.
        Assert.Equal(parts.Count, history.GetPoolSize());

        foreach (
            var (tool, colour) in new[]
            {
                ("Pen", "Colour12"),
                ("Crayon", "Colour7"),
                ("Brush", "Colour1"),
                ("Roller", "Pattern1"),
            }
        )
        {
            app.Tap(tool).Tap(colour);
            Scribble(app, manager, new Vector2(Rng.Range(-2f, 2f), Rng.Range(-2f, 2f)));
        }
        app.Tap("Stamp").Tap("Stamp3");
        app.Tap(app.ToScreen(new Vector2(2.4f, 2.6f)));
        // Four strokes and one stamp were added to the fills.
        Assert.Equal(parts.Count + 5, history.GetPoolSize());
        Assert.Contains(manager.CurrentContents.Node.Children, child => child.Name == "Line" && child.Children.Any());
        app.Wait(1).Shot("drawn").Wait(0.3f);

        app.Tap("UndoButton").Tap("UndoButton");
        // The pointer is the index of the last record in force. With parts.Count + 5 records it
        // stood at parts.Count + 4, and two undos take it down by 2. The records themselves stay
        // for a redo.
        Assert.Equal(parts.Count + 2, history.GetPointer());
        app.Tap("RedoButton");
        Assert.Equal(parts.Count + 3, history.GetPointer());

        app.Tap("Next").Wait(0.5f);
        Assert.Equal("2/6", manager.ShapeOrder!.Text);
        app.Tap("Fill").Tap("Colour3");
        TapPart(app, PartsOnScreen(app).First());
        // The hand can move the view only when it is zoomed in, so the zoom has to come before the
        // drag.
        app.Press("ZoomIn").Wait(0.6f).Release().Wait(0.5f);
        Assert.True(Camera.Main.HalfHeight < 4);
        app.Tap("Hand");
        var before = Camera.Main.Node.Position;
        app.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(-260, 120), 0.4f).Wait(0.6f);
        Assert.NotEqual(before, Camera.Main.Node.Position);
        app.Shot("zoomed").Wait(0.3f).Tap("ResetZoom").Wait(1.5f);

        app.Tap("Trash").Wait(0.3f).Shot("trash").Wait(0.3f).Tap("擦干净");
        Assert.Equal(0, manager.CurrentContents!.History.GetPoolSize());
        app.Tap("Previous").Wait(0.3f);
        // Each page has its own history: clearing the second page left the first with its records,
        // the undone one included.
        Assert.Equal(parts.Count + 5, manager.CurrentContents!.History.GetPoolSize());

        app.Tap("Album").Wait(0.5f).Shot("album").Wait(0.3f).Tap("Shape-2");
        // Page IDs count from 1, so Shape-2 is the second page.
        Assert.Equal(2, app.Find<DrawingAndColoringShapesTable>().SelectedShape!.ID);
        app.Tap("Close").Wait(0.3f);

        app.Tap("Menu").WaitForScene(DrawingAndColoring.MenuScene).Wait(1);
        // The position of the name in the dropdown is also the number at the end of the scene's
        // name.
        app.Tap(app.Find<GameStartPanel>().SkinsDropdown.Node).Tap(DrawingPages.SkinNames[2]).Tap("开始游戏");
        app.WaitForScene($"{DrawingAndColoring.MenuScene}2").Wait(1);
        app.Tap("Fill");
        foreach (var part in PartsOnScreen(app).Take(6))
        {
            app.Tap($"Colour{Rng.Range(1, 10)}");
            TapPart(app, part);
        }
        app.Wait(1).Shot("garden").Wait(0.3f);

        app.Tap("Menu").WaitForScene(DrawingAndColoring.MenuScene).Wait(1);
        app.Tap(app.Find<GameStartPanel>().SkinsDropdown.Node).Tap(DrawingPages.SkinNames[1]).Tap("开始游戏");
        app.WaitForScene($"{DrawingAndColoring.MenuScene}1").Wait(1);
        app.Tap("Fill");
        var vehicleParts = PartsOnScreen(app).Take(6).ToList();
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(vehicleParts);
        foreach (var part in vehicleParts)
        {
            app.Tap($"Colour{Rng.Range(1, 10)}");
            TapPart(app, part);
        }
        Assert.All(vehicleParts, part => Assert.NotEqual(Color.White, part.TargetColor));
        app.Wait(1).Shot("vehicles").Wait(0.3f);
    }

    /// <summary>
    /// Keeps only the running parts, which is how the walk gets those of the page now open. It is
    /// evaluated on each reading, so copy it if the page will change.
    /// </summary>
    internal static IEnumerable<DrawingAndColoringShapePart> PartsOnScreen(TestApp app) =>
        app.FindAll<DrawingAndColoringShapePart>().Where(part => part.IsRunning);

    /// <summary>
    /// Expects the part to lie two levels below its page. Mask.Inside gives a point within the part
    /// measured from the page, so the page's position is added before converting to the screen.
    /// </summary>
    internal static void TapPart(TestApp app, DrawingAndColoringShapePart part)
    {
        var page = part.Node.Parent!.Parent!;
        app.Tap(app.ToScreen(page.Position.XY + part.Mask.Inside()));
    }

    /// <summary>A loop of a stroke about a point of the page.</summary>
    private static void Scribble(TestApp app, DrawingAndColoringGameManager manager, Vector2 around)
    {
        // Nine points 0.8 radians apart cover 6.4, slightly more than a full turn, while the
        // radius grows from 0.6 to 1.24.
        var points = Enumerable
            .Range(0, 9)
            .Select(step =>
                app.ToScreen(
                    around + new Vector2(MathF.Cos(step * 0.8f), MathF.Sin(step * 0.8f)) * (0.6f + step * 0.08f)
                )
            )
            .ToList();
        app.Trace(points, 0.05f);
        // Once the finger is up the stroke is finished and the manager no longer holds it.
        Assert.Null(manager.CurrentLine);
    }
}
