namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>A launcher below the field: throws a ball or a bomb from its pools along its own up direction.</summary>
/// <param name="balls">A pool of balls for each colour.</param>
public sealed class BallSlicingBallLauncher(
    float forceMin,
    float forceMax,
    float minXValue,
    float maxXValue,
    AudioClip? cannonThud,
    IReadOnlyList<Pool<Node>> balls,
    Pool<Node> bombs
) : Component
{
    public static readonly Vector3 FieldGravity = new(0, -100, 0);
    public static readonly Vector3 UsualGravity = new(0, -9.8f, 0);

    public float Force { get; private set; }
    public bool UseAudioClip { get; private set; }

    public void LoadAndFireRandomBall()
    {
        if (balls.Count == 0)
            return;
        Fire(balls[Rng.Range(0, balls.Count)], turned: false);
    }

    public void LoadAndFireBomb() => Fire(bombs, turned: true);

    protected override void OnStart()
    {
        UseAudioClip = cannonThud is not null;
        Physics3D.Gravity = FieldGravity;
    }

    protected override void OnDestroy() => Physics3D.Gravity = UsualGravity;

    /// <summary>Takes a free one from the pool, switched on, and throws it from here before anything of it has run.</summary>
    private void Fire(Pool<Node> pool, bool turned)
    {
        var thrown = pool.Take();
        Force = Rng.Range(forceMin, forceMax);
        var x = Rng.Range(minXValue, maxXValue);
        thrown.Position = Node.Position;
        thrown.Rotation = turned ? Node.Rotation : Quaternion.Identity;
        if (thrown.Get<Body3D>() is { } body)
        {
            body.Position = Node.Position;
            body.Velocity = Node.Rotation.Rotate(new Vector3(x * Force, Force, 0));
        }
        if (UseAudioClip)
            Audio.Play(cannonThud!, volume: BallSlicingArt.ThudVolume);
    }
}
