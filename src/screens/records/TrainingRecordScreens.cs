namespace Lumora.Screens.Records;

/// <summary>The amblyopia zone's training calendar, and the record screen of the other four zones.</summary>
public sealed class TrainingRecordScreens : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(
                ScreenNames.AmblyopiaRecord,
                "训练日历",
                scene => Build(scene, records => new TrainingCalendarController(records))
            ),
            new(
                ScreenNames.TrainRecord,
                "训练记录",
                scene => Build(scene, records => new TrainRecordController(records))
            ),
        ];

    // Both screens show the records that the family keeps for the run.
    private static void Build(Scene scene, Func<TrainingCalendarManager, Component> controller) =>
        scene.Add(controller(TrainingCalendarManager.Instance));
}
