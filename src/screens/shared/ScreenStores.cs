using Lumora.Screens.Gratings;
using Lumora.Screens.Home;
using Lumora.Screens.Login;
using Lumora.Screens.Records;
using Lumora.Screens.Team;
using Lumora.Screens.Zones;

namespace Lumora.Screens;

/// <summary>
/// What the screens keep for as long as the app runs, made once. <see cref="ScreenEntry"/> hands it to the builders,
/// which hand on what each view, panel and controller uses.
/// </summary>
public sealed class ScreenStores : AppSingleton<ScreenStores>
{
    // Shared with the programs, which read the courses and the plan that the course screens load.
    private readonly TrainingServices _training = TrainingServices.Instance;
    private LoginManager? _login;

    public CourseManager Courses => _training.Courses;
    public StrabismusManager Strabismus => _training.Strabismus;

    /// <summary>The user as the backend last described them, for the home page and the personal centre.</summary>
    public HomePageManager Home { get; } = new();

    /// <summary>
    /// The saved login and the logout. It is made, and the saved login restored, when first asked for: as a screen
    /// starts, not as the app does.
    /// </summary>
    public LoginManager Login => _login ??= new(Strabismus, Home);

    /// <summary>The last reply of each zone's hub.</summary>
    public HubReplies Hubs { get; } = new();

    public GratingSettingsManager Gratings { get; } = new();

    internal TeamManager Team { get; } = new();
    internal TrainingCalendarManager Calendar { get; } = new();

    /// <summary>The hub that the training record was last opened from.</summary>
    internal LastVisit LastVisit { get; } = new();

    /// <summary>The expansion course chosen from the list, until its player is left.</summary>
    internal AmblyopiaExpandConfig.Course? ChosenExpandCourse { get; set; }

    /// <summary>Whether the archive's teacher prompt has shown: it does once a run.</summary>
    internal bool IsTeacherPromptShown { get; set; }

    /// <summary>Whether a popup shown at start-up has been closed: then no other shows in this run.</summary>
    internal bool AreStartUpPopupsClosed { get; set; }
}
