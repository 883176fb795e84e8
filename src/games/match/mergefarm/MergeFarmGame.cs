/*
 * Runs a turn on two linked stores: _board holds the code of each cell and _objects the item drawn
 * there, so a change to one needs the same change to the other. OnTap sends a tap to TapEmpty or
 * TapOccupied; the first tap on a cell aims, and the second places the item or uses the tool.
 * Aiming runs CheckCombine, which leaves its group in _combine for CombineProduces to carry out on
 * placing. CheckMonster then turns trapped cows to milk, and the tap ends with a save.
 */
namespace Lumora.Games.Match.MergeFarm;

/// <summary>
/// The farm's controller: two taps put the current item on a cell, three or more alike that touch merge into the next
/// level there and may merge again; cows walk after each placement and turn to milk when trapped.
/// </summary>
public sealed partial class MergeFarmGame : Component
{
    public const string FieldName = "Gridbg";
    /// <summary>
    /// Seconds that merged items take to slide to the target, and a shovelled item to reach the
    /// ready slot.
    /// </summary>
    private const float Moved = 0.2f;
    /// <summary>
    /// Far outside the view, so the marker is hidden by moving it rather than by switching it off.
    /// </summary>
    private static readonly Vector3 Parked = new(-1000, 0, 0);

    private readonly FarmBoard _board = new();
    private readonly FarmData _data = new();
    /// <summary>
    /// Holds settled items only; the item being aimed is in CurrentItem until Place adds it.
    /// </summary>
    private readonly Dictionary<(int, int), FarmItem> _objects = [];
    private readonly MergeFarmScene.Parts _parts;
    /// <summary>
    /// The last search result, shared between calls: CheckCombine replaces it and CombineProduces
    /// uses it up, so no other search may run between the two.
    /// </summary>
    private MergeGroup _combine = new([], 0, 0);

    internal MergeFarmGame(MergeFarmScene.Parts parts) => (_parts, Field) = (parts, new(_board, parts));

    public FarmBoard Board => _board;
    public FarmData Data => _data;
    public FarmField Field { get; }
    public int CurrentCode { get; private set; }
    public FarmItem? CurrentItem { get; private set; }
    public (int X, int Y)? CurrentCell { get; private set; }
    public IReadOnlyDictionary<(int, int), FarmItem> Objects => _objects;
    public IReadOnlyList<(int X, int Y)> CombineObjects => _combine.Cells;

    public void OnTap(FarmTap gesture)
    {
        // CellAt gives null off the field, so the pattern both rejects such taps and unpacks the
        // cell.
        if (_data.IsFailed || _data.Locked != 0 || Field.CellAt(gesture.Position) is not var (x, y))
            return;
        if (_board[x, y] == FarmBoard.Empty)
        {
            if (TapEmpty(x, y))
                return;
        }
        else if (TapOccupied(x, y))
            return;
        Field.RefreshEdges();
        SaveAllProduce();
    }

    /// <summary>True when the tap stops early: a tool cannot go on an empty cell.</summary>
    private bool TapEmpty(int x, int y)
    {
        if (CurrentItem is null)
        {
            CurrentItem = Make(CurrentCode, Field.CellCentre(x, y), Name(x, y));
            StopZooms();
        }
        // CurrentCell is null before the first aim, so a newly made item also enters here and a
        // single tap never places it.
        if (CurrentCell != (x, y))
        {
            // Aimed at another cell: the item goes with the aim, so that it is drawn, merged onto and placed on the
            // cell that the board will hold it in.
            CurrentItem.Node.Position = Field.CellCentre(x, y).WithZ(0);
            CurrentItem.Node.Name = Name(x, y);
            _parts.Selected.Position = Field.CellCentre(x, y).WithZ(0);
            CurrentCell = (x, y);
            if (CurrentCode <= 999)
            {
                CurrentItem.SetZoom(true);
                CheckCombine(x, y, -1, false);
            }
            return false;
        }
        // A second tap on the same empty cell puts the tool away; returning true skips the save,
        // as the board has not changed.
        if (CurrentCode is FarmBoard.Bomb or FarmBoard.Shovel)
        {
            ClearCurrentItem();
            return true;
        }
        Place(CurrentItem, x, y);
        return false;
    }

