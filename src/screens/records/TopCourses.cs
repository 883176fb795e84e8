/*
 * Shows up to three courses in a fixed set of places, one for each medal. The places are built
 * once, with the open label visible and the course content hidden. Show pairs them with the
 * courses by position, and a place that gets a course swaps the label for the cover, names and
 * minutes.
 */
namespace Lumora.Screens.Records;

/// <summary>A well with three places for the courses trained longest today.</summary>
internal sealed class TopCourses : IHasNode
{
    private const float RowHeight = 200;
    private const float CoverHeight = 144;

    /// <summary>
    /// The order is the ranking: the first course passed to Show lands beside the first medal. The
    /// length also sets the number of places.
    /// </summary>
    private static readonly string[] Medals = ["1st-place-medal", "2nd-place-medal", "3rd-place-medal"];

    private readonly Place[] _places;

    public TopCourses(Color colour, float width)
    {
        // A place is narrower than the well by a gap on both sides.
        _places = [.. Medals.Select(medal => new Place(medal, width - 2 * Theme.Gap))];
        Node = Wells.Column(colour, width, [Wells.Title("今日练得最多", "sports-medal"), .. _places]);
    }

    public Node Node { get; }

    /// <summary>A place without a course stays open; a course without a place is left out.</summary>
    public void Show(IEnumerable<TrainingCalendarConfig.TopCourse> courses)
    {
        // Zip stops at the shorter sequence. With two courses the third place is not touched, and
        // a fourth course is never read. The courses are taken as they come, so they must already
        // be sorted.
        foreach (var (place, course) in _places.Zip(courses))
            place.Show(course);
    }

    private sealed class Place : IHasNode
    {
        private readonly Label _courseName = Line("courseName", Theme.BodyText, Theme.Ink);
        private readonly Label _moduleName = Line("moduleName", Theme.SmallText, Theme.SoftInk);
        private readonly Label _minutes = Line("moduleTotalMin", 36, Theme.UnderWhiteText(Theme.Orange));
        private readonly Label _open = Ui.Label("等你来训练", colour: Theme.SoftInk);
        private readonly LoadTextureUrl _cover = RemoteMedia.Picture(
            CoverHeight * 1.5f,
            CoverHeight,
            Pictures.Get("video-game"),
            ImageMode.Cover
        );
        /// <summary>
        /// Holds the cover and the three lines together, so that one switch shows or hides them
        /// all.
        /// </summary>
        private readonly Node _filled;

        public Place(string medal, float width)
        {
            var lines = Ui.Column(2, _courseName, _moduleName, _minutes).FillingAcross().Growing();
            _filled = Ui.Row(20, _cover.With(RoundCorners.Create(Color.White, 20)), lines).Growing().Hidden();
            Node = Ui.Row(8, Ui.Picture(medal, 84), _filled, _open)
                .Sized(width, RowHeight)
                .Padded(12, 0)
                .Aligned(Anchor.Left)
                .Node.Add(new RoundedBox(Color.White));
        }

        public Node Node { get; }

        public void Show(TrainingCalendarConfig.TopCourse course)
        {
            (_filled.Active, _open.Node.Active) = (true, false);
            (_courseName.Text, _moduleName.Text, _minutes.Text) = (
                course.CourseName,
                course.ModuleName,
                course.ModuleTotalMin
            );
            _cover.LoadImage(course.CourseName + "封面", course.CoverImage);
        }

        private static Label Line(string name, float size, Color colour) =>
            Ui.Label("", size, colour).Named(name).Aligned(Anchor.Left).Tall(size * 1.4f);
    }
}
