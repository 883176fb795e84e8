/*
 * Turns the ball's physics contacts into game events. OnCreate subscribes to the body's events;
 * OnContact sorts solid contacts by node name into a hop, a glass hit or a button press, and
 * OnTrigger passes coins and spikes to the game. Scoring and the lift of the tower belong to
 * TowerHopGame, which HitGlass calls after it has cleared the ring. OnUpdate runs the squash and
 * the blink.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The ball: it hops on solid parts, breaks glass, presses buttons, and dies on spikes unless still blinking.</summary>
public sealed class TowerBall(TowerHopGame game, Node? aniTransform, Curve growAnimation, Node bodyNode) : Component
{
    public const float JumpForce = 5;
    public const float BallRadius = 0.16f;

    /// <summary>
    /// Also the span of growAnimation that is read: the curve is evaluated in seconds, from 0 to
    /// 0.8, not as a share from 0 to 1.
    /// </summary>
    private const float SquashSeconds = 0.8f;
    private const float BlinkSeconds = 1.5f;
    private const float BlinkRate = 10;
    private const float PerfectReach = 0.2f;

    private Body3D _rigidbody = null!;
    private bool _jumping;
    private bool _animation;
    private float _animationTimer;
    private float _ssTimer;
    private float _bodyTimer;
    private bool _subColour;

    /// <summary>The colour set that goes with this skin.</summary>
    public int ColorId { get; init; }

    /// <summary>Safe from spikes while it blinks, at the start.</summary>
    public bool IsInvincible { get; set; }

    public int Hops { get; private set; }

    protected override void OnCreate()
    {
        _rigidbody = Node.Get<Body3D>()!;
        _rigidbody.ContactBegan += OnContact;
        _rigidbody.TriggerEntered += OnTrigger;
    }

    /// <summary>
    /// Opens the next hop. Touching two parts between two physics steps thus gives one impulse and
    /// one count, not two.
    /// </summary>
    protected override void OnPhysicsStep() => _jumping = false;

    protected override void OnUpdate()
    {
        if (_animation && aniTransform is not null)
        {
            _animationTimer += Time.DeltaTime;
            if (_animationTimer > SquashSeconds)
                (_animation, _animationTimer, aniTransform.LocalScale) = (false, 0, Vector3.One);
            else
            {
                var a = growAnimation.Evaluate(_animationTimer);
                // Width and height add up to 2, so a curve value of 1.2 makes the ball 1.2 wide
                // and 0.8 high.
                aniTransform.LocalScale = new(a, 2 - a, 1);
            }
        }
        if (IsInvincible)
            Blink();
    }

    public void Hop()
    {
        if (_jumping)
            return;
        game.Global.PlayAudio(TowerHopSounds.HitPlatform);
        // Clears the falling speed first, so that the impulse gives the same hop however fast the
        // ball came down.
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AddImpulse(new(0, JumpForce, 0));
        _jumping = true;
        Hops++;
        if (aniTransform is not null)
            (_animation, _animationTimer) = (true, 0);
    }

    private void OnContact(Contact contact)
    {
        if (!Enabled)
            return;
        var other = contact.Other.Node;
        var name = other.Name;
        if (name.Contains("Platform1", StringComparison.Ordinal))
        {
            // The touched part may lie beside the ball, so a mark is left only if a platform is
            // also straight below; the hop follows either way.
            if (
                Physics3D.Raycast(Node.Position, Vector3.Down, 1024, triggers: false) is { } hit
                && hit.Node.Name.Contains("Platform1", StringComparison.Ordinal)
            )
                game.GetPa(hit.Point);
            Hop();
        }
        else if (name.Contains("HopPlatform", StringComparison.Ordinal))
            HitGlass(other);
        else if (name == "anniu")
        {
            Hop();
            (other.Get<CageButton>() ?? other.Parent?.Get<CageButton>())?.Press();
        }
    }

    internal void HitGlass(Node glass)
    {
        if (Physics3D.Raycast(Node.Position, Vector3.Down, triggers: false) is not { } hit)
            return;
        // The ring comes from the glass's parent, while NormalUp and PerfectUp drop the last ring
        // of TierList, so both must be the same ring: the top one.
        if (glass.Parent?.Get<TowerRing>() is not { IsCleared: false } ring)
            return;
        if (ring.Locked)
        {
            game.GetPa(hit.Point);
            Hop();
            return;
        }
        game.Global.PlayAudio(TowerHopSounds.HitGlass);
        if (ring.IsReward)
        {
            ring.Clear();
            game.NormalUp();
        }
        else if (
            !ring.IsTurned && ring.Pieces.Any(piece => Vector3.Distance(hit.Point, piece.Position) <= PerfectReach)
        )
        {
            // Reached when the hit lies within 0.2 of a piece's position on a ring that is not
            // turned; exactly 0.2 still counts.
            game.Effect(TowerHopGame.PerfectBurst, hit.Point);
            ring.Clear();
            game.PerfectUp();
        }
        else
        {
            game.Effect(game.CurrentLook.BurstPool, hit.Point);
            ring.Clear();
            game.NormalUp();
        }
    }

    private void OnTrigger(Contact contact)
    {
        if (!Enabled)
            return;
        var name = contact.Other.Node.Name;
        if (name.Contains("Coins", StringComparison.Ordinal))
            game.PickUpCoin(contact.Other.Node);
        else if (name.Contains("ZhangAi", StringComparison.Ordinal) && !IsInvincible)
            game.GameOver(contact.Other.Node);
    }

    /// <summary>
    /// _bodyTimer climbs to 1 and falls back to 0 at 10 units a second, so the body is shown and
    /// hidden for about 0.1 s in turn. After 1.5 s it is forced visible, whatever the phase, and
    /// the protection ends.
    /// </summary>
    private void Blink()
    {
        _ssTimer += Time.DeltaTime;
        if (_subColour)
        {
            _bodyTimer -= BlinkRate * Time.DeltaTime;
            if (_bodyTimer <= 0)
                (bodyNode.Active, _subColour) = (false, false);
        }
        else
        {
            _bodyTimer += BlinkRate * Time.DeltaTime;
            if (_bodyTimer >= 1)
                (bodyNode.Active, _subColour) = (true, true);
        }
        if (_ssTimer > BlinkSeconds)
            (bodyNode.Active, _ssTimer, IsInvincible) = (true, 0, false);
    }
}
