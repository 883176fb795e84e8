/*
 * Makes particle emitters with fixed looks; every call gives a fresh one, and the caller picks
 * only the sorting order. The continuous ones use Rate and come back as bare emitters for the
 * caller to add to a node, while the two bursts use Burst and come already mounted on a named
 * node. All but Trail turn PlaysOnEnable off, so they wait for other code to start them.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The particle effects: the submarine's bubbles, smoke and revive sparkles, the power-ups' trails, and the two bursts of the effect pool.</summary>
internal static class SubRunEffects
{
    private static readonly Color BubbleWhite = Color.Hex(0xE8F7FF);

    /// <summary>
    /// The upward gravity bends the leftward stream, so the bubbles rise as they fall behind.
    /// </summary>
    public static ParticleEmitter Bubbles(int order) =>
        new(Shapes.Bubble)
        {
            Rate = 14,
            Lifetime = (0.6f, 1.1f),
            Speed = (1.5f, 2.5f),
            Size = (0.08f, 0.2f),
            Direction = new(-1, 0.3f, 0),
            Spread = 40,
            Gravity = new(0, 1.2f, 0),
            Palette = [BubbleWhite],
            PlaysOnEnable = false,
            SortingOrder = order,
        };

    /// <summary>
    /// The size curve climbs from 0.6 to 1.8 over a puff's life, so smoke swells with age, where
    /// the explosion's pieces shrink.
    /// </summary>
    public static ParticleEmitter Smoke(int order) =>
        new(Shapes.Circle)
        {
            Rate = 10,
            Lifetime = (1, 1.6f),
            Speed = (0.4f, 0.9f),
            Size = (0.25f, 0.5f),
            Direction = Vector3.Up,
            Spread = 30,
            Palette = [Color.Hex(0x8A96A3), Color.Hex(0x5A6688)],
            SizeOverLife = Curve.Linear((0, 0.6f), (1, 1.8f)),
            PlaysOnEnable = false,
            SortingOrder = order,
        };

    public static ParticleEmitter ReviveSparkles(int order) =>
        new(Shapes.Sparkle)
        {
            Rate = 30,
            Lifetime = (0.4f, 0.8f),
            Speed = (1, 2.5f),
            Size = (0.2f, 0.4f),
            Area = new(1.6f, 0.8f, 0),
            Palette = [Color.Hex(0xFFE066), Color.Hex(0xFFFFFF), Color.Hex(0xF0628F)],
            PlaysOnEnable = false,
            SortingOrder = order,
        };

    /// <summary>
    /// PlaysOnEnable keeps its default here, unlike in the other effects, so this method does not
    /// hold the trail back.
    /// </summary>
    public static ParticleEmitter Trail(int order) =>
        new(Shapes.Bubble)
        {
            Rate = 8,
            Lifetime = (0.5f, 0.9f),
            Speed = (0.8f, 1.4f),
            Size = (0.08f, 0.16f),
            Direction = Vector3.Right,
            Spread = 50,
            Palette = [BubbleWhite],
            SortingOrder = order,
        };

    /// <summary>
    /// The node is named by a SubRunObjects constant, as in CoinBurst, so code that looks for the
    /// effect by name must use the same constant.
    /// </summary>
    public static Node Explosion(int order)
    {
        var node = new Node(SubRunObjects.ExplosionName);
        node.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = 26,
                Lifetime = (0.35f, 0.7f),
                Speed = (2, 4.5f),
                Size = (0.18f, 0.4f),
                Drag = 3,
                Palette = [Color.Hex(0xFFE066), Color.Hex(0xFF8A3D), Color.Hex(0xF2545B), BubbleWhite],
                SizeOverLife = Curve.Linear((0, 1), (1, 0.3f)),
                PlaysOnEnable = false,
                SortingOrder = order,
            }
        );
        return node;
    }

    public static Node CoinBurst(int order)
    {
        var node = new Node(SubRunObjects.CoinParticleName);
        node.Add(
            new ParticleEmitter(Shapes.Sparkle)
            {
                Burst = 8,
                Lifetime = (0.3f, 0.5f),
                Speed = (1, 2),
                Size = (0.15f, 0.3f),
                Palette = [Color.Hex(0xFFE066), Color.Hex(0xFFC53D)],
                PlaysOnEnable = false,
                SortingOrder = order,
            }
        );
        return node;
    }
}
