/*
 * Turns pointer movement and caught pickups into what the paddle does. The trigger's contacts
 * arrive in Caught, which either acts at once or only sets a state, such as Flag or a new scale,
 * for OnUpdate to act on. OnUpdate starts the timers that undo sizes, fires bolts that are due and
 * then moves the paddle, while the game is being played. The ball count, main ball and game state
 * belong to the game manager, so effects on them go through it. OnCreate has to run before
 * ResetPlayer or EndLaserBurst, since it fills the fields they use.
 */
namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>The paddle: follows the pointer along the bottom, catches pickups, fires laser bursts and undoes size effects.</summary>
public sealed class BricksBreakerPlayer : Component
{
    /// <summary>
    /// The three sizes are X scales: on the 5-unit collider 0.35 gives a width of 1.75, 0.45 gives
    /// 2.25 and 0.25 gives 1.25. OnUpdate compares them exactly, so NormalSize must differ from the
    /// other two, or undoing an effect would start the next timer.
    /// </summary>
    public const float NormalSize = 0.35f;
    public const float BigSize = 0.45f;
    public const float ShrinkSize = 0.25f;
    public const float EffectSeconds = 8;
    public const int PairsPerBurst = 20;
    public const float BurstGap = 0.2f;
    public const float BoltSpeed = 30;
    public const float BoltY = -2.8f;
    public const float BoltSide = 0.5f;
    public const int FastSpeed = 7;
    public const int SlowSpeed = 3;

    private readonly BricksBreakerGameManager _gameManager;
    private readonly Func<Node, Node> _ball;
    private readonly Func<Node, Node> _laser;
    /// <summary>
    /// The catching trigger, not the solid face; the scene gives both the same width, so Width
    /// holds for either.
    /// </summary>
    private readonly BoxCollider2D _boxCollider;
    private readonly Camera _camera;
    private SoundSource _sound = null!;
    private Node _parent = null!;
    private Vector3 _originPos;
    private Vector3 _originScale;
    private bool _scalingPending;
    private bool _ballScalingPending;

    /// <param name="ball">Makes an extra ball under the given parent.</param>
    /// <param name="laser">Makes a laser bolt under the given parent.</param>
    /// <param name="trigger">The trigger that catches pickups.</param>
    public BricksBreakerPlayer(
        BricksBreakerGameManager game,
        Func<Node, Node> ball,
        Func<Node, Node> laser,
        BoxCollider2D trigger,
        Camera camera
    )
    {
        (_gameManager, _ball, _laser, _boxCollider, _camera) = (game, ball, laser, trigger, camera);
        game.Player = this;
    }

    public bool Flag { get; private set; }
    public float NextLaunch { get; private set; }
    public int Speed { get; private set; }
    /// <summary>
    /// Counts pairs, not bolts: a full burst of 20 is 40 bolts.
    /// </summary>
    public int SingleCreateBallCount { get; private set; }
    public Node LaserParent => _parent;

    /// <summary>The width of the paddle's collider before the paddle's scale.</summary>
    public float UnscaledWidth => _boxCollider.Size.X;

    /// <summary>The paddle's width as drawn.</summary>
    public float Width => UnscaledWidth * Node.LocalScale.X;

    /// <summary>Back as at the start, with no burst or bolts.</summary>
    public void ResetPlayer()
    {
        Node.Position = _originPos;
        Node.LocalScale = _originScale with { Z = 1 };
        UpdateMainBallReference();
        // Walks a copy, so the loop does not depend on what Destroy does to the child list.
        foreach (var bolt in _parent.Children.ToArray())
            bolt.Destroy();
        EndLaserBurst();
    }

    /// <summary>Takes the main ball as it now is, for the speed and size effects.</summary>
    public void UpdateMainBallReference() => _gameManager.EnsureMainBallExists();

    /// <summary>Ends a laser burst.</summary>
    public void EndLaserBurst()
    {
        Flag = false;
        SingleCreateBallCount = 0;
        // Zero is already past on the scene clock, so the next laser pickup fires on the first
        // playing update after it.
        NextLaunch = 0;
        _sound.Stop();
    }

    protected override void OnCreate()
    {
        _originPos = Node.Position;
        _originScale = Node.LocalScale;
        _sound = Node.Get<SoundSource>()!;
        _parent = _gameManager.Node.AddChild("LaserParent");
        SingleCreateBallCount = 0;
        _boxCollider.TriggerEntered += Caught;
    }

    protected override void OnUpdate()
    {
        if (_gameManager.CurrentState != BricksBreakerGameState.Playing)
            return;
        // Bolts are triggers and are not stopped by the top wall, so those that pass its centre
        // are removed here.
        var top = _gameManager.Top.Position.Y;
        foreach (var bolt in _parent.Children)
            if (bolt.Position.Y > top && !bolt.IsDoomed)
                bolt.Destroy();
        var scale = Node.LocalScale.X;
        // The pending flag keeps this from starting a timer on each frame while the size lasts.
        // The countdown runs from the first effect: expand at 0 s and shrink at 5 s still ends at
        // about 8 s.
        if ((scale == ShrinkSize || scale == BigSize) && !_scalingPending)
        {
            _scalingPending = true;
            After(EffectSeconds, scaling);
        }
        if (
            _gameManager.MainBall is { } main
            && main.Node.LocalScale.X == BricksBreakerBall.BigScale
            && !_ballScalingPending
        )
        {
            _ballScalingPending = true;
            After(EffectSeconds, ScaleBall);
        }
        if (Flag && Time.SinceSceneLoad >= NextLaunch)
            Fire();
        Follow();
    }

