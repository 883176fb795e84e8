namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A cannon that fires a ball every <see cref="interval"/> seconds once it starts.</summary>
public sealed class SlingCannon(Node cannon, Func<Node> ball, Node spawnPoint) : Component
{
    public const string UpState = "CannonDown2Up";
    public const string DownState = "CannonUp2Down";

    public Node cannonBarrel => cannon;
    public Func<Node> ball { get; } = ball;
    public Node spawnPoint { get; } = spawnPoint;
    public float interval { get; init; } = 0.3f;
    public float power { get; init; } = 2;
    public bool left { get; init; }
    public bool right { get; init; }

    private SoundSource aS => Node.Require<SoundSource>();

    protected override void OnStart()
    {
        Every(interval, Shoot, firstAfter: interval);
        if (right)
            cannon.Get<Animator>()?.Play(UpState);
        else if (left)
            cannon.Get<Animator>()?.Play(DownState);
    }

    public void Shoot()
    {
        var shot = Node.Build(ball).At(spawnPoint.Position2D);
        var body = shot.Require<Body2D>();
        var along = spawnPoint.Right.XY;
        if (left)
            body.AddForce(-along * power);
        else if (right)
            body.AddForce(along * power);
        aS.Play(SlingArt.Cannon);
    }
}
