using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JoystickSnake;

/// <summary>
/// The rules: five foods are always out, each eaten one scores and grows the snake; a trap comes at 1 s and every 10 s,
/// and once four stand one of them moves instead. A trap or an edge ends the game, and so do the 120 s.
/// </summary>
public sealed class JoystickSnakeManager : Component
{
    public const float FlickerFactor = 0.3f;
    public const int FoodsCount = 5;
    public const int MostTraps = 4;
    public const float PlaySeconds = 120;
    public const float FirstTrapAfter = 1;
    public const float TrapSeconds = 10;
    public const float FoodSize = 1;
    public const float ClearRadius = 1;

    /// <summary>How many spots are tried before the last one drawn is taken: a field full of snake has no free one.</summary>
    public const int MostSpotTries = 200;

    private readonly Camera _camera;
    private readonly BoxCollider2D[] _wall;
    private readonly SpriteRenderer _frame;
    private readonly IReadOnlyList<IHasNode> _controls;
    private readonly SimultaneousVisionUI _ui;
    private readonly Pool<Node> _foods;
    private readonly Pool<Node> _traps;
    private float _wide;
    private float _high;

    public JoystickSnakeManager(
        Camera camera,
        SnakeHead player,
        FlickerSettings trainSet,
        Func<Node> food,
        Func<Node> trap,
        BoxCollider2D[] wall,
        SpriteRenderer frame,
        IReadOnlyList<IHasNode> controls
    )
    {
        (_camera, Player, TrainSet, _wall, _frame, _controls) = (camera, player, trainSet, wall, frame, controls);
        _foods = new(food);
        _traps = new(trap);
        Player.Manager = this;
        ShowControls(false);
        _ui = new(GameStart, trainSet);
        _ui.GameEnded += () => ShowControls(false);
    }

    public SnakeHead Player { get; }
    public FlickerSettings TrainSet { get; }
    public SimultaneousVisionUI Panels => _ui;
    public Dialog SetPanel => _ui.SetPanel;
    public bool IsOver => _ui.IsOver;
    public bool IsMenuShown => _ui.MainPanel.IsOpen;
    public bool IsPause => _ui.IsPause;
    public IReadOnlyList<Node> AllFoods => _foods.Items;
    public IReadOnlyList<Node> AllTraps => _traps.Items;
    public float Wide => _wide;
    public float High => _high;

    public int Score
    {
        get => _ui.Score;
        set
        {
            _ui.Score = value;
            _ui.TextScore.Punch();
        }
    }

    protected override void OnStart() => SetAirWall();

    public void GameStart()
    {
        _ui.GameStart(new() { Score = 0, Seconds = PlaySeconds });
        TrainSet.TrainSetting();
        SetAirWall();
        Player.GameStart();
        Every(TrapSeconds, SetTrap, firstAfter: FirstTrapAfter);
        for (var i = 0; i < FoodsCount; i++)
            SetFood();
        ShowControls(true);
    }

    /// <summary>The borders along the free part of the view, right of the side panel.</summary>
    public void SetAirWall()
    {
        (_wide, _high) = PlayField.CentreRightOfSide(_camera);
        PlayField.PlaceWalls(_wall, _wide, _high);
        _frame.Size = new(2 * _wide, 2 * _high);
    }

    /// <summary>A food at a free spot, with one of the six pictures: an eaten one again, or a new one.</summary>
    public void SetFood()
    {
        var food = Show(_foods);
        food.Position2D = RandomPos();
        food.Get<SpriteRenderer>()!.Sprite = JoystickSnakeArt.Sprites[Rng.Range(0, JoystickSnakeArt.Sprites.Count)];
        food.Get<SpriteRenderer>()!.Color = TrainingScene.Glasses.RandomTint();
    }

    /// <summary>Another trap; once four stand, one of them, drawn at random, moves to a new spot.</summary>
    public void SetTrap()
    {
        if (_traps.Items.Count == MostTraps)
            _traps.Return(_traps.Items[Rng.Range(0, MostTraps)]);
        var trap = Show(_traps);
        trap.Position2D = RandomPos();
    }

    /// <summary>The first hidden one of the pool, else a new one; shown, red or blue, blinking for the other objects' mode.</summary>
    private Node Show(Pool<Node> pool)
    {
        var chosen = pool.Take();
        chosen.Get<SpriteRenderer>()!.Color = TrainingScene.Glasses.RandomTint();
        chosen
            .Get<Flicker>()!
            .Switch(
                TrainSet.OtherSet,
                FlickerSettings.FlickerSpeed(FlickerFactor),
                TrainSet.OneColorSet,
                Rng.Range(0, 2)
            );
        return chosen;
    }

    /// <summary>A spot at least a unit inside the edges with nothing within a unit of it, or the last one tried.</summary>
    public Vector2 RandomPos()
    {
        var spot = Vector2.Zero;
        for (var tries = 0; tries < MostSpotTries; tries++)
        {
            spot = new(Rng.Range(FoodSize - _wide, _wide - FoodSize), Rng.Range(FoodSize - _high, _high - FoodSize));
            if (Physics2D.OverlapCircle(spot, ClearRadius) is null)
                break;
        }
        return spot;
    }

    public void GameOver() => _ui.GameOver();

    protected override void OnUpdate()
    {
        if (_ui.IsPause)
            return;
        _ui.Tick();
    }

    private void ShowControls(bool shown)
    {
        foreach (var control in _controls)
            control.Node.Active = shown;
    }
}
