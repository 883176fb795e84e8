/*
 * Turns taps on the field into moves. On_TouchStart finds the cell and hands it to TapEmpty or
 * TapOccupied; unless the tap stops early, the hedges are then redrawn and the game saved. A first
 * tap aims the current item and, for codes up to 999, leaves the merge it would make in _combine;
 * a second tap on the same cell carries that merge out, so CheckCombine has to run before
 * CombineProduces. The board's codes, _objects and _grids describe the same cells and must change
 * together. CheckMonster runs after a placement and after a cow is bombed.
 */
namespace Lumora.Games.Match.MergeFarm;

/// <summary>
/// The farm's controller: two taps put the current item on a cell, three or more alike that touch merge into the next
/// level there and may merge again; cows walk after each placement and turn to milk when trapped.
/// </summary>
public sealed partial class MF_TouchGame : Component
{
    public const float gridwidth = MergeFarmArt.Cell;
    public const string GridbgName = "Gridbg";
    /// <summary>
    /// Seconds that a slide takes. CombineProduces destroys the merged pieces after the same time,
    /// so they vanish as they arrive.
    /// </summary>
    private const float Moved = 0.2f;
    private static readonly Vector3 Parked = new(-1000, 0, 0);

    private readonly MF_Board _board = new();
    private readonly MF_GameData _data = MF_GameData.GetInstance();
    /// <summary>
    /// The objects placed on the field, by cell. A merge target that is already in here keeps its
    /// entry, marked None, until the caller puts the merged object over it.
    /// </summary>
    private readonly Dictionary<(int, int), MF_Produce> _objects = [];
    /// <summary>
    /// Grass tiles by cell, at most one each. Cells that hold a cow or nothing have none.
    /// </summary>
    private readonly Dictionary<(int, int), Node> _grids = [];
    private readonly MergeFarmScene.Parts _parts;
    /// <summary>
    /// The latest search result, shared by the search, the pulsing and the merge. CombineProduces
    /// empties its cells but keeps the result and score, which TapEmpty still reads afterwards.
    /// </summary>
    private MF_Merge _combine = new([], 0, 0);

    internal MF_TouchGame(MergeFarmScene.Parts parts) => _parts = parts;

    public MF_Board Board => _board;
    public MF_GameData Data => _data;
    /// <summary>
    /// The code of the current item. It outlives cProduce: after Withdraw has destroyed the aimed
    /// object, the next tap makes it again from this code.
    /// </summary>
    public int cProduceNo { get; private set; }
    public MF_Produce? cProduce { get; private set; }
    /// <summary>
    /// The cell aimed at, or null when nothing is aimed. A tap on another cell only moves the aim;
    /// a tap on this one acts.
    /// </summary>
    public (int X, int Y)? cBlock { get; private set; }
    public IReadOnlyDictionary<(int, int), MF_Produce> Objects => _objects;
    public IReadOnlyList<(int X, int Y)> CombineObjects => _combine.Cells;

    /// <summary>The world y of the field, which the cells are measured from.</summary>
    public float cameraOffstY => _parts.Gridbg.Position.Y;

    /// <summary>The middle of cell (xx, yy) in the world.</summary>
    public Vector2 CellCentre(int xx, int yy) =>
        new(gridwidth * (xx - 3) + gridwidth / 2, cameraOffstY + gridwidth * (3 - yy) + gridwidth / 2);

    /// <summary>The cell under a point of the world, or null outside the field.</summary>
    public (int X, int Y)? CellAt(Vector2 world)
    {
        // Inverse of CellCentre. World x −1.6 gives −2.5 − 3 = −5.5, floored to −6, so column 0.
        // The floor matters left of the field: x −2 gives −6.125, floored to −7 and column −1,
        // where a plain cast would give −6 and a false column 0.
        var x = (int)MathF.Floor(world.X / gridwidth - 3) + 6;
        // The minus sign makes rows count downwards from the top. A point 2.24 above the field's y
        // gives 3.5 − 3 = 0.5, row 0; one 0.96 below it gives −1.5 − 3 = −4.5, floored to −5, row
        // 5.
        var y = -(int)MathF.Floor((world.Y - cameraOffstY) / gridwidth - 3);
        return MF_Board.Inside(x, y) ? (x, y) : null;
    }

