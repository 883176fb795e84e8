namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The list of all levels, which scrolls; the open ones lead to their level.</summary>
public sealed class PetGuardLevelSelector : Component
{
    public const int levelCountPerPage = 24;
    public const int maxLevel = 90;

    private readonly List<PetGuardLevelItem> _itemList = [];

    public int currentPage { get; private set; }
    public int maxPage { get; init; } = (maxLevel + levelCountPerPage - 1) / levelCountPerPage;
    public IReadOnlyList<PetGuardLevelItem> itemList => _itemList;

    public void Add(PetGuardLevelItem item) => _itemList.Add(item);

    protected override void OnEnable() => RefreshItem();

    public void RefreshItem()
    {
        var unlocked = PetGuardProgress.UnlockLevel;
        for (var i = 0; i < _itemList.Count; i++)
            _itemList[i].RefreshItem(maxLevel, i <= unlocked);
    }

    public void NextPage()
    {
        PetGuardAudioManager.Click();
        currentPage = Math.Min(currentPage + 1, maxPage - 1);
        RefreshItem();
    }

    public void PreviousPage()
    {
        PetGuardAudioManager.Click();
        currentPage = Math.Max(currentPage - 1, 0);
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
