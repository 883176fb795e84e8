/*
 * Describes the effects that FruitTowerEffectPlayer makes ahead: Kinds pairs each tag with a
 * factory for one node and a number of copies. Each factory builds a fresh node, since the pool
 * holds separate copies. Callers ask the player for an effect by its tag, so a tag changed here
 * must change at those calls too.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The pooled effects: a block's splash, the super combo's burst, the board clear's blast and the flying icon.</summary>
internal static class FruitTowerEffects
{
    private const float IconSize = 64;

    /// <summary>
    /// The order counts, as a kind can be shown only once all its copies are made. With a frame's
    /// rest at every twentieth copy, these counts take 2, 1, 1 and 2 rests, so the flying icon
    /// comes last, after six.
    /// </summary>
    public static List<FruitTowerEffect> Kinds() =>
        [
            new("SplashFX", Splash, 40),
            new("SuperComboFX", SuperCombo, 3),
            new("AtomicBoosterFX", Atomic, 2),
            new("FlayingBlockUI", FlyingIcon, 40),
        ];

    private static Node Splash()
    {
        var node = new Node("SplashFX");
        node.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = 12,
                Lifetime = (0.3f, 0.5f),
                Speed = (2, 4),
                Size = (0.12f, 0.26f),
                Spread = 360,
                In3D = true,
                SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
                SortingOrder = 30,
            }
        );
        return node;
    }

    private static Node SuperCombo()
    {
        var node = new Node("SuperComboFX");
        node.Add(
            new ParticleEmitter(Shapes.Star)
            {
                Burst = 30,
                Lifetime = (0.5f, 0.9f),
                Speed = (3, 7),
                Size = (0.25f, 0.5f),
                Spread = 360,
                In3D = true,
                Palette = [Color.Hex(0xFFE066), Color.White, Theme.Orange],
                SortingOrder = 30,
            }
        );
        return node;
    }

    private static Node Atomic()
    {
        var node = new Node("AtomicBoosterFX");
        node.Add(
            new ParticleEmitter(Shapes.Ring)
            {
                Burst = 6,
                Lifetime = (0.6f, 1),
                Speed = 0.5f,
                Size = (2, 6),
                Palette = [Color.Hex(0xFFD23F), Theme.Orange],
                SizeOverLife = Curve.Linear((0, 0.2f), (1, 2)),
                SortingOrder = 31,
            }
        );
        return node;
    }

    /// <summary>
    /// The first block picture only fills the place; Initialize sets the popped kind's sprite
    /// before each flight.
    /// </summary>
    private static Node FlyingIcon()
    {
        var node = new Node("FlayingBlockUI").Sized(IconSize, IconSize);
        node.Add(new FruitTowerFlyingBlockUI(node.Add(new Image(FruitTowerArt.Blocks[0]))));
        return node;
    }
}