    public void On_TouchStart(MF_Gesture gesture)
    {
        // A tap is ignored once the game has failed, while it is locked, or when it falls outside
        // the field.
        if (_data.isFail || _data.isLock != 0 || CellAt(gesture.position) is not var (x, y))
            return;
        if (_board[x, y] == MF_Board.Empty)
        {
            if (TapEmpty(x, y))
                return;
        }
        else if (TapOccupied(x, y))
            return;
        RefreshEage();
        SaveAllProduce();
    }

    /// <summary>True when the tap stops early: a tool cannot go on an empty cell.</summary>
    private bool TapEmpty(int x, int y)
    {
        if (cProduce is null)
        {
            cProduce = Make(cProduceNo, CellCentre(x, y), Name(x, y));
            StopZooms();
        }
        if (cBlock != (x, y))
        {
            // Aimed at another cell: the item goes with the aim, so that it is drawn, merged onto and placed on the
            // cell that the board will hold it in.
            cProduce.Node.Position = CellCentre(x, y).WithZ(0);
            cProduce.Node.Name = Name(x, y);
            _parts.Selected.Position = CellCentre(x, y).WithZ(0);
            cBlock = (x, y);
            // Codes from 1000 up are aimed without a pulse and without a merge preview.
            if (cProduceNo <= 999)
            {
                cProduce.SetZoom(true);
                // The result stays in _combine for the second tap, which does not search again.
                CheckCombine(x, y, -1, false);
            }
            return false;
        }
        if (cProduceNo is MF_Board.Bomb or MF_Board.Shovel)
        {
            // Second tap with a tool on an empty cell: the aim is taken back but cProduceNo stays,
            // so the tool is not used up. Nothing on the board changed, hence the early stop.
            Withdraw();
            return true;
        }
        foreach (var cow in Cows())
            cow.Touched();
        Park();
        var placed = cProduce;
        if (cProduceNo < 1000)
            placed.SetZoom(false);
        else if (placed.Node.GetInChildren<MF_MonsterAction>() is { } walker)
            (walker.touchGame, walker.xx, walker.yy) = (this, x, y);
        PlaySfx("select");
        // A cow is placed without merging. For the rest this has to come before the grass is laid,
        // because CombineProduces takes the tile off the target cell too.
        var merged = cProduceNo == MF_Board.Cow ? 0 : CombineProduces(placed, (x, y));
        if (cProduceNo <= 999)
            CreateAnGrid(x, y);
        if (merged < 1)
        {
            // A wildcard that completes no merge turns into a level 1 item, and is counted and
            // stored on the board as 1.
            if (cProduceNo == MF_Board.Wildcard)
            {
                placed.Node.Destroy();
                placed = Make(1, CellCentre(x, y), Name(x, y));
                cProduceNo = 1;
            }
            _data.AddProduceNo(cProduceNo);
            _data.AddStep();
            _board[x, y] = cProduceNo;
            _objects[(x, y)] = placed;
        }
        else
        {
            // The result code is still valid here although the merge has emptied the cell list.
            // The placed item is already fading out, so a new object takes over its cell in
            // _objects.
            var made = Make(_combine.Result, CellCentre(x, y), Name(x, y));
            made.DelayShow();
            ShowScore(_combine.Score);
            _board[x, y] = _combine.Result;
            _data.AddProduceNo(_combine.Result);
            _objects[(x, y)] = made;
        }
        cProduce = null;
        cBlock = null;
        RemoveShown();
        GenerateNew();
        // Comes before the test for a full field, because trapped cows that become milk may merge
        // and free cells.
        CheckMonster();
        // A placement that merged has freed at least two cells, so only one without a merge can
        // end the game. Objects marked None are not counted.
        if (merged < 1 && _objects.Values.Count(IsMarked) == MF_Board.Size * MF_Board.Size)
            GameOver();
        return false;
    }

