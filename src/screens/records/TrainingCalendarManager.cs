using static Lumora.Api.TrainingCalendarConfig;

namespace Lumora.Screens.Records;

/// <summary>Asks for a zone's training record and keeps the last one.</summary>
internal sealed class TrainingCalendarManager
{
    public TrainingCalendarResult TrainingCalendarResult { get; private set; } = new();

    public void InitTrainCaleData(TrainingCalendarResult result) => TrainingCalendarResult = result;

    /// <summary>For a guest nothing is asked, and <paramref name="done"/> does not run.</summary>
    public void Request(Zone zone, Action<TrainingCalendarResult> done)
    {
        if (!UserSession.Current.IsLoggedIn)
            return;
        Backend.Post(
            "训练记录家长端",
            ApiPaths.ParentTrainingRecord,
            new ParentTrainingRecordRequest { Type = zone.RecordType() },
            (TrainingCalendarResult result) =>
            {
                InitTrainCaleData(result);
                done(TrainingCalendarResult);
            }
        );
    }
}
