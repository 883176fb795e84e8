using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Gunfight;

/// <summary>
/// A robot: it wanders for 10 s, sideways at first, diagonally above 10 points and at varied speed from 21, turning back
/// at the walls; then it fades for 2 s and, unshot, costs points.
/// </summary>
public sealed class GunfightRobot : Component
{
    public const float ExistSeconds = 10;
    public const float FadePerSecond = 0.5f;
    public const float TurnSeconds = 2;
    public const int DiagonalAbove = 10;
    public const int VariedSpeedFrom = 21;

    /// <summary>How many places are tried for a robot before it takes the last one; a free one is nearly always found.</summary>
    public const int MostPlaceTries = 30;

    private const float ClearRadius = 1;

    private readonly GunfightManager _manager;
    private readonly SpriteRenderer _spriteRenderer;
    private readonly Collider2D _collider;
    private DelayedCall? _turns;
    private Vector3 _offsetPos;
    private float _color;
    private float _existTime;
    private float _speed;
    private int _posX;
    private int _posY;

    public GunfightRobot(GunfightManager manager, SpriteRenderer picture, Collider2D collider, Flicker flicker)
    {
        (_manager, _spriteRenderer, _collider, Flicker) = (manager, picture, collider, flicker);
        _collider.TriggerEntered += _ => Bounce();
    }

    public SpriteRenderer Picture => _spriteRenderer;
    public Flicker Flicker { get; }
    public Color Tint { get; private set; }
    public Vector2 Direction => _offsetPos.XY;
    public float Speed => _speed;
    public float Opacity => _color;

    protected override void OnEnable()
    {
        (_speed, _color, _existTime) = (1, 1, ExistSeconds);
        _posX = Rng.Range(0, 2) == 0 ? -1 : 1;
        Node.Position2D = FreePlace();
        Tint = TrainingScene.Glasses.RandomTint();
        _spriteRenderer.Color = Tint;
        ChangeRotation();
        _turns = Every(TurnSeconds, ChangeRotation);
    }

    protected override void OnDisable() => _turns?.Cancel();

    /// <summary>Every 2 s: diagonal above 10 points, a new speed from 21.</summary>
    public void ChangeRotation()
    {
        if (_manager.Score > DiagonalAbove)
            _posY = Rng.Range(0, 2) == 0 ? -1 : 1;
        _offsetPos = new(_posX, _posY, 0);
        if (_manager.Score >= VariedSpeedFrom)
            _speed = Rng.Range(1f, 2f);
    }

    protected override void OnUpdate()
    {
        if (_manager.IsPause)
            return;
        Node.Position2D += _offsetPos.XY * _speed * Time.DeltaTime;
        _existTime -= Time.DeltaTime;
        if (_existTime > 0)
            return;
        _color = MathF.Max(0, _color - FadePerSecond * Time.DeltaTime);
        _spriteRenderer.Alpha = _color;
        if (_color <= 0)
            _manager.Faded(this);
    }

    /// <summary>At a wall it turns back; its vertical sign is kept, so the next turn restores it.</summary>
    private void Bounce()
    {
        _posX = -_posX;
        _offsetPos = -_offsetPos;
    }

    private Vector2 FreePlace()
    {
        var place = Vector2.Zero;
        for (var tries = 0; tries < MostPlaceTries; tries++)
        {
            place = new(
                Rng.Range(1 - _manager.Wide, _manager.Wide - 1),
                Rng.Range(1 - _manager.High, _manager.High - 1)
            );
            if (!Physics2D.OverlapCircleAll(place, ClearRadius).Any(other => other != _collider))
                break;
        }
        return place;
    }
}
