/*
 * Places a well with the user's picture and text beside the ranking of today's courses. InitCourse
 * fills both from one reply; until then the label holds its no-record text.
 */
namespace Lumora.Screens.Records;

/// <summary>The calendar's third tab: the user's card and today's leading courses.</summary>
internal sealed class TrainingCalendarCardTab : IHasNode
{
    private const float CardWidth = 720;

    private readonly Label _textUserInfo = Ui.Label("暂无记录", Theme.LargeText).Sized(CardWidth - 96, 180);
    private readonly HeadPicture _headPicture = new(360);
    private readonly TopCourses _rankList = new(Theme.Gold, Wells.Width - CardWidth - Theme.Gap);

    public TrainingCalendarCardTab(Color colour)
    {
        // The text comes from the reply, so it is shown without reading tags in it.
        _textUserInfo.ReadsTags = false;
        // The white disc is 40 wider than the picture, which leaves a rim of 20 around it.
        var portrait = Ui.Icon(Shapes.Circle, 400, Color.White).With(_headPicture);
        Node = Ui.Row(Wells.Column(colour, CardWidth, portrait, _textUserInfo), _rankList).Named("Course");
    }

    public Node Node { get; }

    public void InitCourse(TrainingCalendarConfig.TrainingCalendarResult result)
    {
        _textUserInfo.Text = result.UserInfo;
        _headPicture.Show("头像封面", result.Avatar);
        _rankList.Show(result.TopCoursesToday);
    }
}
