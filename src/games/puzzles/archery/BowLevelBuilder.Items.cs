/*
 * Builds the nodes for a level's items: Item picks a method by kind, and that method adds a child
 * to the level's root with its picture, colliders, body and behaviour. Items that make sounds,
 * arrows or bow effects take what they need from Parts. The fields of BowItem change meaning with
 * the kind, so read the method before editing a level's numbers. Moving pictures sit on a child
 * node where the collider must hold still.
 */
namespace Lumora.Games.Puzzles.Archery;

public static partial class BowLevelBuilder
{
    private const float HelperRadius = 0.45f;

    /// <summary>What the items of a level are handed: the round, its sound and the bow.</summary>
    private sealed record Parts(ArcheryGameManager Game, ArcherySoundManager Sound, ArcheryBowManager Bow);

    private static void Item(Node root, BowItem item, Parts parts)
    {
        switch (item.Kind)
        {
            case BowItemKind.Ledge:
                Ledge(root, item);
                break;
            case BowItemKind.Bird:
                Bird(root, item, parts);
                break;
            case BowItemKind.Sheep:
                Sheep(root, item, parts);
                break;
            case BowItemKind.Bomb:
                Bomb(root, item, parts);
                break;
            case BowItemKind.Windmill:
                Windmill(root, item);
                break;
            case BowItemKind.Cloud:
                Cloud(root, item);
                break;
            // Both helpers share one method, which looks at the kind again to choose the picture
            // and the component.
            case BowItemKind.Helper or BowItemKind.DoubleHelper:
                Helper(root, item, parts);
                break;
            case BowItemKind.Teleport:
                Teleport(root, item, parts);
                break;
        }
    }

    /// <summary>
    /// ToX is the ledge's width here and not a place; it defaults to 0, so a level has to give it.
    /// ToY is not read.
    /// </summary>
    private static void Ledge(Node root, BowItem item)
    {
        var ledge = root.AddChild("Ledge").At(item.X, item.Y).Turned(item.Angle);
        ledge.Add(new BoxCollider2D(item.ToX, 0.3f) { Friction = 0.8f });
        ledge.Add(new SpriteRenderer(BowArt.Ledge, PartOrder) { Size = new(item.ToX, 0.3f) });
    }

    private static void Bird(Node root, BowItem item, Parts parts)
    {
        var bird = root.AddChild("Bird").At(item.X, item.Y);
        bird.AddChild("Look").Add(new SpriteRenderer(BowArt.Bird, PartOrder + 2) { Size = new(0.7f) });
        bird.Add(new CircleCollider2D(0.35f) { IsTrigger = true });
        bird.Add(new Body2D(BodyKind.Kinematic) { GravityScale = 0 });
        // The two ends are children of the root and not of the bird, so they stay where they are
        // while the bird flies between them. Left out of a level, ToX and ToY put the far end at
        // (0, 0).
        var (start, end) = (
            root.AddChild("BirdStart").At(item.X, item.Y),
            root.AddChild("BirdEnd").At(item.ToX, item.ToY)
        );
        bird.Add(new ArcheryBird(start, end, parts.Sound));
    }

    private static void Sheep(Node root, BowItem item, Parts parts)
    {
        // The item's Y is not read: sheep stand at the ground line plus 0.4, that is at -4. Flag
        // mirrors the sheep through a negative X scale.
        var sheep = root.AddChild("SheepAnimal").At(item.X, BowField.GroundY + 0.4f).Scaled(item.Flag ? -1 : 1, 1, 1);
        // The running hop moves only this child, so the collider on the parent does not bob with
        // it.
        var wool = sheep.AddChild("Look");
        wool.Add(new SpriteRenderer(BowArt.Sheep, PartOrder + 2) { Size = new(0.9f) });
        sheep.Add(new BoxCollider2D(0.8f, 0.7f));
        sheep.Add(new Body2D(BodyKind.Kinematic));
        var hint = sheep.AddChild("Tutorial").At(0, 0.9f);
        hint.Add(new WorldText("射我！", 0.35f) { SortingOrder = PartOrder + 3 });
        var animator = sheep.Add(
            new Animator(
                new AnimationClip("Run", 0.3f, loops: true).Position(
                    wool,
                    (0, Vector3.Zero),
                    (0.15f, new(0, 0.15f, 0)),
                    (0.3f, Vector3.Zero)
                )
            )
        );
        // The state check keeps the clip from being started again while it is already running,
        // which would hold it at its first frame.
        animator.When(() => animator.GetBool(ArcherySheep.RunBool) && animator.State != "Run", "Run");
        sheep.Add(new ArcherySheep(hint, parts.Sound));
    }

