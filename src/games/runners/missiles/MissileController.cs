using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// A homing missile. Each physics step it turns toward the plane at a rate that grows with the plane's offset (not
/// scaled to length 1), so it overshoots and can be led into another; it explodes on the plane or another missile, and
/// at the first step after play stops.
/// </summary>
public sealed class MissileController(MissileDodgeGameManager game) : Component
{
    public required int DifficultyIndex { get; init; }
    public float MinMovingSpeed { get; init; } = 15;
    public float MaxMovingSpeed { get; init; } = 12;
    public float MinRotatingSpeed { get; init; } = 20;
    public float MaxRotatingSpeed { get; init; } = 30;

    private Body2D _rigid = null!;
    private Node? _player;

    public float MovingSpeed { get; private set; }
    public float RotatingSpeed { get; private set; }

    protected override void OnCreate() => _rigid = Node.Get<Body2D>()!;

    protected override void OnEnable()
    {
        MovingSpeed = Rng.Range(MinMovingSpeed, MaxMovingSpeed);
        RotatingSpeed = Rng.Range(MinRotatingSpeed, MaxRotatingSpeed);
    }

    protected override void OnStart()
    {
        _player = game.Player?.Node;
        // A missile meets nothing before its first start.
        _rigid.TriggerEntered += Touched;
    }

    protected override void OnPhysicsStep()
    {
        var up = Node.Up.XY;
        if (_player is { Active: true })
        {
            var offset = _player.Position2D - _rigid.Position;
            _rigid.AngularVelocity = RotatingSpeed * (up.X * offset.Y - up.Y * offset.X);
        }
        else
        {
            _rigid.AngularVelocity = 0;
            _rigid.Frozen |= Freeze.Rotation;
        }
        _rigid.Velocity = up * MovingSpeed;
        if (game.GameState != GameState.Playing)
            Explode();
    }

    private void Touched(Contact contact)
    {
        // A missile that has already gone off this step meets nothing more.
        if (!Node.Active || !Meets(contact.OtherRoot))
            return;
        if (game.GameState == GameState.Playing)
            game.Services.SoundManager.PlaySound(game.Services.SoundManager.Sounds.GameOver);
        Explode();
    }

    private static bool Meets(Node other) =>
        other.Get<PlayerPlaneController>() is not null || other.Get<MissileController>() is not null;

    public void Explode()
    {
        if (!Node.Active)
            return;
        game.PlayMissileExplosion(_rigid.Position);
        Node.Active = false;
    }
}
