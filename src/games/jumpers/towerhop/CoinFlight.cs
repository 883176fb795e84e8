namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>A picked-up coin on its way to the counter, swinging out to its own side; it counts on arrival.</summary>
public sealed class CoinFlight(Node child, Vector3 targetScale) : Component
{
    private const float Pace = 1.5f;
    private const float Spin = 150;

    private TowerHopGame _game = null!;
    private float _timer;
    private Vector3 _startPos;
    private Curve _curve = Curve.Linear((0, 0), (1, 0));
    private bool _right;

    public void Init(TowerHopGame game, Vector3 position)
    {
        _game = game;
        game.Effect(TowerHopGame.CoinBurst, position);
        (_timer, _startPos, _right) = (0, position, position.X >= 0);
        Node.SetParent(null, keepWorldPose: false);
        Node.Position = position;
        var (a, b) = (Rng.Range(0.2f, 0.5f), Rng.Range(0.03f, 0.06f));
        var (c, d) = (Rng.Range(0.6f, 0.8f), Rng.Range(0.03f, 0.06f));
        _curve = Curve.Smooth((0, 0), (a, b), (c, d), (1, 0));
        Node.Active = true;
    }

    /// <summary>Where the coin swings out from its straight way now, along x.</summary>
    public float Swing => _curve.Evaluate(_timer) * (_right ? 1 : -1);

    protected override void OnUpdate()
    {
        _timer += Pace * Time.DeltaTime;
        var p = Math.Clamp(_timer, 0, 1);
        Node.Position = Vector3.Lerp(_startPos, _game.CoinTarget.Position, p);
        child.Rotate(0, Spin, 0);
        child.LocalPosition = new(Swing, 0, 0);
        child.LocalScale = Vector3.Lerp(Vector3.One, targetScale, p);
        if (_timer >= 1)
        {
            _timer = 0;
            _game.AddCoins(Node);
        }
    }
}
