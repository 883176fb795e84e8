namespace Lumora.Screens;

/// <summary>A course's card: a tap on it starts the course. Its node is named after the course's id.</summary>
public sealed class CourseListItem : Component
{
    public const float Width = 416;
    public const float Height = Rim + CoverHeight + CaptionHeight;

    private const float Rim = 10;
    private const float CoverWidth = Width - 2 * Rim;
    private const float CoverHeight = 264;
    private const float CaptionHeight = 104;

    private readonly CourseTutorial? _tutorial;
    private readonly Action<CourseConfig.Course> _enter;
    private readonly Label _name = Ui.Label("").Tall(CaptionHeight - Rim).Growing();
    private readonly Pill _vrBadge = Ui.Pill("VR", Pictures.Get("goggles"), size: Theme.SmallText);
    private readonly LoadTextureUrl _cover = RemoteMedia.Picture(
        CoverWidth,
        CoverHeight,
        Pictures.Get("video-game"),
        ImageMode.Cover
    );
    private CourseConfig.Course _config = new();

    private CourseListItem(CourseTutorial? tutorial, Action<CourseConfig.Course> enter) =>
        (_tutorial, _enter) = (tutorial, enter);

    /// <param name="tutorial">The screen's tutorial panel; without one the card has no button for it.</param>
    /// <param name="enter">Starts the course, in place of <see cref="CourseStart.Enter"/>.</param>
    public static CourseListItem Create(CourseTutorial? tutorial, Action<CourseConfig.Course>? enter = null) =>
        new Node("Course").Sized(Width, Height).Add(new CourseListItem(tutorial, enter ?? CourseStart.Enter));

    public void InitItem(CourseConfig.Course course)
    {
        // The cover the card showed goes with it: a screen that walks many shelves would otherwise keep every cover it
        // showed, file and all. Another card showing it still holds it, and loading it again finds it while it lives.
        RemoteMedia.LetGo(_config.CoverImage);
        RemoteMedia.LetGo(course.CoverImage);
        (_config, Node.Name, _name.Text, _vrBadge.Node.Active) = (course, course.Id, course.Name, course.WhetherVr);
        _cover.LoadImage("游戏Icon", course.CoverImage);
    }

    public void OpenTutorialPanel()
    {
        if (LoginGate.Passes())
            _tutorial?.OpenTutorialPanel(_config);
    }

    public void EnterGameButtonOnClick() => _enter(_config);

    protected override void OnAttached()
    {
        Node.Add(new RoundedBox(Color.White) { Shadow = 16 });
        _cover
            .Anchored(Anchor.Top, 0, -Rim)
            .With(RoundCorners.Create(Color.White, Theme.Corner - Rim), _vrBadge.Anchored(Anchor.BottomLeft, 14, 14));
        _name.MinFontSize = Theme.SmallText;
        var caption = Ui.Row(4, _name, _tutorial is null ? null : TutorialButton())
            .Sized(CoverWidth, CaptionHeight)
            .Anchored(Anchor.Bottom);
        Ui.Tappable(Node.With(_cover, caption), EnterGameButtonOnClick);
    }

    private Button TutorialButton() =>
        Ui.Tappable(
            new Node("Tutorial")
                .Sized(Theme.SmallestControl)
                .With(
                    Ui.Icon(Shapes.Circle, 76, Theme.Blue.Lighter(0.82f)),
                    Ui.Icon(Icons.Help, 50, Theme.UnderWhiteText(Theme.Blue))
                ),
            OpenTutorialPanel
        );
}
