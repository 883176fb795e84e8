namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// The stone templates: each stone carries two smaller pieces, which may carry pieces of their own, and a few coins, all
/// hidden until it breaks. Small stones are two splits deep, medium and big ones three.
/// </summary>
internal sealed class StoneCannonStones(GameManager game, bool plain)
{
    private const int SmallStoneCount = 3;
    private const int MediumStoneCount = 4;
    private const int MaxStoneCountInScene = 14;
    private const float GravityScale = 0.6f;
    private const float RollSpeed = 2;
    private static readonly float[] Radii = [0.38f, 0.55f, 0.8f, 1.1f, 1.45f];
    private static readonly Vector2 PieceVelocity = new(2.5f, 6);

    /// <summary>Where thrown coins fly, one after another.</summary>
    private static readonly Vector2[] CoinVelocities =
    [
        new(-2, 5),
        new(2, 5),
        new(0, 6.5f),
        new(-3, 3.5f),
        new(3, 3.5f),
    ];

    public StoneCannonWaves Waves =>
        new(Both(2, 2), SmallStoneCount, Both(3, 3), MediumStoneCount, Both(4, 3), MaxStoneCountInScene);

    /// <summary>The same stone rolling off to the left and to the right.</summary>
    private IReadOnlyList<Func<Node, StoneBlock>> Both(int size, int depth) =>
        [node => Stone(node, size, depth, new(-RollSpeed, 0)), node => Stone(node, size, depth, new(RollSpeed, 0))];

    private StoneBlock Stone(Node node, int size, int depth, Vector2 velocity)
    {
        var radius = Radii[size];
        node.Layer = StoneCannonScene.StoneLayer;
        var pictureNode = node.AddChild("Picture");
        var picture = pictureNode.Add(new SpriteRenderer(game.Sprites[0], 4) { Size = new(2 * radius) });
        pictureNode.Add(
            new Animator(
                new AnimationClip("Idle", 1, loops: true).Scale(pictureNode, (0, Vector3.One), (1, Vector3.One)),
                new AnimationClip("Hit", 0.12f) { Next = "Idle" }.Scale(
                    pictureNode,
                    (0, Vector3.One),
                    (0.05f, new(0.9f)),
                    (0.12f, Vector3.One)
                )
            ).OnTrigger(StoneBlock.HitTriggerParameter, "Hit")
        );
        var hp = node.AddChild("HP")
            .Add(
                new WorldText("0", radius * 0.75f)
                {
                    Bold = true,
                    SortingOrder = 5,
                    Color = Color.White,
                    Outline = plain ? new(Theme.Ink, 3) : null,
                }
            );
        List<StoneBlock> pieces = [];
        if (depth > 0)
            foreach (var side in new[] { -1, 1 })
            {
                var piece = node.AddChild(StoneCannonNames.Stone).At(side * radius / 2, 0);
                pieces.Add(Stone(piece, size - 1, depth - 1, PieceVelocity with { X = side * PieceVelocity.X }));
                piece.Active = false;
            }
        List<Coin> coins = [];
        for (var i = 0; i <= size - 1; i++)
            coins.Add(Coin(node.AddChild(StoneCannonNames.Coin), CoinVelocities[i % CoinVelocities.Length]));
        node.Add(
            new CircleCollider2D(radius)
            {
                Bounce = 1,
                Friction = 0,
                IsTrigger = true,
            }
        );
        node.Add(new Body2D(BodyKind.Kinematic) { GravityScale = GravityScale, Frozen = Freeze.Rotation });
        return node.Add(new StoneBlock(game, picture, hp, pieces, coins, velocity));
    }

    private Coin Coin(Node node, Vector2 velocity)
    {
        node.Layer = StoneCannonScene.CoinLayer;
        node.Add(new SpriteRenderer(plain ? StoneCannonArt.Coin : StoneCannonArt.GreyCoin, 6));
        node.Add(new CircleCollider2D(StoneCannonArt.CoinSize / 2) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        var coin = node.Add(new Coin(game, velocity));
        // Hidden from the start, so that it is credited only when its stone throws it.
        node.Active = false;
        return coin;
    }
}
