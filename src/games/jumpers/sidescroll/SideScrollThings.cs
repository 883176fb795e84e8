/*
 * Assembles level objects from nodes, colliders, sprites and behaviour components at the positions
 * a caller gives. Names, tags and layers are part of the rules: the player's PickUp and Touch read
 * names and tags, and ground checks and monster rays look at the Ground layer. Hangers, fish and
 * fireballs are remembered in fields, so that the detector made afterwards can be tied to the
 * latest one; the monster must therefore come first. Most positions mean the feet or the top
 * surface, and each method works out the centre from them.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Makes the objects of a level in its look: ground, monsters, pick-ups and level objects.</summary>
internal sealed class SideScrollThings(Scene scene, SideScrollLook look, SideScrollGameManager game)
{
    private const float ItemRadius = 0.35f;
    private const float HeadHeight = 0.3f;

    /// <summary>
    /// Lays ground from one x to another with its surface at top. The node sits in the middle of
    /// the surface, so a stretch from 4 to 10 is 6 long and centred on 7.
    /// </summary>
    public void Ground(float from, float to, float top)
    {
        var length = to - from;
        var node = scene.Add("Ground").At(from + (length / 2), top).OnLayer(SideScrollLayers.Ground);
        node.Add(new SideScrollTag(ItemType.Ground));
        // The offset of half the depth puts the collider's upper edge exactly at the node's
        // height. Without friction, bodies do not cling to its sides.
        node.Add(
            new BoxCollider2D(length, SideScrollLayout.GroundDepth)
            {
                Offset = new(0, -SideScrollLayout.GroundDepth / 2),
                Friction = 0,
            }
        );
        // Higher ground is drawn deeper, so the pictures share one lower edge at GroundY -
        // GroundDepth - 1: ground raised by 2 gets 2 more depth.
        var depth = top - SideScrollLayout.GroundY + SideScrollLayout.GroundDepth + 1;
        node.AddChild("Earth")
            .At(0, -depth / 2)
            .Add(
                new SpriteRenderer(look.Ground, SideScrollArt.GroundOrder)
                {
                    Mode = SpriteMode.Tiled,
                    Size = new(length, depth),
                }
            );
        // The strip is 0.4 high and centred 0.2 down, so its upper edge meets the surface; its
        // order puts it in front of the earth.
        node.AddChild("Top")
            .At(0, -0.2f)
            .Add(
                new SpriteRenderer(look.Top, SideScrollArt.GroundOrder + 1)
                {
                    Mode = SpriteMode.Tiled,
                    Size = new(length, 0.4f),
                }
            );
    }

    /// <summary>
    /// The points are scene coordinates, since the node is not moved, and at least one is needed.
    /// </summary>
    public void Slope(Vector2[] points)
    {
        var node = scene.Add("Slope").OnLayer(SideScrollLayers.Ground);
        // Closes the surface line into a thin slab by going back half a unit lower: (0, 0), (4, 2)
        // is continued by (4, 1.5), (0, -0.5).
        node.Add(
            new PolygonCollider2D([.. points, points[^1] + new Vector2(0, -0.5f), points[0] + new Vector2(0, -0.5f)])
            {
                Friction = 0,
            }
        );
        var picture = node.AddChild("Hill").At(points[0].X, points[0].Y - 0.05f);
        picture.Add(new SpriteRenderer(look.Hill, SideScrollArt.GroundOrder + 2));
    }

    /// <summary>
    /// The pivot at the middle of the lower edge lets the picture stand at x whatever its height;
    /// it is sunk by 0.05 so that no gap shows.
    /// </summary>
    public void Decor(float x)
    {
        scene
            .Add("Decor")
            .At(x, SideScrollLayout.GroundY - 0.05f)
            .Add(
                new SpriteRenderer(look.Decor.WithWidth(1.6f) with { Pivot = new(0.5f, 0) }, SideScrollArt.DecorOrder)
            );
    }

    /// <summary>
    /// Reaches 30 units past both ends of the level: for a length of 100 it is centred on 50 and
    /// runs from -30 to 130.
    /// </summary>
    public void Water(float length)
    {
        var node = scene.Add("Water").At(length / 2, SideScrollLayout.GroundY - 3.4f);
        node.Add(new BoxCollider2D(length + 60, 1) { IsTrigger = true });
        node.Add(new SideScrollDestroyFalling(node.Get<BoxCollider2D>()!, game));
        // The drawn surface begins 1 below GroundY, while the trigger's upper edge is 2.9 below
        // it, so a falling body is seen to sink before it is caught.
        node.AddChild("Surface")
            .At(0, 1.6f)
            .Add(
                new SpriteRenderer(Tiles.Water, SideScrollArt.GroundOrder - 1)
                {
                    Mode = SpriteMode.Tiled,
                    Size = new(length + 60, 1.6f),
                }
            );
    }

    /// <summary>
    /// Shared base of the pick-ups: a trigger that the player passes through, marked both by name
    /// and by tag. The sprite sits on a child, so it can be animated without moving the collider.
    /// </summary>
    private Node Item(string name, Vector2 at, Sprite sprite, ItemType kind)
    {
        var node = scene.Add(name).At(at.X, at.Y);
        node.Add(new SideScrollTag(kind));
        node.Add(new CircleCollider2D(ItemRadius) { IsTrigger = true });
        node.AddChild("Picture").Add(new SpriteRenderer(sprite, SideScrollArt.ItemOrder));
        return node;
    }

    public void Star(Vector2 at)
    {
        var node = Item("Star_", at, SideScrollArt.Star, ItemType.Star);
        node.Add(new SideScrollStar(game));
        // The root has no sprite, so the first renderer found is the picture child, and it alone
        // turns.
        node.AllInChildren<SpriteRenderer>().First().Node.Add<SideScrollRotateAround>();
        node.Get<CircleCollider2D>()!.Radius = 0.3f;
    }

    public void Fruit(Vector2 at) => Item("Fruit_", at, look.Fruit, ItemType.Fruit);

    /// <summary>
    /// A kind other than boost, magnet or ammo becomes a jetpack, so a new pick-up kind needs its
    /// own case before the last one.
    /// </summary>
    public void PickUp(ChunkKind kind, Vector2 at) =>
        _ = kind switch
        {
            ChunkKind.Boost => Item("SpeedBoost_", at, SideScrollArt.Boost, ItemType.SpeedBoost),
            ChunkKind.Magnet => Item("Magnet_", at, SideScrollArt.Magnet, ItemType.Magnet),
            ChunkKind.Ammo => Item("Bullet_", at, SideScrollArt.Ammo, ItemType.Bullet),
            _ => Item("JetPack_", at, SideScrollArt.JetPack.WithWidth(0.7f), ItemType.JetPack),
        };

    /// <summary>A monster's head: the trigger that a falling player lands in.</summary>
    private static Collider2D Head(Node monster, float width, float top) =>
        monster
            .AddChild("Head")
            .At(0, top + (HeadHeight / 2))
            .Add(new BoxCollider2D(width, HeadHeight) { IsTrigger = true });

    private static void Picture(Node monster, Sprite sprite, float lift = 0) =>
        monster.AddChild("Picture").At(0, lift).Add(new SpriteRenderer(sprite, SideScrollArt.ActorOrder));

    public Node Walker(Vector2 feet)
    {
        // Half the height of the body box. It lifts the centre so that the box stands on the feet
        // point, and serves as the monster's top, where the head trigger begins; the three must
        // change together.
        const float half = 0.35f;
        var node = scene.Add("MonsterWalk").At(feet.X, feet.Y + half).OnLayer(SideScrollLayers.Monsters);
        node.Add(new SideScrollTag(ItemType.Monster));
        node.Add(new BoxCollider2D(0.7f, 0.7f) { Friction = 0 });
        var body = node.Add(new Body2D { Mass = 1, Frozen = Freeze.Rotation });
        var picture = node.AddChild("Picture");
        picture.Add(new SpriteRenderer(look.Walker, SideScrollArt.ActorOrder));
        // The head is made while the arguments are evaluated, so it exists when the monster's
        // constructor subscribes to it. At 0.8 it is wider than the 0.7 body, which helps a
        // falling player meet it before the solid box.
        node.Add(new SideScrollMonsterWalk(Head(node, 0.8f, half), half, picture, body) { Game = game });
        return node;
    }

    public Node Stander(Vector2 feet)
    {
        // The same arrangement as the walker's, with a box 0.8 high and therefore a half of 0.4.
        const float half = 0.4f;
        var node = scene.Add("MonsterStand").At(feet.X, feet.Y + half).OnLayer(SideScrollLayers.Monsters);
        node.Add(new SideScrollTag(ItemType.Monster));
        node.Add(new BoxCollider2D(0.75f, 0.8f));
        node.Add(new Body2D { Mass = 1, Frozen = Freeze.Rotation });
        Picture(node, look.Stander);
        node.Add(new SideScrollStandingMonster(Head(node, 0.85f, half), half) { Game = game });
        return node;
    }

    public void Pipe(Vector2 feet)
    {
        const float pipeHeight = 1.5f;
        // On the Ground layer the pipe can be stood on and turns walkers round like a wall.
        var pipe = scene.Add("Pipe").At(feet.X, feet.Y).OnLayer(SideScrollLayers.Ground);
        pipe.Add(new BoxCollider2D(1.1f, pipeHeight) { Offset = new(0, pipeHeight / 2), Friction = 0 });
        pipe.Add(new SpriteRenderer(SideScrollArt.Pipe, SideScrollArt.ActorOrder + 1));
        // The plant's box is 0.7 high, so lifting its centre by 0.35 above the pipe's height rests
        // it exactly on the rim. It has no tag; the "Monster" in its name is what the player's
        // Touch recognises.
        var plant = scene.Add("MonsterPipe").At(feet.X, feet.Y + pipeHeight + 0.35f).OnLayer(SideScrollLayers.Monsters);
        plant.Add(new BoxCollider2D(0.6f, 0.7f));
        plant.AddChild("Picture").At(0, -0.35f).Add(new SpriteRenderer(SideScrollArt.Plant, SideScrollArt.ActorOrder));
        plant.Add(new SideScrollMonsterPipe(Head(plant, 0.6f, 0.35f), 0.35f) { Game = game });
    }

    public void Fire(Vector2 feet)
    {
        // There is no tag or monster component here: the name alone makes the fire deadly, through
        // the test in the player's Touch.
        var node = scene.Add("Fire").At(feet.X, feet.Y);
        node.Add(new BoxCollider2D(0.8f, 0.6f) { Offset = new(0, 0.3f) });
        node.Add(new SpriteRenderer(SideScrollArt.Fire, SideScrollArt.ActorOrder));
    }

    /// <summary>
    /// The latest hanger, for the next HangerDetector; a detector made before the first hanger
    /// fails on null.
    /// </summary>
    private Node? _lastHanger;

    public void Hanger(Vector2 at)
    {
        var node = scene.Add("MonsterHang").At(at.X, at.Y).OnLayer(SideScrollLayers.Monsters);
        node.Add(new BoxCollider2D(0.7f, 0.7f));
        // A kinematic body is not pulled down by gravity, so the monster hangs where it was put.
        var body = node.Add(new Body2D(BodyKind.Kinematic) { Mass = 1, Frozen = Freeze.Rotation });
        Picture(node, look.Hanger);
        // The thread's upper end belongs to the scene and not to the monster, so it stays in place
        // when the monster moves.
        var linePoint = scene.Add("LinePoint").At(at.X, at.Y + 6);
        var line = node.AddChild("Thread")
            .Add(new LineRenderer(0.05f) { Color = Color.Hex(0xE8ECF5), SortingOrder = SideScrollArt.ActorOrder - 1 });
        node.Add(new SideScrollHangingMonster(Head(node, 0.8f, 0.35f), 0.35f, linePoint, line, body) { Game = game });
        _lastHanger = node;
    }

    public void HangerDetector(Vector2 at)
    {
        var monster = _lastHanger!.Get<SideScrollHangingMonster>()!;
        // The detector is bound to this monster's own method, so a hanger made later does not
        // change what it sets off.
        Detector("DetectMonsterFalling", at, monster.Drop);
    }

    /// <summary>
    /// The latest fish, for the next FishDetector, under the same rule of order as the hangers.
    /// </summary>
    private Node? _lastFish;

    public void Fish(Vector2 at)
    {
        var node = scene.Add("MonsterFish").At(at.X, at.Y).OnLayer(SideScrollLayers.Monsters);
        node.Add(new CircleCollider2D(0.42f));
        // Kinematic while it waits in the water; the fish's attack makes it dynamic so that
        // impulse and gravity can carry it.
        var body = node.Add(new Body2D(BodyKind.Kinematic) { Mass = 1, Frozen = Freeze.Rotation });
        Picture(node, SideScrollArt.Fish);
        node.Add(new SideScrollMonsterFish(Head(node, 0.8f, 0.4f), 0.4f, body) { Game = game });
        _lastFish = node;
        // The box covers the 2.4 units to the left of the fish. The leap goes that way: turned by
        // -60 degrees from 0, the reverse of its right is about (-0.5, 0.87).
        var splash = scene.Add("SplashBox").At(at.X - 1.2f, SideScrollLayout.GroundY - 0.8f);
        splash.Add(new SideScrollBox(splash.Add(new BoxCollider2D(2.4f, 1.2f) { IsTrigger = true }), game.Sounds));
    }

    public void FishDetector(Vector2 at)
    {
        var fish = _lastFish!.Get<SideScrollMonsterFish>()!;
        Detector("MonsterFishDetect", at, fish.Attack);
    }

    /// <summary>
    /// The latest fireball, which FireballDetector needs to exist.
    /// </summary>
    private Node? _lastFireball;

    public void Fireball(Vector2 at)
    {
        var node = scene.Add("MonsterFireball").At(at.X, at.Y).OnLayer(SideScrollLayers.Monsters);
        node.Add(new CircleCollider2D(0.35f));
        node.Add(new Body2D(BodyKind.Kinematic));
        // The pivot is moved to the middle so that the quarter turn below spins the flame in place
        // instead of swinging it away from its collider.
        Picture(node, SideScrollArt.Fire.WithWidth(0.9f) with { Pivot = new(0.5f, 0.5f) });
        node.AllInChildren<SpriteRenderer>().First().Node.LocalAngles = new(0, 0, 90);
        node.Add(new SideScrollEnemyBullet(Head(node, 0.7f, 0.35f), 0.35f) { Game = game });
        _lastFireball = node;
    }

    public void FireballDetector(Vector2 at)
    {
        var fireball = _lastFireball!.Get<SideScrollEnemyBullet>()!;
        Detector("FireballDetect", at, fireball.Launch);
    }

    private void Detector(string name, Vector2 at, Action entered)
    {
        // The trigger is 4 high and raised by 2, so it stands on the given point and reaches 4
        // above it; a player who jumps past still crosses it.
        var node = scene.Add(name).At(at.X, at.Y + 2);
        node.Add(new SideScrollDetector(node.Add(new BoxCollider2D(0.6f, 4) { IsTrigger = true }), entered));
    }

    /// <summary>
    /// Hangs a block 5 units high whose underside is at the given height. It is on the Ground
    /// layer, so rays and ground checks treat it like the floor.
    /// </summary>
    public void Ceiling(Vector2 bottomLeft, float length)
    {
        const float height = 5;
        var node = scene.Add("Ceiling").At(bottomLeft.X + (length / 2), bottomLeft.Y).OnLayer(SideScrollLayers.Ground);
        node.Add(new BoxCollider2D(length, height) { Offset = new(0, height / 2), Friction = 0 });
        node.AddChild("Picture")
            .At(0, height / 2)
            .Add(
                new SpriteRenderer(look.Ground, SideScrollArt.GroundOrder)
                {
                    Mode = SpriteMode.Tiled,
                    Size = new(length, height),
                }
            );
        // The edge strip is 0.25 high and centred 0.1 up, so it laps 0.025 below the underside and
        // covers the seam.
        node.AddChild("Edge")
            .At(0, 0.1f)
            .Add(
                new SpriteRenderer(look.Top, SideScrollArt.GroundOrder + 1)
                {
                    Mode = SpriteMode.Tiled,
                    Size = new(length, 0.25f),
                }
            );
    }

    public void Spring(Vector2 feet)
    {
        var node = scene.Add("Springs").At(feet.X, feet.Y);
        // The coil is a child because the spring stretches it by scale; the pad on the root keeps
        // its size.
        var coil = node.AddChild("Coil");
        coil.Add(new SpriteRenderer(SideScrollArt.Spring, SideScrollArt.ActorOrder - 1));
        var pad = node.Add(new BoxCollider2D(0.9f, 0.4f) { IsTrigger = true, Offset = new(0, 0.3f) });
        node.Add(new SideScrollSprings(pad, coil, game.Sounds));
    }

    public void Cannon(Vector2 feet)
    {
        var node = scene.Add("Canon").At(feet.X, feet.Y);
        var barrel = node.AddChild("Barrel").At(0, 1.1f);
        barrel.LocalAngles = new(0, 0, SideScrollCannon.LowAngle);
        barrel.Add(new SpriteRenderer(SideScrollArt.Barrel, SideScrollArt.ActorOrder + 2));
        // The fire point and the penguin's head are children of the barrel, so they swing with it
        // as its angle changes.
        var firePoint = barrel.AddChild("FirePoint").At(1.6f, 0);
        var head = barrel.AddChild("PenguinHead").At(1.35f, 0.2f);
        head.Add(new SpriteRenderer(SideScrollArt.Penguin.WithWidth(0.6f), SideScrollArt.ActorOrder + 1));
        node.AddChild("Base").Add(new SpriteRenderer(SideScrollArt.CannonBase, SideScrollArt.ActorOrder + 3));
        // The mouth spans x from -0.9 to 0.5 about the feet, further to the left, where the
        // running player comes from.
        var mouth = node.Add(new BoxCollider2D(1.4f, 2) { IsTrigger = true, Offset = new(-0.2f, 1) });
        node.Add(new SideScrollCannon(mouth, barrel, firePoint, head, game.Sounds));
    }

    public void Plank(Vector2 top)
    {
        var node = scene.Add("Bridge_").At(top.X, top.Y).OnLayer(SideScrollLayers.Ground);
        node.Add(new SideScrollTag(ItemType.Bridge));
        // The box hangs 0.15 below the node with a height of 0.3, so its walking surface is at the
        // given top.
        node.Add(new BoxCollider2D(0.98f, 0.3f) { Offset = new(0, -0.15f), Friction = 0 });
        var body = node.Add(new Body2D(BodyKind.Kinematic) { Mass = 1 });
        var picture = node.AddChild("Picture").At(0, -0.15f);
        picture.Add(
            new SpriteRenderer(Props.Plank, SideScrollArt.GroundOrder + 1)
            {
                Mode = SpriteMode.Sliced,
                Size = new(0.98f, 0.32f),
            }
        );
        node.Add(new SideScrollBridge(body, picture, game.Sounds));
    }

    public void Checkpoint(Vector2 feet)
    {
        var node = scene.Add("CheckPoint").At(feet.X, feet.Y);
        node.AddChild("Pole")
            .At(0, 1.1f)
            .Add(
                new SpriteRenderer(Shapes.Square, SideScrollArt.DecorOrder + 1)
                {
                    Color = Color.Hex(0xE8ECF5),
                    Size = new(0.1f, 2.2f),
                }
            );
        // The flag starts low on a pole 2.2 high and is handed to the checkpoint component,
        // together with the zone that sets it off.
        var flag = node.AddChild("Flag").At(0.4f, 0.4f);
        flag.Add(new SpriteRenderer(SideScrollArt.Flag, SideScrollArt.DecorOrder + 2));
        // Four units high from the ground up, so a jumping player touches it as well.
        var zone = node.Add(new BoxCollider2D(0.8f, 4) { IsTrigger = true, Offset = new(0, 2) });
        node.Add(new SideScrollCheckPoint(zone, flag, game));
    }

    public void Castle(Vector2 feet)
    {
        var node = scene.Add("Castle").At(feet.X, feet.Y);
        node.Add(new SpriteRenderer(SideScrollArt.Castle, SideScrollArt.DecorOrder + 3));
        var light = node.AddChild("Light").At(0, 1.5f);
        light.Add(
            new SpriteRenderer(Shapes.Glow, SideScrollArt.DecorOrder + 4)
            {
                Color = Color.Hex(0xFFE066) with { A = 0.8f },
            }
        );
        light.LocalScale = new(3);
        // The gate fills the unit to the left of the castle's middle, so the player reaches it
        // before passing the centre.
        var gate = node.Add(new BoxCollider2D(1, 3) { IsTrigger = true, Offset = new(-0.5f, 1.5f) });
        node.Add(new SideScrollCastle(gate, light, game));
    }

    public void Boss(Vector2 arenaStart)
    {
        // The boss waits 8 units into the arena and 5.6 above GroundY, clear of a player who
        // enters at arenaStart.
        var node = scene.Add("Boss").At(arenaStart.X + 8, SideScrollLayout.GroundY + 5.6f);
        node.Add(new SpriteRenderer(SideScrollArt.Boss, SideScrollArt.ActorOrder));
        var eyes = node.AddChild("Eyes").At(-0.3f, 0.1f);
        var eye = eyes.AddChild("Eye")
            .At(0.15f, 0)
            .Add(new SpriteRenderer(SideScrollArt.Snowball.WithWidth(0.3f), SideScrollArt.ActorOrder + 1));
        eyes.Add(new SideScrollMonsterEyes(eye));
        var drop = node.AddChild("DropMonsterPoint").At(0, -1.4f);
        // Walker and Stander raise the point they get by half a body, so the same 0.35 and 0.4 are
        // taken off first; the new monster's centre then lies on the point the boss passes in. A
        // changed body height must be changed here too.
        node.Add(
            new SideScrollBoss(
                game,
                eyes,
                drop,
                [feet => Walker(feet - new Vector2(0, 0.35f)), feet => Stander(feet - new Vector2(0, 0.4f))]
            )
        );
        // Put to sleep once it is fully built, and woken by the gate at the arena's start, so the
        // boss does not act while the player is still far away.
        node.Active = false;
        Detector("BossGate", arenaStart, () => node.Active = true);
    }
}