    /// <summary>True when the tap stops early; opening a gift goes on to the rest of the tap.</summary>
    private bool TapOccupied(int x, int y)
    {
        // The gift opens whatever the current item is. Its cell is empty from here on, which the
        // tool branches below have to allow for.
        if (_board[x, y] == MF_Board.GoldBucket)
            OpenGift(x, y);
        // An ordinary item cannot go on an occupied cell, so the tap cancels the aim. Each path
        // through this method returns false, so the redraw and the save follow.
        if (cProduceNo is not (MF_Board.Bomb or MF_Board.Shovel))
        {
            Withdraw();
            return false;
        }
        if (cProduce is null)
        {
            cProduce = Make(cProduceNo, CellCentre(x, y), "tool");
            cProduce.SetZoom(true);
            _parts.Selected.Position = CellCentre(x, y).WithZ(0);
            cBlock = (x, y);
        }
        else if (cBlock == (x, y) && _objects.ContainsKey((x, y)))
        {
            // Reached only when the aimed cell still holds an object, which UseTool looks up
            // without a check. A gift opened by this same tap is already gone and falls to the
            // branch below, which just aims.
            UseTool(x, y);
            return false;
        }
        else
        {
            _parts.Selected.Position = CellCentre(x, y).WithZ(0);
            cBlock = (x, y);
        }
        if (cProduce is not null)
            cProduce.Node.Position = CellCentre(x, y).WithZ(0);
        return false;
    }

    /// <summary>
    /// Needs an aimed tool in cProduce and an object on the cell. The shovel lifts that object to
    /// become the current item; the bomb destroys it, and a bombed cow leaves a bucket.
    /// </summary>
    private void UseTool(int x, int y)
    {
        var target = _objects[(x, y)];
        Burst(target.Node.Position.XY);
        cProduce!.Node.Destroy();
        _data.AddStep();
        _data.AddItemUse();
        RemoveCGrid(x, y);
        // Read before either branch empties the cell: the shovel needs it as the new current code,
        // the bomb to recognise a cow.
        var code = _board[x, y];
        if (cProduceNo == MF_Board.Shovel)
        {
            RemoveShown();
            _objects.Remove((x, y));
            // Marked None because it has left the field: the object itself slides to the ready
            // place and is kept there, not copied.
            target.Kind = MF_Produce.Mark.None;
            target.Node.TweenPosition(_parts.Ready0.WithZ(0), Moved);
            target.Node.Name = "ready0";
            _readyProduce0 = target;
            cProduceNo = code;
            PlaySfx("push");
            _board[x, y] = MF_Board.Empty;
        }
        else
        {
            RemoveShown();
            GenerateNew();
            _objects.Remove((x, y));
            target.Node.Destroy();
            PlaySfx("elec");
            // Emptied before BombedCow runs, since that writes the bucket into this same cell.
            _board[x, y] = MF_Board.Empty;
            if (code == MF_Board.Cow)
                BombedCow(x, y);
        }
        // The cell is settled before an emptied farm is sown again, so that nothing lands on it twice.
        if (!_objects.Values.Any(IsMarked))
            CreateProduces();
        cBlock = null;
        cProduce = null;
        Park();
    }

    /// <summary>
    /// Puts a bucket where the cow stood, merges it if it touches enough others, then checks the
    /// remaining cows, as the changed cell may have trapped one.
    /// </summary>
    private void BombedCow(int x, int y)
    {
        var bucket = Make(MF_Board.Bucket, CellCentre(x, y), Name(x, y));
        _board[x, y] = MF_Board.Bucket;
        _objects[(x, y)] = bucket;
        CreateAnGrid(x, y);
        CheckCombine(x, y, MF_Board.Bucket, false);
        _data.AddProduceNo(MF_Board.Bucket);
        if (_combine.Cells.Count > 2)
        {
            // Kept aside because CombineProduces replaces _combine. With two buckets beside the
            // new one the count is 3, which passes the test; with one it is 2 and the bucket just
            // stays.
            var result = _combine;
            CombineProduces(bucket, (x, y));
            var made = Make(result.Result, CellCentre(x, y), Name(x, y));
            _board[x, y] = result.Result;
            _objects[(x, y)] = made;
            CreateAnGrid(x, y);
            _data.AddProduceNo(result.Result);
            ShowScore(result.Score);
            _combine = new([], 0, 0);
            RefreshEage();
        }
        CheckMonster();
    }

    /// <summary>
    /// Pays 200 points and 102 coins: ShowScore adds 200 / 100 = 2 and the line after it 100 more.
    /// The coins are written to Prefs only after both, so the stored total includes them. The
    /// object leaves _objects at once, while its node lives 0.2 seconds longer for the opening
    /// animation.
    /// </summary>
    private void OpenGift(int x, int y)
    {
        var gift = _objects[(x, y)];
        gift.Node.GetInChildren<Animator>()?.SetTrigger("open");
        gift.Kind = MF_Produce.Mark.None;
        gift.Node.DestroyAfter(0.2f);
        _objects.Remove((x, y));
        _board[x, y] = MF_Board.Empty;
        RemoveCGrid(x, y);
        RefreshEage();
        ShowScore(200);
        _data.cCoin += 100;
        Prefs.SetInt(MF_GameData.CoinKey, _data.cCoin);
        _parts.Coins.Show(_data.cCoin);
        PlaySfx("getcoin");
    }

