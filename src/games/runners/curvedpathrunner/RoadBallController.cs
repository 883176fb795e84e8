using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>
/// A ball on the road, standing or swaying across it. Its own half of a contact with the player's ball is where the
/// score grows; it goes back to the pool when eaten or when left behind unseen.
/// </summary>
public sealed class RoadBallController(ScoreManager score, Func<RoadBuilder?> roadBuilder, MeshRenderer look)
    : Component
{
    private bool _eatenWhileMoving;

    public bool Move { get; set; }
    public float Velocity { get; set; }
    public float Speed { get; private set; } = 5;
    public float Counter { get; private set; }

    /// <summary>Puts the ball at rest. The player's half of the contact may come first: the score still sees the sway.</summary>
    public void ResetToDefault(bool eaten = false)
    {
        _eatenWhileMoving = eaten && Move;
        Velocity = 0;
        Move = false;
        Counter = 0;
        Node.Get<Body3D>()!.Kind = BodyKind.Kinematic;
    }

    protected override void OnCreate()
    {
        Node.Add(new VisibilityWatcher(look) { BecameInvisible = Passed });
        // Heard for the life of the ball: the player's half of a contact may switch the ball off before this half runs.
        Node.Get<Collider>()!.TriggerEntered += OnTriggerEntered;
    }

    protected override void OnStart() => Speed = 5;

    protected override void OnUpdate()
    {
        if (!Move)
            return;
        Counter += Time.DeltaTime * Speed;
        Node.Get<Body3D>()!.Velocity = Vector3.Right * MathF.Sin(Counter) * Velocity * Speed;
    }

    private void OnTriggerEntered(Contact contact)
    {
        if (contact.OtherRoot.Get<RoadThingTag>() is not { } other)
            return;
        var own = Node.Get<RoadThingTag>()!.Type;
        if (other.Type == own)
            score.AddCurrentScore(Move || _eatenWhileMoving ? 4 : 1);
        _eatenWhileMoving = false;
    }

    private void Passed()
    {
        if (roadBuilder() is not { IsPlay: true } builder || Node.Position.Z >= builder.Node.Position.Z)
            return;
        Node.Active = false;
        ResetToDefault();
    }
}
