/*
 * Creates one component for each task type listed and finds it again by that type. Call AddTo once
 * to put them all on a node, where they wait disabled until a caller enables the one it needs. The
 * components are reused between levels, so StopWork is their chance to drop state.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Holds the component of each task type.</summary>
public sealed class TaskComponents(GameManager manager)
{
    private readonly Dictionary<TaskType, TaskPlaceholder> _placeholders = new()
    {
        [TaskType.Calculation] = new CalculationTask(manager),
        [TaskType.ChooseASymbol] = new ChooseASymbolTask(manager),
        [TaskType.ChooseANumber] = new ChooseANumberTask(manager),
        [TaskType.ChooseTwoSymbols] = new ChooseTwoSymbolsTask(manager),
        [TaskType.Equation] = new EquationTask(manager),
        [TaskType.ThreeNumbers] = new ThreeNumbersTask(manager),
        [TaskType.MinAndMax] = new MinAndMaxTask(manager),
        [TaskType.ColorfulNumbers] = new ColorfulNumbersTask(manager),
        [TaskType.CountingPictures] = new CountingPicturesTask(manager),
        [TaskType.GroupCounting] = new GroupCountingTask(manager),
        [TaskType.MovingNumbers] = new MovingNumbersTask(manager),
        [TaskType.FlashingNumbers] = new FlashingNumbersTask(manager),
        [TaskType.ShiningNumbers] = new ShiningNumbersTask(manager),
    };

    /// <summary>
    /// The indexer never returns null for a missing type but throws, and PlaceholderStopWork goes
    /// through it as well.
    /// </summary>
    public TaskPlaceholder this[TaskType type] => _placeholders[type];

    public void AddTo(Node node)
    {
        foreach (var placeholder in _placeholders.Values)
            node.Add(placeholder);
        // Runs after the loop so that every component is already attached when it is switched off.
        DisableAllPlaceholders();
    }

    /// <summary>
    /// Ends the work of one type only and leaves its Enabled flag untouched, so a caller who wants
    /// it switched off has to do that too.
    /// </summary>
    public void PlaceholderStopWork(TaskType type) => this[type].StopWork();

    public void DisableAllPlaceholders()
    {
        foreach (var placeholder in _placeholders.Values)
            placeholder.Enabled = false;
    }
}
