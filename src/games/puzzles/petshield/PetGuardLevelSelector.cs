/*
 * Holds the level buttons and marks them open or locked from the unlocked index in
 * PetGuardProgress. Add must follow the order of the nodes, because the place in the list decides
 * whether an item is open while its sibling index gives its number. RefreshItem runs on each
 * enable and page change.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The list of all levels, which scrolls; the open ones lead to their level.</summary>
public sealed class PetGuardLevelSelector : Component
{
    public const int LevelCountPerPage = 24;
    public const int MaxLevel = 90;

    private readonly List<PetGuardLevelItem> _itemList = [];

    public int CurrentPage { get; private set; }
    /// <summary>
    /// Rounds up, so a part page counts: (90 + 23) / 24 = 4 pages.
    /// </summary>
    public int MaxPage { get; init; } = (MaxLevel + LevelCountPerPage - 1) / LevelCountPerPage;
    public IReadOnlyList<PetGuardLevelItem> ItemList => _itemList;

    public void Add(PetGuardLevelItem item) => _itemList.Add(item);

    protected override void OnEnable() => RefreshItem();

    public void RefreshItem()
    {
        var unlocked = PetGuardProgress.UnlockLevel;
        // The unlocked index is itself open: a value of 3 opens levels 0 to 3.
        for (var i = 0; i < _itemList.Count; i++)
            _itemList[i].RefreshItem(MaxLevel, i <= unlocked);
    }

    public void NextPage()
    {
        PetGuardAudioManager.Click();
        // The last page is MaxPage - 1, since pages count from 0.
        CurrentPage = Math.Min(CurrentPage + 1, MaxPage - 1);
        RefreshItem();
    }

    public void PreviousPage()
    {
        PetGuardAudioManager.Click();
        CurrentPage = Math.Max(CurrentPage - 1, 0);
        RefreshItem();
    }

    public void GoToLevel(int index)
    {
        if (index > PetGuardProgress.UnlockLevel)
            return;
        PetGuardAudioManager.Click();
        PetGuardProgress.CurrentLevel = index;
        Scenes.Load(PetGuard.LevelScene);
    }
}