    /// <summary>Puts the current item down on its cell, where it merges with its group or stays; the cows step aside.</summary>
    private void Place(FarmItem placed, int x, int y)
    {
        foreach (var cow in Cows())
            cow.Touched();
        Park();
        // Codes from 1000 up were not set pulsing when aimed; a cow's walker instead has to learn
        // its game and cell before it can report steps.
        if (CurrentCode < 1000)
            placed.SetZoom(false);
        else if (placed.Node.GetInChildren<CowWalker>() is { } walker)
            (walker.Game, walker.Column, walker.Row) = (this, x, y);
        PlaySfx("select");
        // A cow gets no preview when aimed, so _combine may still hold another item's group and
        // must not be carried out for it.
        var merged = CurrentCode == FarmBoard.Cow ? 0 : CombineProduces(placed, (x, y));
        // Has to follow the merge, because CombineProduces also removes the back of the target
        // cell.
        if (CurrentCode <= 999)
            Field.CreateCellBack(x, y);
        if (merged < 1)
        {
            // A wildcard that found no group stays as a plain level 1 item, and CurrentCode
            // follows so that the count and the board record 1.
            if (CurrentCode == FarmBoard.Wildcard)
            {
                placed.Node.Destroy();
                placed = Make(1, Field.CellCentre(x, y), Name(x, y));
                CurrentCode = 1;
            }
            _data.CountMade(CurrentCode);
            _data.AddStep();
            _board[x, y] = CurrentCode;
            _objects[(x, y)] = placed;
        }
        else
        {
            // CombineProduces has emptied the cell list but kept Result and Score, which are read
            // here.
            var made = Make(_combine.Result, Field.CellCentre(x, y), Name(x, y));
            made.DelayShow();
            ShowScore(_combine.Score);
            _board[x, y] = _combine.Result;
            _data.CountMade(_combine.Result);
            _objects[(x, y)] = made;
        }
        CurrentItem = null;
        CurrentCell = null;
        RemoveShown();
        GenerateNew();
        // Runs once the new item is on the board, since that item may have closed a cow's last way
        // out.
        CheckMonster();
        // Checked after CheckMonster, whose milk may merge and free cells. A merge needs no check:
        // three cells become one, so at least two are free.
        if (merged < 1 && _objects.Values.Count(IsMarked) == FarmBoard.Size * FarmBoard.Size)
            GameOver();
    }

    /// <summary>True when the tap stops early; opening a gift goes on to the rest of the tap.</summary>
    private bool TapOccupied(int x, int y)
    {
        // The gift is opened whatever the current item is, and its cell is already empty when the
        // code below runs.
        if (_board[x, y] == FarmBoard.GoldBucket)
            OpenGift(x, y);
        if (CurrentCode is not (FarmBoard.Bomb or FarmBoard.Shovel))
        {
            ClearCurrentItem();
            return false;
        }
        // The first tap only aims the tool and a second on the same cell uses it. The _objects
        // test covers a gift opened by this very tap, which leaves nothing there to use the tool
        // on.
        if (CurrentItem is null)
        {
            CurrentItem = Make(CurrentCode, Field.CellCentre(x, y), "tool");
            CurrentItem.SetZoom(true);
            _parts.Selected.Position = Field.CellCentre(x, y).WithZ(0);
            CurrentCell = (x, y);
        }
        else if (CurrentCell == (x, y) && _objects.ContainsKey((x, y)))
        {
            UseTool(x, y);
            return false;
        }
        else
        {
            _parts.Selected.Position = Field.CellCentre(x, y).WithZ(0);
            CurrentCell = (x, y);
        }
        if (CurrentItem is not null)
            CurrentItem.Node.Position = Field.CellCentre(x, y).WithZ(0);
        return false;
    }

    /// <summary>
    /// Expects an item on the cell and a tool in CurrentItem. The shovel lifts the item into the
    /// ready slot, so using it on a level 4 makes CurrentCode 4 and empties the cell; the bomb
    /// destroys the item and brings up new ones.
    /// </summary>
    private void UseTool(int x, int y)
    {
        var target = _objects[(x, y)];
        Burst(target.Node.Position.XY);
        CurrentItem!.Node.Destroy();
        _data.AddStep();
        _data.AddItemUse();
        Field.RemoveCellBack(x, y);
        // Read before either branch empties the cell, as both still need the old code.
        var code = _board[x, y];
        if (CurrentCode == FarmBoard.Shovel)
        {
            RemoveShown();
            _objects.Remove((x, y));
            target.Kind = FarmItem.Mark.None;
            target.Node.TweenPosition(_parts.Ready0.WithZ(0), Moved);
            target.Node.Name = "ready0";
            _readyProduce0 = target;
            CurrentCode = code;
            PlaySfx("push");
            _board[x, y] = FarmBoard.Empty;
        }
        else
        {
            RemoveShown();
            GenerateNew();
            _objects.Remove((x, y));
            target.Node.Destroy();
            PlaySfx("elec");
            _board[x, y] = FarmBoard.Empty;
            if (code == FarmBoard.Cow)
                BombedCow(x, y);
        }
        // The cell is settled before an emptied farm is sown again, so that nothing lands on it twice.
        if (!_objects.Values.Any(IsMarked))
            CreateProduces();
        CurrentCell = null;
        CurrentItem = null;
        Park();
    }

