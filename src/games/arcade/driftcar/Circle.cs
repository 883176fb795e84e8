using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// A ring on the track. The car that drives into it fills the ring as it goes round the centre, in the direction it
/// travels, measured from where it came in; a full lap refuels the car. The ring drains when the car leaves early.
/// </summary>
public sealed class Circle : PoolableElement
{
    /// <summary>Progress, in degrees, past which the lap counts as complete.</summary>
    public const float FilledAt = 355;

    /// <summary>How far the car may climb past the circle before the circle goes back to its pool.</summary>
    public const float ReturnHeight = 20;

    private readonly CircleCollider2D _trigger;
    private readonly Node _ringPivot;
    private readonly SpriteRenderer? _gloss;
    private readonly IReadOnlyList<Sprite> _glossList;
    private bool _isFirstActivation = true;

    public Circle(
        CircleCollider2D trigger,
        Node ringPivot,
        Image circleImage,
        Coin[] coins,
        SpriteRenderer? gloss,
        IReadOnlyList<Sprite> glossList
    )
    {
        (_trigger, _ringPivot, _circleImage, _coins) = (trigger, ringPivot, circleImage, coins);
        (_gloss, _glossList) = (gloss, glossList);
    }

    public Coin[] _coins { get; }
    public Image _circleImage { get; }
    public bool _isFilled { get; private set; }
    public bool _isReachedHalfCircle { get; private set; }
    public bool _isMovingClockwise { get; private set; }
    public bool _isPlayerInCircle { get; private set; }
    public float _fillAmount { get; private set; }
    public float _unfillAmountSpeed { get; init; } = 350;
    public float _minAngle { get; init; } = 15;
    public float _maxAngle { get; init; } = 165;
    public Vector3 _mainVector { get; private set; }
    public float _currentMainAngle { get; private set; }
    public float _directionalAngle { get; private set; }
    public float _currentDirectionalAngle { get; private set; }
    public float _directionalAngleMinus { get; private set; }
    public float _currentDirectionalAngleMinus { get; private set; }
    public bool _atLeftSide { get; private set; }
    public float Radius => _trigger.Radius;

    public Coin[] Coins => _coins;

    /// <summary>The local turn of the ring, whose fill starts at its bottom.</summary>
    public float RingTurn => _ringPivot.LocalAngles.Z;

