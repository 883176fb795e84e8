namespace Lumora.Games.RedBlue.LaneAttack;

/// <summary>An item sliding in along a lane: its kind, drawn by weight, decides what running into it or hitting it does.</summary>
public sealed class LaneItem : Component
{
    public const string WeaponName = "Weapon(Clone)";
    public const float Speed = 2;
    public const int HitPoints = 2;
    public const int PackThrows = 5;

    /// <summary>The chances of the kinds, in kind order.</summary>
    public static readonly float[] Weights = [0.3f, 0.1f, 0.1f, 0.25f, 0.25f];

    private readonly SpriteRenderer _picture;

    public LaneItem(LaneAttackManager manager, Products getProducts, SpriteRenderer picture)
    {
        (Manager, GetProducts, _picture) = (manager, getProducts, picture);
    }

    public enum ItemState
    {
        Weapon,
        Barrier,
        EnemyBig,
        EnemySmall,
        Food,
    }

    public LaneAttackManager Manager { get; }
    public Products GetProducts { get; }
    public float CurrentSpeed { get; private set; }
    public ItemState Kind { get; private set; }
    public bool IsLate { get; private set; }
    public Sprite? Sprite => _picture.Sprite;

    /// <summary>The first kind whose running sum of weights passes a draw in [0, 1]; the last for a draw of 1.</summary>
    public static ItemState Draw(float r)
    {
        var sum = 0f;
        for (var kind = 0; kind < Weights.Length; kind++)
        {
            sum += Weights[kind];
            if (sum > r)
                return (ItemState)kind;
        }
        return (ItemState)(Weights.Length - 1);
    }

    /// <summary>Sets the item up afresh: a kind, its picture, the speed, no hit counted.</summary>
    public void Init(ItemState kind)
    {
        Kind = kind;
        _picture.Sprite = GetProducts.Sprites[(int)kind];
        CurrentSpeed = Speed;
        IsLate = false;
        Node.Active = true;
    }

    protected override void OnAttached() => Node.Get<Body2D>()!.TriggerEntered += OnEntered;

    protected override void OnUpdate()
    {
        if (Manager.IsPause)
            return;
        Node.Position2D += new Vector2(-CurrentSpeed * Time.DeltaTime, 0);
    }

    private void OnEntered(Contact contact)
    {
        if (!Node.Active || Manager.IsOver)
            return;
        var other = contact.OtherRoot;
        if (other.Get<LaneAttackPlayer>() is not null)
            RunInto();
        else if (other.Name == WeaponName)
        {
            if (!Hit(other))
                return;
        }
        else if (other != Manager.Wall)
            return;
        Node.Active = false;
    }

    private void RunInto()
    {
        switch (Kind)
        {
            case ItemState.Weapon:
                Audio.Play(LaneAttackArt.ClipGetWeapon);
                Manager.Weapon += PackThrows;
                break;
            case ItemState.Barrier:
                Manager.GameOver();
                break;
            case ItemState.EnemyBig:
                Audio.Play(LaneAttackArt.ClipHurt);
                Manager.Score -= 2;
                break;
            case ItemState.EnemySmall:
                Audio.Play(LaneAttackArt.ClipHurt);
                Manager.Score -= 1;
                break;
            case ItemState.Food:
                Audio.Play(LaneAttackArt.ClipGetWeapon);
                Manager.Score += 1;
                break;
        }
    }

    /// <summary>A thrown weapon is used up; true when the item goes too.</summary>
    private bool Hit(Node weapon)
    {
        weapon.Active = false;
        if (Kind == ItemState.Barrier)
            return false;
        if (Kind == ItemState.EnemyBig && !IsLate)
        {
            IsLate = true;
            _picture.Node.PunchScale();
            return false;
        }
        Audio.Play(LaneAttackArt.ClipHit);
        Manager.Score += HitPoints;
        IsLate = false;
        return true;
    }

    /// <summary>The pictures of the kinds, in kind order.</summary>
    public sealed record Products(IReadOnlyList<Sprite> Sprites);
}
