/*
 * Plays a run's short effects, drawing on two sources. Coin and explosion bursts come from a
 * RunnerEffectManager that OnAttached creates and fills with factories, so this component must be
 * attached before either is played. Bridge faders and ripples come from pools that hand a node out
 * switched off: the method places it, switches it on and then starts its fade. The fade hides the
 * node at its end, which frees it for another use.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// The effects of a run, each kind reused once idle: the coin sparkle and the taxi's explosion, busy for 2 s; the fading
/// bridge pieces; and the square ripples, one pool to a platform size.
/// </summary>
internal sealed class EffectManager : Component
{
    /// <summary>
    /// Longer than the longest particle life below, 1.1 s in the explosion, so a burst has died out
    /// before its emitter is used again.
    /// </summary>
    public const float HoldSeconds = 2;
    private const string CoinKind = "collectCoinItem";
    private const string ExplodeKind = "playerExplode";

    private readonly Pool<BridgeBodyFader> _faders;
    private readonly KeyedPool<PlatformSize, SquareController> _squares;
    private RunnerEffectManager _effects = null!;

    public EffectManager()
    {
        _faders = new(NewFader) { SwitchesOn = false };
        _squares = new(NewSquare) { SwitchesOn = false };
    }

    /// <summary>
    /// Asked afresh for each ripple. The default answers null, which makes CreateSquareFadingEffect
    /// do nothing.
    /// </summary>
    public Func<PlatformController?> NextPlatform { get; set; } = () => null;

    public void PlayCollectCoinItemEffect(Vector3 at) => _effects.PlayOnce(CoinKind, at);

    /// <summary>Bursts from a box the size of the taxi's mesh, in the taxi's colours.</summary>
    public void CreatePlayerExplodeEffect(Mesh mesh, Vector3 at, Vector3 forward)
    {
        var burst = _effects.PlayOnce(ExplodeKind, at);
        burst.Node.LookAt(at + forward);
        // Set on each call, since a reused emitter would otherwise keep the box of the mesh
        // before.
        burst.Area = mesh.Bounds.Size;
    }

    public void CreateBridgeFaderEffect(Vector3 at, Vector3 forward)
    {
        var fader = _faders.Take();
        fader.Node.Position = at;
        // LookAt takes a point, not a direction, so the target is one step along forward from the
        // position just set. Moving the node afterwards would leave it facing the wrong way.
        fader.Node.LookAt(at + forward);
        fader.Node.Active = true;
        fader.ScaleAndFadeOut();
    }

    /// <summary>A ripple on the next platform, only ever one made for that platform's size.</summary>
    public void CreateSquareFadingEffect()
    {
        if (NextPlatform() is not { } platform)
            return;
        var square = _squares.Take(platform.PlatformSize);
        // The position must be set anew on each use, because ScaleAndFadeOut adds a small lift to
        // whatever it finds.
        square.Node.Position = platform.Node.Position;
        square.Node.Active = true;
        square.ScaleAndFadeOut();
    }

    protected override void OnAttached()
    {
        _effects = Node.Add(new RunnerEffectManager { HoldSeconds = HoldSeconds });
        // Define takes a factory rather than a finished node. PlaysOnEnable is off in both, so
        // switching a node on does not set off a burst by itself.
        _effects.Define(
            CoinKind,
            () =>
                new Node("CoinSparkle").Add(
                    new ParticleEmitter(Shapes.Sparkle)
                    {
                        Burst = 12,
                        Duration = 0.01f,
                        Lifetime = (0.3f, 0.6f),
                        Speed = (2, 5),
                        Size = (0.2f, 0.4f),
                        Spread = 360,
                        In3D = true,
                        Drag = 2,
                        Palette = [Theme.Gold, Color.Hex(0xFFE27A), Color.White],
                        PlaysOnEnable = false,
                    }
                )
        );
        _effects.Define(
            ExplodeKind,
            () =>
                new Node("Explosion").Add(
                    new ParticleEmitter(Shapes.Circle)
                    {
                        Burst = 40,
                        Duration = 0.01f,
                        Lifetime = (0.5f, 1.1f),
                        Speed = (3, 9),
                        Size = (0.3f, 0.8f),
                        Spread = 360,
                        In3D = true,
                        Drag = 1.5f,
                        Gravity = new(0, -4, 0),
                        Palette = [Color.Hex(0xFF8A3D), Color.Hex(0xFFC83D), Color.Hex(0xF2545B), Color.Hex(0x8A8FA3)],
                        SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
                        PlaysOnEnable = false,
                    }
                )
        );
    }

    private BridgeBodyFader NewFader()
    {
        var node = Node.AddChild("BridgeBodyFader");
        var renderer = node.Add(new MeshRenderer(BridgeCabModels.Piece, new Material { Color = Color.White }));
        return node.Add(new BridgeBodyFader([renderer]));
    }

    private SquareController NewSquare(PlatformSize size)
    {
        var node = Node.AddChild($"Square{size}");
        // The platform's size goes on the child, because SquareController animates the root's
        // scale and would overwrite it there. This scale is fixed at creation, which is why the
        // pool is keyed by size. 2.4 half sides make 1.2 full sides.
        var renderer = node.AddChild("Ripple")
            .Scaled(BridgeCabModels.HalfSides[(int)size] * 2.4f)
            .Add(
                new MeshRenderer(BridgeCabModels.Ripple, new Material { Color = Color.White.WithAlpha(0.9f) })
                {
                    CastsShadow = false,
                }
            );
        return node.Add(new SquareController(renderer));
    }
}
