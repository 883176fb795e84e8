namespace Lumora.Games.Match.FruitMerge;

/// <summary>Makes the fruits in one skin, and the splash of a merge.</summary>
internal sealed class FruitTemplates(FruitSkin skin, Glasses glasses)
{
    private const int FruitOrder = 10;
    private const int EffectOrder = 20;
    private const int BehindFruitOrder = FruitOrder - 1;
    private const float GrowSeconds = 0.2f;
    private const float GrowFrom = 0.5f;

    private static readonly float[] Radii = [0.44f, 0.56f, 0.68f, 0.81f, 0.95f, 1.12f, 1.3f, 1.52f, 1.78f, 2.1f, 2.5f];

    public Sprite SpriteOf(FruitKind kind) => (glasses == Glasses.None ? skin.Sprites : skin.Greys)[(int)kind];

    public Color TintOf(FruitKind kind) => glasses.Tint((int)kind);

    public Fruit Fruit(FruitKind kind)
    {
        var radius = Radii[(int)kind];
        var node = new Node(kind.ToString());
        // The picture has a node of its own, so that it can pop up without the collider growing too.
        var picture = node.AddChild("Picture").Add(new SpriteRenderer(SpriteOf(kind), FruitOrder));
        picture.Color = TintOf(kind);
        picture.Scaled(radius * 2 * GrowFrom).TweenScale(radius * 2, GrowSeconds).Eased(Ease.OutBack);
        var collider = node.Add(new CircleCollider2D(radius) { Friction = 0.3f, Bounce = 0.12f });
        // Mass grows more slowly than area, or a melon would squeeze the berries through the floor.
        var body = node.Add(
            new Body2D
            {
                Mass = radius * 2,
                AngularDrag = 0.8f,
                GravityScale = 1.3f,
            }
        );
        return node.Add(new Fruit(body, collider, picture));
    }

    /// <summary>
    /// A splash that spreads round a new fruit and fades. Through filter glasses it takes the new fruit's tint and stays
    /// behind the fruits, so that each eye sees it with that fruit only.
    /// </summary>
    public SpriteRenderer Effect(FruitKind kind, float radius, Color colour, float seconds)
    {
        var (tint, order) = glasses == Glasses.None ? (colour, EffectOrder) : (TintOf(kind), BehindFruitOrder);
        var splash = new Node("Effect").Add(new SpriteRenderer(FruitMergeArt.Splash, order) { Color = tint });
        splash.Scaled(radius * 1.6f).TweenScale(radius * 3.2f, seconds).Eased(Ease.OutCubic);
        splash.TweenAlpha(0, seconds).Eased(Ease.InQuad);
        return splash;
    }
}
