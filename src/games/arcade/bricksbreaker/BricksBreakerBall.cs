namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>A ball: bounces off walls and bricks, breaks bricks, turns on the paddle by where it lands, and is lost below.</summary>
public sealed class BricksBreakerBall(BricksBreakerGameManager game, bool isMain) : Component
{
    public const int StartSpeed = 5;
    public const float NormalScale = 0.2f;
    public const float BigScale = 0.6f;

    /// <summary>A vertical speed below this is a flat path, which a bounce off the side walls could keep for ever.</summary>
    private const float FlatSpeed = 0.05f;

    private Body2D _rigidbody2 = null!;
    private SoundSource _audioSource = null!;

    public bool IsMainGame { get; set; } = isMain;

    /// <summary>World units a second.</summary>
    public int Speed { get; set; } = StartSpeed;

    public Vector2 OriginPosition { get; private set; }
    public Vector2 LastVel { get; set; }
    public Body2D Body => _rigidbody2;

    protected override void OnCreate()
    {
        _rigidbody2 = Node.Get<Body2D>()!;
        _audioSource = Node.Get<SoundSource>()!;
        Speed = StartSpeed;
        OriginPosition = game.Skin.BallStart;
        if (Node.Parent != game.BallParent)
            game.BallParent.Add(Node);
        _rigidbody2.ContactBegan += Hit;
        if (!IsMainGame)
            Launch();
    }

    /// <summary>Off in a random upward direction at the ball's speed.</summary>
    public void Launch() =>
        _rigidbody2.Velocity = Vector2.Normalize(new(Rng.Range(-2f, 2f), Rng.Range(1f, 4f))) * Speed;

    /// <summary>Back to its speed and at rest; with continuePlay the next tap launches it.</summary>
    public void ResetGame(bool continuePlay)
    {
        Speed = StartSpeed;
        _rigidbody2.Velocity = Vector2.Zero;
        _audioSource.Stop();
        if (continuePlay)
            game.IsClickToStart = true;
    }

    /// <summary>Back where it waits before a launch, small and still.</summary>
    public void Park()
    {
        LastVel = Vector2.Zero;
        Node.LocalScale = new(NormalScale, NormalScale, 1);
        _rigidbody2.Velocity = Vector2.Zero;
        _rigidbody2.Position = OriginPosition;
    }

    private void Hit(Contact contact)
    {
        if (game.CurrentState != BricksBreakerGameState.Playing || Node.IsDoomed)
            return;
        var other = contact.Other.Node;
        var name = other.Name;
        if (name.Contains(BricksBreakerGameManager.PlayerWord, StringComparison.Ordinal))
        {
            _audioSource.Play();
            var paddle = other.Get<BricksBreakerPlayer>()!;
            var x = 2 * (Node.Position.X - other.Position.X) / (paddle.UnscaledWidth / 2);
            _rigidbody2.Velocity = Vector2.Normalize(new(x, 1)) * Speed;
        }
        else if (name.Contains(BricksBreakerGameManager.BonusWord, StringComparison.Ordinal))
        {
            if (other.IsDoomed)
                return;
            game.SetScore(BricksBreakerGameManager.BonusPoints, true);
            game.BreakBricks++;
            other.Destroy();
        }
        else if (name.Contains(BricksBreakerGameManager.BrickWord, StringComparison.Ordinal))
        {
            if (other.IsDoomed)
                return;
            _audioSource.Play();
            game.SetBallCount();
            other.Destroy();
        }
        else if (
            !name.Contains(BricksBreakerGameManager.TopWord, StringComparison.Ordinal)
            && MathF.Abs(_rigidbody2.Velocity.Y) < FlatSpeed
        )
        {
            var y = Rng.Range(0, 2) == 1 ? 1 : -Rng.Range(1f, 4f);
            _rigidbody2.Velocity = Vector2.Normalize(new(_rigidbody2.Velocity.X, y)) * Speed;
        }
        if (name.Contains(BricksBreakerGameManager.BottomWord, StringComparison.Ordinal))
            game.BallLost(this);
    }
}
