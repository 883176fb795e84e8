/*
 * Builds the archive page for one zone and posts its two kinds of request. OnStart finds the zone
 * from the course's return scene, and BuildPage creates the photo viewer, the chart, the archive
 * view and the teacher panel and connects their buttons. The view and the chart send their
 * requests back through the static Post methods, which hand the answer to the given callback.
 */
using static Lumora.Api.VisionArchiveConfig;

namespace Lumora.Screens.Archive;

/// <summary>The archive's controller: it opens the view of the zone whose hub is the return scene.</summary>
internal sealed class VisionArchiveController(TextureDataManager textures, ScreenStores stores)
    : ScreenController<VisionArchiveController>(stores)
{
    private static readonly Vector2 TileSize = new(640, 680);

    public static void PostArchives(ArchivesRequest plugin, Action<ArchivesResult> action) =>
        Backend.Post("档案信息", ApiPaths.MyArchives, plugin, action);

    public static void PostAnalysis(AnalysisRequest plugin, Action<AnalysisResult> action) =>
        Backend.Post("解析信息", ApiPaths.VisionAnalysis, plugin, action);

    protected override void OnStart()
    {
        base.OnStart();
        // The page's back button opens the return scene, so an empty one is filled in before the
        // page is built.
        if (string.IsNullOrEmpty(TrainedCourse.Current.ReturnScene))
            TrainedCourse.Current.ReturnScene = ScreenNames.Hub(Zone.Amblyopia);
        // A return scene that is no zone's hub counts as amblyopia here, but the back button still
        // leads to that scene.
        var zone = Enum.GetValues<Zone>()
            .FirstOrDefault(zone => ScreenNames.Hub(zone) == TrainedCourse.Current.ReturnScene, Zone.Amblyopia);

        var (view, teacherPanel) = Node.Build(() => BuildPage(zone, textures));
        // The amblyopia zone starts on the two entrance tiles; another zone goes straight to its
        // dates.
        if (zone != Zone.Amblyopia)
            view.ButtonArchive();

        // After the view, so that the back key closes first what lies in front.
        // It shows once a run, on the first archive screen.
        if (!Stores.IsTeacherPromptShown)
            PanelStack.Open(teacherPanel);
        // Set on each start, whether or not the panel was opened, so later screens with the same
        // stores skip the prompt.
        Stores.IsTeacherPromptShown = true;
    }

    private static (VisionArchiveView View, Node TeacherPanel) BuildPage(Zone zone, TextureDataManager textures)
    {
        var photoPanel = VisionArchivePhoto.Create();
        var analysis = VisionArchiveAnalysis.Create();
        var view = new VisionArchiveView(zone, photoPanel, textures);
        var teacherPanel = TeacherPanel();
        var entrance = Ui.Row(
            64,
            Tile("查看档案", "每一次检测的结果", "card-index-dividers", zone.Colour(), view.ButtonArchive),
            Tile("视力分析", "一年里的变化", "chart-increasing", Theme.Sky, analysis.Open)
        );
        // The tiles and the view share one sheet. Tying the tiles to the view's enabling brings
        // them back however the view is closed, by the back key too.
        view.Node.Add(
            new Hooks { WhenEnabled = () => entrance.Hidden(), WhenDisabled = () => entrance.Node.Active = true }
        );
        Page.Create(
            zone.Backdrop(),
            Page.Header(
                $"{zone.Title()} · 视力档案",
                () => Navigation.Open(TrainedCourse.Current.ReturnScene),
                Page.Chip("视力分析", "chart-increasing", analysis.Open),
                Page.Chip("联系老师", "teacher", () => PanelStack.Open(teacherPanel))
            ),
            Page.Sheet(entrance, view),
            photoPanel,
            analysis,
            teacherPanel
        );
        return (view, teacherPanel);
    }

    private static Button Tile(string caption, string note, string picture, Color colour, Action action) =>
        TileCard.Create(caption, Ui.Picture(picture, 300), colour, TileSize, action, 64, note);

    private static Node TeacherPanel() =>
        Ui.Dialog(
                "关于视力档案",
                Ui.Row(Ui.Picture(Mascot.Pointing, 280), Ui.Picture("teacher", 260)),
                Ui.Label("每次视力检测的结果都会记在这里\n看不明白，请家长联系老师或医生"),
                ServiceContact.Button("去联系", Theme.Orange)
            )
            .AsPanel("TeacherPanel");
}
