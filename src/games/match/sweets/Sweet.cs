namespace Lumora.Games.Match.Sweets;

/// <summary>The object in one cell: a sweet, a barrier or an invisible placeholder, with the parts its kind carries.</summary>
public sealed class Sweet : Component
{
    private int _x;
    private int _y;

    public SweetsGameManager GameManager { get; set; } = null!;
    public SweetsGameManager.SweetsType Type { get; private set; }
    public MovableSweet? MoveSweet { get; private set; }
    public SweetColour? ColorSweet { get; private set; }
    public ClearableSweet? ClearSweet { get; private set; }

    public bool CanMove => MoveSweet is not null;
    public bool CanColor => ColorSweet is not null;
    public bool CanClear => ClearSweet is not null;

    /// <summary>The column, 0 at the left. Only a movable sweet takes a new one.</summary>
    public int X
    {
        get => _x;
        set
        {
            if (CanMove)
                _x = value;
        }
    }

    /// <summary>The row, 0 at the top and -1 above the board. Only a movable sweet takes a new one.</summary>
    public int Y
    {
        get => _y;
        set
        {
            if (CanMove)
                _y = value;
        }
    }

    public void Init(int x, int y, SweetsGameManager gameManager, SweetsGameManager.SweetsType type)
    {
        (_x, _y, GameManager, Type) = (x, y, gameManager, type);
        MoveSweet ??= Node.Get<MovableSweet>();
        ColorSweet ??= Node.Get<SweetColour>();
        ClearSweet ??= Node.Get<ClearableSweet>();
    }

    protected override void OnCreate()
    {
        MoveSweet = Node.Get<MovableSweet>();
        ColorSweet = Node.Get<SweetColour>();
        ClearSweet = Node.Get<ClearableSweet>();
    }
}
