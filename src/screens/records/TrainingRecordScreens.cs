namespace Lumora.Screens.Records;

/// <summary>The amblyopia zone's training calendar, and the record screen of the other four zones.</summary>
public sealed class TrainingRecordScreens : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            // Both screens show the records that the family keeps for the run.
            ScreenEntry.Create(
                ScreenNames.AmblyopiaRecord,
                "训练日历",
                (scene, shell, stores) =>
                    scene.Add(new TrainingCalendarController(stores.Calendar, stores, shell.Services.Textures))
            ),
            ScreenEntry.Create(
                ScreenNames.TrainRecord,
                "训练记录",
                (scene, _, stores) => scene.Add(new TrainRecordController(stores.Calendar, stores.LastVisit, stores))
            ),
        ];
}
