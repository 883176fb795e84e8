/*
 * Build wires up one drawing scene in code: the page in the world, then the manager with its
 * events, zoom and drag, and last the canvases that show the controls. Many of these objects need
 * one another, so buttons are given closures that look up the manager, a tool or a content when
 * pressed, by which time it has been assigned. The helpers below make the pages, tools, contents,
 * pen sizes and dialogs, and send their presses to the events object or the manager. Pages are
 * described here as factories, and their nodes are made when a factory is run.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>Builds a skin's drawing scene: the page on its sheet, the tools down the left, their colours along the foot.</summary>
internal static class DrawingAndColoringScene
{
    /// <summary>The page stands a little high, clear of the row of colours.</summary>
    private const float PageY = 0.3f;

    private const float ToolSize = 104;
    private const float ContentSize = 92;
    /// <summary>
    /// The values handed to the four size buttons, thinnest first; Build picks the starting one by
    /// its place in this list.
    /// </summary>
    private static readonly float[] Thicknesses = [0.06f, 0.12f, 0.2f, 0.32f];

    // Longer than most builders: the page, the manager and its tools refer to one another through the closures below,
    // so they are made in one place; the panels and tools are built apart.
    public static void Build(Scene scene, int skin)
    {
        var camera = TrainingScene.Flat(halfHeight: 5);
        var world = scene.Add("Page").At(0, PageY);
        world
            .AddChild("Paper")
            .Add(
                new SpriteRenderer(DrawingAndColoringArt.Paper, -10)
                {
                    Size = new(DrawingAndColoringArt.PageSize + 0.5f),
                }
            );
        var container = world.AddChild("ShapesContainer");
        var drawingArea = world.AddChild("DrawingArea");

        // Declared before it can be made, because the pages and buttons below capture the variable
        // and not its value. Until it is assigned, a page asking for the current contents gets
        // null.
        DrawingAndColoringGameManager? manager = null;
        // The skin must be a valid index into the list of skins; its pages supply the shapes in
        // the same order.
        var pages = DrawingPages.Skins[skin];
        var shapes = scene.Add(
            new DrawingAndColoringShapesManager(pages.Select(page => Shape(page, () => manager?.CurrentContents)))
        );
        // One label shared by three users: the shapes canvas, the manager and the row at the top.
        // The text here is only a starting value.
        var counter = Ui.Label("1/1", Theme.LargeText).Named("ShapeOrder");

        // The events component is fetched from the manager's node at the press, since neither
        // exists yet when this button is made.
        var undo = Ui.IconButton(Icons.Undo, () => manager!.Node.Get<DrawingAndColoringUIEvents>()!.UndoClickEvent())
            .Named("UndoButton");
        var redo = Ui.IconButton(Icons.Redo, () => manager!.Node.Get<DrawingAndColoringUIEvents>()!.RedoClickEvent())
            .Named("RedoButton");
        // Starts empty; the manager receives it as the parent for tool contents, and the bar at
        // the foot of the screen holds it.
        var contentRow = Ui.Grid(12, new Vector2(ContentSize), []).Named("ToolContents");
        // The list must be made at once. A lazy sequence would build new buttons whenever it was
        // read, and the manager and the panel would then hold different ones.
        var thickness = Thicknesses.Select((value, index) => Thickness(value, index, () => manager!)).ToList();
        var cursorShadow = new Node("Shadow").Add(
            new Image(DrawingAndColoringArt.Arrow) { Color = Theme.Ink.WithAlpha(0.25f) }
        );
        var cursor = new Node("Cursor").Sized(84).Add(new Image(DrawingAndColoringArt.Arrow));
        // As a child of the cursor the shadow moves with it, shifted 6 to the right and 6 down.
        cursorShadow.Node.Under(cursor.Node).Stretched().At(6, -6);

        scene.Add(new DrawingAndColoringShapesCanvas(shapes, container, counter));
        // The undo and redo buttons go in as lookups, the form in which the history also takes
        // them.
        manager = scene.Add(
            new DrawingAndColoringGameManager(shapes, camera, drawingArea)
            {
                ShapeOrder = counter,
                FindUndo = () => undo,
                FindRedo = () => redo,
                ToolContentsParent = contentRow,
                ThicknessSizes = thickness,
                Cursor = cursor,
                CursorShadow = cursorShadow,
                ArrowSprite = DrawingAndColoringArt.Arrow,
            }
        );
        // Order matters from here: events needs the manager, zoom needs the manager, and drag
        // needs zoom. The links that run the other way are set once all three exist.
        var events = manager.Node.Add(new DrawingAndColoringUIEvents(manager));
        var zoom = camera.Node.Add(new DrawingAndColoringCameraZoom(camera, manager));
        var drag = camera.Node.Add(new DrawingAndColoringCameraDrag(camera, zoom, manager));
        (zoom.Drag, manager.CameraDrag, events.Zoom) = (drag, drag, zoom);
        // The tools send their presses to events, so they come after it. The scene starts with the
        // pen, first in the list, and the second thickness, 0.12.
        var tools = Tools(events);
        manager.CurrentTool = tools[0];
        manager.CurrentThickness = thickness[1];
        var escape = manager.Node.Add(new DrawingAndColoringEscapeEvent());
        // Escape leaves by the same method as the home button.
        escape.EscapeEvent.Add(manager.LoadScene);

        // The dialog's buttons need events, and events needs the dialog's component, so the dialog
        // is made first and its component handed to events below.
        var trash = TrashDialog(events);
        var album = Album(shapes);
        events.TrashConfirmDialog = manager.Node.Add(new DrawingAndColoringConfirmDialog(trash));

        Ui.Canvas(
            DrawArea(events),
            Ui.Panel(tools).Named("Tools").Spaced(12).Anchored(Anchor.Left, 36, -56),
            Ui.Panel(contentRow).Named("ContentsBar").Padded(new Insets(20, 12)).Anchored(Anchor.Bottom, 0, 20),
            SizeAndViewPanel(thickness, undo, redo, zoom, events),
            PageSwitcher(events, counter),
            Ui.IconButton(Icons.Home, manager.LoadScene, Theme.Violet)
                .Named("Menu")
                .Anchored(Anchor.TopLeft, Theme.Margin, -24),
            Ui.IconButton(Icons.Grid, album.Open, Theme.Green)
                .Named("Album")
                .Anchored(Anchor.TopLeft, Theme.Margin + 120, -24),
            trash,
            album
        );
        // The cursor gets a canvas of its own, apart from the controls and dialogs.
        Ui.Canvas("Cursor", 900, cursor);
    }

    /// <summary>The right-hand panel: the pen sizes, undo and redo, the zoom, and the trash.</summary>
    private static RoundedBox SizeAndViewPanel(
        IReadOnlyList<DrawingAndColoringThicknessSize> thickness,
        PushButton undo,
        PushButton redo,
        DrawingAndColoringCameraZoom zoom,
        DrawingAndColoringUIEvents events
    ) =>
        Ui.Panel(
                Ui.Column(10, [.. thickness]).Named("Thickness"),
                Ui.Row(10, undo, redo),
                Ui.Row(
                    10,
                    Ui.HoldButton(Icons.Plus, zoom.OnZoomInPress, zoom.OnZoomInPressRelease, Theme.Blue, 88)
                        .Named("ZoomIn"),
                    Ui.HoldButton(Icons.Minus, zoom.OnZoomOutPress, zoom.OnZoomOutPressRelease, Theme.Blue, 88)
                        .Named("ZoomOut")
                ),
                Ui.Row(
                    10,
                    Ui.IconButton(Icons.Search, events.ResetZoom, Theme.Blue).Named("ResetZoom"),
                    Ui.IconButton(Icons.Trash, events.ShowTrashConfirmDialog, Theme.Red).Named("Trash")
                )
            )
            .Spaced(16)
            .Anchored(Anchor.Right, -36, -20);

    /// <summary>The row at the top: the previous page, the page counter and the next page.</summary>
    private static RowLayout PageSwitcher(DrawingAndColoringUIEvents events, Label counter) =>
        Ui.Row(
                16,
                Ui.IconButton(Icons.ArrowLeft, events.PreviousButtonClickEvent, Theme.Orange).Named("Previous"),
                Ui.Pill("").Named("CounterPill").With(counter),
                Ui.IconButton(Icons.ArrowRight, events.NextButtonClickEvent, Theme.Orange).Named("Next")
            )
            .Anchored(Anchor.Top, 0, -24);

    /// <summary>
    /// Turns a page design into a named shape whose factory builds the page's nodes. Running the
    /// factory again gives a fresh, separate set of nodes.
    /// </summary>
    private static DrawingAndColoringShapesManager.Shape Shape(
        PageDesign design,
        Func<DrawingAndColoringDrawingContents?> contents
    ) =>
        new(() =>
        {
            var page = new Node(design.Name);
            var outline = page.AddChild("Outline")
                .Add(
                    new SpriteRenderer(
                        DrawingAndColoringArt.Outline(design),
                        DrawingAndColoringGameManager.OutlineOrder
                    )
                );
            // The free area keeps its outline node, so the page has the same structure as the
            // others, but nothing is drawn for it.
            outline.Enabled = design.Name != DrawingPages.FreeArea;
            var parts = page.AddChild("Parts");
            // The index counts the parts that cannot be filled too, because Region finds a part by
            // its place in the design. If the middle one of three cannot be filled, regions 0 and
            // 2 are built.
            for (var index = 0; index < design.Parts.Length; index++)
            {
                var part = design.Parts[index];
                if (!part.Fillable)
                    continue;
                // One region serves twice: cut out as the picture of the part, and as the mask
                // given to its component. Both must come from the same index, or the visible area
                // and the mask would disagree.
                var region = DrawingAndColoringArt.Region(design, index);
                var node = parts.AddChild(part.Name);
                // The mask reads the whole page; only the part's own piece of it is drawn.
                var sprite = node.Add(
                    new SpriteRenderer(Draw.CutOut(region), 0) { Color = part.Colour ?? Color.White }
                );
                // The contents go in as a function, so the part can ask for the current choice
                // later and does not keep the one from when the page was built.
                node.Add(
                    new DrawingAndColoringShapePart(sprite, new PartMask(region, DrawingAndColoringArt.PageSize))
                    {
                        CurrentContents = contents,
                    }
                );
            }
            return page;
        })
        {
            Name = design.Name,
        };

    /// <summary>The area over the page where presses draw; it also tells the zoom and drag that the pointer is there.</summary>
    private static Node DrawArea(DrawingAndColoringUIEvents events)
    {
        // The insets leave a margin round the area where the panels and buttons are anchored.
        var area = new Node("DrawArea").Stretched(new Insets(260, 170, 260, 110));
        area.Add(
            new PointerArea
            {
                Entered = _ => events.OnPointerEnterDrawArea(),
                Exited = _ => events.OnPointerExitDrawArea(),
                Pressed = _ =>
                {
                    events.OnDrawAreaClickDown();
                    events.EnableGameManager();
                },
                Released = _ => events.OnDrawAreaClickUp(),
            }
        );
        return area;
    }

    /// <summary>
    /// Makes the seven tools in the order in which the panel shows them. Build takes the first as
    /// the starting tool, so putting another in front changes what the child begins with.
    /// </summary>
    private static List<DrawingAndColoringToolButton> Tools(DrawingAndColoringUIEvents events)
    {
        var colours = DrawingAndColoringArt.Colours;
        // Both ends have the same colour, so a stroke keeps one colour along its length while
        // still using the gradient that a line expects.
        var gradients = colours.Select(colour => new ColorGradient(colour, colour)).ToArray();
        // Picture, gradient and colour are matched by index, so a picture list passed here needs
        // at least as many entries as there are colours, in the same order.
        DrawingAndColoringToolContent Colour(int index, IReadOnlyList<Sprite> pictures, Sprite? pattern = null) =>
            Content($"Colour{index + 1}", pictures[index], gradients[index], colours[index], events, pattern);

        // The pen takes the defaults: rounded ends, a factor of 1, no drips and no pattern.
        var pen = Tool("Pen", DrawingAndColoringToolButton.ToolFeature.Line, DrawingAndColoringArt.Pencils[0], events);
        pen.Contents.AddRange(colours.Select((_, i) => Colour(i, DrawingAndColoringArt.Pencils)));
        var crayon = Tool(
            "Crayon",
            DrawingAndColoringToolButton.ToolFeature.Line,
            DrawingAndColoringArt.Crayons[0],
            events,
            repeated: true,
            factor: 1.6f,
            rounded: false,
            textureMode: 4
        );
        // The pictures change with the colour, but the pattern is the same grain for the whole
        // set.
        crayon.Contents.AddRange(
            colours.Select((_, i) => Colour(i, DrawingAndColoringArt.Crayons, DrawingAndColoringArt.Grain))
        );
        // Only this tool turns on drips, which DrawingAndColoringLine adds while a stroke is being
        // drawn.
        var brush = Tool(
            "Brush",
            DrawingAndColoringToolButton.ToolFeature.Line,
            DrawingAndColoringArt.PaintBrushes[0],
            events,
            drips: true,
            factor: 2
        );
        brush.Contents.AddRange(colours.Select((_, i) => Colour(i, DrawingAndColoringArt.PaintBrushes)));
        var roller = Roller(events);
        var fill = Tool(
            "Fill",
            DrawingAndColoringToolButton.ToolFeature.Fill,
            DrawingAndColoringArt.Bucket,
            events,
            useAsCursor: true
        );
        // The tool shows a bucket, but its choices are drops, one for each colour.
        fill.Contents.AddRange(colours.Select((_, i) => Colour(i, DrawingAndColoringArt.Drops)));
        var stamp = Stamp(events);
        // The hand is given no contents, unlike the other tools, so code that reads a tool's
        // contents must cope with an empty list.
        var hand = Tool(
            "Hand",
            DrawingAndColoringToolButton.ToolFeature.Hand,
            DrawingAndColoringArt.Hand,
            events,
            useAsCursor: true
        );
        return [pen, crayon, brush, roller, fill, stamp, hand];
    }

    /// <summary>The roller, which lays the patterns untinted.</summary>
    private static DrawingAndColoringToolButton Roller(DrawingAndColoringUIEvents events)
    {
        var roller = Tool(
            "Roller",
            DrawingAndColoringToolButton.ToolFeature.Line,
            DrawingAndColoringArt.Roller,
            events,
            repeated: true,
            factor: 3.2f,
            rounded: false,
            textureMode: 1,
            useAsCursor: true
        );
        // The pattern is passed twice, once as the picture on the button and once as the content's
        // Sprite. White with applyColor off keeps a colour choice from tinting it.
        roller.Contents.AddRange(
            DrawingAndColoringArt.Patterns.Select(
                (pattern, i) =>
                    Content(
                        $"Pattern{i + 1}",
                        pattern,
                        new(Color.White, Color.White),
                        Color.White,
                        events,
                        pattern,
                        applyColor: false
                    )
            )
        );
        return roller;
    }

    /// <summary>The stamp, with one content for each stamp picture.</summary>
    private static DrawingAndColoringToolButton Stamp(DrawingAndColoringUIEvents events)
    {
        // The tool's own picture is borrowed from the first stamp, so the list of names must not
        // be empty.
        var stamp = Tool(
            "Stamp",
            DrawingAndColoringToolButton.ToolFeature.Stamp,
            Pictures.Get(DrawingAndColoringArt.StampNames[0]),
            events
        );
        // No pattern is passed, so Sprite stays null and the picture is what tells one stamp from
        // another.
        stamp.Contents.AddRange(
            DrawingAndColoringArt.StampNames.Select(
                (name, i) =>
                    Content(
                        $"Stamp{i + 1}",
                        Pictures.Get(name),
                        new(Color.White, Color.White),
                        Color.White,
                        events,
                        applyColor: false
                    )
            )
        );
        return stamp;
    }

    /// <summary>
    /// Builds a tool's button and puts the tool component on the same node. The optional values
    /// describe the stroke, so tools that do not draw lines leave most of them alone.
    /// </summary>
    private static DrawingAndColoringToolButton Tool(
        string name,
        DrawingAndColoringToolButton.ToolFeature feature,
        Sprite picture,
        DrawingAndColoringUIEvents events,
        bool repeated = false,
        float factor = 1,
        bool rounded = true,
        float? textureMode = null,
        bool drips = false,
        bool useAsCursor = false
    )
    {
        // The picture is 82 wide in a box of 104, which leaves 11 on either side for the border
        // and some space.
        var image = Ui.Picture(picture, ToolSize - 22);
        var box = Ui.Box(Color.White, 28).Sized(ToolSize).With(image).Named(name);
        box.Border = new(Theme.Sky, 4);
        // The press handler has to name the tool before it exists. It captures this variable,
        // which is filled just below, before a press can arrive.
        DrawingAndColoringToolButton? tool = null;
        Ui.Tappable(box, () => events.ToolClickEvent(tool!));
        tool = box.Node.Add(
            new DrawingAndColoringToolButton(image)
            {
                Feature = feature,
                RepeatedTexture = repeated,
                LineThicknessFactor = factor,
                RoundedEdges = rounded,
                LineTextureMode = textureMode,
                CreatePaintLines = drips,
                UseAsCursor = useAsCursor,
                ContentRotation = 0,
                SliderContentsCellSize = new(ContentSize, ContentSize),
                SliderContentsSpacing = new(6, 0),
            }
        );
        return tool;
    }

    /// <summary>
    /// Builds one choice of a tool, a colour, pattern or stamp, as a small button. The node gets no
    /// parent here; the caller only adds the component to the tool's Contents.
    /// </summary>
    private static DrawingAndColoringToolContent Content(
        string name,
        Sprite picture,
        ColorGradient gradient,
        Color colour,
        DrawingAndColoringUIEvents events,
        Sprite? pattern = null,
        bool applyColor = true
    )
    {
        // The button is 86 wide, 6 less than its grid cell, and its picture is 74.
        var node = new Node(name).Sized(ContentSize - 6);
        var shadow = Ui.Box(Theme.Ink.WithAlpha(0.18f), 40).Stretched().At(3, -5).Under(node);
        Ui.Box(Color.Hex(0xF4F6FA), 40).Stretched().Under(node);
        var image = Ui.Picture(picture, ContentSize - 18).Under(node);
        DrawingAndColoringToolContent? content = null;
        Ui.Tappable(node, () => events.ToolContentClickEvent(content!));
        // The shadow's node is handed over so that the content can reach it later.
        content = node.Add(
            new DrawingAndColoringToolContent(image, gradient, colour)
            {
                Sprite = pattern,
                ApplyColor = applyColor,
                Shadow = shadow.Node,
            }
        );
        return content;
    }

    /// <summary>
    /// The manager comes as a function because these buttons are made before it; it is called only
    /// at a press.
    /// </summary>
    private static DrawingAndColoringThicknessSize Thickness(
        float value,
        int index,
        Func<DrawingAndColoringGameManager> manager
    )
    {
        // The dots measure 26, 40, 54 and 68 and so just fit the button's 70. A fifth size would
        // come to 82 and stick out.
        var side = 26 + index * 14;
        var node = new Node($"Thickness{index + 1}").Sized(70);
        Ui.Box(Color.Hex(0xAEB7C6), 35).Stretched().Under(node);
        var dot = new Node("Dot").Add(new Image(Shapes.Circle)).Sized(side).Under(node);
        // Captured empty by the press handler and filled two lines on, as with the tools.
        DrawingAndColoringThicknessSize? thickness = null;
        Ui.Tappable(node, () => manager().ThicknessSizeEvent(thickness));
        thickness = node.Add(new DrawingAndColoringThicknessSize(dot, value));
        return thickness;
    }

    /// <summary>The outlines of all pages, in groups on a slider; choosing one only marks it.</summary>
    private static Dialog Album(DrawingAndColoringShapesManager shapes)
    {
        // The window is three cells wide and four high, both taken from the table's cell size so
        // that they change together.
        const float width = DrawingAndColoringShapesTable.CellSize * 3;
        // The row has no gap, so groups as wide as the window sit exactly one window apart. It
        // starts empty, and its node goes to the table below.
        var groups = Ui.Row(0);
        var scroll = new Node("Slider")
            .Sized(width, DrawingAndColoringShapesTable.CellSize * 4)
            .Add(new ScrollView(groups.Node, ScrollDirection.Horizontal));
        var dots = Ui.Row(12).Named("Pointers");
        var counter = Ui.Label("1/1", Theme.BodyText).Named("GroupCounter");
        // Made without an action, because the slider needs these buttons and their actions need
        // the slider. The clicks are joined on once it exists.
        var previous = Ui.IconButton(Icons.ArrowLeft, null, Theme.Orange).Named("PreviousGroup");
        var next = Ui.IconButton(Icons.ArrowRight, null, Theme.Orange).Named("NextGroup");
        var slider = scroll.Node.Add(
            new DrawingAndColoringScrollSlider(scroll, groups)
            {
                NextButton = next,
                PreviousButton = previous,
                CurrentGroupText = counter,
            }
        );
        previous.Clicked += slider.PreviousGroup;
        next.Clicked += slider.NextGroup;
        var dialog = Ui.Dialog("画册", Ui.Row(20, previous, scroll, next), dots, counter)
            .WithCloseButton()
            .Named("AlbumDialog");
        // The album shows the pages; it leaves the page on screen as it is.
        dialog.Node.Add(
            new DrawingAndColoringShapesTable(shapes, groups.Node, dots.Node, slider) { SaveLastSelectedGroup = false }
        );
        // Starts hidden; the album button in Build opens it.
        return dialog.Hidden();
    }

    private static Dialog TrashDialog(DrawingAndColoringUIEvents events)
    {
        // Both are declared first so that the handlers can pass on the button's own node. One
        // event method serves both and is told by that node which was pressed.
        PushButton? yes = null;
        PushButton? no = null;
        // The names come from the confirm dialog's constants, so the buttons and the code there
        // share one spelling.
        no = Ui.Button("不要", () => events.TrashConfirmDialogEvent(no!.Node), Icons.Close)
            .Named(DrawingAndColoringConfirmDialog.NoButton);
        yes = Ui.Button("擦干净", () => events.TrashConfirmDialogEvent(yes!.Node), Icons.Trash, Theme.Red)
            .Named(DrawingAndColoringConfirmDialog.YesButton);
        return Ui.Dialog("把这一页擦干净吗？", GamePanels.Piko(Mascot.Thinking), Ui.Row(no, yes))
            .Named("TrashConfirmDialog")
            .Hidden();
    }
}
