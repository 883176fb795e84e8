namespace Lumora.Screens;

/// <summary>A place in a screen's fixed row of main courses. Its animation belongs to the place, not to the course.</summary>
public sealed class MainCourseItem : Component
{
    private const float BandSize = 64;
    private const float VrGroundInset = 20;
    private static readonly Color VrGround = Theme.Violet.Lighter(0.55f);

    private readonly Pill _vrTag = Ui.Pill("VR", Pictures.Get("goggles"), size: Theme.SmallText);
    private readonly Image _vrGround;
    private CourseConfig.Course _config = new();

    private MainCourseItem(Vector2 size)
    {
        _vrGround = Ui.Icon(Shapes.Circle, size.X - 2 * VrGroundInset, VrGround);
        IconGif = RemoteMedia.Gif(size.X * 0.76f, Pictures.Get("eyes"));
        GameName = Ui.Label("", 44, Color.White).Sized(size.X - 2 * Theme.Gap, BandSize * 1.7f);
        GameName.MinFontSize = Theme.SmallText;
    }

    public LoadGifUrl IconGif { get; }
    public Label GameName { get; }

    /// <summary>The hidden card.</summary>
    public static MainCourseItem Create(Vector2 size, Color colour)
    {
        var item = new MainCourseItem(size);
        var picture = Ui.Group(item._vrGround, item.IconGif, item._vrTag.Anchored(Anchor.TopLeft, 14, -14));
        var card = TileCard.Create(
            item.GameName,
            picture,
            colour,
            size,
            () => CourseStart.Enter(item._config),
            BandSize
        );
        return card.Hidden().Node.Add(item);
    }

    /// <summary>Gives each item the course of its place. Spare items hide, and spare courses are not shown.</summary>
    public static void Fill(IEnumerable<MainCourseItem> items, IReadOnlyList<CourseConfig.Course> courses)
    {
        foreach (var (place, item) in items.Index())
        {
            item.Node.Active = place < courses.Count;
            if (item.Node.Active)
                item.InitItem(courses[place]);
        }
    }

    private void InitItem(CourseConfig.Course course)
    {
        RemoteMedia.LetGo(course.CoverImage);
        (_config, Node.Name, GameName.Text) = (course, course.Id, course.Name);
        _vrTag.Node.Active = _vrGround.Node.Active = course.WhetherVr;
    }
}
