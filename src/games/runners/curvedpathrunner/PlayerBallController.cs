/*
 * Drives the player's ball from its fall onto the road until its death. The road builder calls
 * Connect right after making the ball, and the first contact with a plane fixes the side limit,
 * gravity and forward velocity; steering opens half a second later. From then on the physics step
 * writes the velocity, reads the pointer and holds the ball between the edges. Triggers decide the
 * rest: a ball of the same colour is eaten, a gate recolours and lifts the ball, and a wrong
 * colour ends the run through the builder's Die.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>
/// The player's ball: it drops onto the road, is driven forward, steered by dragging sideways, eats the balls of its
/// colour, takes the colour of each gate it jumps, and dies on a ball of another colour.
/// </summary>
public sealed class PlayerBallController(ShopParts shop, PlayerBallController.Sounds sounds, MeshRenderer bodyLook)
    : Component
{
    public const float TrailBehind = 5.5f;
    public const float SteerDelay = 0.5f;
    public const float MaxSwipe = 150;
    public const float RightInset = 5;
    public const float SpinGain = 3;
    public const float RoadGravity = 100;
    public const float JumpHeight = 15;
    public const float PopBelow = 0.75f;

    private RoadBuilder _builder = null!;
    private CurvedGameManager _manager = null!;
    private ParticleEmitter _scoreEffect = null!;
    private ParticleEmitter _collisionEffect = null!;
    private Body3D _rigidBody = null!;
    private TrailRenderer _trail = null!;
    private RoadThingTag _selfTag = null!;
    private RoadThingTag _bodyTag = null!;
    private Node _body = null!;
    private Vector2 _previousPoint;
    private bool _first = true;
    private bool _hasMove = true;
    private bool _leftTurn = true;
    private bool _rightTurn = true;

    public bool Move { get; private set; }
    public bool Start { get; private set; }
    public bool IsCollision { get; private set; }
    /// <summary>
    /// False for the length of a hop, so that a second gate touched in the air does nothing.
    /// </summary>
    public bool Collision { get; private set; } = true;
    public bool Change { get; private set; }
    public bool IsDead { get; private set; }
    public bool EnableRotating { get; init; } = true;
    public float Speed { get; private set; }
    /// <summary>
    /// Forward velocity, written to the body afresh at each physics step after landing. A sideways
    /// push thus lasts only until the next step, and the ball stops drifting when the finger stops.
    /// </summary>
    public Vector3 Velocity { get; private set; }
    public float LimitDistance { get; private set; }
    /// <summary>
    /// NaN equals nothing, so before the first ball is eaten the test on Z in OnTriggerEntered
    /// spares no ball.
    /// </summary>
    public float CoordinatesScore { get; private set; } = float.NaN;
    public ItemType Kind => _selfTag.Type;
    public Body3D Rigidbody => _rigidBody;

    /// <summary>The sounds of the ball's own doings.</summary>
    public sealed record Sounds(Sound Score, Sound Jump, Sound Wrong);

    public void Connect(
        RoadBuilder builder,
        CurvedGameManager manager,
        ParticleEmitter score,
        ParticleEmitter collision
    ) => (_builder, _manager, _scoreEffect, _collisionEffect) = (builder, manager, score, collision);

    protected override void OnCreate()
    {
        _rigidBody = Node.Get<Body3D>()!;
        // Must be read while the trail is still child 0: the builder detaches it later, and the
        // body then moves up to its place.
        _trail = Node.Children[0].Get<TrailRenderer>()!;
        _body = Node.Children[1];
        (_selfTag, _bodyTag) = (Node.Get<RoadThingTag>()!, _body.Get<RoadThingTag>()!);
    }

    protected override void OnStart()
    {
        Collision = true;
        _selfTag.Type = _bodyTag.Type = ItemType.Color3;
        // Needs Connect to have been called, since the manager is null until then.
        Speed = _manager.Speed;
        Recolour(_manager.Color3);
    }

    protected override void OnEnable()
    {
        _rigidBody.ContactBegan += OnContactBegan;
        _rigidBody.TriggerEntered += OnTriggerEntered;
    }

    protected override void OnDisable()
    {
        _rigidBody.ContactBegan -= OnContactBegan;
        _rigidBody.TriggerEntered -= OnTriggerEntered;
    }

    protected override void OnUpdate()
    {
        _manager.Speed = Speed;
        // Balls, gates and coins tell whether they have been passed by comparing their Z with the
        // builder's, so its node must keep up with the ball.
        _builder.Node.Position = Node.Position;
        if (_builder.Trail is { } trail)
            trail.Position = Node.Position - new Vector3(0, 0, TrailBehind);
        if (Move && _hasMove)
        {
            _hasMove = false;
            After(SteerDelay, () => Start = true);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_builder.IsPlay)
        {
            if (EnableRotating)
                _body.Rotate(_manager.Speed * Time.DeltaTime * SpinGain, 0, 0);
            if (IsCollision)
                _rigidBody.Velocity = Velocity;
            if (Start)
                ReadPointer();
        }
        else
            _rigidBody.Velocity = Vector3.Zero;
        var limit = LimitDistance;
        var x = Node.Position.X;
        // With a limit of 20 the ball may range from -20 to 15. At an edge the flag for that side
        // goes off, so ReadPointer pushes it no further out; the flag comes back once the ball is
        // inside again.
        var clamped = Maths.Clamp(x, -limit, limit - RightInset);
        if (clamped <= -limit)
        {
            _leftTurn = false;
            _rigidBody.Position = _rigidBody.Position with { X = clamped };
        }
        else if (clamped >= limit - RightInset)
        {
            _rightTurn = false;
            _rigidBody.Position = _rigidBody.Position with { X = clamped };
        }
        if (clamped > -limit)
            _leftTurn = true;
        if (clamped < limit - RightInset)
            _rightTurn = true;
    }

    private void ReadPointer()
    {
        // With two fingers down the ball is not steered; the point only follows the second touch,
        // so that the next swipe is not measured from an old place.
        if (Input.Touches.Length >= 2)
        {
            _previousPoint = Input.Touches[1].Position;
            return;
        }
        if (Input.PointerDown)
            _previousPoint = Input.PointerPosition;
        else if (Input.PointerHeld)
        {
            var newPoint = Input.PointerPosition;
            var travel = newPoint - _previousPoint;
            _previousPoint = newPoint;
            // Only the size is kept here, and the sign of travel.X picks the side: -30 gives a
            // push of 30 to the left, 200 is cut to 150 to the right.
            var m = MathF.Min(MathF.Abs(travel.X), MaxSwipe);
            var right = Node.Right;
            if (travel.X > 0 && _rightTurn && IsCollision)
                _rigidBody.AddForce(right * m * _manager.SwipeForce);
            if (travel.X < 0 && _leftTurn && IsCollision)
                _rigidBody.AddForce(-right * m * _manager.SwipeForce);
        }
    }

    private void OnContactBegan(Contact contact)
    {
        if (IsDead || !_first || contact.OtherRoot.Get<RoadThingTag>() is not { Type: ItemType.Plane } plane)
            return;
        IsCollision = true;
        LimitDistance = _manager.Width * 0.5f;
        _rigidBody.Velocity = Vector3.Zero;
        // Turned before Velocity is set further down, since that is taken along the node's forward
        // direction.
        Node.Rotation = plane.Node.Rotation;
        Move = true;
        Physics3D.Gravity = plane.Node.Up * -RoadGravity;
        _first = false;
        Velocity = Node.Forward * Speed;
    }

    private void OnTriggerEntered(Contact contact)
    {
        if (IsDead || contact.OtherRoot.Get<RoadThingTag>() is not { } other)
            return;
        var kind = other.Type;
        if (kind == _selfTag.Type)
        {
            CreateCollisionEffect(Node.Position);
            CreateScoreEffect(other.Node.Position);
            var road = other.Node.Get<RoadBallController>();
            // This shows the pop-up only: the points are added by the road ball's own half of the
            // contact. Move must be read before ResetToDefault clears it.
            _builder.AddScore(Node.Position - new Vector3(0, PopBelow, 0), Node, road?.Move == true ? 4 : 1);
            shop.Sounds.PlaySound(sounds.Score);
            CoordinatesScore = other.Node.Position.Z;
            road?.ResetToDefault(eaten: true);
            other.Node.Active = false;
        }
        else if (kind == ItemType.Gold)
        {
            shop.Sounds.PlaySound(shop.Sounds.Sounds.Coin);
            _builder.AddCoin(Node.Position - new Vector3(0, PopBelow, 0), Node);
        }
        if (RoadThingTag.IsGate(kind) && Collision)
            PassGate(kind);
        if (kind == _selfTag.Type || kind == ItemType.Plane || RoadThingTag.IsGate(kind) || kind == ItemType.Gold)
            return;
        // Balls of one row share the same Z, so touching a neighbour of the ball just eaten does
        // not kill.
        if (other.Node.Position.Z == CoordinatesScore)
            return;
        DieOn(other);
    }

    private void PassGate(ItemType gate)
    {
        Collision = false;
        Change = true;
        Recolour(_manager.ColorOf(gate));
        _selfTag.Type = _bodyTag.Type = RoadThingTag.BallOf(gate);
        // A ratio of 0.1 takes a speed of 50 to 55; at LimitSpeed or above, the speed is set to
        // the limit. The hop's duration is worked out from this new value, while the body keeps
        // its old forward velocity until the hop ends.
        Speed = Speed < _manager.LimitSpeed ? Speed + _manager.IncreaseSpeedRatio * Speed : _manager.LimitSpeed;
        shop.Sounds.PlaySound(sounds.Jump);
        CreateCollisionEffect(Node.Position);
        Run(FixPosition());
    }

    private void DieOn(RoadThingTag other)
    {
        if (other.Node.Get<Collider>() is { } solid)
            solid.IsTrigger = false;
        IsDead = true;
        Camera.Main.Node.Get<CurvedCameraController>()?.ShakeCamera();
        Node.LocalScale = Vector3.Zero;
        if (Node.Children.Count > 0)
            Node.Children[0].SetParent(null, keepWorldPose: true);
        CreateScoreEffect(Node.Position);
        shop.Sounds.PlaySound(sounds.Wrong);
        _builder.Die();
        _rigidBody.GravityScale = 0;
        Velocity = Vector3.Zero;
        // With this off, the physics step no longer writes Velocity and ReadPointer refuses both
        // pushes.
        IsCollision = false;
        _rigidBody.Velocity = Vector3.Zero;
    }

    private IEnumerable<Wait> FixPosition()
    {
        // The hop takes less time as the ball gets faster: 1 second at speed 50, half a second at
        // 100.
        var runTime = 200 / Speed * 0.25f;
        var y0 = Node.Position.Y;
        var curve = Curve.Linear((0, y0), (0.5f, y0 + JumpHeight), (1, y0));
        for (var elapsed = 0f; elapsed < runTime; )
        {
            elapsed += Time.DeltaTime;
            // Only the height is set; X and Z stay with the physics, so the ball still moves
            // forward and can be steered in the air.
            _rigidBody.Position = _rigidBody.Position with { Y = curve.Evaluate(Maths.Clamp01(elapsed / runTime)) };
            yield return Wait.Frame;
        }
        Collision = true;
        Velocity = Node.Forward * Speed;
    }

    private void Recolour(Color colour)
    {
        bodyLook.Material.Color = colour;
        _trail.Gradient = new(colour, colour.WithAlpha(0));
    }

    private void CreateCollisionEffect(Vector3 position)
    {
        _collisionEffect.Node.Position = position;
        _collisionEffect.Palette = [bodyLook.Material.Color];
        _collisionEffect.Size = 2 * Node.LocalScale.X * 0.3f;
        _collisionEffect.Clear();
        _collisionEffect.Play();
    }

    private void CreateScoreEffect(Vector3 position)
    {
        _scoreEffect.Node.Position = position;
        _scoreEffect.Palette = [bodyLook.Material.Color, Color.White];
        _scoreEffect.Clear();
        _scoreEffect.Play();
    }
}
