namespace Lumora.Games.Board.Gobang;

/// <summary>The stones on the board and whose turn it is.</summary>
public sealed class GobangBoard(GobangVariant variant, Node parent) : Component
{
    private const float DropSeconds = 0.16f;

    private readonly Stack<(Cell Cell, Node Stone)> _stones = [];

    /// <summary>With the winner's colour.</summary>
    public event Action<StoneColour>? Ended;

    public GobangGrid Grid { get; } = new();
    public StoneColour Turn { get; private set; } = StoneColour.Black;

    /// <summary>Seconds since the last move.</summary>
    public float Timer { get; set; }

    /// <summary>Whether moves are accepted.</summary>
    public bool GameStart { get; set; }
    public int StoneCount => _stones.Count;
    public Node? LastStone => _stones.TryPeek(out var top) ? top.Stone : null;

    public static Vector2 ToWorld(Cell cell) => (cell - GobangGrid.Centre).ToVector();

    /// <summary>Places a stone of the colour on turn; false when the move is refused.</summary>
    public bool Place(Cell pos)
    {
        pos = new(Math.Clamp(pos.X, 0, GobangGrid.Size - 1), Math.Clamp(pos.Y, 0, GobangGrid.Size - 1));
        if (!GameStart || !Grid.IsEmpty(pos))
            return false;
        Grid[pos] = Turn;
        _stones.Push((pos, DropStone(pos)));
        if (Grid.CheckWinner(pos) is { } line)
            GameEnd(line);
        Turn = Turn == StoneColour.Black ? StoneColour.White : StoneColour.Black;
        return true;
    }

    /// <summary>Takes back a stone of each colour, so that the same one is to move.</summary>
    public void TakeBack()
    {
        if (_stones.Count < 2)
            return;
        Audio.Play(GobangArt.TakeBack);
        for (var i = 0; i < 2; i++)
        {
            var (cell, stone) = _stones.Pop();
            Grid[cell] = StoneColour.None;
            stone.KillTweens();
            stone.TweenScale(0, DropSeconds).OnComplete(stone.Destroy);
        }
    }

    protected override void OnPhysicsStep() => Timer += Time.PhysicsStep;

    private Node DropStone(Cell pos)
    {
        var stone = parent.AddChild($"{Turn}").At(ToWorld(pos));
        // A tinted stone that covered the lines would show to the other eye as a hole in them.
        stone.Add(new SpriteRenderer(variant.Look.StoneOf(Turn), order: 1) { Additive = variant.IsForGlasses });
        stone.Scaled(1.5f).TweenScale(1, DropSeconds);
        Audio.Play(Turn == StoneColour.Black ? GobangArt.BlackPlaced : GobangArt.WhitePlaced);
        return stone;
    }

    private void GameEnd(List<Cell> line)
    {
        GameStart = false;
        foreach (var (cell, stone) in _stones.Where(placed => line.Contains(placed.Cell)))
        {
            stone.KillTweens(complete: true);
            stone.TweenScale(1.25f, 0.45f).Eased(Ease.InOutSine).Delayed(0.08f * line.IndexOf(cell)).PingPong();
        }
        Ended?.Invoke(Turn);
        Log.Info($"{Turn}赢了");
    }
}
