/*
 * Plays the particle bursts of a run through one RunnerEffectManager. OnAttached creates it and
 * defines an emitter recipe under a name for each kind; the Create methods then play a kind by
 * that name at a position. They need OnAttached to have run, and each name they use must have been
 * defined there.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The bursts of a run, each kind from a pool of its own, busy for as long as its sparks may live.</summary>
internal sealed class CubeSnakeEffectManager : Component
{
    private const float BurstSeconds = 0.6f;
    private const string BodyPart = "bodyPart";
    private const string Coin = "coin";
    private const string Shield = "shield";

    /// <summary>
    /// Particles shrink to a fifth of their size over their life, so a chip of 0.35 ends at 0.07.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Linear((0, 1), (1, 0.2f));
    /// <summary>
    /// One unit cube shared by the body part and block bursts; the emitter's Size scales it down.
    /// </summary>
    private static readonly Mesh Chip = new ModelBuilder().Box(default, new(1, 1, 1), Color.White, bevel: 0.1f).Build();

    private RunnerEffectManager _effects = null!;

    public RunnerEffectManager Effects => _effects;

    public void CreateBodyPartExplode(Vector3 at) => _effects.PlayOnce(BodyPart, at);

    /// <summary>A kind past the known ones bursts as the hardest.</summary>
    public void CreateBlockExplode(Vector3 at, CubeSnakeBlockType type) => _effects.PlayOnce(BlockKind(type), at);

    public void CreateCoinCollectEffect(Vector3 at) => _effects.PlayOnce(Coin, at);

    public void CreateShieldCollectEffect(Vector3 at) => _effects.PlayOnce(Shield, at);

    /// <summary>
    /// The result must equal a name defined in OnAttached. Values from Easy up to, but not
    /// including, Evil keep their own name; those below or above that range become Evil.
    /// </summary>
    public static string BlockKind(CubeSnakeBlockType type) =>
        $"{(type is >= CubeSnakeBlockType.Easy and < CubeSnakeBlockType.Evil ? type : CubeSnakeBlockType.Evil)}";

    protected override void OnAttached()
    {
        _effects = Node.Add(new RunnerEffectManager());
        _effects.Define(BodyPart, () => Burst(Chip, null, 10, [SnakeModels.Skin, SnakeModels.Belly]));
        foreach (var type in Enum.GetValues<CubeSnakeBlockType>())
        {
            // BlockColours is indexed by the enum's number, so a new block type needs a colour at
            // its index. The variable is declared inside the loop, so each recipe keeps its own
            // colour.
            var colour = SnakeModels.BlockColours[(int)type];
            _effects.Define($"{type}", () => Burst(Chip, null, 16, [colour, colour.Lighter(0.4f)]));
        }
        _effects.Define(Coin, () => Burst(null, Shapes.Sparkle, 10, [Theme.Gold, Color.Hex(0xFFE27A), Color.White]));
        _effects.Define(Shield, () => Burst(null, Shapes.Ring, 8, [Theme.Sky, Color.White]));
    }

    /// <summary>
    /// Callers give either a mesh or a sprite. A mesh makes smaller chips in 3D that fall under
    /// gravity; a sprite makes larger flat sparks without it.
    /// </summary>
    private static ParticleEmitter Burst(Mesh? mesh, Sprite? sprite, int count, Color[] palette) =>
        new Node("Effect").Add(
            new ParticleEmitter(sprite)
            {
                Mesh = mesh,
                In3D = mesh is not null,
                Burst = count,
                Duration = 0.01f,
                Lifetime = (BurstSeconds / 2, BurstSeconds),
                Speed = (4, 8),
                Size = mesh is null ? (0.3f, 0.5f) : (0.2f, 0.35f),
                Spin = (-360, 360),
                Gravity = mesh is null ? default : new(0, -18, 0),
                Drag = 2,
                Palette = palette,
                SizeOverLife = Dwindle,
                PlaysOnEnable = false,
            }
        );
}
