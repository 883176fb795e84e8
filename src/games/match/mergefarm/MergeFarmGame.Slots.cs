/*
 * Manages the item waiting to be placed, the one after it, two reserve slots and the bomb and
 * shovel. GenerateNew moves the next item up to current and draws another, but only when no
 * current object is shown, so RemoveShown has to come first. TouchReady stores the current item or
 * swaps it with a reserve, while TouchItems replaces it with a tool or opens the shop. Each object
 * has a code beside it that must change with it, since SaveReadyProduce writes the codes alone.
 */
namespace Lumora.Games.Match.MergeFarm;

// The current and next items, the two reserve slots and the tools.
public sealed partial class MergeFarmGame
{
    private const float ReserveScale = 0.8f;
    private const float PreviewScale = 0.5f;

    private FarmItem? _readyProduce0;
    private FarmItem? _readyProduce1;
    private FarmItem? _readyProduce2;
    private FarmItem? _previewProduce;

    /// <summary>
    /// Code of the next item; below 1 means that none has been drawn yet. The reserve codes use 0
    /// for an empty slot.
    /// </summary>
    public int PreviewCode { get; private set; }
    public int Reserve1Code { get; private set; }
    public int Reserve2Code { get; private set; }
    public FarmItem? ReadyProduce0 => _readyProduce0;

    public int DrawNext() => _board.DrawNext(Rng.Source);

    /// <summary>The next item becomes current, and a new next item is drawn.</summary>
    public void GenerateNew()
    {
        // An item is already waiting, and drawing again would skip it.
        if (_readyProduce0 is not null)
            return;
        // Draws only when there is no usable next code, as at the start, and repeats until the
        // code is at least 1.
        while (PreviewCode < 1)
            PreviewCode = DrawNext();
        _previewProduce?.Node.Destroy();
        _previewProduce = null;
        if (_parts.Resources.Make(PreviewCode, _parts.Slots, _parts.Preview, "ready0", null) is not { } current)
            return;
        current.Kind = FarmItem.Mark.None;
        // Starts small at the preview's place, then grows as it slides to the ready place, so the
        // preview seems to move up.
        current.Node.Scaled(PreviewScale, PreviewScale, 1);
        current.Node.TweenPosition(_parts.Ready0.WithZ(0), Moved);
        current.Node.TweenScale(Vector3.One, Moved);
        _readyProduce0 = current;
        CurrentCode = PreviewCode;
        // With 2 as the next code and 3 drawn here, 2 becomes current and 3 is shown as next.
        var next = DrawNext();
        if (_parts.Resources.Make(next, _parts.Slots, _parts.Preview, "preview", null) is not { } preview)
            return;
        preview.Kind = FarmItem.Mark.None;
        preview.Node.Scaled(PreviewScale, PreviewScale, 1);
        // Hidden until the current item has slid away, since both start at the same place. The
        // preview may be destroyed within that time, hence the IsAlive test.
        preview.Node.Active = false;
        After(Moved, () => preview.Node.Active = preview.IsAlive);
        _previewProduce = preview;
        PreviewCode = next;
        CurrentItem = null;
    }

    /// <summary>
    /// Drops both shown objects but not PreviewCode, so the item the player saw as next is the one
    /// that becomes current.
    /// </summary>
    public void ClearCreateNew()
    {
        RemoveShown();
        _previewProduce?.Node.Destroy();
        _previewProduce = null;
        GenerateNew();
    }

    /// <summary>Takes the current item's stand-in off the field.</summary>
    public void ClearCurrentItem()
    {
        if (CurrentItem is not null)
        {
            CurrentItem.SetZoom(false);
            CurrentItem.Node.Destroy();
            CurrentItem = null;
        }
        Park();
        CurrentCell = null;
        StopZooms();
    }

    /// <summary>
    /// Type 0 is the current item, which goes to the first free reserve and stays put when both are
    /// taken. Type 1 or another value names a slot: an empty one takes the current item, a filled
    /// one trades with it.
    /// </summary>
    public void TouchReady(int type)
    {
        if (_data.IsFailed || _data.Locked != 0)
            return;
        if (type == 0)
        {
            if (Reserve1Code == 0)
                Store(1);
            else if (Reserve2Code == 0)
                Store(2);
        }
        else if ((type == 1 ? Reserve1Code : Reserve2Code) == 0)
            Store(type);
        else
            Swap(type);
        SaveReadyProduce();
    }