    /// <summary>
    /// Puts milk where the cow stood and merges it at once if it touches enough other milk. With
    /// two neighbours the group has 3 cells: the neighbours' cells are emptied and this one takes
    /// the result.
    /// </summary>
    private void BombedCow(int x, int y)
    {
        var bucket = Make(FarmBoard.Bucket, Field.CellCentre(x, y), Name(x, y));
        _board[x, y] = FarmBoard.Bucket;
        _objects[(x, y)] = bucket;
        Field.CreateCellBack(x, y);
        CheckCombine(x, y, FarmBoard.Bucket, false);
        _data.CountMade(FarmBoard.Bucket);
        if (_combine.Cells.Count > 2)
        {
            var result = _combine;
            CombineProduces(bucket, (x, y));
            var made = Make(result.Result, Field.CellCentre(x, y), Name(x, y));
            _board[x, y] = result.Result;
            _objects[(x, y)] = made;
            Field.CreateCellBack(x, y);
            _data.CountMade(result.Result);
            ShowScore(result.Score);
            _combine = new([], 0, 0);
            Field.RefreshEdges();
        }
        CheckMonster();
    }

    /// <summary>
    /// Unlike the merges, this leaves the cell empty. The item leaves _objects at once, while its
    /// node lives 0.2 seconds longer for the opening animation.
    /// </summary>
    private void OpenGift(int x, int y)
    {
        var gift = _objects[(x, y)];
        gift.Node.GetInChildren<Animator>()?.SetTrigger("open");
        gift.Kind = FarmItem.Mark.None;
        gift.Node.DestroyAfter(0.2f);
        _objects.Remove((x, y));
        _board[x, y] = FarmBoard.Empty;
        Field.RemoveCellBack(x, y);
        Field.RefreshEdges();
        // These 200 points already bring 2 coins through ShowScore, so with the 100 below a gift
        // is worth 102.
        ShowScore(200);
        _data.Coins += 100;
        Prefs.SetInt(FarmData.CoinKey, _data.Coins);
        _parts.Coins.Show(_data.Coins);
        PlaySfx("getcoin");
    }

    /// <summary>The merge search; a preview (<paramref name="isSpecial"/> −1) tests the current item and lets what would merge pulse.</summary>
    public void CheckCombine(int column, int row, int isSpecial, bool isAutoCheck)
    {
        // Must come before _combine is replaced, because the cells that are still pulsing are
        // known only from the old result.
        StopZooms();
        var type = isSpecial == -1 ? CurrentCode : isSpecial;
        _combine = _board.CheckCombine(column, row, type, isPreview: isSpecial == -1);
        // Searches made for CheckMonster only need the group, so nothing is set pulsing.
        if (isAutoCheck)
            return;
        if (_combine.Cells.Count >= 3)
        {
            foreach (var cell in _combine.Cells)
                ObjectAt(cell)?.SetZoom(true);
        }
        else
            ObjectAt((column, row))?.SetZoom(true);
    }

