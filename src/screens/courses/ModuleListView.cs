/*
 * Lists a zone's modules and leads from the chosen one to its guide or its courses. GetModuleData
 * loads the modules, and SetModuleList fills the tiles and chooses the first. A chosen tile calls
 * RefreshModuleDes, which fills the detail side and sets CurrModuleData, the module that both
 * buttons act on. Starting the training loads that module's courses and then opens the course
 * view, with the guide and any plan panel after it.
 */
namespace Lumora.Screens.Courses;

/// <summary>A zone's modules on the left, and the chosen one with its way to the courses on the right.</summary>
internal sealed class ModuleListView : Component
{
    private const float ListWidth = 980;
    private const int Columns = 2;
    private const float CellWidth = 448;
    private const float LowestCell = 136;
    private const float TallestCell = 252;
    private const float DetailWidth = Page.SheetWidth - ListWidth - 2 * Theme.Gap;
    private const float DetailHeight = Page.SheetHeight - 3 * Theme.Gap;
    private const float StageHeight = 340;
    private const float TextWidth = DetailWidth - 4 * Theme.Gap;

    private readonly Zone _zone;
    private readonly CourseListView _courseView;
    private readonly ModuleGuidePanel _guidePanel;
    private readonly StrabismusSpecialModuleView _plan;
    private readonly GridLayout _grid = Ui.Grid(Columns).Aligned(Anchor.Top);
    private readonly ItemList<ModuleItem> _items;
    private readonly Image _picture = Ui.Picture((Sprite?)null, 230);
    private readonly Label _title = Ui.Title("").Sized(TextWidth, 96);
    private readonly Label _description = Ui.Label("", bold: false).Sized(TextWidth, 130);
    /// <summary>
    /// Hidden until a reply brings at least one module; SetModuleList shows either this or
    /// _noModules.
    /// </summary>
    private readonly Node _modules = Ui.Group().Hidden();

    // Also what shows while the modules are on their way, and when they cannot be had.
    private readonly Node _noModules = EmptyState.Create("还没有找到课程");

    private readonly CourseRequests _requests;

    private ModuleListView(
        Zone zone,
        CourseRequests requests,
        CourseListView courseView,
        ModuleGuidePanel guidePanel,
        StrabismusSpecialModuleView plan
    )
    {
        (_zone, _requests, _courseView, _guidePanel, _plan) = (zone, requests, courseView, guidePanel, plan);
        // One group for all tiles, so that choosing one releases the one before.
        var group = new ToggleGroup();
        _items = new(_grid, () => new Node("Module").Add(new ModuleItem(group, zone.Colour(), RefreshModuleDes)));
    }

    /// <summary>The chosen module; none before the first reply.</summary>
    public CourseConfig.ModuleList? CurrModuleData { get; private set; }

    /// <param name="straTest">The panel that leads to the self-test, in the zone that has one.</param>
    public static ModuleListView Create(
        Zone zone,
        CourseRequests requests,
        CourseListView courseView,
        ModuleGuidePanel guidePanel,
        StrabismusSpecialModuleView plan,
        Node? straTest
    )
    {
        var view = new ModuleListView(zone, requests, courseView, guidePanel, plan);
        var header = Page.Header(
            zone.Title(),
            Navigation.BackToStart,
            straTest is null
                ? null
                : Page.Chip("斜视自测", "magnifying-glass-tilted-left", () => StrabismusTestButtonOnClick(straTest)),
            Page.Chip("爱眼排行", "trophy", () => Navigation.OpenAndReturn(ScreenNames.Ranking))
        );
        view._modules.With(
            Ui.Scroll(view._grid, ListWidth, Page.SheetHeight - Theme.Gap).Anchored(Anchor.Left, Theme.Gap / 2),
            view.Detail().Anchored(Anchor.Right, -1.5f * Theme.Gap)
        );
        return Ui.Group(header, Page.Sheet(view._modules, view._noModules)).Named("ModuleView").Add(view);
    }

    /// <summary>
    /// Returns before the modules are there; SetModuleList runs when the request succeeds and reads
    /// them from Kept.
    /// </summary>
    public void GetModuleData() => _requests.GetModules(_zone, SetModuleList);

