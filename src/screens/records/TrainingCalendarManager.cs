using static Lumora.Api.TrainCaleConfig;

namespace Lumora.Screens.Records;

/// <summary>Asks for a zone's training record and keeps the last one.</summary>
internal sealed class TrainingCalendarManager : AppSingleton<TrainingCalendarManager>
{
    public TrainCaleResult TrainCaleResult { get; private set; } = new();

    public void InitTrainCaleData(TrainCaleResult result) => TrainCaleResult = result;

    /// <summary>For a guest nothing is asked, and <paramref name="done"/> does not run.</summary>
    public void Request(Zone zone, Action<TrainCaleResult> done)
    {
        if (!GameStatic.IsLogin)
            return;
        Backend.Post(
            "训练记录家长端",
            ApiPaths.ParentTrainingRecord,
            new ParentTrainingRecordPlugin { type = zone.RecordType() },
            (TrainCaleResult result) =>
            {
                InitTrainCaleData(result);
                done(TrainCaleResult);
            }
        );
    }
}