    /// <summary>Carries out the merge found last, towards <paramref name="target"/>; the number of objects, or 0.</summary>
    public int CombineProduces(FarmItem target, (int X, int Y) targetCell)
    {
        var cells = _combine.Cells;
        // Fewer than three cells is no merge; the board and _objects stay untouched and 0 tells
        // the caller to keep the item.
        if (cells.Count <= 2)
            return 0;
        var result = _combine.Result;
        PlaySfx(
            result < 3 ? "level1"
            : result <= 4 ? "level3"
            : result <= 10 ? "level4"
            : "level3"
        );
        foreach (var cell in cells)
        {
            // The target is passed in because a newly placed item is not in _objects yet.
            var thing = cell == targetCell ? target : ObjectAt(cell);
            if (thing is null)
                continue;
            thing.Node.GetInChildren<CowWalker>()?.StopMove();
            // The target's entry in _objects is left in place, so the caller must overwrite it
            // with the merged item. The other cells are emptied completely.
            if (cell == targetCell)
            {
                thing.Node.TweenPosition(thing.Node.Position + new Vector3(0, 0.5f, 0), 1);
                thing.Sp.Color = Color.White.WithAlpha(0.5f);
                thing.Sp.SortingOrder = 1000;
                thing.Node.DestroyAfter(0.5f);
                _board[cell.X, cell.Y] = result;
            }
            else
            {
                thing.Node.TweenPosition(target.Node.Position, Moved).Eased(Ease.InBack);
                thing.Node.DestroyAfter(Moved);
                _board[cell.X, cell.Y] = FarmBoard.Empty;
                _objects.Remove(cell);
            }
            // The nodes outlive the merge by up to half a second; without a mark they no longer
            // count as items or cows meanwhile.
            thing.Kind = FarmItem.Mark.None;
            Field.RemoveCellBack(cell.X, cell.Y);
        }
        var count = cells.Count;
        // Empties the cells so that the same group cannot be merged twice, but keeps Result and
        // Score for the caller.
        _combine = new([], result, _combine.Score);
        return count;
    }

    /// <summary>Cows that cannot move, with all of their herd, become milk; milk may merge at once.</summary>
    public void CheckMonster()
    {
        // A copy, since the loop replaces and removes entries of _objects.
        foreach (var cow in _objects.Where(entry => entry.Value.Kind == FarmItem.Mark.Animal).ToList())
        {
            // An earlier round may have turned this cow to milk along with its herd, or merged it
            // away.
            if (!_objects.TryGetValue(cow.Key, out var still) || still.Kind != FarmItem.Mark.Animal)
                continue;
            CheckCombine(cow.Key.Item1, cow.Key.Item2, _board[cow.Key.Item1, cow.Key.Item2], true);
            (int X, int Y)? point = null;
            foreach (var cell in _combine.Cells.ToList())
            {
                // Only marked items with codes from 1000 up are turned, so anything else in the
                // group is left alone.
                if (ObjectAt(cell) is not { Kind: not FarmItem.Mark.None } thing || _board[cell.X, cell.Y] < 1000)
                    continue;
                thing.Node.Destroy();
                _objects[cell] = Make(FarmBoard.Bucket, Field.CellCentre(cell.X, cell.Y), Name(cell.X, cell.Y));
                _board[cell.X, cell.Y] = FarmBoard.Bucket;
                Field.CreateCellBack(cell.X, cell.Y);
                _data.CountMade(FarmBoard.Bucket);
                // The first cell turned is where the herd's milk will merge; if none was turned,
                // point stays null and the next cow is tried.
                point ??= cell;
            }
            _combine = new([], 0, 0);
            if (point is not var (px, py))
                continue;
            CheckCombine(px, py, FarmBoard.Bucket, true);
            if (_combine.Cells.Count <= 2)
                continue;
            var found = _combine;
            var made = Make(found.Result, Field.CellCentre(px, py), Name(px, py));
            made.DelayShow();
            _data.CountMade(found.Result);
            // Needs the old milk still in _objects as its target, so the merged item is stored
            // only afterwards.
            CombineProduces(_objects[(px, py)], (px, py));
            _board[px, py] = found.Result;
            _objects[(px, py)] = made;
            Field.CreateCellBack(px, py);
            _combine = new([], 0, 0);
            ShowScore(found.Score);
        }
        CurrentItem = null;
        CurrentCell = null;
        Field.RefreshEdges();
        StopZooms();
    }

    public void StopZooms()
    {
        foreach (var cell in _combine.Cells)
            ObjectAt(cell)?.SetZoom(false);
    }

    /// <summary>
    /// Whole hundreds become coins by integer division: 250 points give 2 coins, 99 give none.
    /// </summary>
    public void ShowScore(int points)
    {
        _data.Score += points;
        _data.Coins += points / 100;
        PlaySfx("getcoin");
        _parts.Score.Show(_data.Score);
        _parts.Score.Punch();
        _parts.Coins.Show(_data.Coins);
    }