    /// <summary>The merge search; a preview (<paramref name="isSpecial"/> −1) tests the current item and lets what would merge pulse.</summary>
    public void CheckCombine(int xx, int yy, int isSpecial, bool isAutoCheck)
    {
        // Has to come before _combine is replaced, because the old cell list is the only record of
        // what is pulsing.
        StopZooms();
        var type = isSpecial == -1 ? cProduceNo : isSpecial;
        _combine = _board.CheckCombine(xx, yy, type, isPreview: isSpecial == -1);
        // An automatic check wants just the result, so nothing starts to pulse.
        if (isAutoCheck)
            return;
        if (_combine.Cells.Count >= 3)
        {
            foreach (var cell in _combine.Cells)
                ObjectAt(cell)?.SetZoom(true);
        }
        else
            ObjectAt((xx, yy))?.SetZoom(true);
    }

    /// <summary>Carries out the merge found last, towards <paramref name="target"/>; the number of objects, or 0.</summary>
    public int CombineProduces(MF_Produce target, (int X, int Y) targetCell)
    {
        var cells = _combine.Cells;
        // Three cells are the least that merge. On 0 nothing has changed, and the caller keeps its
        // own object.
        if (cells.Count <= 2)
            return 0;
        var result = _combine.Result;
        // For example, result 2 plays level1, 4 plays level3 and 7 plays level4; codes above 10 go
        // back to level3.
        PlaySfx(
            result < 3 ? "level1"
            : result <= 4 ? "level3"
            : result <= 10 ? "level4"
            : "level3"
        );
        foreach (var cell in cells)
        {
            // The target is passed in because a freshly placed item is not in _objects yet.
            var thing = cell == targetCell ? target : ObjectAt(cell);
            if (thing is null)
                continue;
            thing.Node.GetInChildren<MF_MonsterAction>()?.StopMove();
            if (cell == targetCell)
            {
                thing.Node.TweenPosition(thing.Node.Position + new Vector3(0, 0.5f, 0), 1);
                thing.Sp.Color = Color.White.WithAlpha(0.5f);
                thing.Sp.SortingOrder = 1000;
                thing.Node.DestroyAfter(0.5f);
                // The target cell gets the result code here, but its object does not: the caller
                // has to store a new one in _objects and lay the grass again.
                _board[cell.X, cell.Y] = result;
            }
            else
            {
                thing.Node.TweenPosition(target.Node.Position, Moved).Eased(Ease.InBack);
                thing.Node.DestroyAfter(Moved);
                _board[cell.X, cell.Y] = MF_Board.Empty;
                _objects.Remove(cell);
            }
            // Pieces on their way out must not count as occupying the field or be taken for cows.
            thing.Kind = MF_Produce.Mark.None;
            RemoveCGrid(cell.X, cell.Y);
        }
        var count = cells.Count;
        _combine = new([], result, _combine.Score);
        return count;
    }

    /// <summary>Cows that cannot move, with all of their herd, become milk; milk may merge at once.</summary>
    public void CheckMonster()
    {
        // A copy of the list, since the loop replaces and removes entries of _objects.
        foreach (var cow in _objects.Where(entry => entry.Value.Kind == MF_Produce.Mark.Animal).ToList())
        {
            // An earlier cow in this loop may have turned this one into milk along with its herd.
            if (!_objects.TryGetValue(cow.Key, out var still) || still.Kind != MF_Produce.Mark.Animal)
                continue;
            CheckCombine(cow.Key.Item1, cow.Key.Item2, _board[cow.Key.Item1, cow.Key.Item2], true);
            (int X, int Y)? point = null;
            foreach (var cell in _combine.Cells.ToList())
            {
                // Only objects still in play with a code from 1000 up are turned into buckets.
                if (ObjectAt(cell) is not { Kind: not MF_Produce.Mark.None } thing || _board[cell.X, cell.Y] < 1000)
                    continue;
                thing.Node.Destroy();
                _objects[cell] = Make(MF_Board.Bucket, CellCentre(cell.X, cell.Y), Name(cell.X, cell.Y));
                _board[cell.X, cell.Y] = MF_Board.Bucket;
                CreateAnGrid(cell.X, cell.Y);
                _data.AddProduceNo(MF_Board.Bucket);
                // The first cow turned becomes the place where the new milk merges.
                point ??= cell;
            }
            _combine = new([], 0, 0);
            // No cell was turned, so this cow stays as it is.
            if (point is not var (px, py))
                continue;
            // Searches from the first new bucket, so the rest of the herd and any older buckets
            // touching it can merge there at once. A lone cow beside two buckets makes three.
            CheckCombine(px, py, MF_Board.Bucket, true);
            if (_combine.Cells.Count <= 2)
                continue;
            var found = _combine;
            var made = Make(found.Result, CellCentre(px, py), Name(px, py));
            made.DelayShow();
            _data.AddProduceNo(found.Result);
            CombineProduces(_objects[(px, py)], (px, py));
            _board[px, py] = found.Result;
            _objects[(px, py)] = made;
            CreateAnGrid(px, py);
            _combine = new([], 0, 0);
            ShowScore(found.Score);
        }
        cProduce = null;
        cBlock = null;
        RefreshEage();
        StopZooms();
    }

