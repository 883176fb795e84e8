/*
 * Sets the ranking well and the module well side by side and passes one reply on to both. It keeps
 * no data of its own.
 */
namespace Lumora.Screens.Records;

/// <summary>Today's leading courses beside today's modules.</summary>
internal sealed class TrainRecordTrainInfo : IHasNode
{
    private const float RankWidth = 660;
    /// <summary>
    /// What is left of the full width after the user well, the ranking and the two gaps between the
    /// three wells.
    /// </summary>
    private const float ModulesWidth = Wells.Width - TrainRecordUserInfo.Width - RankWidth - 2 * Theme.Gap;

    private readonly TopCourses _rankList = new(Theme.Gold, RankWidth);
    private readonly ModuleMinutes _modules;

    public TrainRecordTrainInfo(Color colour)
    {
        _modules = new(colour, ModulesWidth);
        Node = Ui.Row(_rankList, _modules).Named("TrainInfo");
    }

    public Node Node { get; }

    public void InitTrainInfo(TrainingCalendarConfig.TrainingCalendarResult result)
    {
        _rankList.Show(result.TopCoursesToday);
        _modules.SetTrainList(result.TodayModuleList);
    }
}
