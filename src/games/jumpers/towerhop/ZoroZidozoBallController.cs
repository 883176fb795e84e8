/*
 * Turns physics callbacks into game events for the ball. OnContact and OnTrigger sort what was
 * touched by its node name: solid parts and buttons lead to Hop, glass to HitGlass, and coins or
 * spikes go straight to the game. Scoring, effects and game over stay with the game object; the
 * ball itself keeps its hop count and its two timed looks. OnUpdate runs those looks, the squash
 * started by Hop and the blink that lasts while Wudi is set.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The ball: it hops on solid parts, breaks glass, presses buttons, and dies on spikes unless still blinking.</summary>
public sealed class ZoroZidozoBallController(
    ZoroZidozoGamePlay game,
    Node? aniTransform,
    Curve donghuaAnimation,
    Node bodyObj
) : Component
{
    public const float JumpForce = 5;
    public const float BallRadius = 0.16f;

    private const float SquashSeconds = 0.8f;
    private const float BlinkSeconds = 1.5f;
    /// <summary>
    /// Phase units per second: _bodytimer runs between 0 and 1, so at 10 each shown or hidden spell
    /// lasts about 0.1 s.
    /// </summary>
    private const float BlinkRate = 10;
    /// <summary>
    /// Largest distance from the landing point to a piece's position that still counts as perfect;
    /// exactly 0.2 counts.
    /// </summary>
    private const float PerfectReach = 0.2f;

    private Body3D _rigidbody = null!;
    /// <summary>
    /// Set by Hop and cleared on the next physics step, so touching two parts in one step gives one
    /// impulse and one counted hop.
    /// </summary>
    private bool _jumping;
    private bool _donghua;
    private float _donghuatimer;
    private float _ssTimer;
    private float _bodytimer;
    private bool _subcolora;

    /// <summary>The colour set that goes with this skin.</summary>
    public int ColorId { get; init; }

    /// <summary>Safe from spikes while it blinks, at the start.</summary>
    public bool Wudi { get; set; }

    public int Hops { get; private set; }

    protected override void OnCreate()
    {
        _rigidbody = Node.Get<Body3D>()!;
        _rigidbody.ContactBegan += OnContact;
        _rigidbody.TriggerEntered += OnTrigger;
    }

    protected override void OnPhysicsStep() => _jumping = false;

    protected override void OnUpdate()
    {
        if (_donghua && aniTransform is not null)
        {
            _donghuatimer += Time.DeltaTime;
            if (_donghuatimer > SquashSeconds)
                (_donghua, _donghuatimer, aniTransform.LocalScale) = (false, 0, Vector3.One);
            else
            {
                // The two scales add up to 2: a curve value of 0.8 makes the ball 0.8 wide and 1.2
                // high.
                var a = donghuaAnimation.Evaluate(_donghuatimer);
                aniTransform.LocalScale = new(a, 2 - a, 1);
            }
        }
        if (Wudi)
            Blink();
    }

    public void Hop()
    {
        if (_jumping)
            return;
        game.Global.PlayAudio(ZoroZidozoGlobal.HitPlat);
        // The fall speed is cleared first, so the impulse gives the same hop from whatever height
        // the ball came.
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AddImpulse(new(0, JumpForce, 0));
        _jumping = true;
        Hops++;
        if (aniTransform is not null)
            (_donghua, _donghuatimer) = (true, 0);
    }

    private void OnContact(Contact contact)
    {
        if (!Enabled)
            return;
        var other = contact.Other.Node;
        var name = other.Name;
        if (name.Contains("Platform1", StringComparison.Ordinal))
        {
            // The mark goes where a ray straight down meets the platform. If something else lies
            // below the centre, there is no mark, but the ball still hops.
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
            (other.Get<ZoroZidozoAnNuiObj>() ?? other.Parent?.Get<ZoroZidozoAnNuiObj>())?.Press();
        }
    }

    internal void HitGlass(Node glass)
    {
        if (Physics3D.Raycast(Node.Position, Vector3.Down, triggers: false) is not { } hit)
            return;
        // Several pieces of one ring can be touched; once the ring reports IsCleared, further
        // contacts neither score nor play a sound.
        if (glass.Parent?.Get<ZoroZidozoPlatformObj>() is not { IsCleared: false } ring)
            return;
        // A locked ring acts as solid ground: the ball leaves a mark, hops, and the ring stays.
        if (ring.Locked)
        {
            game.GetPa(hit.Point);
            Hop();
            return;
        }
        game.Global.PlayAudio(ZoroZidozoGlobal.HitGlass);
        // Reward rings are tested first, so they score as normal even when the landing is within
        // PerfectReach.
        if (ring.IsReward)
        {
            ring.Clear();
            game.NormalUp();
        }
        else if (!ring.IsTurned && ring.Pians.Any(piece => Vector3.Distance(hit.Point, piece.Position) <= PerfectReach))
        {
            game.Effect(ZoroZidozoGamePlay.PerfectBurst, hit.Point);
            ring.Clear();
            game.PerfectUp();
        }
        else
        {
            game.Effect(game.CurrentBgAndColor.PreName, hit.Point);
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
        else if (name.Contains("ZhangAi", StringComparison.Ordinal) && !Wudi)
            game.GameOver(contact.Other.Node);
    }

    private void Blink()
    {
        _ssTimer += Time.DeltaTime;
        if (_subcolora)
        {
            _bodytimer -= BlinkRate * Time.DeltaTime;
            if (_bodytimer <= 0)
                (bodyObj.Active, _subcolora) = (false, false);
        }
        else
        {
            _bodytimer += BlinkRate * Time.DeltaTime;
            if (_bodytimer >= 1)
                (bodyObj.Active, _subcolora) = (true, true);
        }
        // The blink may end in a hidden spell, so the body is switched on again. Clearing _ssTimer
        // gives a later Wudi its full 1.5 s.
        if (_ssTimer > BlinkSeconds)
            (bodyObj.Active, _ssTimer, Wudi) = (true, 0, false);
    }
}
