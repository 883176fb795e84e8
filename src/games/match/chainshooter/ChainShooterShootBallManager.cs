namespace Lumora.Games.Match.ChainShooter;

/// <summary>The balls in flight: each goes straight on at 10 a second until it hits the chain or leaves the field.</summary>
public sealed class ChainShooterShootBallManager : Component
{
    public const float Speed = 10;
    private const float HalfWidth = 3;
    private const float HalfHeight = 5;

    private readonly List<(SpriteRenderer Sprite, ChainShooterBallType Type, Vector2 Direction)> _shootBallList = [];
    private readonly Pool<SpriteRenderer> _pool;

    public ChainShooterShootBallManager() =>
        // A ball is drawn and placed before it shows.
        _pool = new(() => Node.AddChild("ShootBall").Add(new SpriteRenderer(order: 5))) { SwitchesOn = false };

    public int InFlight => _shootBallList.Count;
    public IEnumerable<(Vector2 At, ChainShooterBallType Type)> Flying =>
        _shootBallList.Select(shot => (shot.Sprite.Node.Position.XY, shot.Type));

    public void Fire(ChainShooterBallType type, Vector2 from, Vector2 direction)
    {
        var sprite = _pool.Take();
        sprite.Sprite = ChainShooterArt.Balls[(int)type];
        sprite.Node.Position = from.WithZ(0);
        sprite.Node.Active = true;
        _shootBallList.Add((sprite, type, Vector2.Normalize(direction)));
    }

    /// <summary>Moves every ball; those that <paramref name="hit"/> takes, or that leave the field, go back to the pool.</summary>
    public void Step(float dt, Func<Vector2, ChainShooterBallType, bool> hit)
    {
        for (var i = _shootBallList.Count - 1; i >= 0; i--)
        {
            var (sprite, type, direction) = _shootBallList[i];
            var at = sprite.Node.Position.XY + direction * Speed * dt;
            sprite.Node.Position = at.WithZ(0);
            if (hit(at, type) || MathF.Abs(at.X) > HalfWidth || MathF.Abs(at.Y) > HalfHeight)
            {
                _pool.Return(sprite);
                _shootBallList.RemoveAt(i);
            }
        }
    }
}
