namespace Lumora.Screens.Records;

/// <summary>The amblyopia zone's training calendar, and the record screen of the other four zones.</summary>
public sealed class TrainingRecordScreens : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(
                ScreenNames.AmblyopiaRecord,
                "训练日历",
                scene => scene.Add(new TrainingCalendarController(TrainingCalendarManager.Instance))
            ),
            new(
                ScreenNames.TrainRecord,
                "训练记录",
                scene => scene.Add(new TrainRecordController(TrainingCalendarManager.Instance))
            ),
        ];
}
