/*
 * Waits for the PackSelected event and shows the levels of the pack it carries. Initialize
 * registers the handler, so it must run before a pack is chosen. The first pack builds the
 * recyclable list; later packs only give that list new data. Show refreshes the items, which also
 * covers a return to the same pack.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Lists the levels of the pack that was last selected.</summary>
public abstract class LevelListScreenBase<TPack, TLevel> : PackScreen
    where TPack : class
{
    private const float HeadingHeight = 112;

    private readonly IGameEvents _events;
    private readonly Vector2 _itemSize;
    private readonly ScrollView _list;
    /// <summary>
    /// Stays null until a pack has been selected, which is why Show asks before it refreshes.
    /// </summary>
    private PackRecyclableListHandler<TLevel>? _levelListHandler;

    /// <param name="itemSize">Three columns of 200 x 180 fill an upright stage.</param>
    protected LevelListScreenBase(IGameEvents events, int columns, Vector2 itemSize)
        : base(PackIds.LevelsScreen)
    {
        (_events, _itemSize) = (events, itemSize);
        _list = PackUi.List(columns, itemSize, HeadingHeight);
        Heading = PackUi.Plate(PackNameText, 480).Anchored(Anchor.Top, 0, -8).Node;
        Content.With(_list, Heading);
    }

    public TPack? CurrentPackInfo { get; private set; }
    public Label PackNameText { get; } = Ui.Label("", 52);

    /// <summary>The plate that carries <see cref="PackNameText"/>.</summary>
    protected Node Heading { get; }

    public override void Initialize() => _events.RegisterEventHandler(PackIds.PackSelected, OnPackSelected);

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        _levelListHandler?.Refresh();
    }

    protected abstract IReadOnlyList<TLevel> LevelsOf(TPack pack);

    protected abstract void ShowPackName(TPack pack);

    /// <summary>A new item, on no node yet.</summary>
    protected abstract PackRecyclableListItem<TLevel> CreateLevelItem();

    protected abstract void OnLevelListItemClicked(TPack pack, TLevel level);

    private void OnPackSelected(string eventId, object[] data)
    {
        // Choosing the same pack again leaves the list as it is; the refresh in Show is enough.
        if (!ReferenceEquals(data[0], CurrentPackInfo))
            UpdateList((TPack)data[0]);
    }

    private void UpdateList(TPack pack)
    {
        CurrentPackInfo = pack;
        ShowPackName(pack);
        if (_levelListHandler is not null)
        {
            _levelListHandler.UpdateDataObjects(LevelsOf(pack));
            return;
        }
        _levelListHandler = new(LevelsOf(pack), () => new Node("Level").Add(CreateLevelItem()), _itemSize, _list)
        {
            // Reads CurrentPackInfo at the moment of the click, since this handler outlives the
            // first pack and a captured one would go stale.
            OnListItemClicked = level => OnLevelListItemClicked(CurrentPackInfo, level),
        };
        _levelListHandler.Setup();
    }
}
