/*
 * Wires the game together: a flat camera, one shared ColourByNumberState, the world objects under
 * MainScreenObjects, and two canvases, of which the library starts visible and the painting screen
 * hidden. Build passes the same state to the input surface, the palette, the board and the
 * controller, which is how a choice made in one reaches the others. Several of these objects refer
 * to each other, so the order of construction matters: the surface receives its board afterwards,
 * and the controller is reached through lambdas that run on a tap. Screen, PaletteBar and Library
 * each return one finished subtree for Build to place.
 */
namespace Lumora.Games.Match.ColourByNumber;

/// <summary>Builds the one scene: the library of pictures, and the board with its palette bar.</summary>
internal static class ColourByNumberScene
{
    /// <summary>Both screens are laid out on this canvas, which makes the library's cards and the palette's buttons large.</summary>
    public static readonly Vector2 CanvasSize = new(1280, 720);

    private const int LibraryColumns = 6;
    /// <summary>
    /// Six columns of 150 take 900 units, which fits the 930-wide scroll view in Library; change
    /// either number with the other in mind.
    /// </summary>
    private const float CellSize = 150;
    private const float CardPicture = 135;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(halfHeight: 5);
        var state = new ColourByNumberState();
        var mainCam = camera.Node.Add(new BoardCamera(camera));

        // Hidden from the start, because PaintBoard opens a picture when it is enabled and the
        // state holds no ColorImage until one is chosen.
        var mainScreenObjects = scene.Add("MainScreenObjects").Hidden();
        var sheet = mainScreenObjects.AddChild("Sheet").Add(new SpriteRenderer(ColourByNumberArt.Sheet, order: -1));
        var completeArt = mainScreenObjects.AddChild("CompleteArt").Add(new SpriteRenderer()).Hidden();
        var boardNode = mainScreenObjects.AddChild("Board");

        // The surface needs the board and the board needs the surface, so Board stays null until
        // it is assigned below; nothing may use it before then.
        var surface = new Node("InputSurface").Stretched().Add(new BoardInput(state, mainCam) { Board = null! });
        var bar = PaletteBar(state, out var dots);
        var board = boardNode.Add(
            new PaintBoard(state, camera, bar, mainCam, completeArt, sheet, CanvasSize) { EventHandler = surface }
        );
        surface.Board = board;

        // The lambdas capture this variable and not its present null, so a later tap finds the
        // controller that is assigned further down.
        ColourByNumberController? controller = null;
        var completePicture = Ui.Picture(Sprite.White, 300);
        var dialog = Ui.Dialog(
                "画好啦！",
                completePicture,
                Ui.Button("再画一张", () => controller!.CompleteDialog(), Icons.Play, Theme.Orange)
            )
            .Hidden();
        var main = Screen("CanvasMain", surface, bar, dots, Ui.BackButton(() => controller!.OnMainBackClick()), dialog)
            .Hidden();
        var home = Screen("CanvasHome", Library(item => controller!.OnLibraryItemClicked(item), out var names));
        controller = scene.Add(
            new ColourByNumberController(state, board, home, main, mainScreenObjects, dialog, completePicture)
        );
        controller.AllItems.AddRange(names);
    }

    private static Node Screen(string name, params IEnumerable<IHasNode?> children)
    {
        var canvas = Ui.Canvas(name, 0, children);
        canvas.ReferenceSize = CanvasSize;
        return canvas.Node;
    }

    private static PaletteBar PaletteBar(ColourByNumberState state, out Node dots)
    {
        var content = Ui.Row(0);
        var scroll = new Node("Scroll").Stretched().Add(new ScrollView(content.Node, ScrollDirection.Horizontal));
        dots = Ui.Row(12).Named("Indicators").Node;
        var node = new Node("PaletteBar")
            .Anchored(Anchor.Bottom)
            .Sized(CanvasSize.X, 80)
            .With(Ui.Box(ColourByNumberArt.Paper, 0).Stretched(new Insets(-40, -60, -40, 0)), scroll);
        return node.Add(new PaletteBar(state, scroll, dots));
    }

    private static Node Library(Action<LibraryCard> open, out List<string> names)
    {
        var cards = new List<IHasNode>();
        names = [];
        foreach (var picture in ColourByNumberArt.Library)
        {
            var image = Ui.Picture(ColourByNumberArt.Card(picture, complete: false), CardPicture);
            // A card of 144 in a cell of 150 leaves 6 units between neighbours, which is why the
            // grid's own gaps are zero. The picture of 135 leaves 4.5 on each side, just clear of
            // the 4-unit border.
            var card = Ui.Box(Color.White, 20).Sized(CellSize - 6, CellSize - 6).With(image).Named(picture.Name);
            card.Border = new(Theme.Sky, 4);
            var item = card.Node.Add(new LibraryCard(picture, image, open));
            Ui.Tappable(card, item.OnClick);
            cards.Add(card);
            names.Add(picture.Name);
        }
        var grid = Ui.Grid(LibraryColumns, new Vector2(CellSize), cards).Named("Library");
        (grid.Gap, grid.RowGap) = (0, 0);
        return Stage
            .OnCanvas(960, 680)
            .Anchored(Anchor.Center, -40, -14)
            .With(
                Ui.Column(
                    8,
                    Ui.Title("数字填色", 44),
                    Ui.Label("点一幅画，照着数字涂颜色", 24, Theme.Ink),
                    Ui.Scroll(grid, 930, 540)
                ).Node
            )
            .Node;
    }
}
