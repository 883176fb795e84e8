/*
 * Holds the item kinds as shared templates and builds road items from them. The helpers Obstacle
 * and PowerUp set what their group has in common, and a with expression adds what is special to
 * one kind. Create then chooses by DecreaseLife: at 0 it builds a pick-up with a round trigger and
 * an animated look, otherwise an obstacle with a box trigger and, if solid, a body.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The template of an item: its rules, its size and its look.</summary>
public sealed record ItemKind(TouchEffect TouchEffect)
{
    private const float HoverHeight = 0.7f;

    /// <summary>The depth of an obstacle's trigger, and how far a solid one's lies before its face and within its edges.</summary>
    private const float TriggerDepth = 0.3f;
    private const float TriggerMargin = 0.12f;

    public static readonly ItemKind Coin = new(TouchEffect.Coin)
    {
        ScoreAdd = 1,
        Model = ItemModels.Coin,
        EffectHit = RunEffects.Glitter,
    };
    public static readonly ItemKind Hurdle = Obstacle(TouchEffect.Obstacle, ItemModels.Hurdle, new(1.4f, 0.6f, 0.3f));
    public static readonly ItemKind Gate = Obstacle(
        TouchEffect.RollingObstacle,
        ItemModels.Gate,
        new(1.4f, 1.8f, 0.3f)
    );
    public static readonly ItemKind Crates = Obstacle(
        TouchEffect.Obstacle,
        ItemModels.Crates,
        new(1.4f, 1.85f, 1.4f)
    ) with
    {
        IsSolid = true,
    };
    /// <summary>
    /// SpeedMove is in units per second, and takes effect only once the runner's ItemWaker has met
    /// the truck.
    /// </summary>
    public static readonly ItemKind Truck = Obstacle(
        TouchEffect.MovingObstacle,
        ItemModels.Truck,
        new(1.4f, 1.8f, 3.3f)
    ) with
    {
        IsSolid = true,
        SpeedMove = 2.5f,
    };
    public static readonly ItemKind DoubleJump = PowerUp(TouchEffect.ItemJump, Badges.DoubleJump, seconds: 12);
    public static readonly ItemKind Sprint = PowerUp(TouchEffect.ItemSprint, Badges.Sprint, seconds: 4, value: 14);
    public static readonly ItemKind Magnet = PowerUp(TouchEffect.ItemMagnet, Badges.Magnet, seconds: 10);
    public static readonly ItemKind Multiply = PowerUp(
        TouchEffect.ItemMultiply,
        Badges.Multiply,
        seconds: 10,
        value: 2
    );

    /// <summary>
    /// Number is the place in this array plus one, so Coin is 1 and Truck is 5; a new order would
    /// change what existing patterns mean. The array must stay below the kinds, as static fields
    /// are set from top to bottom and it would otherwise hold nulls.
    /// </summary>
    private static readonly ItemKind[] Kinds =
    [
        Coin,
        Hurdle,
        Gate,
        Crates,
        Truck,
        DoubleJump,
        Sprint,
        Magnet,
        Multiply,
    ];

    public static IReadOnlyList<ItemKind> All => Kinds;

    /// <summary>What stands for it in a pattern.</summary>
    public int Number => Array.IndexOf(Kinds, this) + 1;
    public float ScoreAdd { get; init; }
    /// <summary>
    /// Also tells obstacles from pick-ups in Create, so an obstacle needs more than 0.
    /// </summary>
    public int DecreaseLife { get; init; }
    public float SpeedMove { get; init; }
    public float Duration { get; init; }

    /// <summary>A sprint's speed, or what a multiplier multiplies by.</summary>
    public float ItemEffectValue { get; init; }
    public Func<Node>? EffectHit { get; init; }
    /// <summary>
    /// The quad is what a power-up keeps, to carry its badge.
    /// </summary>
    public Mesh Model { get; init; } = Meshes.Quad;
    public Sprite? Badge { get; init; }

    /// <summary>The room that an obstacle takes up.</summary>
    public Vector3 Size { get; init; }

    /// <summary>Only its front hurts: its sides turn the runner back, and its top can be run along.</summary>
    public bool IsSolid { get; init; }

    public RoadItem Create(RunState run, RunnerSoundManager sounds)
    {
        var node = new Node("Item");
        // BuildPickUp runs before the RoadItem is added, so the collider and the look are already
        // in place. An obstacle's ItemRotate stays null.
        if (DecreaseLife == 0)
            return node.Add(new RoadItem(this, run, sounds) { ItemRotate = BuildPickUp(node) });
        BuildObstacle(node);
        return node.Add(new RoadItem(this, run, sounds));
    }

    private static ItemKind Obstacle(TouchEffect type, Mesh model, Vector3 size) =>
        new(type)
        {
            DecreaseLife = 1,
            Model = model,
            Size = size,
        };

    private static ItemKind PowerUp(TouchEffect type, Sprite badge, float seconds, float value = 0) =>
        new(type)
        {
            Badge = badge,
            Duration = seconds,
            ItemEffectValue = value,
            EffectHit = RunEffects.Stars,
        };

    /// <summary>
    /// The trigger sits on the item's own node, where RoadItem.Met looks, and the look on a child,
    /// so spinning or throbbing leaves the trigger alone. Without a badge the model keeps its own
    /// material and spins; a badge is flat and would vanish edge-on, so it throbs instead.
    /// </summary>
    private ItemAnimator BuildPickUp(Node node)
    {
        node.Add(new SphereCollider3D(0.5f) { IsTrigger = true, Offset = Vector3.Up * HoverHeight });
        GroundShadow.Beneath(node, 0.7f);
        var look = node.AddChild("Look").At(0, HoverHeight);
        var material = Badge is null
            ? null
            : new Material
            {
                Texture = Badge.Texture,
                Blend = Blend.Alpha,
                Lit = false,
            };
        look.Add(new MeshRenderer(Model, material));
        return look.Add(new ItemAnimator(spins: Badge is null));
    }

    private void BuildObstacle(Node node)
    {
        node.Add(new MeshRenderer(Model));
        GroundShadow.Beneath(node, Size.X * 1.8f, Size.Z * 1.4f + 0.7f);
        var margin = IsSolid ? TriggerMargin : 0;
        // For the crates, 1.4 x 1.85 x 1.4, the face is 1.16 wide, 1.73 high and 0.3 deep, its
        // middle at z -0.67. It spans -0.82 to -0.52 and so begins 0.12 before the body's front at
        // -0.7, while the sides and the top stay clear of it. For a hurdle the margin is 0 and the
        // trigger fills its whole size.
        var face = new Vector3(Size.X - 2 * margin, Size.Y - margin, TriggerDepth);
        node.Add(
            new BoxCollider3D(face) { IsTrigger = true, Offset = new(0, face.Y / 2, (face.Z - Size.Z) / 2 - margin) }
        );
        if (IsSolid)
            node.AddChild("Body").Add(new BoxCollider3D(Size) { Offset = new(0, Size.Y / 2, 0) });
    }
}
