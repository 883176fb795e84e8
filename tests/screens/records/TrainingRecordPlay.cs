/*
 * Runs against either record scene, takes the zone from the scene's name and branches to match:
 * the amblyopia record is read as a calendar, the other is stepped through day by day and then
 * visited from the remaining zones. The training done in Run is what both readers check, so its
 * seconds and their figures must change together.
 */
namespace Lumora.Screens.Records;

/// <summary>A guest is sent to log in; the record is empty at first, and then shows three days of training.</summary>
public sealed class TrainingRecordPlay : Play<TrainingRecordScreens>
{
    private const string Entry = "训练记录";

    public override void Run(TestApp app, SceneEntry scene)
    {
        var zone = scene.Name == ScreenNames.AmblyopiaRecord ? Zone.Amblyopia : Zone.Myopia;
        app.GoToHub(zone).TapTo(Entry, ScreenNames.Login).LogIn();
        app.GoToHub(zone).TapTo(Entry, scene.Name).WaitForText("今天还没有训练").Wait(2).Shot("empty").Wait(0.2f);
        // Three days: 900 s, then 30 s, then 600 + 60 + 30 = 690 s, which is 11.5 minutes.
        // Together they are 1620 s, the 27 minutes the ranking shows.
        app.Trained(zone, 900).DaysLater(1).Trained(zone, 30).DaysLater(1).Trained(zone, 600, 60, 30);
        // The record is left and entered again, so that it is opened afresh with the new training.
        app.TapTo("Back", ScreenNames.Hub(zone)).ClosePanels().TapTo(Entry, scene.Name).Shot("today").Wait(0.2f);
        Assert.False(app.Shows("今天还没有训练"));

        if (zone == Zone.Amblyopia)
            ReadTheCalendar(app);
        else
            StepThroughTheDays(app);
        app.TapTo("爱眼排行", ScreenNames.Ranking).WaitForText("27分钟").TapTo("返回", scene.Name);
        app.TapTo("Back", ScreenNames.Hub(zone));

        if (zone != Zone.Amblyopia)
            VisitTheOtherZones(app);
    }

    private static void ReadTheCalendar(TestApp app)
    {
        app.WaitForText("今日已训练").WaitForText("11.5分钟");
        // Compared without a tolerance, so a change in how the share for 690 seconds is rounded
        // shows up here.
        Assert.Equal(0.76f, app.FindAll<Image>().Single(image => image.Node.Name == "Goal").Fill);
        var days = app.Tap("训练日历").Wait(0.1f).Shot("month").FindAll<TrainingCalendarDayCell>();
        // Compared as text: plays also run compiled ahead, where comparing tuples needs code made at run time.
        Assert.Equal(
            ["15: #97D4FF", "16: #FFAD6A", "17: #97D4FF"],
            days.Where(day => day.DayBackground.Color != Color.White)
                .Select(day => $"{day.DayText.Text}: {day.DayBackground.Color.ToHex()}")
        );
        app.Tap("常练课程").WaitForText("本月训练3天").WaitForText("10分钟").Settle().Shot("courses");
    }

    private static void StepThroughTheDays(TestApp app)
    {
        app.WaitForText("3月17日").WaitForText("训练11.5分钟").WaitForText("已完成");
        app.Tap("DayLeft").WaitForText("训练0.5分钟").WaitForText("未完成");
        foreach (var (arrow, end) in new[] { ("DayLeft", "3月1日"), ("DayRight", "3月31日") })
        {
            // 32 taps are more than a month has days, so the surplus ones prove that the arrow
            // stops at the first or last day and does not leave the month.
            for (var tap = 0; tap < 32; tap++)
                app.Tap(arrow);
            app.WaitForText(end);
        }
    }

    private static void VisitTheOtherZones(TestApp app)
    {
        foreach (var zone in new[] { Zone.Strabismus, Zone.Visual, Zone.Astigmatism })
        {
            // Each zone trains as many minutes as its enum value, so a record taken from the wrong
            // zone would show a different number.
            app.Trained(zone, 60 * (int)zone).GoToHub(zone).TapTo(Entry, ScreenNames.TrainRecord);
            app.WaitForText(zone.Title()).WaitForText($"训练{(int)zone}分钟").Shot(zone.RecordType());
        }
    }
}
