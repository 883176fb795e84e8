/*
 * Serves in two ways. As a component it hangs dust, wind and a halo of stars on its node, and sets
 * them anew each frame from the run and the runner, so no other code has to switch them. Its
 * static methods build separate nodes for the pick-up glitter, the burst of stars and the magnet's
 * rings, which the caller places.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The dust at the runner's heels, the wind of a sprint and the stars of a fall; and the effects' templates.</summary>
internal sealed class RunEffects(RunnerController player, RunState run) : Component
{
    private const float BurstSeconds = 0.5f;
    private const float DustRate = 14;
    private const float WindRate = 60;
    private const float HaloDegreesPerSecond = 240;

    /// <summary>
    /// Size over a particle's life: it swells from 0.6 to full at 30 percent, then shrinks to 0.2.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Linear((0, 0.6f), (0.3f, 1), (1, 0.2f));
    private static readonly Color[] Golds = [Theme.Gold, Color.Hex(0xFFE27A), Color.White];
    private static readonly Color[] Brights = [Theme.Gold, Theme.Pink, Theme.Sky, Color.White];
    private static readonly Mesh Halo = new ModelBuilder()
        .Around(5, star => star.Add(Models.Star(), new(0, 0, 0.45f), scale: 0.24f))
        .Build();
    private static readonly Mesh Field = new ModelBuilder { Smooth = true }
        .Torus(default, 0.62f, 0.035f, Theme.Red)
        .Torus(default, 0.78f, 0.025f, Color.White)
        .Build();

    private readonly ParticleEmitter _dust = new(Shapes.Circle)
    {
        Lifetime = 0.3f,
        Speed = (0.3f, 0.9f),
        Size = (0.12f, 0.24f),
        Spread = 120,
        Area = new(0.3f, 0, 0),
        Color = Color.White.WithAlpha(0.7f),
        SizeOverLife = Dwindle,
    };
    private readonly ParticleEmitter _wind = new(Shapes.Sparkle)
    {
        Lifetime = 0.25f,
        Speed = (1, 2),
        Size = (0.2f, 0.45f),
        Area = new(1, 1.2f, 0),
        Palette = Golds,
    };
    /// <summary>
    /// Hidden at first; OnUpdate shows it once life has run out.
    /// </summary>
    private readonly MeshRenderer _halo = new(Halo) { Enabled = false };

    public static Node Glitter() => Burst(Shapes.Sparkle, 8, Golds);

    public static Node Stars() => Burst(Shapes.Star, 20, Brights);

    public static Node MagnetField()
    {
        var magnet = new Node("Magnet");
        magnet.AddChild("Field").At(0, 0.55f).Add(new MeshRenderer(Field));
        return magnet;
    }

    protected override void OnAttached()
    {
        Node.AddChild("Dust").At(0, 0.08f).Add(_dust);
        Node.AddChild("Wind").At(0, 0.7f).Add(_wind);
        Node.AddChild("Halo").Add(_halo);
    }

    protected override void OnUpdate()
    {
        // Dust needs ground underfoot, so it stops in a jump as well as when the run is paused or
        // over.
        _dust.Rate = run.IsUnderWay && player.IsGrounded ? DustRate : 0;
        _wind.Rate = player.TimeSprint.IsOn ? WindRate : 0;
        _halo.Enabled = run.Life <= 0;
        if (!_halo.Enabled)
            return;
        // Takes the runner's x and z but a fixed height, so the stars circle at 1.25 whatever the
        // height of the runner's node.
        _halo.Node.Position = Node.Position.WithY(1.25f);
        // At 240 degrees a second a full turn takes 1.5 seconds.
        _halo.Node.Rotate(0, HaloDegreesPerSecond * Time.DeltaTime, 0);
    }

    private static Node Burst(Sprite shape, int count, Color[] palette)
    {
        var effect = new Node("Effect");
        // The removal time equals the longest particle life, so both follow BurstSeconds; a longer
        // life alone would outlast the time given to the node.
        effect.Add(new TimedEffectRemoval(BurstSeconds));
        effect.Add(
            new ParticleEmitter(shape)
            {
                Burst = count,
                Lifetime = (BurstSeconds / 2, BurstSeconds),
                Speed = (3, 5),
                Size = (0.22f, 0.4f),
                Drag = 4,
                Palette = palette,
                SizeOverLife = Dwindle,
                FollowsNode = true,
            }
        );
        return effect;
    }
}