    private void Fire()
    {
        // Counted from the shot just fired, so a slow frame delays the rest instead of bunching
        // them. Twenty pairs have 19 gaps, at least 3.8 seconds.
        NextLaunch = Time.SinceSceneLoad + BurstGap;
        if (SingleCreateBallCount >= PairsPerBurst)
        {
            EndLaserBurst();
            return;
        }
        SingleCreateBallCount++;
        _sound.PlayOnce(BricksBreakerArt.LaserClip);
        var x = Node.Position.X;
        foreach (var side in (ReadOnlySpan<float>)[BoltSide, -BoltSide])
        {
            // The pair leaves half a unit to each side of where the paddle stood before this
            // frame's Follow.
            var bolt = Node.Build(() => _laser(_parent));
            bolt.Get<Body2D>()!.Position = new(x + side, BoltY);
            bolt.Get<Body2D>()!.Velocity = new(0, BoltSpeed);
        }
        if (SingleCreateBallCount == PairsPerBurst)
            EndLaserBurst();
    }

    private void Follow()
    {
        var pointer = _camera.ScreenToWorld(Input.PointerPosition).X;
        var (left, right) = (_gameManager.Left.Position.X, _gameManager.Right.Position.X);
        // Half the drawn width is included, so a bigger paddle stops sooner: 0.875 units from its
        // centre at normal size, 1.125 when expanded. The walls must stay more than twice the
        // reach apart, as Math.Clamp throws when its lower limit exceeds the upper.
        var reach = Width / 2 + _gameManager.SafeDisToBorder;
        Node.Position = Node.Position with { X = Math.Clamp(pointer, left + reach, right - reach) };
    }

    private void scaling()
    {
        _scalingPending = false;
        Node.LocalScale = Node.LocalScale with { X = NormalSize, Z = 1 };
    }

    private void ScaleBall()
    {
        // Cleared before the ball is checked, so a later big ball can be timed even if this one
        // was destroyed during the wait.
        _ballScalingPending = false;
        if (_gameManager.MainBall is { Node.IsAlive: true } main)
            main.Node.LocalScale = new(BricksBreakerBall.NormalScale, BricksBreakerBall.NormalScale, 1);
    }

    private void Caught(Contact contact)
    {
        if (_gameManager.CurrentState != BricksBreakerGameState.Playing)
            return;
        var item = contact.OtherRoot;
        var name = item.Name;
        // A pickup already marked for destruction has had its effect, so another contact with it
        // must not count again.
        if (item.IsDoomed)
            return;
        if (name.Contains(BricksBreakerGameManager.BottomWord, StringComparison.Ordinal))
        {
            if (_gameManager.BallCount-- <= 1)
                _gameManager.ChangeState(BricksBreakerGameState.GameOver);
            return;
        }
        // Matches part of the name because pickups are named like "laserbrick(Clone)". The match
        // is case-sensitive, and a name holding none of the words, such as a ball's, is ignored.
        var word = BricksBreakerPickups.Words.FirstOrDefault(word => name.Contains(word, StringComparison.Ordinal));
        if (word is null)
            return;
        item.Destroy();
        switch (word)
        {
            case BricksBreakerPickups.Balls:
                // The ball is built at the skin's start point, then moved to the paddle; BallCount
                // must rise with it to match the balls in play.
                Node.Build(() => _ball(_gameManager.BallParent)).Get<Body2D>()!.Position = Node.Position2D;
                _gameManager.BallCount++;
                break;
            case BricksBreakerPickups.Laser:
                Flag = true;
                break;
            case BricksBreakerPickups.Fast or BricksBreakerPickups.Slow:
                Speed = word == BricksBreakerPickups.Fast ? FastSpeed : SlowSpeed;
                // The ball keeps its own speed, which it takes again at its next touch of the paddle.
                if (_gameManager.MainBall is { } main)
                {
                    var velocity = main.Body.Velocity;
                    // A ball still at rest has no direction, and normalizing a zero vector would
                    // give NaN.
                    if (velocity != Vector2.Zero)
                        main.Body.Velocity = Vector2.Normalize(velocity) * Speed;
                }
                break;
            case BricksBreakerPickups.Death:
                _gameManager.EndGame();
                break;
            case BricksBreakerPickups.Expand or BricksBreakerPickups.Shrink:
                var size = word == BricksBreakerPickups.Expand ? BigSize : ShrinkSize;
                // Only the scale is set here; OnUpdate sees it and starts the countdown back to
                // normal.
                Node.LocalScale = Node.LocalScale with { X = size, Z = 1 };
                break;
            case BricksBreakerPickups.BigBall:
                if (_gameManager.MainBall is { } ball)
                    ball.Node.LocalScale = new(BricksBreakerBall.BigScale, BricksBreakerBall.BigScale, 1);
                break;
        }
    }
}
