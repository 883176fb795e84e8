/*
 * Turns the level chosen in SingleStrokeLevelData into a playable board. Build reads the package,
 * creates the panels, calls BuildBoard and then wires buttons to the objects it returns.
 * BuildBoard joins those objects through their constructors: the path reader gets Edge as a
 * factory, the hint manager gets Label and the controller gets WinDot. Path reader, edges and
 * controller share one end marker, and the hint manager and controller share one player record, so
 * both work on the same count of hints.
 */
using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>Builds a level's board with its texts, buttons, hints, music and the shell's game-over panel.</summary>
public static class SingleStrokeGameScene
{
    /// <summary>The middle of the board's dots, shifted as the board is.</summary>
    public static readonly Vector2 BoardMiddle = new(0.33f, 0.17f);
    public const float HalfHeight = 4.4f;
    /// <summary>
    /// Drawing runs from the paper at 0 through edges, dots, arrows and the marker with the drawn
    /// line, to the hint pulse at 5 and the labels at 6, so a number stays readable over its pulse.
    /// </summary>
    private const int EdgeOrder = 1;
    private const int DotOrder = 2;
    private const int ArrowOrder = 3;
    private const int MarkerOrder = 4;
    private const int LabelOrder = 6;

    internal static void Build(Scene scene)
    {
        var data = SingleStrokeLevelData.Current;
        // Empty lines are dropped before levels are counted, so they do not shift the numbering.
        var texts = Package
            .ReadText(SingleStroke.PackageFile(data.WorldSelected))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Both panels are made before the board, because the controller takes them in its
        // constructor.
        var over = GameOverPanel.Create();
        var pause = GamePanels.Pause([Ui.Label(SingleStroke.HowTo)], stopsTime: false);
        // Levels count from 1 and the array from 0, so level 1 reads index 0. A level beyond the
        // last line throws here.
        var game = BuildBoard(scene, texts[data.LevelSelected - 1], over, pause, SingleStrokePlayerData.Load());
        // These start with placeholder text and are handed to the controller through properties,
        // as it already exists by now.
        var hints = Ui.Stat("提示", "0");
        var stage = Ui.Stat("", "");
        (game.Controller.HintText, game.Controller.StageText) = (hints, stage);
        GamePanels.Side(
            [
                stage,
                hints,
                Ui.Button("提示", game.Hints.ShowHints, Icons.Hint, Theme.Orange).Named("HintButton"),
                Ui.Button("撤销", game.Board.RevertConnection, Icons.Undo).Named("Undo"),
            ],
            GamePanels.RestartButton(game.Board.ResetGame),
            Ui.IconButton(Icons.Home, game.Controller.OpenHomeMode).Named("Home"),
            GamePanels.PauseButton(game.Controller.ShowPauseScene)
        );
        var music = SingleStrokeArt.MusicClips[Rng.Range(0, SingleStrokeArt.MusicClips.Length)];
        scene.Add(
            new SoundSource(music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.5f,
            }
        );
        GamePanels.SoundButtons(SingleStrokeArt.Click);
    }

    /// <summary>The board of one level text, with its hints and win flow: for the scene and the tests.</summary>
    public static (
        SingleStrokePathReader Board,
        SingleStrokeHintManager Hints,
        SingleStrokeUIControllerForGame Controller
    ) BuildBoard(Scene scene, string levelText, GameOverPanel over, Dialog pause, SingleStrokePlayerData player)
    {
        // The theme is chosen before the marker and the edges exist, since a dot reads its colour
        // from the current theme when it is switched.
        SingleStrokeThemeChanger.Choose();
        var camera = TrainingScene.Flat(HalfHeight);
        // Camera, backdrop and paper are all centred on the same shifted point; the camera keeps
        // its own depth.
        camera.Node.Position = BoardMiddle.WithZ(camera.Node.Position.Z);
        Stage.InWorld(7.4f, 8.2f, colour: Color.Hex(0xE9E3FF)).Node.Position = BoardMiddle.WithZ(0);
        scene
            .Add("Paper")
            .At(BoardMiddle.WithZ(0.5f))
            .Add(new SpriteRenderer(SingleStrokeArt.Board.WithWidth(7)) { SortingOrder = 0 });

        var markerNode = scene.Add("EndMarker");
        var marker = markerNode.Add(
            new SingleStrokeDotAnimation(
                markerNode.Add(new SpriteRenderer(SingleStrokeArt.Dot.WithWidth(SingleStrokeArt.DotSize), MarkerOrder))
            )
        );
        var band = scene
            .Add("LinePath")
            .Add(new LineRenderer(SingleStrokeArt.LineWidth) { InWorld = true, SortingOrder = MarkerOrder });
        var boardNode = scene.Add("Board");
        // The edge factory captures this variable and reads the board's edge list through it, so
        // it must not run before the assignment below is done. The null merely lets the lambda
        // compile.
        SingleStrokePathReader board = null!;
        board = boardNode.Add(
            new SingleStrokePathReader(band, marker, way => Edge(boardNode, way, marker, board.Edges))
        );
        var pulseNode = scene.Add("Pulse");
        var pulse = pulseNode.Add(
            new SingleStrokeAnimationHandler(
                pulseNode.Add(new SpriteRenderer(SingleStrokeArt.Pulse.WithWidth(0.45f), LabelOrder - 1))
            )
        );
        var hints = scene.Add("TextManager").Add(new SingleStrokeHintManager(pulse, Label, player, board));
        var controller = scene
            .Add("UIController")
            .Add(new SingleStrokeUIControllerForGame(board, over, pause, WinDot, marker, player));
        // The controller's handler is attached first and so runs before the sound. The hint
        // manager raises the event after the new hint count is saved.
        hints.HintUsed += controller.UpdateHint;
        hints.HintUsed += () => Audio.Play(SingleStrokeArt.Hint);
        // Comes last, when the board variable is set and the hints and controller have their
        // references.
        board.Build(levelText);
        return (board, hints, controller);
    }

