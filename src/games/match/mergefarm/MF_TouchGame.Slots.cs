namespace Lumora.Games.Match.MergeFarm;

// The current and next items, the two reserve slots and the tools.
public sealed partial class MF_TouchGame
{
    private const float ReserveScale = 0.8f;
    private const float PreviewScale = 0.5f;

    private MF_Produce? _readyProduce0;
    private MF_Produce? _readyProduce1;
    private MF_Produce? _readyProduce2;
    private MF_Produce? _previewProduce;

    public int cPreviewNo { get; private set; }
    public int ready1No { get; private set; }
    public int ready2No { get; private set; }
    public MF_Produce? ReadyProduce0 => _readyProduce0;

    public int GetRnd() => _board.GetRnd(Rng.Source);

    /// <summary>The next item becomes current, and a new next item is drawn.</summary>
    public void GenerateNew()
    {
        // Does nothing while a current item is shown, so a caller that wants a new one clears it
        // first with RemoveShown.
        if (_readyProduce0 is not null)
            return;
        // Draws only when no next item is known yet, as in a fresh game where the code is 0.
        while (cPreviewNo < 1)
            cPreviewNo = GetRnd();
        _previewProduce?.Node.Destroy();
        _previewProduce = null;
        // The old preview is not reused: a new object starts at its place and half size, then
        // glides to the current place while growing to full size.
        if (_parts.Resources.Make(cPreviewNo, _parts.Slots, _parts.Preview, "ready0", null) is not { } current)
            return;
        current.Kind = MF_Produce.Mark.None;
        current.Node.Scaled(PreviewScale, PreviewScale, 1);
        current.Node.TweenPosition(_parts.Ready0.WithZ(0), Moved);
        current.Node.TweenScale(Vector3.One, Moved);
        _readyProduce0 = current;
        cProduceNo = cPreviewNo;
        var next = GetRnd();
        if (_parts.Resources.Make(next, _parts.Slots, _parts.Preview, "preview", null) is not { } preview)
            return;
        preview.Kind = MF_Produce.Mark.None;
        preview.Node.Scaled(PreviewScale, PreviewScale, 1);
        preview.Node.Active = false;
        // The new preview stays hidden until the current item has left the spot. IsAlive covers a
        // preview destroyed during the wait, as ClearCreateNew can do.
        After(Moved, () => preview.Node.Active = preview.IsAlive);
        _previewProduce = preview;
        cPreviewNo = next;
        cProduce = null;
    }

    public void ClearCreateNew()
    {
        RemoveShown();
        _previewProduce?.Node.Destroy();
        _previewProduce = null;
        GenerateNew();
    }

    /// <summary>Takes the current item's stand-in off the field.</summary>
    public void SyncCProduce()
    {
        if (cProduce is not null)
        {
            cProduce.SetZoom(false);
            cProduce.Node.Destroy();
            cProduce = null;
        }
        Park();
        cBlock = null;
        StopZooms();
    }

    public void TouchReady(int type)
    {
        if (_data.isFail || _data.isLock != 0)
            return;
        // A tap on the current item stores it in the first free reserve and does nothing when both
        // are full. A tap on a reserve stores into it if free and swaps if not: with 3 parked and
        // 1 current, the slot ends with 1 and 3 becomes current.
        if (type == 0)
        {
            if (ready1No == 0)
                Store(1);
            else if (ready2No == 0)
                Store(2);
        }
        else if ((type == 1 ? ready1No : ready2No) == 0)
            Store(type);
        else
            Swap(type);
        SaveReadyProduce();
    }

