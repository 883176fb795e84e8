namespace Lumora.Games.Jumpers.StairJump;

/// <summary>A diamond on a platform, taken by landing on it. With the filter glasses it is taken by whatever enters it.</summary>
public sealed class DiamondPickup(StairJumpParts parts, StairJumpVariant variant) : StairJumpComponent(parts)
{
    private const float Reach = 0.1f;

    private Node? _p;

    public Node Player => _p is { IsAlive: true } ? _p : _p = PlayerManager.Node;

    protected override void OnCreate()
    {
        if (variant.IsGlasses)
            Node.Get<Collider2D>()!.TriggerEntered += _ => Collect();
    }

    protected override void OnUpdate()
    {
        if (variant.IsGlasses || Vector2.Distance(Node.Position2D, Player.Position2D) >= Reach)
            return;
        GameManager.Diamonds++;
        Bursts.Sparkle(Node, size: 1.2f);
        Node.Active = false;
    }

    private void Collect()
    {
        if (!Node.IsActiveInScene)
            return;
        Parts.Glasses!.SetDiamondText();
        SoundManager.PlayEffect(StairJumpArt.Coin, 1);
        Node.Active = false;
    }
}
