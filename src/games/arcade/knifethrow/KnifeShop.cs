/*
 * Fills a grid with one cell per knife and sells knives for stored apples. SetupShop builds the
 * cells on creation; the other methods work on those cells. Both ways of buying, UnlockKnife for
 * the selected cell and the UnlockRandomCoKnife coroutine for a draw, end in Unlock, which marks
 * the knife as owned, makes it the chosen one and calls UpdateUI to bring the panel in line.
 * UnlockingRandom is set for the length of a draw and keeps a second purchase out.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The knife shop: every knife in a grid, bought with apples outright or by a random draw.</summary>
/// <param name="homeKnife">The home scene's picture of the chosen knife, which the shop keeps up to date; null in play.</param>
public sealed class KnifeShop(KnifeThrowShopParts parts, IReadOnlyList<KnifeLook> knives, Image? homeKnife) : Component
{
    private const float HopSeconds = 0.2f;

    /// <summary>The cell last selected.</summary>
    public ShopItem? SelectedItem { get; set; }

    public KnifeThrowShopParts Parts => parts;
    public IReadOnlyList<KnifeLook> ShopKnifeList => knives;
    public int UnlockPrice { get; init; } = 250;
    public int UnlockRandomPrice { get; init; } = 250;
    public List<ShopItem> ShopItems { get; } = [];
    public bool UnlockingRandom { get; private set; }

    /// <summary>
    /// The cells hold the flag themselves; the first selected one in grid order is returned, or
    /// null if there is none.
    /// </summary>
    public ShopItem? SelectedShopItem => ShopItems.FirstOrDefault(item => item.Selected);

    protected override void OnCreate() => SetupShop();

    public void SetupShop()
    {
        parts.UnlockNowLabel.Text = UnlockPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        parts.UnlockRandomLabel.Text = UnlockRandomPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var index = 0; index < knives.Count; index++)
        {
            var item = parts.MakeCell(parts.ShopPageContent);
            item.Setup(index, this);
            item.Node.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            ShopItems.Add(item);
        }
        // The clamp keeps a stored index within the grid: 40 with 12 knives opens cell 11. The
        // list of knives must not be empty, since Math.Clamp throws when the upper bound falls
        // below the lower.
        ShopItems[Math.Clamp(KnifeThrowState.SelectedKnifeIndex, 0, ShopItems.Count - 1)].OnClick();
    }

    public void ShowShop()
    {
        parts.ShopUIParent.Open();
        var chosen = ShopItems[Math.Clamp(KnifeThrowState.SelectedKnifeIndex, 0, ShopItems.Count - 1)];
        if (!chosen.Selected)
            chosen.Selected = true;
        UpdateUI();
    }

    public void CloseShop() => parts.ShopUIParent.Close();

    public void UpdateUI()
    {
        if (SelectedShopItem is { } item)
        {
            var owned = item.KnifeUnlock;
            parts.SelectedKnifeImageUnlock.Sprite = item.KnifeRef.Sprite;
            parts.SelectedKnifeImageLock.Sprite = item.KnifeRef.Silhouette;
            parts.SelectedKnifeImageUnlock.Node.Active = owned;
            parts.SelectedKnifeImageLock.Node.Active = !owned;
            parts.KnifeBackEffect1.Active = parts.KnifeBackEffect2.Active = owned;
        }
        // Counted from the cells on each call, so ownership has to be set before this runs; one
        // knife of twelve reads 1/12.
        var ownedCount = ShopItems.Count(cell => cell.KnifeUnlock);
        parts.UnlockKnifeCounterLabel.Text = ownedCount + "/" + ShopItems.Count;
        // With everything owned there is nothing left to buy, and switching off the random button
        // also keeps a draw from starting on an empty list.
        if (ownedCount == ShopItems.Count)
            parts.UnlockNowButton.Interactable = parts.UnlockRandomButton.Interactable = false;
        // The knife in use comes from the stored index and not from the selected cell; during a
        // draw the selection hops about while this stays put.
        var knife = knives[Math.Clamp(KnifeThrowState.SelectedKnifeIndex, 0, knives.Count - 1)];
        KnifeThrowState.SelectedKnifePrefab = knife;
        if (homeKnife is not null)
            homeKnife.Sprite = knife.Sprite;
    }

    public void UnlockKnife()
    {
        // A purchase in the middle of a draw could spend the apples that the draw takes at its
        // end.
        if (UnlockingRandom)
            return;
        if (SelectedShopItem is not { } item || KnifeThrowState.Apple < UnlockPrice || item.KnifeUnlock)
        {
            SoundManager.PlayButtonSound();
            return;
        }
        KnifeThrowState.Apple -= UnlockPrice;
        Unlock(item);
    }

    public void UnlockRandomKnife()
    {
        if (KnifeThrowState.Apple < UnlockRandomPrice)
        {
            SoundManager.PlayButtonSound();
            return;
        }
        // A second press during a draw is ignored, so two draws never run side by side.
        if (!UnlockingRandom)
            Run(UnlockRandomCoKnife());
    }

    public IEnumerable<Wait> UnlockRandomCoKnife()
    {
        UnlockingRandom = true;
        // Taken once, before the first hop; the list stays valid because UnlockKnife is blocked
        // while the draw runs.
        var locked = ShopItems.Where(item => !item.KnifeUnlock).ToList();
        ShopItem? pick = null;
        // Two hops for each locked knife: 5 locked give 10 hops of 0.2 seconds, so 2 seconds. The
        // knife of the last hop is the one won.
        for (var hop = 0; hop < 2 * locked.Count; hop++)
        {
            pick = locked[Rng.Range(0, locked.Count)];
            // A hop may land on the cell already selected; it then makes no sound but still takes
            // its time.
            if (!pick.Selected)
            {
                pick.Selected = true;
                SoundManager.PlaySingle(KnifeThrowArt.RandomUnlock, 1);
            }
            yield return Wait.Seconds(HopSeconds);
        }
        KnifeThrowState.Apple -= UnlockRandomPrice;
        if (pick is not null)
            Unlock(pick);
        UnlockingRandom = false;
    }

    private void Unlock(ShopItem item)
    {
        // Ownership and the stored index are both set before UpdateUI, which counts owned cells
        // and takes the knife in use from that index.
        item.KnifeUnlock = true;
        item.UpdateUIColor();
        KnifeThrowState.SelectedKnifeIndex = item.Index;
        UpdateUI();
        SoundManager.PlaySingle(KnifeThrowArt.OnUnlock, 1);
    }
}

/// <summary>What the builder hands the shop: its panel, the cell template and the big pictures and buttons.</summary>
public sealed record KnifeThrowShopParts(
    Dialog ShopUIParent,
    Func<Node, ShopItem> MakeCell,
    Node ShopPageContent,
    Label UnlockKnifeCounterLabel,
    PushButton UnlockNowButton,
    Label UnlockNowLabel,
    PushButton UnlockRandomButton,
    Label UnlockRandomLabel,
    Image SelectedKnifeImageUnlock,
    Image SelectedKnifeImageLock,
    Node KnifeBackEffect1,
    Node KnifeBackEffect2
);
