/*
 * Finds a task type's icon by picture name and passes it through the shared widget look.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The icon of each task type.</summary>
internal static class GraphicsManager
{
    /// <summary>
    /// Needs an entry for each type whose icon is asked for: the lookup throws on a missing key, so
    /// a new task type must be added here too.
    /// </summary>
    private static readonly Dictionary<TaskType, string> PictureNames = new()
    {
        [TaskType.Calculation] = "abacus",
        [TaskType.ChooseASymbol] = "red-question-mark",
        [TaskType.ChooseANumber] = "input-numbers",
        [TaskType.ChooseTwoSymbols] = "puzzle-piece",
        [TaskType.Equation] = "balance-scale",
        [TaskType.ThreeNumbers] = "keycap-3",
        [TaskType.MinAndMax] = "bar-chart",
        [TaskType.ColorfulNumbers] = "artist-palette",
        [TaskType.CountingPictures] = "red-apple",
        [TaskType.GroupCounting] = "game-die",
        [TaskType.MovingNumbers] = "balloon",
        [TaskType.FlashingNumbers] = "high-voltage",
        [TaskType.ShiningNumbers] = "light-bulb",
    };

    public static Sprite IconOf(TaskType type) => Widgets.InLook(Pictures.Get(PictureNames[type]));
}