    private static void StrabismusTestButtonOnClick(Node panel)
    {
        // The self-test panel opens only if the login gate lets the user pass.
        if (LoginGate.Passes())
            PanelStack.Open(panel);
    }

    /// <summary>Few modules get taller tiles; many scroll.</summary>
    private static Vector2 CellSizeFor(int modules)
    {
        // Rounds up, so five modules take (5 + 2 - 1) / 2 = 3 rows. No modules would give 0, which
        // is raised to 1 because the height is divided by it.
        var rows = Math.Max(1, (modules + Columns - 1) / Columns);
        // There is one gap fewer than there are rows, so a gap is added before dividing and taken
        // off each cell. With a height of 776 and a gap of 24, four rows would get 800 / 4 - 24 =
        // 176. The lower limit stops many rows from shrinking further, and the list scrolls
        // instead.
        return new(CellWidth, Math.Clamp((DetailHeight + Theme.Gap) / rows - Theme.Gap, LowestCell, TallestCell));
    }

    private ColumnLayout Detail()
    {
        var colour = _zone.Colour();
        var stage = new Node("Stage")
            .Sized(TextWidth, StageHeight)
            .With(
                Ui.Icon(Shapes.Circle, StageHeight, Color.White.WithAlpha(0.8f)),
                Ui.Icon(Shapes.Sparkle, 64, Theme.Gold).At(-240, 100),
                Ui.Icon(Shapes.Sparkle, 44, Color.White).At(-220, -90),
                Ui.Picture(_zone.Animal(), 150).At(230, -90),
                _picture
            );
        var buttons = Ui.Row(
            Ui.Button("训练指导", GuideButtonOnClick, Icons.Book, Color.White),
            Ui.Button("开始训练", GoTrainButtonOnClick, Icons.Play, Theme.Orange)
        );
        var detail = Ui.Column(16, stage, _title, _description, buttons).Sized(DetailWidth, DetailHeight);
        detail.Node.Add(new RoundedBox(colour.Lighter(0.86f)) { TopColor = colour.Lighter(0.62f) });
        return detail;
    }

    private void SetModuleList()
    {
        var modules = _requests.Kept.ModuleLists;
        (_modules.Active, _noModules.Active) = (modules.Count > 0, modules.Count == 0);
        // Set for each reply, since the tile height depends on how many modules came.
        _grid.CellSize = CellSizeFor(modules.Count);
        _items.Fill(modules, (item, module) => item.InitItem(module));
        // Choosing the first tile is what fills the detail side, through RefreshModuleDes. An
        // empty list has no first tile, and CurrModuleData stays as it was.
        if (modules.Count > 0)
            _items.Items[0].Choose();
    }

    private void RefreshModuleDes(CourseConfig.ModuleList module)
    {
        (CurrModuleData, _title.Text, _description.Text) = (module, module.Name, module.Description);
        _picture.Sprite = Pictures.Get(ModulePictures.For(module.Name));
        // Finishes a running punch first, so that quick choices start from the resting size and do
        // not add up.
        _picture.KillTweens(complete: true);
        _picture.PunchScale();
    }

    /// <summary>
    /// Keeps the module in a local, so the reply opens the one that was pressed even if another
    /// tile has been chosen since.
    /// </summary>
    private void GoTrainButtonOnClick()
    {
        if (CurrModuleData is not { } module)
            return;
        // Only a logged-in user's plan is asked for. This request and the one for the courses run
        // side by side, and either may finish first.
        if (module.Name.Contains(ModuleNames.StrabismusSpecial) && UserSession.Current.IsLoggedIn)
            _plan.GetStrabismusConfig();
        _requests.GetCourses(module, () => GetCourseListSuccess(module));
    }

    /// <summary>
    /// The order decides what lies on top: the course view, then the guide, then a plan panel that
    /// was already open.
    /// </summary>
    private void GetCourseListSuccess(CourseConfig.ModuleList module)
    {
        _courseView.OpenCourseView(module.Name);
        _guidePanel.OpenUnlessDismissed(module);
        _plan.KeepInFront();
    }

    private void GuideButtonOnClick()
    {
        // Does nothing until a module has been chosen.
        if (CurrModuleData is { } module)
            _guidePanel.Open(module);
    }
}
