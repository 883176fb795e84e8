namespace Lumora.Games.Match.Sweets;

/// <summary>The object in one cell: a sweet, a barrier or an invisible placeholder, with the parts its kind carries.</summary>
public sealed class FoodPopGameSweet : Component
{
    private int _x;
    private int _y;

    public FoodPopGameManager GameManager { get; set; } = null!;
    public FoodPopGameManager.SweetsType Type { get; private set; }
    public FoodPopMoveSweet? MoveSweet { get; private set; }
    public FoodPopColorSweet? ColorSweet { get; private set; }
    public FoodPopClearSweet? ClearSweet { get; private set; }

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

    public void Init(int x, int y, FoodPopGameManager gameManager, FoodPopGameManager.SweetsType type)
    {
        (_x, _y, GameManager, Type) = (x, y, gameManager, type);
        MoveSweet ??= Node.Get<FoodPopMoveSweet>();
        ColorSweet ??= Node.Get<FoodPopColorSweet>();
        ClearSweet ??= Node.Get<FoodPopClearSweet>();
    }

    protected override void OnCreate()
    {
        MoveSweet = Node.Get<FoodPopMoveSweet>();
        ColorSweet = Node.Get<FoodPopColorSweet>();
        ClearSweet = Node.Get<FoodPopClearSweet>();
    }
}
