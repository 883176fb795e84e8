/*
 * Lays out the level editor's dots and controls and wires them to a SingleStrokeLevelCreator,
 * which does the drawing and exporting. The creator gets the dots, the drag line and the input
 * fields, plus two local functions, Step and Arrow, that it calls to draw a finished step and its
 * one-way mark. Node names, list order and child order set here are relied on by the creator.
 */
using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStrokeEditor;

/// <summary>Builds the tool: the numbered dots, the target package and level, and the buttons.</summary>
public static class SingleStrokeEditorScene
{
    private const float DotSize = 0.36f;
    private const float StepWidth = 0.2f;
    private const float BandWidth = 0.16f;

    private static readonly Sprite DotSprite = Draw.Sprite(48, 48, pen => pen.Circle(24, 24, 22, Color.White));
    private static readonly Sprite ArrowSprite = Draw.Sprite(
        48,
        48,
        pen => pen.Path("M6 8 L44 24 L6 40 L14 24 Z", Theme.Red)
    );

    internal static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(4.4f);
        camera.Node.Position = new Vector3(0.33f, 0.67f, camera.Node.Position.Z);
        Stage.InWorld(7.4f, 8.2f, colour: Color.Hex(0x30384F)).Node.Position = new(0.33f, 0.67f, 0);
        var dots = new List<SpriteRenderer>();
        for (var number = 1; number <= SingleStrokeGridManager.Places; number++)
        {
            // The creator reads a dot's number back from this node name and finds its sprite at
            // index number - 1, so both the name and the order of adding matter.
            var dot = scene.Add($"{number}").At(SingleStrokeGridManager.GetPosForGrid(number));
            dots.Add(dot.Add(new SpriteRenderer(DotSprite.WithWidth(DotSize), 2)));
            dot.Add(new CircleCollider2D(0.1f) { IsTrigger = true });
            dot.AddChild("Text")
                .At(0, 0, -1)
                .Add(new WorldText($"{number}", fontSize: 0.14f) { Color = Theme.Ink, SortingOrder = 3 });
        }
        // The single line that follows the pointer during a drag; finished steps get lines of
        // their own from Step.
        var band = scene.Add("LinePath").Add(new LineRenderer(BandWidth) { Color = Theme.Orange, SortingOrder = 1 });
        band.Node.Active = false;
        var packageInput = Ui.TextField("关卡包", width: 220);
        var levelInput = Ui.TextField("关卡", width: 220);
        SingleStrokeLevelCreator? creator = null;
        // The creator's constructor needs this button, so the press goes through a closure. The
        // buttons below are made after the creator and can take its methods directly.
        var newStage = Ui.Button("新关卡", () => creator!.NewStage()).Named("NewStage");
        creator = scene
            .Add("LevelCreator")
            .Add(new SingleStrokeLevelCreator(dots, band, packageInput, levelInput, newStage, Step, Arrow));
        GamePanels.Side([
            Ui.Card(Ui.Label("关卡包"), packageInput),
            Ui.Card(Ui.Label("关卡"), levelInput),
            Ui.Button("撤销", creator.Undo, Icons.Undo).Named("Undo"),
            Ui.Button("单向", creator.SetOneWay, Icons.ArrowRight).Named("OneWay"),
            Ui.Button("导出", creator.ExportLevel, Icons.Next, Theme.Orange).Named("Export"),
            newStage,
        ]);

        LineRenderer Step(Vector2 from, Vector2 to)
        {
            var line = scene.Add("Step").Add(new LineRenderer(StepWidth) { Color = Theme.Gold, SortingOrder = 1 });
            line.SetPoints(from, to);
            return line;
        }

        SpriteRenderer Arrow(LineRenderer line)
        {
            var (start, end) = (line.Points[0].XY, line.Points[1].XY);
            // As the first child of the step's line, the arrow is what SetOneWay removes through
            // Children[0], and it goes with the line when the step is undone.
            var arrow = line.Node.AddChild("Arrow").At(SingleStrokeLevelCreator.GetPointOnLine(line).WithZ(-0.2f));
            // The sprite points right at angle 0, so a step straight up turns it by 90 degrees.
            arrow.Angle = MathF.Atan2(end.Y - start.Y, end.X - start.X) * Maths.ToDegrees;
            return arrow.Add(new SpriteRenderer(ArrowSprite.WithWidth(0.3f), 4));
        }
    }
}