    /// <summary>
    /// Makes the view of one way: a line, two dots and, for a one-way, an arrow. It also passes on
    /// the board's own edge list, so that an edge can look at the others.
    /// </summary>
    private static SingleStrokeWaysUI Edge(
        Node board,
        SingleStrokeWays way,
        SingleStrokeDotAnimation marker,
        IReadOnlyList<SingleStrokeWaysUI> edges
    )
    {
        var node = board.AddChild("Way");
        var line = node.Add(new LineRenderer(SingleStrokeArt.LineWidth) { SortingOrder = EdgeOrder });
        var dots = new[] { "dot1", "dot2" }
            .Select(name =>
            {
                var dot = node.AddChild(name);
                dot.Add(new SpriteRenderer(SingleStrokeArt.Dot.WithWidth(SingleStrokeArt.DotSize), DotOrder));
                // The trigger takes its radius from the path reader, not from the smaller or
                // larger picture of the dot, so the two can be changed apart.
                dot.Add(new CircleCollider2D(SingleStrokePathReader.QueryRadius) { IsTrigger = true });
                return dot;
            })
            .ToArray();
        var edge = node.Add(new SingleStrokeWaysUI(line, dots[0], dots[1], marker, edges));
        // The edge must have its way before its picture is created, and the arrow below asks the
        // edge for a point afterwards.
        edge.SetWayModel(way);
        edge.CreateUI();
        if (way.IsOneWay)
        {
            var (start, end) = (
                SingleStrokeGridManager.GetPosForGrid(way.StartingGridPosition),
                SingleStrokeGridManager.GetPosForGrid(way.EndGridPosition)
            );
            // The arrow hangs on the board node, not on the edge's, and is turned by the angle
            // from the start dot to the end dot.
            var arrow = board.AddChild("Arrow").At(edge.PointOnLine().WithZ(-0.1f));
            arrow.Angle = SingleStrokePathReader.AngleBetweenVector2(start, end);
            arrow.Add(new SpriteRenderer(SingleStrokeArt.Arrow.WithWidth(0.3f), ArrowOrder));
        }
        return edge;
    }

    /// <summary>
    /// Starts with empty text, because the pulse writes the number when it arrives. The node has no
    /// parent yet; the hint manager sets it.
    /// </summary>
    private static SingleStrokeHintLabel Label(Vector3 position)
    {
        var node = new Node("Label").At(position);
        var text = node.Add(new WorldText("", fontSize: 0.32f) { SortingOrder = LabelOrder, Color = Theme.Ink });
        return node.Add(new SingleStrokeHintLabel(text));
    }

    /// <summary>
    /// Looks like the end marker, but stays transparent until SetEnableAtPosition switches it on.
    /// </summary>
    private static SingleStrokeDotAnimation WinDot(Vector3 position)
    {
        var node = new Node("WinDot").At(position);
        return node.Add(
            new SingleStrokeDotAnimation(
                node.Add(new SpriteRenderer(SingleStrokeArt.Dot.WithWidth(SingleStrokeArt.DotSize), MarkerOrder))
            )
        );
    }
}
