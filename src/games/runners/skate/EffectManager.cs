/*
 * Gives a run its visual effects by name. OnAttached creates the RunnerEffectManager and defines a
 * factory for each name, so it must have run before an effect is asked for. Pickups play once at a
 * point, the burning is attached to a vehicle, and life-lost markers come from a separate pool
 * because they are sprites with text, not emitters.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>The bursts of a run from their pools, each busy for 2 s; the burning of a knocked car; the life-lost markers.</summary>
internal sealed class EffectManager : Component
{
    public const float HoldSeconds = 2;
    public const string CollectCoin = "collectCoinItem";
    public const string CollectMagnet = "collectMagnetItem";
    public const string CollectShield = "collectShieldItem";
    public const string VehicleBurn = "vehicleBurn";

    private readonly Pool<LifeEffectController> _lifeMarkers;
    private RunnerEffectManager _effects = null!;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to the instance method
    /// LifeMarker.
    /// </summary>
    public EffectManager() => _lifeMarkers = new(LifeMarker);

    public RunnerEffectManager Effects => _effects;
    public IReadOnlyList<LifeEffectController> LifeMarkers => _lifeMarkers.Items;

    public void PlayCollectCoinItemEffect(Vector3 at) => _effects.PlayOnce(CollectCoin, at);

    public void PlayCollectMagnetItemEffect(Vector3 at) => _effects.PlayOnce(CollectMagnet, at);

    public void PlayCollectShieldItemEffect(Vector3 at) => _effects.PlayOnce(CollectShield, at);

    /// <summary>Rides on the vehicle until it is switched off; nothing hides it by itself.</summary>
    public Node CreateVehicleBurnEffect(Vector3 at, Node parent) => _effects.Attach(VehicleBurn, at, parent).Node;

    public void CreateReduceLifeEffect(Vector3 at)
    {
        var marker = _lifeMarkers.Take();
        // Placed before it moves, as a reused marker may still stand where it was last shown.
        marker.Node.Position = at;
        marker.MoveUp();
    }

    protected override void OnAttached()
    {
        // HoldSeconds of 2 outlasts the bursts, whose particles live 0.6 s at most, so an emitter
        // is not taken again while its particles are in sight.
        _effects = Node.Add(new RunnerEffectManager { HoldSeconds = HoldSeconds });
        _effects.Define(CollectCoin, () => Burst(Shapes.Sparkle, [Theme.Gold, Color.Hex(0xFFE27A), Color.White]));
        _effects.Define(CollectMagnet, () => Burst(Shapes.Star, [Color.Hex(0xF2545B), Color.White]));
        _effects.Define(CollectShield, () => Burst(Shapes.Ring, [Theme.Sky, Color.White]));
        _effects.Define(VehicleBurn, Smoke);
    }

    /// <summary>
    /// Twelve particles at once in all directions; the pickups differ only in sprite and palette.
    /// It does not play on enabling, so making an emitter shows nothing until it is asked for.
    /// </summary>
    private static ParticleEmitter Burst(Sprite sprite, Color[] palette) =>
        new Node("Effect").Add(
            new ParticleEmitter(sprite)
            {
                Burst = 12,
                Duration = 0.01f,
                Lifetime = (0.3f, 0.6f),
                Speed = (3, 7),
                Size = (0.3f, 0.6f),
                Spread = 360,
                In3D = true,
                Drag = 2,
                Palette = palette,
                PlaysOnEnable = false,
            }
        );

    /// <summary>
    /// Emits steadily at 14 particles a second instead of in one burst, so it lasts as long as it
    /// is left on. Each particle grows from 0.6 to 1.6 times its size: one of 0.5 goes from 0.3 to
    /// 0.8.
    /// </summary>
    private static ParticleEmitter Smoke() =>
        new Node("Burn").Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Rate = 14,
                Lifetime = (0.6f, 1.1f),
                Speed = (1.5f, 3),
                Size = (0.5f, 0.9f),
                Direction = Vector3.UnitY,
                Spread = 25,
                Palette = [Color.Hex(0xFF8A3D), Color.Hex(0xFFC83D), Color.Hex(0x8A8FA3)],
                SizeOverLife = Curve.Linear((0, 0.6f), (1, 1.6f)),
                PlaysOnEnable = false,
            }
        );

    private LifeEffectController LifeMarker()
    {
        var node = new Node("LifeLost");
        node.SetParent(Node, keepWorldPose: false);
        var picture = node.Add(new SpriteRenderer(SkateModels.LifeLost) { SortingOrder = 20 });
        // Sorted at 21, one above the picture, so that the text is drawn over it.
        var text = node.AddChild("Text")
            .At(0, -0.9f, 0)
            .Add(new WorldText("生命 -1", 0.5f) { Bold = true, SortingOrder = 21 });
        return node.Add(new LifeEffectController(picture, text));
    }
}