    public void TouchItems(string itemName)
    {
        if (_data.isFail)
            return;
        PlaySfx("select");
        var isBomb = itemName == "bomb";
        // An owned tool is spent at once and its badge comes back on, since the badge marks a tool
        // that is not owned. Otherwise the lock is set, which makes TouchReady ignore taps until
        // the shop is answered.
        if (isBomb ? _data.nBomb != 0 : _data.nShove != 0)
        {
            GenerateSpecial(isBomb ? MF_Board.Bomb : MF_Board.Shovel);
            if (isBomb)
                _data.nBomb = 0;
            else
                _data.nShove = 0;
            Prefs.SetInt(isBomb ? MF_GameData.BombKey : MF_GameData.ShoveKey, 0);
            (isBomb ? _parts.BombBadge : _parts.ShoveBadge).Active = true;
        }
        else
        {
            _data.isLock = 1;
            _data.cBuyItem = itemName;
            _parts.Shop.Open(itemName);
        }
        _parts.Shop.RefreshInfo(itemName);
        SaveReadyProduce();
    }

    public void GenerateSpecial(int itemNo)
    {
        // Made before the current item is removed, so a tool without a picture leaves that item in
        // place. The item a tool replaces is destroyed, not parked, and the preview is kept.
        if (_parts.Resources.Make(itemNo, _parts.Slots, _parts.Ready0, "ready0", null) is not { } tool)
            return;
        tool.Kind = MF_Produce.Mark.None;
        RemoveShown();
        _readyProduce0 = tool;
        cProduceNo = itemNo;
        Burst(_parts.Ready0);
        SyncCProduce();
    }

    public void ItemBought(string itemName)
    {
        (itemName == "bomb" ? _parts.BombBadge : _parts.ShoveBadge).Active = false;
        Prefs.SetInt(MF_GameData.CoinKey, _data.cCoin);
        _parts.Coins.Show(_data.cCoin);
    }

    public void SaveReadyProduce()
    {
        Prefs.SetInt(MF_GameData.PreviewKey, cPreviewNo);
        Prefs.SetInt(MF_GameData.ProduceKey, cProduceNo);
        Prefs.SetInt(MF_GameData.Ready1Key, ready1No);
        Prefs.SetInt(MF_GameData.Ready2Key, ready2No);
    }

    private void Store(int slot)
    {
        if (_readyProduce0 is null)
            return;
        // The current item was made from the same code, so a template exists. A copy is needed
        // because ClearCreateNew destroys the shown object.
        var copy = _parts.Resources.Make(cProduceNo, _parts.Slots, _parts.Ready0, $"ready{slot}", null)!;
        copy.Kind = MF_Produce.Mark.None;
        copy.Node.TweenPosition(SlotOf(slot).WithZ(0), Moved);
        copy.Node.TweenScale(new Vector3(ReserveScale, ReserveScale, 1), Moved);
        if (slot == 1)
            (_readyProduce1, ready1No) = (copy, cProduceNo);
        else
            (_readyProduce2, ready2No) = (copy, cProduceNo);
        SyncCProduce();
        ClearCreateNew();
    }

    private void Swap(int slot)
    {
        var parked = slot == 1 ? _readyProduce1 : _readyProduce2;
        // Read before the slot's code is overwritten below. No object is made or destroyed in a
        // swap; the two only trade places and sizes.
        var code = slot == 1 ? ready1No : ready2No;
        if (parked is null || _readyProduce0 is null)
            return;
        parked.Node.TweenPosition(_parts.Ready0.WithZ(0), Moved);
        parked.Node.TweenScale(Vector3.One, Moved);
        _readyProduce0.Node.TweenPosition(SlotOf(slot).WithZ(0), Moved);
        _readyProduce0.Node.TweenScale(new Vector3(ReserveScale, ReserveScale, 1), Moved);
        if (slot == 1)
            (_readyProduce1, ready1No) = (_readyProduce0, cProduceNo);
        else
            (_readyProduce2, ready2No) = (_readyProduce0, cProduceNo);
        (_readyProduce0, cProduceNo) = (parked, code);
        SyncCProduce();
    }

    private Vector2 SlotOf(int slot) => slot == 1 ? _parts.Ready1 : _parts.Ready2;

    private void RemoveShown()
    {
        _readyProduce0?.Node.Destroy();
        // Has to become null, or GenerateNew would take the place as filled and return.
        _readyProduce0 = null;
    }
}
