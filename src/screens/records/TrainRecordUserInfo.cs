/*
 * Shows the user's picture and text above a panel for a single day, which two arrow buttons step
 * through the month. InitUserInfo stores the month and starts at today; from then on each tap
 * moves the shared index and SetTodayInfo redraws the panel from it. The arrows stay off until a
 * day has been shown, so no step is taken on an empty month.
 */
using static Lumora.Api.TrainingCalendarConfig;

namespace Lumora.Screens.Records;

/// <summary>The user, and one day of the month at a time.</summary>
internal sealed class TrainRecordUserInfo : IHasNode
{
    public const float Width = 520;

    private const float InnerWidth = Width - 2 * Theme.Gap;

    private readonly Label _textUserInfo = Ui.Label("暂无记录").Aligned(Anchor.Left).Tall(130).Growing();
    private readonly HeadPicture _headPicture = new(140);
    private readonly Label _trainTimeText = Ui.Label("", 52).Sized(InnerWidth, 72);
    private readonly Label _trainDateText = Ui.Label("", 44).Tall(64).Growing();
    /// <summary>
    /// Just one of the two marks shows at a time. Before the first reply it is the one for a day
    /// not done.
    /// </summary>
    private readonly Node _doneMark = Mark("Done", Mascot.Cheering, "已完成", Icons.Check, Theme.Green).Hidden();
    private readonly Node _notDoneMark = Mark("NoDone", Mascot.Sleeping, "未完成", Icons.Clock, Theme.Mist);
    private readonly PushButton _dayLeft;
    private readonly PushButton _dayRight;
    private List<TrainingCalendarDay> _monthCalendar = [];
    /// <summary>
    /// Zero-based place in the month list, so the 15th of the month is 14.
    /// </summary>
    private int _index;

    public TrainRecordUserInfo(Color colour)
    {
        _dayLeft = Ui.IconButton(Icons.Back, () => ButtonTodayClick(false), colour, Theme.SmallestControl)
            .Named("DayLeft");
        _dayRight = Ui.IconButton(Icons.Forward, () => ButtonTodayClick(true), colour, Theme.SmallestControl)
            .Named("DayRight");
        // One false goes to all three: both arrows are off until SetTodayInfo has a day to show,
        // and the user text from the reply is not read for tags.
        _dayLeft.Interactable = _dayRight.Interactable = _textUserInfo.ReadsTags = false;

        var stepper = Ui.Row(8, _dayLeft, _trainDateText, _dayRight).Wide(InnerWidth - 2 * Theme.Gap);
        var day = Ui.Column(16, stepper, _doneMark, _notDoneMark, _trainTimeText).Wide(InnerWidth).Growing();
        day.Node.Add(new RoundedBox(Color.White));
        Node = Wells.Column(colour, Width, Ui.Row(_headPicture, _textUserInfo).Wide(InnerWidth), day).Named("UserInfo");
    }

    public Node Node { get; }

    public void InitUserInfo(TrainingCalendarResult result)
    {
        _textUserInfo.Text = result.UserInfo;
        _headPicture.Show("头像封面", result.Avatar);
        (_monthCalendar, _index) = (result.MonthCalendar, Time.Now.Day - 1);
        // A list that ends before today, or is empty, has no entry at the index. The day panel and
        // the arrows are then left as they were.
        if (_index < _monthCalendar.Count)
            SetTodayInfo();
    }

    private static Node Mark(string name, Sprite pose, string text, Sprite icon, Color colour) =>
        Ui.Column(8, Ui.Picture(pose, 260), Ui.Pill(text, icon, colour)).Named(name);

    /// <summary>
    /// The index must lie within the list. The arrows are set from it here: in a list of 30 days,
    /// index 0 turns off the left one and index 29 the right one.
    /// </summary>
    private void SetTodayInfo()
    {
        var day = _monthCalendar[_index];
        (_dayLeft.Interactable, _dayRight.Interactable) = (_index > 0, _index + 1 < _monthCalendar.Count);
        _doneMark.Active = day.TrainingStatus == DayDone;
        _notDoneMark.Active = !_doneMark.Active;
        (_trainTimeText.Text, _trainDateText.Text) = ($"训练{day.TotalTime}分钟", day.Date);
    }

    private void ButtonTodayClick(bool isNext)
    {
        // Adding the count keeps the remainder from going negative in C#: from 0 back in a month
        // of 30, (0 - 1 + 30) % 30 gives 29. The arrows are off at the ends, so taps do not get
        // that far.
        _index = (_index + (isNext ? 1 : -1) + _monthCalendar.Count) % _monthCalendar.Count;
        SetTodayInfo();
    }
}
