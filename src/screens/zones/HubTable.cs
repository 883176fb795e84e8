/*
 * Lists what each zone's hub shows, as data that ZoneHubs turns into one scene per hub. Entries
 * that several hubs use are made once and shared; a hub that needs a variation takes a copy by a
 * with expression, which leaves the shared record as it is. HubView draws cards and dock from
 * these lists, and a press goes through HubEntry.Press, which checks the login where one is
 * needed. Within one hub's cards a HubTile may occur only once, because HubView keeps its animated
 * pictures by tile.
 */
using static Lumora.Screens.Zones.HubEntry;

namespace Lumora.Screens.Zones;

/// <summary>The five hubs, button by button.</summary>
internal static class HubTable
{
    private static readonly HubEntry Record = Visits("训练记录", "spiral-calendar", ScreenNames.TrainRecord) with
    {
        Tile = HubTile.Record,
        NeedsLogin = true,
    };
    private static readonly HubEntry Tasks = Opens("星愿市集", "wrapped-gift", ScreenNames.TaskAchievement) with
    {
        Tile = HubTile.Marketplace,
    };
    private static readonly HubEntry Archive = Visits("视力档案", "chart-increasing", ScreenNames.VisionArchive);
    private static readonly HubEntry Ranking = Visits("爱眼排行", "trophy", ScreenNames.Ranking);
    private static readonly HubEntry Team = Opens("护眼团队", "health-worker", ScreenNames.SpecialTeam);
    private static readonly HubEntry Teacher = new("联系老师", "teacher", view => view.ButtonTouchTeacher());
    /// <summary>
    /// The myopia hub copies this entry with another caption and action, and so keeps its login
    /// check.
    /// </summary>
    private static readonly HubEntry Intro = new("软件介绍", "television", view => view.ButtonSoftwareIntro())
    {
        NeedsLogin = true,
    };
    /// <summary>
    /// The address is looked up at the press, not when the table is made.
    /// </summary>
    private static readonly HubEntry VideoProfile = new(
        "视频主页",
        "clapper-board",
        _ => ExternalLink.Open(HttpsConfig.ProfileUrl)
    );

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the shared
    /// entries: above them it would pick up nulls.
    /// </summary>
    public static IReadOnlyList<Hub> All { get; } =
    [
        new(Zone.Amblyopia, "弱视学堂训练专区", ApiPaths.AmblyopiaHub, "弱视")
        {
            // The first card replaces only the action of Record, with a plain Open in place of
            // OpenAndReturn; its tile and login check stay.
            Cards =
            [
                Record with
                {
                    Act = _ => Navigation.Open(ScreenNames.AmblyopiaRecord),
                },
                Test("视力检测", ScreenNames.VisualTest),
                Tasks,
                Opens("经典课程", "books", ScreenNames.ClassicCourses) with
                {
                    NeedsLogin = true,
                },
                Opens("拓展课程", "rocket", ScreenNames.AmblyopiaExpand) with
                {
                    Tile = HubTile.Expand,
                },
                Opens("光栅设置", "cyclone", ScreenNames.GratingSettings) with
                {
                    Tile = HubTile.Gratings,
                },
            ],
            Dock = [Intro, Archive, Ranking, Team, Teacher],
            HasActivities = true,
        },
        new(Zone.Astigmatism, "散光训练训练专区", ApiPaths.AstigmatismHub, "散光")
        {
            Cards = [Record, Test("散光自测", ScreenNames.AstigmatismSelfTest), Tasks, Archive, Intro, Team],
            Dock = [Teacher, VideoProfile],
        },
        new(Zone.Myopia, "近视防控训练专区", ApiPaths.MyopiaHub, "近视")
        {
            Cards =
            [
                Record,
                Test("疲劳检测", ScreenNames.FatigueTest),
                Tasks,
                new("自动VR训练", "goggles", _ => HubView.OpenAutoVRCourse()),
                new("温敷护眼", "relieved-face", view => view.OpenWarmCompressVideo()),
                Archive,
            ],
            Dock =
            [
                Intro with
                {
                    Caption = "训练介绍",
                    Act = view => view.OpenTrainIntroPanel(),
                },
                Teacher,
                VideoProfile,
            ],
            HasPersonalCentre = false,
        },
        new(Zone.Strabismus, "斜视训练系统专区", ApiPaths.StrabismusHub, "斜视")
        {
            Cards =
            [
                Record,
                Test("斜视自测", ScreenNames.StrabismusSelfTest),
                Tasks,
                Opens("VR斜视自测", "goggles", ScreenNames.StrabismusSelfTestVR) with
                {
                    NeedsLogin = true,
                },
                Archive,
                Ranking,
            ],
            Dock = [Intro, Team, Teacher, VideoProfile],
            TilesWaitForReply = true,
        },
        new(Zone.Visual, "视觉训练训练专区", ApiPaths.VisualHub, "视觉")
        {
            Cards = [Record, Test("视力检测", ScreenNames.VisualTest), Tasks, Archive, Ranking, Intro],
            Dock = [Team, Teacher],
        },
    ];

    /// <summary>
    /// Opens sets neither tile nor login, so both are added to its result. A second test among one
    /// hub's cards would take over the first one's tile, whose animation would then not load.
    /// </summary>
    private static HubEntry Test(string caption, string scene) =>
        Opens(caption, "magnifying-glass-tilted-left", scene) with
        {
            Tile = HubTile.Test,
            NeedsLogin = true,
        };
}
