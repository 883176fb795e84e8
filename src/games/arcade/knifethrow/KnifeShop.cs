namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The knife shop: every knife in a grid, bought with apples outright or by a random draw.</summary>
public sealed class KnifeShop(BladeLogShopParts parts, IReadOnlyList<KnifeLook> knives) : SceneSingleton<KnifeShop>
{
    private const float HopSeconds = 0.2f;

    /// <summary>The cell last selected; a cell of an earlier scene is dead and ignored.</summary>
    public static ShopItem? selectedItem
    {
        get => Runtime.Current.Get<Selection>().Item;
        set => Runtime.Current.Get<Selection>().Item = value;
    }

    public BladeLogShopParts Parts => parts;
    public IReadOnlyList<KnifeLook> shopKnifeList => knives;
    public int UnlockPrice { get; init; } = 250;
    public int UnlockRandomPrice { get; init; } = 250;
    public List<ShopItem> shopItems { get; } = [];
    public bool unlockingRandom { get; private set; }

    public ShopItem? selectedShopItem => shopItems.FirstOrDefault(item => item.selected);

    protected override void OnCreate()
    {
        // The first one made stays the scene's; a later one is left as it was made.
        if (Alive is { } first && first != this)
            return;
        base.OnCreate();
        SetupShop();
    }

    public void SetupShop()
    {
        parts.UnlockNowLabel.Text = UnlockPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        parts.UnlockRandomLabel.Text = UnlockRandomPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var index = 0; index < knives.Count; index++)
        {
            var item = parts.MakeCell(parts.ShopPageContent);
            item.setup(index, this);
            item.Node.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            shopItems.Add(item);
        }
        shopItems[Math.Clamp(KnifeThrowState.SelectedKnifeIndex, 0, shopItems.Count - 1)].OnClick();
    }

    public void ShowShop()
    {
        parts.ShopUIParent.Open();
        var chosen = shopItems[Math.Clamp(KnifeThrowState.SelectedKnifeIndex, 0, shopItems.Count - 1)];
        if (!chosen.selected)
            chosen.selected = true;
        UpdateUI();
    }

    public void CloseShop() => parts.ShopUIParent.Close();

    public void UpdateUI()
    {
        if (selectedShopItem is { } item)
        {
            var owned = item.KnifeUnlock;
            parts.SelectedKnifeImageUnlock.Sprite = item.knifeRef.Sprite;
            parts.SelectedKnifeImageLock.Sprite = item.knifeRef.Silhouette;
            parts.SelectedKnifeImageUnlock.Node.Active = owned;
            parts.SelectedKnifeImageLock.Node.Active = !owned;
            parts.KnifeBackeffect1.Active = parts.KnifeBackeffect2.Active = owned;
        }
        var ownedCount = shopItems.Count(cell => cell.KnifeUnlock);
        parts.UnlockKnifeCounterLbl.Text = ownedCount + "/" + shopItems.Count;
        if (ownedCount == shopItems.Count)
            parts.UnlockNowBtn.Interactable = parts.UnlockRandomBtn.Interactable = false;
        var knife = knives[Math.Clamp(KnifeThrowState.SelectedKnifeIndex, 0, knives.Count - 1)];
        KnifeThrowState.selectedKnifePrefab = knife;
        if (MainMenu.Alive is { } menu)
            menu.Parts.SelectedKnifeImage.Sprite = knife.Sprite;
    }

    public void UnlockKnife()
    {
        if (unlockingRandom)
            return;
        if (selectedShopItem is not { } item || KnifeThrowState.Apple < UnlockPrice || item.KnifeUnlock)
        {
            SoundManager.Alive?.PlaybtnSfx();
            return;
        }
        KnifeThrowState.Apple -= UnlockPrice;
        Unlock(item);
    }

    public void UnlockRandomKnife()
    {
        if (KnifeThrowState.Apple < UnlockRandomPrice)
        {
            SoundManager.Alive?.PlaybtnSfx();
            return;
        }
        if (!unlockingRandom)
            Run(UnlockRandomCoKnife());
    }

    public IEnumerable<Wait> UnlockRandomCoKnife()
    {
        unlockingRandom = true;
        var locked = shopItems.Where(item => !item.KnifeUnlock).ToList();
        ShopItem? pick = null;
        for (var hop = 0; hop < 2 * locked.Count; hop++)
        {
            pick = locked[Rng.Range(0, locked.Count)];
            if (!pick.selected)
            {
                pick.selected = true;
                SoundManager.PlaySingle(KnifeThrowArt.RandomUnlock, 1);
            }
            yield return Wait.Seconds(HopSeconds);
        }
        KnifeThrowState.Apple -= UnlockRandomPrice;
        if (pick is not null)
            Unlock(pick);
        unlockingRandom = false;
    }

    private void Unlock(ShopItem item)
    {
        item.KnifeUnlock = true;
        item.UpdateUIColor();
        KnifeThrowState.SelectedKnifeIndex = item.index;
        UpdateUI();
        SoundManager.PlaySingle(KnifeThrowArt.OnUnlock, 1);
    }

    private sealed class Selection
    {
        public ShopItem? Item;
    }
}

/// <summary>What the builder hands the shop: its panel, the cell template and the big pictures and buttons.</summary>
public sealed record BladeLogShopParts(
    Dialog ShopUIParent,
    Func<Node, ShopItem> MakeCell,
    Node ShopPageContent,
    Label UnlockKnifeCounterLbl,
    PushButton UnlockNowBtn,
    Label UnlockNowLabel,
    PushButton UnlockRandomBtn,
    Label UnlockRandomLabel,
    Image SelectedKnifeImageUnlock,
    Image SelectedKnifeImageLock,
    Node KnifeBackeffect1,
    Node KnifeBackeffect2
);
