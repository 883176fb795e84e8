/*
 * Carries a game across visits and feeds taps into it. OnStart resets the data, then InitData
 * reads the board and numbers and InitView builds the objects from them, so that order must hold.
 * SaveAllProduce writes the slots, score, coins and board text together. On each frame OnUpdate
 * turns a press into the name of the part hit and passes it to the field, the slots or the tools.
 */
namespace Lumora.Games.Match.MergeFarm;

// Saving the game after every move, restoring it at the start, and the taps of each frame.
public sealed partial class MF_TouchGame
{
    public void SaveAllProduce()
    {
        // After a failed game nothing is written, so the store keeps what it holds.
        if (_data.isFail)
            return;
        SaveReadyProduce();
        SaveOthers();
        Prefs.SetString(MF_GameData.MapKey, _board.Text());
    }

    /// <summary>
    /// Tool counts are absent because the shop and TouchItems store them as they change.
    /// </summary>
    public void SaveOthers()
    {
        Prefs.SetInt(MF_GameData.ScoreKey, _data.cScore);
        Prefs.SetInt(MF_GameData.CoinKey, _data.cCoin);
    }

    public void InitData()
    {
        // A board text that cannot be read whole starts a fresh board.
        var text = Prefs.GetString(MF_GameData.MapKey);
        if (text != "" && !_board.Load(text))
            Log.Warning($"{MF_GameData.MapKey} 无法读取，重新开始");
        _data.cScore = Prefs.GetInt(MF_GameData.ScoreKey);
        _data.cCoin = Prefs.GetInt(MF_GameData.CoinKey, MF_GameData.StartCoins);
        _data.nBomb = Prefs.GetInt(MF_GameData.BombKey);
        _data.nShove = Prefs.GetInt(MF_GameData.ShoveKey);
    }

    public void InitView()
    {
        _parts.Score.Show(_data.cScore);
        _parts.Coins.Show(_data.cCoin);
        _parts.BombBadge.Active = _data.nBomb == 0;
        _parts.ShoveBadge.Active = _data.nShove == 0;
        cProduceNo = Prefs.GetInt(MF_GameData.ProduceKey);
        cPreviewNo = Prefs.GetInt(MF_GameData.PreviewKey);
        ready1No = Prefs.GetInt(MF_GameData.Ready1Key);
        ready2No = Prefs.GetInt(MF_GameData.Ready2Key);
        _readyProduce1 = Reserve(ready1No, _parts.Ready1);
        _readyProduce2 = Reserve(ready2No, _parts.Ready2);
        // Without a usable current item GenerateNew promotes the stored preview: with current 0
        // and preview 2, the 2 becomes current and a new next item is drawn.
        if (
            cProduceNo != 0
            && _parts.Resources.Make(cProduceNo, _parts.Slots, _parts.Ready0, "ready0", null) is { } current
        )
        {
            current.Kind = MF_Produce.Mark.None;
            _readyProduce0 = current;
            _previewProduce = _parts.Resources.Make(cPreviewNo, _parts.Slots, _parts.Preview, "preview", null);
            if (_previewProduce is not null)
            {
                _previewProduce.Kind = MF_Produce.Mark.None;
                _previewProduce.Node.Scaled(PreviewScale, PreviewScale, PreviewScale);
            }
        }
        else
            GenerateNew();
        // The list is fixed first, because the loop may empty cells of the board it is filtered
        // by.
        foreach (var (x, y) in _board.Cells.Where(cell => _board[cell.X, cell.Y] != MF_Board.Empty).ToList())
        {
            var made = _parts.Resources.Make(_board[x, y], _parts.GridProduce, CellCentre(x, y), Name(x, y), this);
            if (made is null)
            {
                // A code without a picture is taken off the board, so that each filled cell has an
                // object in _objects.
                _board[x, y] = MF_Board.Empty;
                continue;
            }
            _objects[(x, y)] = made;
            // Make gets a world position but no column and row, so the walker is told its cell
            // here.
            if (made.Node.GetInChildren<MF_MonsterAction>() is { } walker)
                (walker.xx, walker.yy) = (x, y);
        }
        // Needs the restored objects in place first. A board with no objects has none marked, so
        // CreateProduces runs for it.
        if (!_objects.Values.Any(IsMarked))
            CreateProduces();
        // Tiles and edges come last, so they follow the board after unmade codes were emptied and
        // CreateProduces had its turn.
        InitGrid();
        RefreshEage();
    }

    public void InitGrid()
    {
        foreach (var (x, y) in _board.Cells.Where(cell => MF_Board.IsItem(_board[cell.X, cell.Y])).ToList())
            CreateAnGrid(x, y);
    }

    protected override void OnStart()
    {
        // Whatever the last visit left open, this board starts unlocked.
        _data.ResetData();
        InitData();
        InitView();
        // While this flag is set, TouchReady, TouchItems and SaveAllProduce return at once.
        _data.isFail = false;
    }

    protected override void OnUpdate()
    {
        // A press over the interface is left to it, so it does not also reach the field behind.
        if (_parts.Settings.IsOpen || !Input.PointerDown || Pointer.IsOverUi)
            return;
        var world = Camera.Main.ScreenToWorld(Input.PointerPosition);
        var hit = _parts.Hit(world);
        // A hit with any other name, or none, is ignored.
        switch (hit)
        {
            case GridbgName:
                On_TouchStart(new(world));
                break;
            case "Ready0":
                TouchReady(0);
                break;
            case "Ready1":
                TouchReady(1);
                break;
            case "Ready2":
                TouchReady(2);
                break;
            case "bomb" or "shove":
                TouchItems(hit);
                break;
        }
    }

    private MF_Produce? Reserve(int code, Vector2 at)
    {
        // Code 0 is an empty reserve; a code without a picture also leaves the slot without an
        // object.
        if (code == 0 || _parts.Resources.Make(code, _parts.Slots, at, "ready", null) is not { } parked)
            return null;
        parked.Kind = MF_Produce.Mark.None;
        // The same 0.8 that Store shrinks a parked item to, so a restored reserve looks like a
        // fresh one.
        parked.Node.Scaled(ReserveScale, ReserveScale, ReserveScale);
        return parked;
    }
}