    /// <summary>
    /// Works from the cells of the latest search, so it does nothing once a merge has emptied that
    /// list.
    /// </summary>
    public void StopZooms()
    {
        foreach (var cell in _combine.Cells)
            ObjectAt(cell)?.SetZoom(false);
    }

    public void ShowScore(int tscore)
    {
        _data.cScore += tscore;
        // Whole hundreds only: 250 points give 2 coins. The coins are shown here but not written
        // to Prefs.
        _data.cCoin += tscore / 100;
        PlaySfx("getcoin");
        _parts.Score.Show(_data.cScore);
        _parts.Score.Punch();
        _parts.Coins.Show(_data.cCoin);
    }

    /// <summary>Sows six random cells with items of levels 1 to 3.</summary>
    public void CreateProduces()
    {
        var indices = Enumerable.Range(0, MF_Board.Size * MF_Board.Size).ToList();
        ListRandomInt(indices);
        foreach (var k in indices.Take(6))
        {
            // Index to cell, row by row: on a board six wide, 14 is column 2, row 2. The indices
            // are distinct, so six different cells are sown. What a cell held is overwritten, not
            // destroyed, and no merge search runs.
            var (x, y) = (k % MF_Board.Size, k / MF_Board.Size);
            var level = Rng.Range(1, 4);
            _board[x, y] = level;
            _objects[(x, y)] = Make(level, CellCentre(x, y), Name(x, y));
            CreateAnGrid(x, y);
        }
        SaveAllProduce();
    }

    /// <summary>Each position in turn changes places with one drawn from the first 35.</summary>
    public static void ListRandomInt(List<int> list)
    {
        for (var p = 0; p < list.Count; p++)
        {
            var other = Rng.Range(0, list.Count - 1);
            if (other != p)
                (list[p], list[other]) = (list[other], list[p]);
        }
    }

    public void GameOver()
    {
        _parts.Over.Show($"本场得分：{_data.cScore}", $"历史最佳：{_data.GetBestScore()}");
        // From here On_TouchStart ignores taps.
        _data.isFail = true;
        _data.ClearGame();
        PlaySfx("gameover");
        OtherTool.SendScoresMessage($"{_data.cScore}");
    }

    /// <summary>A cow stepped: the board, its object's name and place follow, and the game is saved.</summary>
    internal void MoveCow(MF_MonsterAction walker, (int X, int Y) from, (int X, int Y) to)
    {
        // The start cell must hold the cow and the two cells must differ, or the last board write
        // would empty the cell just filled. No grass is moved, because cows have none.
        var cow = _objects[from];
        _objects.Remove(from);
        _objects[to] = cow;
        _board[to.X, to.Y] = MF_Board.Cow;
        _board[from.X, from.Y] = MF_Board.Empty;
        cow.Node.Name = Name(to.X, to.Y);
        cow.Node.TweenPosition(CellCentre(to.X, to.Y).WithZ(0), MF_MonsterAction.StepSeconds);
        SaveAllProduce();
    }

    public void CreateAnGrid(int x, int y)
    {
        // Removing first keeps one tile per cell when a cell is laid again.
        RemoveCGrid(x, y);
        var tile = new Node($"grid_{x}_{y}").Under(_parts.GridProduce).At(CellCentre(x, y));
        tile.Add(new SpriteRenderer(MergeFarmArt.GridTile, 1));
        _grids[(x, y)] = tile;
    }

