using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// A ring on the track. The car that drives into it fills the ring as it goes round the centre, in the direction it
/// travels, measured from where it came in; a full lap refuels the car. The ring drains when the car leaves early.
/// </summary>
public sealed class Circle : DriftComponent
{
    /// <summary>Progress, in degrees, past which the lap counts as complete.</summary>
    public const float FilledAt = 355;

    /// <summary>How far the car may climb past the circle before the circle goes back to its pool.</summary>
    public const float ReturnHeight = 20;

    private readonly CircleCollider2D _trigger;
    private readonly Node _ringPivot;
    private readonly SpriteRenderer? _gloss;
    private readonly IReadOnlyList<Sprite> _glossList;
    private readonly DriftEvents _events;
    private readonly Car _car;
    private bool _isFirstActivation = true;

    public Circle(
        CircleCollider2D trigger,
        Node ringPivot,
        Image circleImage,
        Coin[] coins,
        SpriteRenderer? gloss,
        IReadOnlyList<Sprite> glossList,
        DriftEvents events,
        Car car
    )
    {
        (_trigger, _ringPivot, CircleImage, Coins) = (trigger, ringPivot, circleImage, coins);
        (_gloss, _glossList, _events, _car) = (gloss, glossList, events, car);
    }

    public Coin[] Coins { get; }
    public Image CircleImage { get; }
    public bool IsFilled { get; private set; }
    public bool IsReachedHalfCircle { get; private set; }
    public bool IsMovingClockwise { get; private set; }
    public bool IsPlayerInCircle { get; private set; }
    public float FillAmount { get; private set; }
    public float UnfillAmountSpeed { get; init; } = 350;
    public float MinAngle { get; init; } = 15;
    public float MaxAngle { get; init; } = 165;
    public Vector3 MainVector { get; private set; }
    public float CurrentMainAngle { get; private set; }
    public float DirectionalAngle { get; private set; }
    public float CurrentDirectionalAngle { get; private set; }
    public float DirectionalAngleMinus { get; private set; }
    public float CurrentDirectionalAngleMinus { get; private set; }
    public bool AtLeftSide { get; private set; }
    public float Radius => _trigger.Radius;

    /// <summary>Raised when the circle is done with: the car has climbed past it, or the game starts again.</summary>
    public event Action<Circle>? Finished;

    /// <summary>The local turn of the ring, whose fill starts at its bottom.</summary>
    public float RingTurn => _ringPivot.LocalAngles.Z;

    /// <summary>The angle between two vectors in degrees; 0 when either is too short to have a direction.</summary>
    public static float Angle(Vector3 u, Vector3 v)
    {
        var lengths = u.Length() * v.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / lengths, -1, 1)) * Maths.ToDegrees;
    }

    /// <summary>Out on the track, it answers the game's reload.</summary>
    public void Subscribe() => _events.GameReload.Subscribe(OnGameReload);

    public void Unsubscribe() => _events.GameReload.Unsubscribe(OnGameReload);

    /// <summary>Taken out again: its coins back and its ring empty.</summary>
    public void Renew()
    {
        foreach (var coin in Coins)
            coin.Activate();
        (IsFilled, IsReachedHalfCircle) = (false, false);
        CircleImage.Fill = 0;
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
    protected override void OnDestroy() => _events.GameReload.Unsubscribe(OnGameReload);

    protected override void OnUpdate()
    {
        if (_car.GetPositionY() > GetPositionY() + ReturnHeight)
            Finished?.Invoke(this);
    }

    private void OnGameReload() => Finished?.Invoke(this);

    private static bool IsCar(Contact contact) => contact.OtherRoot.Get<Car>() is not null;

    // The body's place is exact in the step; the node's is drawn between steps.
    private static Vector3 CarPosition(Contact contact) => contact.OtherRoot.Get<Car>()!.Body.Position.WithZ(0);

    private void OnTriggerEnter(Contact contact)
    {
        if (!IsCar(contact) || IsFilled)
            return;
        var (car, centre) = (CarPosition(contact), Node.Position with { Z = 0 });
        (IsPlayerInCircle, IsReachedHalfCircle) = (true, false);
        MainVector = car - centre;
        DirectionalAngle = Angle(MainVector, Vector3.UnitY);
        DirectionalAngleMinus = Angle(-MainVector, Vector3.UnitY);
        AtLeftSide = car.X < centre.X;
        var t = Angle(MainVector, centre);
        _ringPivot.LocalAngles = new(0, 0, AtLeftSide ? t + 180 : 180 - t);
    }

    private void OnTriggerStay(Contact contact)
    {
        if (!IsCar(contact) || IsFilled)
            return;
        var (car, centre) = (CarPosition(contact), Node.Position with { Z = 0 });
        var offset = car - centre;
        var angle = CurrentMainAngle = Angle(offset, MainVector);
        if (angle < MinAngle && !IsReachedHalfCircle)
            IsMovingClockwise = JudgeClockwise(car, centre, offset);
        else if (angle > MaxAngle)
            IsReachedHalfCircle = JudgeHalfCircle(car, centre, offset);
        FillAmount = IsReachedHalfCircle ? 360 - angle : angle;
        CircleImage.FillDirection = IsMovingClockwise ? FillDirection.Clockwise : FillDirection.Anticlockwise;
        if (FillAmount > FilledAt)
            Fill();
        else
            CircleImage.Fill = FillAmount / 360;
    }

    private void OnTriggerExit(Contact contact)
    {
        if (!IsCar(contact))
            return;
        IsPlayerInCircle = false;
        if (!IsFilled)
            Run(Drain());
    }

    private bool JudgeClockwise(Vector3 car, Vector3 centre, Vector3 offset)
    {
        if (AtLeftSide && car.X > centre.X)
            return car.Y >= centre.Y;
        if (!AtLeftSide && car.X < centre.X)
            return car.Y < centre.Y;
        CurrentDirectionalAngle = Angle(Vector3.UnitY, offset);
        return car.X < centre.X
            ? CurrentDirectionalAngle < DirectionalAngle
            : CurrentDirectionalAngle >= DirectionalAngle;
    }

    private bool JudgeHalfCircle(Vector3 car, Vector3 centre, Vector3 offset)
    {
        if (AtLeftSide && car.X < centre.X)
            return !IsMovingClockwise;
        if (!AtLeftSide && car.X > centre.X)
            return IsMovingClockwise;
        CurrentDirectionalAngleMinus = Angle(Vector3.UnitY, offset);
        var below = CurrentDirectionalAngleMinus < DirectionalAngleMinus;
        return car.X < centre.X
            ? (below ? IsMovingClockwise : !IsMovingClockwise)
            : (below ? !IsMovingClockwise : IsMovingClockwise);
    }

    private void Fill()
    {
        _events.CircleFilled.Call(this);
        IsFilled = true;
        CircleImage.Fill = 1;
        foreach (var coin in Coins)
            coin.Deactivate();
    }

    private IEnumerable<Wait> Drain()
    {
        while (FillAmount > 0 && !IsPlayerInCircle)
        {
            FillAmount -= UnfillAmountSpeed * Time.DeltaTime;
            CircleImage.Fill = FillAmount / 360;
            yield return Wait.Frame;
        }
        if (FillAmount < 0)
            CircleImage.Fill = 0;
    }
}
