/*
 * Maps task types to the components that run them, all sharing one manager. AddTo attaches the
 * components to a node and leaves them disabled; after that a caller fetches one by its type and
 * enables it. Stopping and disabling are separate steps: PlaceholderStopWork leaves Enabled as it
 * is, and DisableAllPlaceholders does not call StopWork.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Holds the component of each task type.</summary>
public sealed class MAInterfacePlaceholderManager(MAGameManager manager)
{
    /// <summary>
    /// Every component is created together with this object, before any is on a node, and the same
    /// instance serves each later round of its type.
    /// </summary>
    private readonly Dictionary<TaskType, TaskPlaceholder> _placeholders = new()
    {
        [TaskType.Calculation] = new MACalculationInterfacePlaceholder(manager),
        [TaskType.ChooseASymbol] = new MAChooseASymbolInterfacePlaceholder(manager),
        [TaskType.ChooseANumber] = new MAChooseANumberInterfacePlaceholder(manager),
        [TaskType.Choose2Symbols] = new MAChoose2SymbolsInterfacePlaceholder(manager),
        [TaskType.Equation] = new MAEquationInterfacePlaceholder(manager),
        [TaskType.ThreeNumbers] = new MAThreeNumbersInterfacePlaceholder(manager),
        [TaskType.MinAndMax] = new MAMinAndMaxInterfacePlaceholder(manager),
        [TaskType.ColorfulNumbers] = new MAColorfulNumbersInterfacePlaceholder(manager),
        [TaskType.CountingPictures] = new MACountingPicturesInterfacePlaceholder(manager),
        [TaskType.GroupCounting] = new MAGroupCountingInterfacePlaceholder(manager),
        [TaskType.MovingNumbers] = new MAMovingNumbersInterfacePlaceholder(manager),
        [TaskType.FlashingNumbers] = new MAFlashingNumbersInterfacePlaceholder(manager),
        [TaskType.ShiningNumbers] = new MAShiningNumbersInterfacePlaceholder(manager),
    };

    /// <summary>
    /// A type without an entry throws KeyNotFoundException, so a new task type has to be added to
    /// the map above before it is looked up.
    /// </summary>
    public TaskPlaceholder this[TaskType type] => _placeholders[type];

    public void AddTo(Node node)
    {
        foreach (var placeholder in _placeholders.Values)
            node.Add(placeholder);
        // Nothing is left enabled after adding, so no task runs until its type is chosen.
        DisableAllPlaceholders();
    }

    public void PlaceholderStopWork(TaskType type) => this[type].StopWork();

    public void DisableAllPlaceholders()
    {
        foreach (var placeholder in _placeholders.Values)
            placeholder.Enabled = false;
    }
}
