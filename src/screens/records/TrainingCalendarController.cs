namespace Lumora.Screens.Records;

/// <summary>The training calendar: today, the month and the user's card on three tabs, fed by one request.</summary>
internal sealed class TrainingCalendarController : ScreenController<TrainingCalendarController>
{
    private const Zone OwnZone = Zone.Amblyopia;

    private readonly TrainingCalendarTodayTab _today = new(OwnZone.Colour());
    private readonly TrainingCalendarMonthTab _train = new();
    private readonly TrainingCalendarCardTab _course = new(OwnZone.Colour());
    private readonly TabBar _tabs;
    private readonly TrainingCalendarManager _calendar;

    /// <param name="calendar">Asks for a zone's record, which it keeps for the run.</param>
    /// <param name="covers">The picture cache that the course covers are let go from when the screen goes.</param>
    public TrainingCalendarController(TrainingCalendarManager calendar, ScreenStores stores, TextureDataManager covers)
        : base(stores, covers)
    {
        _calendar = calendar;
        _tabs = Ui.Tabs(["今日训练", "训练日历", "常练课程"], ToggleOnValueChange, colour: OwnZone.Colour());
        Page.Create(
            OwnZone.Backdrop(),
            Page.Header(
                "训练记录",
                Navigation.BackToStart,
                _tabs,
                Ui.Spacer(),
                Page.Chip("爱眼排行", "trophy", () => Navigation.OpenAndReturn(ScreenNames.Ranking))
            ),
            Page.Sheet(_today, _train, _course)
        );
        ToggleOnValueChange(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PostParentTrainingRecord();
    }

    private void PostParentTrainingRecord() =>
        _calendar.Request(
            OwnZone,
            result =>
            {
                _today.InitToday(result);
                _train.InitTrain(result);
                _course.InitCourse(result);
            }
        );

    private void ToggleOnValueChange(int tab)
    {
        foreach (var (index, toggle) in _tabs.Tabs.Index())
            toggle.Label.Color = index == tab ? Color.White : Color.Black;
        (_today.Node.Active, _train.Node.Active, _course.Node.Active) = (tab == 0, tab == 1, tab == 2);
    }
}