    public void TouchItems(string itemName)
    {
        if (_data.IsFailed)
            return;
        PlaySfx("select");
        var isBomb = itemName == "bomb";
        // A held tool is used at once and its stock set to 0, whereupon the badge shows. With none
        // held the shop opens instead, and Locked makes TouchReady ignore taps meanwhile.
        if (isBomb ? _data.Bombs != 0 : _data.Shovels != 0)
        {
            GenerateSpecial(isBomb ? FarmBoard.Bomb : FarmBoard.Shovel);
            if (isBomb)
                _data.Bombs = 0;
            else
                _data.Shovels = 0;
            Prefs.SetInt(isBomb ? FarmData.BombKey : FarmData.ShoveKey, 0);
            (isBomb ? _parts.BombBadge : _parts.ShoveBadge).Active = true;
        }
        else
        {
            _data.Locked = 1;
            _data.ItemToBuy = itemName;
            _parts.Shop.Open(itemName);
        }
        _parts.Shop.RefreshInfo(itemName);
        SaveReadyProduce();
    }

    /// <summary>
    /// The tool takes the place of the current item, which is destroyed and not put back later; the
    /// next item is untouched. The tool is made first, so if that fails the current item survives.
    /// </summary>
    public void GenerateSpecial(int itemNo)
    {
        if (_parts.Resources.Make(itemNo, _parts.Slots, _parts.Ready0, "ready0", null) is not { } tool)
            return;
        tool.Kind = FarmItem.Mark.None;
        RemoveShown();
        _readyProduce0 = tool;
        CurrentCode = itemNo;
        Burst(_parts.Ready0);
        ClearCurrentItem();
    }

    /// <summary>
    /// Stores and shows the coins as they stand in _data; the price and the tool's stock are not
    /// changed here.
    /// </summary>
    public void ItemBought(string itemName)
    {
        (itemName == "bomb" ? _parts.BombBadge : _parts.ShoveBadge).Active = false;
        Prefs.SetInt(FarmData.CoinKey, _data.Coins);
        _parts.Coins.Show(_data.Coins);
    }

    public void SaveReadyProduce()
    {
        Prefs.SetInt(FarmData.PreviewKey, PreviewCode);
        Prefs.SetInt(FarmData.ProduceKey, CurrentCode);
        Prefs.SetInt(FarmData.Ready1Key, Reserve1Code);
        Prefs.SetInt(FarmData.Ready2Key, Reserve2Code);
    }

    /// <summary>
    /// Parks a smaller copy in the slot; the original is destroyed by ClearCreateNew. The slot's
    /// code has to be set before that call, because GenerateNew overwrites CurrentCode with the
    /// next item's.
    /// </summary>
    private void Store(int slot)
    {
        if (_readyProduce0 is null)
            return;
        var copy = _parts.Resources.Make(CurrentCode, _parts.Slots, _parts.Ready0, $"ready{slot}", null)!;
        copy.Kind = FarmItem.Mark.None;
        copy.Node.TweenPosition(SlotOf(slot).WithZ(0), Moved);
        copy.Node.TweenScale(new Vector3(ReserveScale, ReserveScale, 1), Moved);
        if (slot == 1)
            (_readyProduce1, Reserve1Code) = (copy, CurrentCode);
        else
            (_readyProduce2, Reserve2Code) = (copy, CurrentCode);
        ClearCurrentItem();
        ClearCreateNew();
    }

    /// <summary>
    /// Trades the two objects without drawing a new item: current 2 and reserve 4 become current 4
    /// and reserve 2. Does nothing if either object is absent.
    /// </summary>
    private void Swap(int slot)
    {
        var parked = slot == 1 ? _readyProduce1 : _readyProduce2;
        var code = slot == 1 ? Reserve1Code : Reserve2Code;
        if (parked is null || _readyProduce0 is null)
            return;
        parked.Node.TweenPosition(_parts.Ready0.WithZ(0), Moved);
        parked.Node.TweenScale(Vector3.One, Moved);
        _readyProduce0.Node.TweenPosition(SlotOf(slot).WithZ(0), Moved);
        _readyProduce0.Node.TweenScale(new Vector3(ReserveScale, ReserveScale, 1), Moved);
        // The slot is filled first, while _readyProduce0 and CurrentCode still describe the old
        // current item; the reserve's own values were read above.
        if (slot == 1)
            (_readyProduce1, Reserve1Code) = (_readyProduce0, CurrentCode);
        else
            (_readyProduce2, Reserve2Code) = (_readyProduce0, CurrentCode);
        (_readyProduce0, CurrentCode) = (parked, code);
        ClearCurrentItem();
    }

    private Vector2 SlotOf(int slot) => slot == 1 ? _parts.Ready1 : _parts.Ready2;

    private void RemoveShown()
    {
        // Clearing the field is what lets GenerateNew go ahead. CurrentCode is left as it was.
        _readyProduce0?.Node.Destroy();
        _readyProduce0 = null;
    }
}
