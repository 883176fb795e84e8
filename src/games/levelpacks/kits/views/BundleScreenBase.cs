/*
 * Shows one bundle at a time in two scroll views that swap roles: the active one holds the cards
 * in view, the spare one carries the old cards out. Initialize must run before Show, since it
 * builds the card pools and selects the first bundle. An arrow leads to Turn, which moves the
 * index, announces it and has UpdateUI take cards from the bundle's pool, fill them and start the
 * slide. Subclasses supply the packs, the cards and the answer to a tap, which goes on to the
 * level list through OpenPack.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Lists the packs of one bundle, with arrows that slide in those of its neighbours.</summary>
public abstract class BundleScreenBase<TBundle, TPack> : PackScreen
    where TBundle : class
    where TPack : class
{
    private const float SlideSeconds = 0.5f;
    private const float HeadingHeight = 112;

    private readonly PackManagers _managers;
    private readonly IGameEvents _events;
    private readonly IReadOnlyList<TBundle> _bundles;
    /// <summary>
    /// Runs parallel to _bundles: the pool at an index makes cards for the bundle at that index.
    /// </summary>
    private readonly List<Pool<PackCard<TPack>>> _packListPools = [];
    private ScrollView _activeList;
    private ScrollView _spareList;
    private int _previousBundleIndex = -1;

    protected BundleScreenBase(
        PackManagers managers,
        IGameEvents events,
        IReadOnlyList<TBundle> bundles,
        int columns = 1
    )
        : base(PackIds.BundlesScreen)
    {
        (_managers, _events, _bundles) = (managers, events, bundles);
        LeftBundleButton = Ui.IconButton(Icons.ArrowLeft, OnLeftButtonClicked, Theme.Orange, Theme.SmallestControl)
            .Named("PreviousBundle");
        RightBundleButton = Ui.IconButton(Icons.ArrowRight, OnRightButtonClicked, Theme.Orange, Theme.SmallestControl)
            .Named("NextBundle");
        Heading = PackUi.Plate(BundleText, 400).Node;
        _activeList = PackUi.List(columns, PackCard.Size, HeadingHeight);
        _spareList = PackUi.List(columns, PackCard.Size, HeadingHeight).Hidden();
        Content.With(
            _activeList,
            _spareList,
            Ui.Row(LeftBundleButton, Heading, RightBundleButton).Anchored(Anchor.Top, 0, -8)
        );
    }

    public int CurrentBundleIndex { get; private set; }
    public TBundle CurrentBundle => _bundles[CurrentBundleIndex];
    public bool IsAnimatingContainers { get; private set; }
    public Node ActivePackListContainer => _activeList.Content;
    public PushButton LeftBundleButton { get; }
    public PushButton RightBundleButton { get; }
    public Label BundleText { get; } = Ui.Label("", 52);

    /// <summary>The plate that carries <see cref="BundleText"/>.</summary>
    protected Node Heading { get; }

    /// <summary>Whether the old list vanishes at once, rather than slide out.</summary>
    protected bool HidesOldListAtOnce { get; init; }

    public override void Initialize()
    {
        var shelf = Node.AddChild("pool_container").Hidden();
        foreach (var bundle in _bundles)
        {
            // The factory captures its bundle, so a card made for one bundle is not handed to
            // another.
            var pool = new Pool<PackCard<TPack>>(() => new Node("Pack").Add(CreatePackItem(bundle)), shelf);
            pool.Fill(1);
            _packListPools.Add(pool);
        }
        // Needs at least one bundle, and already sends BundleSelected, so only handlers registered
        // by now hear of the first one.
        SetBundleIndex(0);
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        UpdateUI(animate: false);
    }

    public void OnLeftButtonClicked() => Turn(-1);

    public void OnRightButtonClicked() => Turn(1);

    protected abstract IReadOnlyList<TPack> PacksOf(TBundle bundle);

    /// <summary>A new card, on no node yet.</summary>
    protected abstract PackCard<TPack> CreatePackItem(TBundle bundle);

    protected abstract void ShowBundleName(TBundle bundle, bool animate);

    /// <summary>Calls <see cref="OpenPack"/>, unless the pack is locked.</summary>
    protected abstract void OnPackItemSelected(int index, TPack pack);

    protected void ShowBundleText(string name, bool animate)
    {
        if (animate)
            PackUIAnimation.SwapText(BundleText, name, PackUi.SwapSeconds);
        else
            BundleText.Text = name;
    }

    protected PackManagers Managers => _managers;

    protected void OpenPack(TPack pack)
    {
        // The event goes first, so that the level list has taken over the pack before its screen
        // is shown.
        _events.SendEvent(PackIds.PackSelected, pack);
        _managers.Screens.Show(PackIds.LevelsScreen);
    }

    protected void UpdateUI(bool animate)
    {
        // The list that left last time becomes the one to fill, while the old cards stay untouched
        // in the other for the slide.
        if (animate)
            (_activeList, _spareList) = (_spareList, _activeList);
        _activeList.Node.Active = true;
        // The list may still hold the cards of the bundle shown before.
        foreach (var pool in _packListPools)
            pool.ReturnChildren(ActivePackListContainer);
        LeftBundleButton.Interactable = CurrentBundleIndex > 0;
        RightBundleButton.Interactable = CurrentBundleIndex < _bundles.Count - 1;
        ShowBundleName(CurrentBundle, animate);
        foreach (var (index, pack) in PacksOf(CurrentBundle).Index())
        {
            var item = _packListPools[CurrentBundleIndex].Take(ActivePackListContainer);
            item.Setup(pack);
            (item.Index, item.Data, item.OnListItemClicked) = (index, pack, (_, _) => OnPackItemSelected(index, pack));
        }
        _activeList.Offset = Vector2.Zero;
        if (animate)
            SlideLists();
    }

    private void SetBundleIndex(int index)
    {
        CurrentBundleIndex = index;
        _events.SendEvent(PackIds.BundleSelected, CurrentBundle);
    }

    private void Turn(int step)
    {
        // Both lists are in use during a slide; another turn would refill the one that is still
        // leaving.
        if (IsAnimatingContainers)
            return;
        _previousBundleIndex = CurrentBundleIndex;
        // The step must stay within the bundles; UpdateUI disables the arrow at either end for
        // this.
        SetBundleIndex(CurrentBundleIndex + step);
        UpdateUI(animate: true);
    }

    private void SlideLists()
    {
        // Going from bundle 2 back to 1 makes this minus one width: the new list comes in from the
        // left and the old one leaves to the right.
        var entry = CurrentBundleIndex < _previousBundleIndex ? -RectT.Width : RectT.Width;
        (IsAnimatingContainers, _activeList.Enabled) = (true, false);
        // The list that is leaving must not open a pack of the old bundle.
        _spareList.Fadable().SetTakesTaps(false);
        // This list lost its taps if it was the one leaving in an earlier turn.
        _activeList.Fadable().SetTakesTaps(true);
        if (HidesOldListAtOnce)
            _spareList.Hidden();
        else
            PackUIAnimation.PositionX(_spareList, 0, -entry, SlideSeconds).EasedOut().Play();
        // The end of this slide finishes the turn, because the old list may have been hidden
        // without a slide of its own.
        PackUIAnimation
            .PositionX(_activeList, entry, 0, SlideSeconds)
            .EasedOut()
            .FromFirstFrame()
            .Then(() => (IsAnimatingContainers, _activeList.Enabled, _spareList.Node.Active) = (false, true, false))
            .Play();
    }
}