    /// <summary>Sows six random cells with items of levels 1 to 3.</summary>
    public void CreateProduces()
    {
        // The cells drawn are overwritten without a check, so this is for a farm with no marked
        // items, as both callers make sure.
        var indices = Enumerable.Range(0, FarmBoard.Size * FarmBoard.Size).ToList();
        ListRandomInt(indices);
        foreach (var k in indices.Take(6))
        {
            // Turns an index into column and row: with a Size of 6, index 20 becomes (2, 3).
            var (x, y) = (k % FarmBoard.Size, k / FarmBoard.Size);
            var level = Rng.Range(1, 4);
            _board[x, y] = level;
            _objects[(x, y)] = Make(level, Field.CellCentre(x, y), Name(x, y));
            Field.CreateCellBack(x, y);
        }
        SaveAllProduce();
    }

    /// <summary>Each position in turn changes places with one drawn from the first 35.</summary>
    public static void ListRandomInt(List<int> list)
    {
        for (var p = 0; p < list.Count; p++)
        {
            // The upper bound is exclusive, so 36 entries draw from 0 to 34. The last entry is
            // never drawn but still moves on its own turn.
            var other = Rng.Range(0, list.Count - 1);
            if (other != p)
                (list[p], list[other]) = (list[other], list[p]);
        }
    }

    public void GameOver()
    {
        _parts.Over.Show($"本场得分：{_data.Score}", $"历史最佳：{_data.GetBestScore()}");
        // From here SaveAllProduce and OnTap do nothing until OnStart clears the flag again.
        _data.IsFailed = true;
        _data.ClearGame();
        PlaySfx("gameover");
        ScoreLog.Send($"{_data.Score}");
    }

    /// <summary>A cow stepped: the board, its object's name and place follow, and the game is saved.</summary>
    internal void MoveCow(CowWalker walker, (int X, int Y) from, (int X, int Y) to)
    {
        // There must be an object at from, and to must be a different, empty cell: an item there
        // would lose its entry, and with equal cells the last board write would leave Empty under
        // the cow.
        var cow = _objects[from];
        _objects.Remove(from);
        _objects[to] = cow;
        _board[to.X, to.Y] = FarmBoard.Cow;
        _board[from.X, from.Y] = FarmBoard.Empty;
        cow.Node.Name = Name(to.X, to.Y);
        cow.Node.TweenPosition(Field.CellCentre(to.X, to.Y).WithZ(0), CowWalker.StepSeconds);
        SaveAllProduce();
    }

    public void PlaySfx(string name)
    {
        if (_parts.Resources.LoadClips(name) is { } clip)
            Audio.Play(clip);
    }

    private static bool IsMarked(FarmItem produce) => produce.Kind != FarmItem.Mark.None;

    /// <summary>
    /// Returns a finished list, so that _objects may change while the caller goes through the cows;
    /// OfType drops items without a walker.
    /// </summary>
    private IEnumerable<CowWalker> Cows() =>
        _objects
            .Values.Where(produce => produce.Kind == FarmItem.Mark.Animal)
            .Select(produce => produce.Node.GetInChildren<CowWalker>())
            .OfType<CowWalker>()
            .ToList();

    /// <summary>
    /// Falls back to the aimed item, which lets a preview set it pulsing before it is in _objects.
    /// </summary>
    private FarmItem? ObjectAt((int X, int Y) cell) =>
        _objects.TryGetValue(cell, out var thing) ? thing
        : CurrentCell == cell ? CurrentItem
        : null;

    private static string Name(int x, int y) => $"produce_{x}_{y}";

    /// <summary>
    /// Throws where nothing can be made for the code, unlike InitView, which drops such a saved
    /// cell and goes on.
    /// </summary>
    private FarmItem Make(int code, Vector2 at, string name) =>
        _parts.Resources.Make(code, _parts.GridProduce, at, name, this)
        ?? throw new InvalidOperationException($"没有找到j{code}");

    private void Park() => _parts.Selected.Position = Parked;

    /// <summary>
    /// The burst reaches its full 1.6 scale after 0.4 seconds and is removed after 1, so callers
    /// need not keep it.
    /// </summary>
    private void Burst(Vector2 at)
    {
        var burst = new Node("texplode").Under(_parts.GridProduce).At(at);
        burst.Add(new SpriteRenderer(MergeFarmArt.Burst, 900) { Color = Color.Hex(0xFFD84A) });
        burst.TweenScale(1.6f, 0.4f);
        burst.DestroyAfter(1);
    }
}

/// <summary>A tap: where it was, and what was under it.</summary>
public sealed record FarmTap(Vector2 Position, Node? PickedObject = null);
