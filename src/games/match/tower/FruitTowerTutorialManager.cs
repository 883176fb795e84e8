/*
 * Runs the lesson through two calls: StartTutorial shows the overlay and hides the listed nodes,
 * and CompleteTutorial undoes both and stores a 1 in Prefs, so the lesson does not return. Both do
 * this only on level 1 with the flag unset, and otherwise just hide the overlay.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The first level's lesson: an overlay that shows how a chain is drawn, until that level is first won.</summary>
public sealed class FruitTowerTutorialManager(Node overlay, IReadOnlyList<Node> hiddenDuringLesson) : Component
{
    public const string TutorialKey = "FruitTowerTutorial";

    public IReadOnlyList<Node> HiddenDuringLesson { get; } = hiddenDuringLesson;
    public Node Overlay { get; } = overlay;

    public static bool TutorialCompleted
    {
        get => Prefs.GetInt(TutorialKey, 0) == 1;
        private set => Prefs.SetInt(TutorialKey, value ? 1 : 0);
    }

    public void StartTutorial()
    {
        if (TutorialCompleted || FruitTowerLevelManager.CurrentLevelIndex != 1)
        {
            Overlay.Active = false;
            return;
        }
        Overlay.Active = true;
        foreach (var item in HiddenDuringLesson)
            item.Active = false;
    }

    public void CompleteTutorial()
    {
        if (!TutorialCompleted && FruitTowerLevelManager.CurrentLevelIndex == 1)
        {
            TutorialCompleted = true;
            // Undoes the hiding done by StartTutorial; nothing else in this class shows these
            // nodes again.
            foreach (var item in HiddenDuringLesson)
                item.Active = true;
        }
        Overlay.Active = false;
    }
}
