using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.LaneAttack;

/// <summary>
/// The round, with no time limit: an item every 2 s in a random lane from the spawn point (the manager's own place),
/// until the figure runs into a wall or the score would drop below 0.
/// </summary>
public sealed class LaneAttackManager : Component
{
    public const float SpawnSeconds = 2;
    public const float LaneStep = 1.5f;

    /// <summary>How far in from the left edge the figure stands.</summary>
    public const float FigureInset = 1.5f;

    private readonly Camera _camera;
    private readonly SimultaneousVisionUI _ui;
    private readonly IReadOnlyList<IHasNode> _controls;
    private readonly Pool<LaneItem> _poolProduct;
    private DelayedCall? _spawning;
    private int _weapon;

    public LaneAttackManager(
        Camera camera,
        Func<LaneItem> product,
        Node wall,
        LaneAttackPlayer player,
        IReadOnlyList<IHasNode> controls
    )
    {
        (_camera, Wall, Player, _controls) = (camera, wall, player, controls);
        // An item switches itself on as it takes its kind.
        _poolProduct = new(product) { SwitchesOn = false };
        Player.Manager = this;
        Player.Node.Active = false;
        foreach (var control in _controls)
            control.Node.Active = false;
        _ui = new(GameStart, null, [TextWeapon], keepsPlayViewAtEnd: true);
        _ui.GameEnded += OnGameEnded;
    }

    public IReadOnlyList<LaneItem> PoolProduct => _poolProduct.Items;
    public Node Wall { get; }
    public LaneAttackPlayer Player { get; }
    public StatBox TextWeapon { get; } = Ui.Stat("飞镖");
    public float Wide { get; private set; }
    public SimultaneousVisionUI Panels => _ui;
    public bool IsPause => _ui.IsPause;
    public bool IsOver => _ui.IsOver;

    /// <summary>Below 0 it is 0 and the game is over.</summary>
    public int Score
    {
        get => _ui.Score;
        set
        {
            _ui.Score = value;
            if (value < 0)
                _ui.Score = 0;
        }
    }

    public int Weapon
    {
        get => _weapon;
        set
        {
            _weapon = value;
            TextWeapon.Show(value);
        }
    }

    public void GameStart()
    {
        _spawning?.Cancel();
        _poolProduct.ReturnAll();
        _ui.GameStart(new() { Score = 0 });
        Weapon = 0;
        (Wide, _) = PlayField.CentreRightOfSide(_camera);
        Wall.Position = new(-1 - Wide, 0, 0);
        Node.Position = new(Wide + 1, LaneStep, 0);
        Player.Node.Position = new(FigureInset - Wide, 0, 0);
        Player.Node.Active = true;
        foreach (var control in _controls)
            control.Node.Active = true;
        _spawning = Every(SpawnSeconds, ProductMove, firstAfter: 0);
    }

    /// <summary>An item from the pool, or a new one, at the spawn point in one of the three lanes.</summary>
    public void ProductMove()
    {
        if (_ui.IsPause)
            return;
        var item = _poolProduct.Take();
        item.Init(LaneItem.Draw(Rng.Range(0f, 1f)));
        item.Node.Position = Node.Position - new Vector3(0, LaneStep * Rng.Range(0, 3), 0);
    }

    public void GameOver() => _ui.GameOver();

    private void OnGameEnded()
    {
        _spawning?.Cancel();
        foreach (var control in _controls)
            control.Node.Active = false;
        Audio.Play(LaneAttackArt.ClipOver);
    }
}