    /// <summary>The angle between two vectors in degrees; 0 when either is too short to have a direction.</summary>
    public static float Angle(Vector3 u, Vector3 v)
    {
        var lengths = u.Length() * v.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / lengths, -1, 1)) * Maths.ToDegrees;
    }

    public override void Subscribe() => DriftEvents.GameReload.Subscribe(OnGameReload);

    public override void Unsubscribe() => DriftEvents.GameReload.Unsubscribe(OnGameReload);

    public override void OnRetrieved()
    {
        foreach (var coin in _coins)
            coin.Activate();
        (_isFilled, _isReachedHalfCircle) = (false, false);
        _circleImage.Fill = 0;
    }

    protected override void OnEnable()
    {
        if (!_isFirstActivation)
            return;
        _isFirstActivation = false;
        if (_gloss is not null && _glossList.Count > 0)
            _gloss.Sprite = Rng.Pick(_glossList);
        _trigger.IsTrigger = true;
        _trigger.TriggerEntered += OnTriggerEnter;
        _trigger.TriggerStayed += OnTriggerStay;
        _trigger.TriggerExited += OnTriggerExit;
    }

    // A circle left out of its pool when the scene goes would otherwise stay on the hub and be called by the next
    // replay after it is gone.
    protected override void OnDestroy() => DriftEvents.GameReload.Unsubscribe(OnGameReload);

    protected override void OnUpdate()
    {
        if (PlayerManager.GetPlayer() is { } car && car.GetPositionY() > GetPositionY() + ReturnHeight)
            PoolsManager.ReturnElement(this);
    }

    private void OnGameReload() => PoolsManager.ReturnElement(this);

    private static bool IsCar(Contact contact) => contact.OtherRoot.Get<Car>() is not null;

    // The body's place is exact in the step; the node's is drawn between steps.
    private static Vector3 CarPosition(Contact contact) => contact.OtherRoot.Get<Car>()!.Body.Position.WithZ(0);

    private void OnTriggerEnter(Contact contact)
    {
        if (!IsCar(contact) || _isFilled)
            return;
        var (car, centre) = (CarPosition(contact), Node.Position with { Z = 0 });
        (_isPlayerInCircle, _isReachedHalfCircle) = (true, false);
        _mainVector = car - centre;
        _directionalAngle = Angle(_mainVector, Vector3.UnitY);
        _directionalAngleMinus = Angle(-_mainVector, Vector3.UnitY);
        _atLeftSide = car.X < centre.X;
        var t = Angle(_mainVector, centre);
        _ringPivot.LocalAngles = new(0, 0, _atLeftSide ? t + 180 : 180 - t);
    }

    private void OnTriggerStay(Contact contact)
    {
        if (!IsCar(contact) || _isFilled)
            return;
        var (car, centre) = (CarPosition(contact), Node.Position with { Z = 0 });
        var offset = car - centre;
        var angle = _currentMainAngle = Angle(offset, _mainVector);
        if (angle < _minAngle && !_isReachedHalfCircle)
            _isMovingClockwise = JudgeClockwise(car, centre, offset);
        else if (angle > _maxAngle)
            _isReachedHalfCircle = JudgeHalfCircle(car, centre, offset);
        _fillAmount = _isReachedHalfCircle ? 360 - angle : angle;
        _circleImage.FillDirection = _isMovingClockwise ? FillDirection.Clockwise : FillDirection.Anticlockwise;
        if (_fillAmount > FilledAt)
            Fill();
        else
            _circleImage.Fill = _fillAmount / 360;
    }

    private void OnTriggerExit(Contact contact)
    {
        if (!IsCar(contact))
            return;
        _isPlayerInCircle = false;
        if (!_isFilled)
            Run(Drain());
    }

    private bool JudgeClockwise(Vector3 car, Vector3 centre, Vector3 offset)
    {
        if (_atLeftSide && car.X > centre.X)
            return car.Y >= centre.Y;
        if (!_atLeftSide && car.X < centre.X)
            return car.Y < centre.Y;
        _currentDirectionalAngle = Angle(Vector3.UnitY, offset);
        return car.X < centre.X
            ? _currentDirectionalAngle < _directionalAngle
            : _currentDirectionalAngle >= _directionalAngle;
    }

    private bool JudgeHalfCircle(Vector3 car, Vector3 centre, Vector3 offset)
    {
        if (_atLeftSide && car.X < centre.X)
            return !_isMovingClockwise;
        if (!_atLeftSide && car.X > centre.X)
            return _isMovingClockwise;
        _currentDirectionalAngleMinus = Angle(Vector3.UnitY, offset);
        var below = _currentDirectionalAngleMinus < _directionalAngleMinus;
        return car.X < centre.X
            ? (below ? _isMovingClockwise : !_isMovingClockwise)
            : (below ? !_isMovingClockwise : _isMovingClockwise);
    }

    private void Fill()
    {
        DriftEvents.CircleFilled.Call(this);
        _isFilled = true;
        _circleImage.Fill = 1;
        foreach (var coin in _coins)
            coin.Deactivate();
    }

    private IEnumerable<Wait> Drain()
    {
        while (_fillAmount > 0 && !_isPlayerInCircle)
        {
            _fillAmount -= _unfillAmountSpeed * Time.DeltaTime;
            _circleImage.Fill = _fillAmount / 360;
            yield return Wait.Frame;
        }
        if (_fillAmount < 0)
            _circleImage.Fill = 0;
    }
}