    public void RemoveCGrid(int x, int y)
    {
        if (_grids.Remove((x, y), out var tile))
            tile.Destroy();
    }

    /// <summary>
    /// Rebuilds the hedges from nothing. They are drawn inside cells that are empty or hold a cow,
    /// along the sides given by a four-character string in the order up, down, left, right.
    /// </summary>
    public void RefreshEage()
    {
        _parts.Grideage.DestroyChildren();
        foreach (var (x, y) in _board.Cells)
        {
            var code = _board[x, y];
            if (code != MF_Board.Empty && code != MF_Board.Cow)
                continue;
            var sides = _board.Sides(x, y);
            if (MF_Edges.Table.TryGetValue(sides, out var piece))
                CreateAnEage(piece.Piece, x, y, piece.Rotation);
            bool Item(int cx, int cy) => MF_Board.Inside(cx, cy) && MF_Board.IsItem(_board[cx, cy]);
            // An item that touches only diagonally needs a corner piece. If (1, 1) holds an item
            // while the upper and left sides of (2, 2) are 0, (2, 2) gets piece 111 at its top
            // left. The lower corners reuse the same pieces, turned by 90 and −90.
            if (sides[0] == '0' && sides[2] == '0' && Item(x - 1, y - 1))
                CreateAnEage(111, x, y, 0);
            if (sides[0] == '0' && sides[3] == '0' && Item(x + 1, y - 1))
                CreateAnEage(112, x, y, 0);
            if (sides[1] == '0' && sides[2] == '0' && Item(x - 1, y + 1))
                CreateAnEage(111, x, y, 90);
            if (sides[1] == '0' && sides[3] == '0' && Item(x + 1, y + 1))
                CreateAnEage(112, x, y, -90);
        }
    }

    public void CreateAnEage(int type, int x, int y, float rotation)
    {
        // A piece without an entry falls back to 0000, for which no hedge strips are drawn.
        var sides = MF_Edges.Drawn.GetValueOrDefault(type, "0000");
        new Node($"g{type}")
            .Under(_parts.Grideage)
            .At(CellCentre(x, y))
            .Turned(rotation)
            .Add(new SpriteRenderer(_parts.Resources.Edge(type, sides), 2));
    }

    public void PlaySfx(string name)
    {
        // A name without a clip stays silent.
        if (_parts.Resources.LoadClips(name) is { } clip)
            Audio.Play(clip);
    }

    private static bool IsMarked(MF_Produce produce) => produce.Kind != MF_Produce.Mark.None;

    /// <summary>
    /// Returned as a list because MoveCow edits _objects, which would break a lazy walk over it.
    /// </summary>
    private IEnumerable<MF_MonsterAction> Cows() =>
        _objects
            .Values.Where(produce => produce.Kind == MF_Produce.Mark.Animal)
            .Select(produce => produce.Node.GetInChildren<MF_MonsterAction>())
            .OfType<MF_MonsterAction>()
            .ToList();

    /// <summary>
    /// A placed object wins over the aimed one, so a tool held over an item yields the item. Null
    /// when the cell has neither.
    /// </summary>
    private MF_Produce? ObjectAt((int X, int Y) cell) =>
        _objects.TryGetValue(cell, out var thing) ? thing
        : cBlock == cell ? cProduce
        : null;

    private static string Name(int x, int y) => $"produce_{x}_{y}";

    private MF_Produce Make(int code, Vector2 at, string name) =>
        _parts.Resources.Make(code, _parts.GridProduce, at, name, this)
        ?? throw new InvalidOperationException($"没有找到j{code}");

    /// <summary>
    /// Cancels the aim but keeps cProduceNo. The aim is cleared before StopZooms, so ObjectAt
    /// cannot return the node just destroyed.
    /// </summary>
    private void Withdraw()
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

    private void Park() => _parts.Selected.Position = Parked;

    private void Burst(Vector2 at)
    {
        var burst = new Node("texplode").Under(_parts.GridProduce).At(at);
        burst.Add(new SpriteRenderer(MergeFarmArt.Burst, 900) { Color = Color.Hex(0xFFD84A) });
        burst.TweenScale(1.6f, 0.4f);
        burst.DestroyAfter(1);
    }
}

/// <summary>A tap: where it was, and what was under it.</summary>
public sealed record MF_Gesture(Vector2 position, Node? pickObject = null);
