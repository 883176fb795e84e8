/*
 * Catches one ball through its trigger and changes that ball's speed, gravity and collider until
 * Burst undoes the last two. On entry the bubble becomes a child of the ball, so it follows
 * wherever the ball's body goes. Held stays set after the first catch, so a second ball passes
 * through.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A bubble that takes the ball in and floats it up, until a tap bursts it.</summary>
public sealed class SlingBubble : Component
{
    private const float FloatGravity = -0.5f;

    public Body2D? OtherRb { get; private set; }
    public float InitialSize { get; private set; }

    /// <summary>The ball it holds, if any.</summary>
    public SlingPlayerController? Held { get; private set; }

    private SoundSource Sound => Node.Require<SoundSource>();
    private CircleCollider2D Area => Node.Require<CircleCollider2D>();

    protected override void OnStart()
    {
        Area.TriggerEntered += OnEntered;
        Area.Pressed += Burst;
    }

    /// <summary>Lets the ball go and bursts.</summary>
    public void Burst()
    {
        if (Node.IsDoomed)
            return;
        // The ball may have been destroyed while held, and an empty bubble can be tapped too; both
        // just burst.
        if (Held is { IsAlive: true } ball)
        {
            ball.InBubble = false;
            ball.Node.Require<CircleCollider2D>().Radius = InitialSize;
            ball.Body.GravityScale = 1;
        }
        // The sound gets its own node, because this one is destroyed below and would take its
        // source with it.
        var audio = new Node("Audio").At(Node.Position2D);
        audio.Add(new SoundSource()).Play(SlingArt.BubbleBurst);
        audio.DestroyAfter(SlingArt.BubbleBurst.Length);
        Bursts.Splash(Node, 0.6f, Color.Hex(0xBFE9FF));
        Node.Destroy();
    }

    private void OnEntered(Contact contact)
    {
        if (
            contact.Other.Node.Tag != SlingArt.BallTag
            || contact.Other.Node.Get<SlingPlayerController>() is not { InBubble: false } ball
            || Held is not null
        )
            return;
        Held = ball;
        OtherRb = ball.Body;
        ball.InBubble = true;
        OtherRb.Position = Node.Position2D;
        Node.SetParent(ball.Node);
        Node.LocalPosition = Vector3.Zero;
        var round = ball.Node.Require<CircleCollider2D>();
        // Saved before the next line overwrites it, for Burst to restore.
        InitialSize = round.Radius;
        // Read after SetParent, so the scale is the one relative to the ball.
        round.Radius = Area.Radius * MathF.Abs(Node.LocalScale.X);
        OtherRb.Velocity /= 2;
        OtherRb.GravityScale = FloatGravity;
        Sound.Play(SlingArt.BubbleIn);
    }
}
