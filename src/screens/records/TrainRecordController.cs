namespace Lumora.Screens.Records;

/// <summary>The training record of the zone whose hub is the return scene.</summary>
/// <param name="calendar">Asks for a zone's record, which it keeps for the run.</param>
/// <param name="visit">The return scene it saw last, which outlasts the screen.</param>
internal sealed class TrainRecordController(TrainingCalendarManager calendar, LastVisit visit, ScreenStores stores)
    : ScreenController<TrainRecordController>(stores)
{
    private readonly LastVisit _visit = visit;

    private static readonly Zone[] Looks = [Zone.Strabismus, Zone.Visual, Zone.Astigmatism, Zone.Myopia];

    // Not before the start: the ranking board empties the return scene only when it is destroyed.
    protected override void OnStart()
    {
        base.OnStart();
        var visit = _visit;
        if (string.IsNullOrEmpty(TrainedCourse.Current.ReturnScene))
            TrainedCourse.Current.ReturnScene = visit.PackageName;
        else
            visit.PackageName = TrainedCourse.Current.ReturnScene;

        var zone = Looks.LastOrDefault(look => visit.PackageName.Contains(look.ToString()), Zone.Strabismus);
        var (userInfo, trainInfo) = Node.Build(() => BuildLook(zone));
        PostUserHome(zone, userInfo, trainInfo);
    }

    private void PostUserHome(Zone zone, TrainRecordUserInfo userInfo, TrainRecordTrainInfo trainInfo) =>
        calendar.Request(
            zone,
            result =>
            {
                userInfo.InitUserInfo(result);
                trainInfo.InitTrainInfo(result);
            }
        );

    private void ButtonBack() => Navigation.Open(_visit.PackageName);

    private (TrainRecordUserInfo, TrainRecordTrainInfo) BuildLook(Zone zone)
    {
        var userInfo = new TrainRecordUserInfo(zone.Colour());
        var trainInfo = new TrainRecordTrainInfo(zone.Colour());
        Page.Create(
                zone.Backdrop(),
                Page.Header(
                    $"{zone.Title()} · 训练记录",
                    ButtonBack,
                    Page.Chip(
                        "官方网站",
                        "globe-with-meridians",
                        () => ExternalLink.Open(HttpsConfig.OfficialWebsiteUrl)
                    ),
                    Page.Chip("爱眼排行", "trophy", () => Navigation.OpenAndReturn(ScreenNames.Ranking))
                ),
                Page.Sheet(Ui.Row(userInfo, trainInfo).Named("Panel"))
            )
            .Named(zone.ToString());
        return (userInfo, trainInfo);
    }
}
