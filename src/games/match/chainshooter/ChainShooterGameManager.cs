/*
 * Drives one level frame by frame: the chain advances, the shots move and may hit it, the chain
 * settles its matches, and then each ball's sprite is placed on the path. The chain holds the
 * rules and reports back through events, which play sounds, open the end panels and release
 * sprites. Sprites are tied to balls in a dictionary and go back to a pool when their ball is
 * removed.
 */
namespace Lumora.Games.Match.ChainShooter;

/// <summary>Runs the chain of the chosen level: it draws the balls where the rules put them, and sends fired balls in.</summary>
public sealed class ChainShooterGameManager : Component
{
    public const float FastSpeed = 12;
    public const float FastSeconds = 1;

    private readonly ChainShooterShootBallManager _shots;
    private readonly ChainShooterGameUI _ui;
    private readonly Dictionary<ChainShooterBall, SpriteRenderer> _shown = [];
    private readonly Stack<SpriteRenderer> _ballPool = [];
    private readonly Node _ballParent;

    internal ChainShooterGameManager(
        ChainShooterMapConfig map,
        int level,
        ChainShooterShootBallManager shots,
        ChainShooterGameUI ui,
        Node ballParent
    )
    {
        (_shots, _ui, _ballParent) = (shots, ui, ballParent);
        Chain = new(
            map,
            ChainShooterGameStrategy.SpawnBallCount(level),
            Runtime.Current.Get<ChainShooterGameStrategy>(),
            Rng.Source
        );
        Chain.Played += Play;
        Chain.Removed += Hide;
        Chain.Won += ui.ShowWonPanel;
        Chain.Lost += ui.ShowOverPanel;
        // The chain stays in reverse until this timer ends it; at RewindSpeed 16, three seconds
        // take the front ball back by up to about 48 places.
        ui.Rewind = () =>
        {
            Chain.StartBack();
            After(3, () => Chain.MoveState = ChainShooterMoveState.Forward);
        };
        for (var i = 0; i < 10; i++)
            _ballPool.Push(NewBall());
    }

    public ChainShooterChain Chain { get; }
    public int Removed { get; private set; }

    public void Play(string name)
    {
        if (ChainShooterArt.Sounds.TryGetValue(name, out var clip))
            Audio.Play(clip);
    }

    protected override void OnStart()
    {
        // One second at 12 places per second brings in roughly the first dozen balls before the
        // normal pace of 2.
        Chain.MoveSpeed = FastSpeed;
        Play("FastMove");
        After(FastSeconds, () => Chain.MoveSpeed = 2);
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        Chain.Move(dt);
        // Shots go between the two chain steps, so they test this frame's positions and a ball
        // they insert is matched in the same frame.
        _shots.Step(dt, Hits);
        Chain.Settle(dt);
        foreach (var ball in Chain.Balls)
        {
            if (!_shown.TryGetValue(ball, out var sprite))
                _shown[ball] = sprite = Show(ball);
            // Set on each frame because a pooled sprite may still carry the look of an earlier
            // ball.
            sprite.Sprite = ChainShooterArt.Balls[(int)ball.BallType];
            sprite.Node.Active = ball.Progress >= 0;
            sprite.Node.Position = Chain.Map.GetPosition(ball.Progress).WithZ(0);
        }
    }

    private bool Hits(Vector2 at, ChainShooterBallType type)
    {
        if (Chain.GameState != ChainShooterGameState.Game || Chain.HitBy(at) is not { } hit)
            return false;
        Chain.Insert(hit, type);
        return true;
    }

    private SpriteRenderer Show(ChainShooterBall ball)
    {
        var sprite = _ballPool.TryPop(out var pooled) ? pooled : NewBall();
        sprite.Node.Active = true;
        return sprite;
    }

    private void Hide(ChainShooterBall ball)
    {
        // A ball removed before it was ever drawn has no sprite, so it is neither counted nor
        // given an effect.
        if (!_shown.Remove(ball, out var sprite))
            return;
        Removed++;
        _ui.ShowDestroyEffect(sprite.Node.Position.XY);
        sprite.Node.Active = false;
        _ballPool.Push(sprite);
    }

    private SpriteRenderer NewBall() => _ballParent.AddChild("Ball").Hidden().Add(new SpriteRenderer(order: 4));
}