    private static void Bomb(Node root, BowItem item, Parts parts)
    {
        var bomb = root.AddChild("TNT").At(item.X, item.Y);
        bomb.Add(new SpriteRenderer(BowArt.Tnt, PartOrder + 2) { Size = new(0.6f) });
        // Has no IsTrigger, unlike the bird's collider, because the bomb's hard knock is read from
        // a solid contact.
        bomb.Add(new BoxCollider2D(0.6f, 0.6f) { Friction = 0.8f });
        bomb.Add(new Body2D { Mass = 0.6f });
        bomb.Add(new ArcheryTntBomb(Explosion, parts.Sound));
    }

    private static void Windmill(Node root, BowItem item)
    {
        // The tower is centred halfway between the hub and the ground and is as tall as the gap.
        // With Y = 1 and the ground at -4.4, the centre is -1.7 and the height 5.4, so it runs
        // from the ground to the hub.
        root.AddChild("Windmill")
            .At(item.X, (item.Y + BowField.GroundY) / 2)
            .Add(new SpriteRenderer(BowArt.Tower, BackOrder + 1) { Size = new(1, item.Y - BowField.GroundY) });
        var sails = root.AddChild("Sails").At(item.X, item.Y);
        sails.Add(new SpriteRenderer(BowArt.Sails, PartOrder + 1) { Size = new(2.6f) });
        // Each blade hangs from a turned parent, so its offset of 0.75 is turned too. The
        // colliders cover 0.2 to 1.3 from the hub, and 1.3 is half the picture's 2.6; change the
        // two together.
        for (var sail = 0; sail < 4; sail++)
            sails.AddChild("Sail").Turned(sail * 90).AddChild("Blade").At(0, 0.75f).Add(new BoxCollider2D(0.22f, 1.1f));
        sails.Add(new Body2D(BodyKind.Kinematic));
        sails.Add(new ArcheryWindMill { DirectRight = item.Flag });
    }

    /// <summary>
    /// Scenery only: it has no collider, so arrows pass it, and it is drawn in the back order.
    /// </summary>
    private static void Cloud(Node root, BowItem item)
    {
        var cloud = root.AddChild("Cloud").At(item.X, item.Y);
        cloud.Add(
            new SpriteRenderer(BowArt.Cloud, BackOrder) { Size = new(2.4f, 1.2f), Color = Color.White.WithAlpha(0.9f) }
        );
        cloud.Add(new ArcheryCloud { SpeedMin = 0.3f, SpeedMax = 0.6f });
    }

    private static void Helper(Node root, BowItem item, Parts parts)
    {
        var twice = item.Kind == BowItemKind.DoubleHelper;
        var helper = root.AddChild("Helper").At(item.X, item.Y).Turned(item.Angle);
        // The picture is 0.99 across while the trigger is 0.9, so an arrow has to enter the drawn
        // rim slightly before it counts.
        helper.Add(
            new SpriteRenderer(twice ? BowArt.DoubleHelper : BowArt.Helper, PartOrder + 2)
            {
                Size = new(HelperRadius * 2.2f),
            }
        );
        helper.Add(new CircleCollider2D(HelperRadius) { IsTrigger = true });
        // The helper gets a function and not an arrow, so each call makes a new one. Flag makes
        // the helper rotate.
        helper.Add(
            twice
                ? new ArcheryDoubleArrowHelper(() => Arrow(parts.Game, parts.Sound)) { Rotate = item.Flag }
                : new ArcheryArrowHelper(() => Arrow(parts.Game, parts.Sound)) { Rotate = item.Flag }
        );
    }

    private static void Teleport(Node root, BowItem item, Parts parts)
    {
        var ring = root.AddChild("Teleport").At(item.X, item.Y);
        // The glow scales this child up to 1.5, and the trigger on the ring keeps its radius.
        var look = ring.AddChild("Look");
        look.Add(new SpriteRenderer(BowArt.Portal, PartOrder + 2) { Size = new(HelperRadius * 2.2f) });
        ring.Add(new CircleCollider2D(HelperRadius) { IsTrigger = true });
        // Glow plays on the effect trigger and then returns to Still through Next, so it is ready
        // to be triggered again.
        ring.Add(
            new Animator(
                new AnimationClip("Still", 1),
                new AnimationClip("Glow", 0.4f) { Next = "Still" }.Scale(
                    look,
                    (0, Vector3.One),
                    (0.2f, new(1.5f, 1.5f, 1)),
                    (0.4f, Vector3.One)
                )
            ).OnTrigger(ArcheryArrowTeleport.EffectTrigger, "Glow")
        );
        ring.Add(new ArcheryArrowTeleport(parts.Bow, parts.Sound));
    }

    /// <summary>
    /// Handed to the bomb as a factory. The burst waits for the node's start because the bomb sets
    /// the position only after this method has returned; read here, it would not yet be the bomb's
    /// place.
    /// </summary>
    private static Node Explosion()
    {
        var blast = new Node("Explosion");
        blast.Add(new ArcheryExplosion2D());
        blast.Add(new Hooks { WhenStarted = () => Bursts.Explosion(blast.Position2D, 1.4f) });
        blast.Add(new ArcheryAutoDestroy { DestroyAfterTime = 1 });
        return blast;
    }
}
