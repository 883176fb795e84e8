/*
 * Keeps the farm in Prefs and turns pointer presses into actions. OnStart resets the data,
 * InitData then fills the board codes and counters, and InitView builds the nodes from them, so
 * that order must hold. OnUpdate asks Parts.Hit which region a press lies on and passes it to the
 * field, a waiting slot or a tool. SaveAllProduce writes the state back and is also called by the
 * placing, sowing and cow-moving code.
 */
namespace Lumora.Games.Match.MergeFarm;

// Saving the game after every move, restoring it at the start, and the taps of each frame.
public sealed partial class MergeFarmGame
{
    public void SaveAllProduce()
    {
        // After GameOver has cleared the game, the save that closes the same tap must not store
        // the finished board again.
        if (_data.IsFailed)
            return;
        SaveReadyProduce();
        SaveOthers();
        Prefs.SetString(FarmData.MapKey, _board.Text());
    }

    public void SaveOthers()
    {
        Prefs.SetInt(FarmData.ScoreKey, _data.Score);
        Prefs.SetInt(FarmData.CoinKey, _data.Coins);
    }

    public void InitData()
    {
        // A board text that cannot be read whole starts a fresh board.
        var text = Prefs.GetString(FarmData.MapKey);
        if (text != "" && !_board.Load(text))
            Log.Warning($"{FarmData.MapKey} 无法读取，重新开始");
        _data.Score = Prefs.GetInt(FarmData.ScoreKey);
        _data.Coins = Prefs.GetInt(FarmData.CoinKey, FarmData.StartCoins);
        _data.Bombs = Prefs.GetInt(FarmData.BombKey);
        _data.Shovels = Prefs.GetInt(FarmData.ShoveKey);
    }

    public void InitView()
    {
        _parts.Score.Show(_data.Score);
        _parts.Coins.Show(_data.Coins);
        _parts.BombBadge.Active = _data.Bombs == 0;
        _parts.ShoveBadge.Active = _data.Shovels == 0;
        CurrentCode = Prefs.GetInt(FarmData.ProduceKey);
        PreviewCode = Prefs.GetInt(FarmData.PreviewKey);
        Reserve1Code = Prefs.GetInt(FarmData.Ready1Key);
        Reserve2Code = Prefs.GetInt(FarmData.Ready2Key);
        _readyProduce1 = Reserve(Reserve1Code, _parts.Ready1);
        _readyProduce2 = Reserve(Reserve2Code, _parts.Ready2);
        // With a stored code of 0, or one for which no item can be made, GenerateNew takes over
        // instead.
        if (
            CurrentCode != 0
            && _parts.Resources.Make(CurrentCode, _parts.Slots, _parts.Ready0, "ready0", null) is { } current
        )
        {
            current.Kind = FarmItem.Mark.None;
            _readyProduce0 = current;
            _previewProduce = _parts.Resources.Make(PreviewCode, _parts.Slots, _parts.Preview, "preview", null);
            if (_previewProduce is not null)
            {
                _previewProduce.Kind = FarmItem.Mark.None;
                _previewProduce.Node.Scaled(PreviewScale, PreviewScale, PreviewScale);
            }
        }
        else
            GenerateNew();
        // Copied to a list first, because the loop may write Empty into the board it is reading.
        foreach (var (x, y) in _board.Cells.Where(cell => _board[cell.X, cell.Y] != FarmBoard.Empty).ToList())
        {
            var made = _parts.Resources.Make(
                _board[x, y],
                _parts.GridProduce,
                Field.CellCentre(x, y),
                Name(x, y),
                this
            );
            if (made is null)
            {
                // Clearing the code keeps the board and _objects agreed on which cells are filled.
                _board[x, y] = FarmBoard.Empty;
                continue;
            }
            _objects[(x, y)] = made;
            if (made.Node.GetInChildren<CowWalker>() is { } walker)
                (walker.Column, walker.Row) = (x, y);
        }
        if (!_objects.Values.Any(IsMarked))
            CreateProduces();
        Field.LayTiles();
        Field.RefreshEdges();
    }

    protected override void OnStart()
    {
        // Whatever the last visit left open, this board starts unlocked.
        _data.ResetData();
        InitData();
        InitView();
        _data.IsFailed = false;
    }

    protected override void OnUpdate()
    {
        // The settings dialog is built with stopsTime false, so presses behind it have to be
        // ignored here.
        if (_parts.Settings.IsOpen || !Input.PointerDown || Pointer.IsOverUi)
            return;
        var world = Camera.Main.ScreenToWorld(Input.PointerPosition);
        var hit = _parts.Hit(world);
        // The names are those of Regions in MergeFarmScene; a press on nothing gives null and
        // matches no case.
        switch (hit)
        {
            case FieldName:
                OnTap(new(world));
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

    private FarmItem? Reserve(int code, Vector2 at)
    {
        if (code == 0 || _parts.Resources.Make(code, _parts.Slots, at, "ready", null) is not { } parked)
            return null;
        // Waiting items carry no mark, which is what IsMarked and Cows go by to tell the farm's
        // own items.
        parked.Kind = FarmItem.Mark.None;
        parked.Node.Scaled(ReserveScale, ReserveScale, ReserveScale);
        return parked;
    }
}
