using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// A thing on the slope: it rises towards the skier at 1 unit a second, rocks, trees and monsters also sideways between
/// the slope's edges. It goes at the first touch: at the top edge ("Wall") for nothing, at the skier for points or a
/// life. A monster throws snowballs up the slope every 2 s while it is out.
/// </summary>
public sealed class SlopeThing : Component
{
    public const float RiseSpeed = 1;
    public const float SideSpeed = 2;
    public const float StartY = -5;
    public const float StartHalfWidth = 3;
    public const float FireSeconds = 2;
    public const float BulletRise = 5;
    public const float BulletSeconds = 2;
    public const float PairOffset = 0.3f;
    public const string WallName = "Wall";

    private readonly SpriteRenderer _picture;
    private readonly Func<Node> _bullet;
    private DelayedCall? _firing;
    private float _movePos;
    private ItemState _itemState;

    public SlopeThing(
        SkiManager manager,
        SpriteRenderer picture,
        CircleCollider2D collider,
        Flicker flicker,
        Func<Node> bullet
    )
    {
        (Manager, _picture, Area, Flicker, _bullet) = (manager, picture, collider, flicker, bullet);
        collider.TriggerEntered += OnEntered;
    }

    /// <summary>The kinds of thing on the slope.</summary>
    public enum ItemState
    {
        Gift = 0,
        GiftBig = 1,
        Obstacle = 2,
        ObstacleBig = 3,
        Monster = 4,
    }

    public SkiManager Manager { get; }
    public Flicker Flicker { get; }
    public CircleCollider2D Area { get; }
    public SpriteRenderer Picture => _picture;
    public ItemState Kind => _itemState;
    public float SideSpeedNow => _movePos;
    public bool IsFiring => _firing is not null;

    /// <summary>Brings the thing out at the foot of the slope as the given kind, red or blue.</summary>
    public void Initialize(ItemState kind)
    {
        StopFiring();
        Node.Active = true;
        _picture.Color = TrainingScene.Glasses.RandomTint();
        Node.Position2D = new(Rng.Range(-StartHalfWidth, StartHalfWidth), StartY);
        _itemState = kind;
        _movePos = kind > ItemState.GiftBig ? SideSpeed : 0;
        if (kind == ItemState.Monster)
            _firing = Every(FireSeconds, MonsterFire, firstAfter: 0);
    }

    /// <summary>One snowball from the monster, or two beside it, each flying 5 units up the slope in 2 s.</summary>
    public void MonsterFire()
    {
        if (Manager.IsPause)
            return;
        var at = Node.Position2D;
        if (Rng.Range(0, 2) == 0)
            Throw(at);
        else
        {
            Throw(at + new Vector2(PairOffset, 0));
            Throw(at - new Vector2(PairOffset, 0));
        }
    }

    protected override void OnUpdate()
    {
        if (Manager.IsPause)
            return;
        if (_movePos != 0 && MathF.Abs(Node.Position.X) >= Manager.MaxX)
            _movePos = -_movePos;
        Node.Position2D += new Vector2(_movePos, RiseSpeed) * Time.DeltaTime;
    }

    // A monster that leaves at the top, or whose object comes back as another kind, throws no more.
    protected override void OnDisable() => StopFiring();

    private void StopFiring()
    {
        _firing?.Cancel();
        _firing = null;
    }

    private void Throw(Vector2 from)
    {
        var ball = Node.Build(_bullet);
        ball.Position2D = from;
        ball.Get<SpriteRenderer>()!.Color = _picture.Color;
        ball.Active = true;
        ball.TweenPosition(new Vector3(from.X, Node.Position.Y + BulletRise, 0), BulletSeconds)
            .OnComplete(ball.Destroy);
    }

    private void OnEntered(Contact contact)
    {
        if (!Node.Active)
            return;
        Node.Active = false;
        if (contact.Other.Node.Name != WallName)
            Manager.Touched(_itemState);
    }
}
