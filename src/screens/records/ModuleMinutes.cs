/*
 * Builds a fixed-width well whose scrolling list shows one white row per trained module, with its
 * picture, name and minutes. The node tree is made once in the constructor; SetTrainList then
 * refills the rows from a reply and decides whether the empty-state node shows in their place.
 */
namespace Lumora.Screens.Records;

/// <summary>A well with the modules trained today and their minutes.</summary>
internal sealed class ModuleMinutes : IHasNode
{
    private const float ListHeight = 650;

    private readonly ColumnLayout _rows = Ui.Column(16).Aligned(Anchor.Top).FillingAcross().Padded(16, 4);
    private readonly Node _noTraining = EmptyState.Create("今天还没有训练", Mascot.Sleeping);

    public ModuleMinutes(Color colour, float width) =>
        Node = Wells.Column(
            colour,
            width,
            Wells.Title("今日训练内容", "alarm-clock"),
            Ui.Scroll(_rows, width - Theme.Gap, ListHeight).With(_noTraining)
        );

    public Node Node { get; }

    public void SetTrainList(List<TrainingCalendarConfig.TrainingCalendarModule> modules)
    {
        // Hangs on the count alone, so a later reply with modules hides the empty state again.
        _noTraining.Active = modules.Count == 0;
        _rows.Refill(modules, (module, _) => Row(module));
    }

    /// <summary>
    /// Returns the white box added last rather than the layout, since Add hands back what it was
    /// given.
    /// </summary>
    private static RoundedBox Row(TrainingCalendarConfig.TrainingCalendarModule module) =>
        Ui.Row(
                12,
                Ui.Picture(ModulePictures.For(module.ModuleName), 68),
                Ui.Label(module.ModuleName).Named("ModuleName").Aligned(Anchor.Left).Tall(60).Growing(),
                Ui.Label(module.ModuleTotalMin, colour: Theme.SoftInk).Named("TrainTime")
            )
            .Tall(112)
            .Padded(Theme.Gap, 0)
            .Node.Add(new RoundedBox(Color.White));
}
