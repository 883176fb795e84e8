namespace Lumora.Games.RedBlue.AnimalDrop;

/// <summary>
/// The animal: a picture with the trigger that hears the gift lying on it. It can wander, one 3 s move to a spot away
/// from the gift after another, and waddle as it goes.
/// </summary>
public sealed class AnimalDropPlayer : Component
{
    public const float MoveSeconds = 3;
    private const float WaddleDegrees = 8;
    private const float WaddlesPerSecond = 2;

    private float _waddle;

    public AnimalDropPlayer(SpriteRenderer sprite, BoxCollider3D trigger)
    {
        (this.Sprite, Trigger) = (sprite, trigger);
        Trigger.TriggerStayed += contact => Manager.Stayed(contact);
    }

    /// <summary>The manager, which takes the animal it is made with.</summary>
    public AnimalDropGameManager Manager { get; internal set; } = null!;

    public SpriteRenderer Sprite { get; }
    public BoxCollider3D Trigger { get; }

    /// <summary>The waddle as it wanders, off until the hardest difficulty.</summary>
    public bool Animator { get; set; }

    public bool IsWandering { get; private set; }

    /// <summary>Where the current move leads.</summary>
    public Vector2 Target { get; private set; }

    public void Wander()
    {
        IsWandering = true;
        MoveOn();
    }

    protected override void OnUpdate()
    {
        if (!Animator)
            return;
        _waddle += Time.DeltaTime * WaddlesPerSecond;
        Sprite.Node.LocalAngles = new(0, 0, MathF.Sin(_waddle * MathF.Tau) * WaddleDegrees);
    }

    private void MoveOn()
    {
        Target = Manager.WanderSpot();
        Node.TweenPosition(Target, MoveSeconds).OnComplete(MoveOn);
    }
}
