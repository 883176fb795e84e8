/*
 * Keeps the level items and opens or locks them by the stored progress. Items are added in level
 * order while the home screen is built, and enabling the component refreshes them. A click on an
 * item comes back through GoToLevel, which checks the progress again before it loads the level.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The list of all levels, which scrolls; the open ones lead to their level.</summary>
public sealed class PetShieldLevelSelector(PetShieldAudioManager audio) : Component
{
    public const int LevelCountPerPage = 24;
    public const int MaxLevel = 90;

    private readonly List<PetShieldLevelItem> _itemList = [];

    public int CurrentPage { get; private set; }
    /// <summary>
    /// Integer division rounded up: (90 + 23) / 24 is 4, so valid pages run from 0 to 3.
    /// </summary>
    public int MaxPage { get; init; } = (MaxLevel + LevelCountPerPage - 1) / LevelCountPerPage;
    public IReadOnlyList<PetShieldLevelItem> ItemList => _itemList;

    public void Add(PetShieldLevelItem item) => _itemList.Add(item);

    protected override void OnEnable() => RefreshItem();

    public void RefreshItem()
    {
        var unlocked = PetShieldProgress.UnlockLevel;
        // Levels count from 0, so a fresh store with 0 opens just the first.
        for (var i = 0; i < _itemList.Count; i++)
            _itemList[i].RefreshItem(MaxLevel, i <= unlocked);
    }

    public void NextPage()
    {
        audio.Click();
        CurrentPage = Math.Min(CurrentPage + 1, MaxPage - 1);
        RefreshItem();
    }

    public void PreviousPage()
    {
        audio.Click();
        CurrentPage = Math.Max(CurrentPage - 1, 0);
        RefreshItem();
    }

    public void GoToLevel(int index)
    {
        if (index > PetShieldProgress.UnlockLevel)
            return;
        audio.Click();
        PetShieldProgress.CurrentLevel = index;
        Scenes.Load(PetShield.LevelScene);
    }
}
