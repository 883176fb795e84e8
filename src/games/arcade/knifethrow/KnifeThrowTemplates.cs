namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The templates of the play scene: a log, a knife and an apple, each made under its parent.</summary>
internal static class KnifeThrowTemplates
{
    public const int LogOrder = 4;
    public const int KnifeOrder = 3;
    public const float KnifeMass = 1;

    /// <summary>The upward impulse of a throw: with a mass of 1, a knife crosses the field in about a tenth of a second.</summary>
    public const float ThrowImpulse = 30;

    /// <summary>The log's rim lies a little inside its picture, so that a stuck blade shows its tip buried in the bark.</summary>
    private const float RimShare = 0.95f;

    private static readonly Vector2 BladeSize = new(0.16f, 0.4f);
    private static readonly Vector2 BladeCentre = new(0, -0.2f);
    private static readonly Vector2 HandleSize = new(0.2f, 0.38f);
    private static readonly Vector2 HandleCentre = new(0, -0.59f);
    private const float AppleRadius = 0.26f;

    public static Node Log(LogTemplate template, Node parent, PlayManager play)
    {
        var log = parent.AddChild(template.Name);
        var sprite = template.BossSprite ?? KnifeThrowArt.Wood;
        var picture = log.Add(new SpriteRenderer(sprite, LogOrder));
        var collider = log.Add(new CircleCollider2D(sprite.Size.X / 2 * RimShare));
        log.Add(new SpinningLog(template, picture, collider, play));
        return log;
    }

    public static Node Knife(KnifeLook look, Node parent, PlayManager play)
    {
        var knife = parent.AddChild("Knife");
        var picture = knife.Add(new SpriteRenderer(look.Sprite, KnifeOrder));
        var blade = knife.Add(new BoxCollider2D(BladeSize) { Offset = BladeCentre, Friction = 0 });
        var handle = knife.Add(new BoxCollider2D(HandleSize) { Offset = HandleCentre, Friction = 0 });
        knife.Add(
            new Body2D
            {
                Mass = KnifeMass,
                GravityScale = 0,
                Frozen = Freeze.Rotation,
            }
        );
        knife.Add(
            new Knife(picture, blade, handle, play)
            {
                Speed = ThrowImpulse,
                KnifeClashSound = KnifeThrowArt.Clash,
                ThrowKnifeSfx = KnifeThrowArt.Throw,
            }
        );
        return knife;
    }

    public static Node Apple(Node parent)
    {
        var apple = parent.AddChild("Apple");
        var picture = apple.Add(new SpriteRenderer(KnifeThrowArt.Apple, KnifeOrder));
        var collider = apple.Add(new CircleCollider2D(AppleRadius) { IsTrigger = true });
        apple.Add(new Body2D(BodyKind.Kinematic));
        apple.Add(new Apple(picture, collider));
        return apple;
    }
}
