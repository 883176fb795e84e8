/*
 * Turns a BathLevel, which is plain data, into a tree of nodes with colliders, pictures and game
 * components. Build makes the root and the stage first, because the tub, the duck and the shower
 * are handed the stage, and then calls one helper for each kind of part. The helpers for moving
 * parts, the tub, the duck, hints and pools return their component, which Build enters in the
 * stage's LoadedObjects; shelves, walls and the drain are fixed and are not entered. The shower
 * comes last and is reached by the others through the stage.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// Places a level's objects under its stage, for the scene and the level tool alike; the duck and the shower are handed
/// the stage and the canvas that the level is played on.
/// </summary>
public static class BathLevelBuilder
{
    /// <summary>
    /// Higher orders are drawn in front. The duck at 8 lies behind the tub at 9 and so seems to sit
    /// in it, with the foam at 10 over both; pools use 11 and their splash 12, while wind and signs
    /// stay at 1 and 2, behind the shelves.
    /// </summary>
    private const int ShelfOrder = 4;
    private const int DuckOrder = 8;
    private const int TubOrder = 9;
    private const float PortalTrigger = 0.5f;
    private const float PointAbove = 0.9f;
    private const float HintSize = 0.42f;

    /// <summary>
    /// Returns the root, with the whole level beneath it. Empty part arrays simply add nothing, and
    /// the pool of drops may be null; it is only passed on to the shower. The level's Solution is
    /// not read here.
    /// </summary>
    public static Node Build(BathLevel level, string name, WaterBathUiCanvas canvas, Pool<Node>? drops = null)
    {
        var root = new Node(name);
        var objects = root.AddChild("GameObj");
        var stage = root.Add(new WaterBathLevelStage(objects, root));

        // The bathroom's walls keep the duck and the water in view.
        foreach (var side in new[] { -1, 1 })
            root.AddChild("Wall")
                .At(side * (BathField.HalfWidth + BathField.WallThickness / 2), 0)
                .Add(new BoxCollider2D(BathField.WallThickness, 4 * BathField.ViewHalfHeight));
        // Each wall above is centred half its thickness outside HalfWidth, so its inner face lies
        // exactly on the edge of the view, at 5.9625.
        foreach (var shelf in level.Shelves)
            Shelf(root, shelf);
        stage.LoadedObjects.Add(Tub(root, level, stage, canvas.Sound));
        stage.LoadedObjects.Add(Duck(root, level, stage, canvas));
        foreach (var fan in level.Fans)
            stage.LoadedObjects.Add(Fan(root, fan));
        foreach (var belt in level.Belts)
            stage.LoadedObjects.Add(Belt(root, belt));
        // The index goes into the node names, which keeps pairs apart: the first pair becomes
        // Portal0_1 and Portal0_2.
        foreach (var (pair, index) in level.Portals.Select((pair, index) => (pair, index)))
            stage.LoadedObjects.AddRange(Portals(root, pair, index, canvas.Sound));
        foreach (var board in level.Teeterboards)
            stage.LoadedObjects.Add(Teeterboard(root, board));
        foreach (var hint in level.Hints)
            stage.LoadedObjects.Add(Hint(root, hint));
        foreach (var pool in level.Pools)
            stage.LoadedObjects.Add(Pool(root, pool));

        // Out of sight below the end line the water comes to rest, rather than falling ever faster for good.
        root.AddChild("Drain").At(0, BathField.DrainY).Add(new BoxCollider2D(2 * BathField.HalfWidth + 2, 1));
        // A trigger, so water and duck pass through it; it spans -10.5 to -9.9, just above the
        // view's lower edge at -10.6. The drain's top is at -13.5, and its width reaches the outer
        // faces of both walls, which leaves no gap for water.
        var end = root.AddChild("Jieshu").At(0, BathField.EndLineY);
        end.Add(new BoxCollider2D(4 * BathField.HalfWidth, 0.6f) { IsTrigger = true });
        end.Add(
            new SpriteRenderer(BathArt.EndLine, 2)
            {
                Size = new(2 * BathField.HalfWidth, 0.25f),
                Mode = SpriteMode.Tiled,
            }
        );
        // Set after the other parts exist. The tub asks the stage for the shower only when
        // something enters, and allows for its being null.
        stage.Shower = root.AddChild("ParticleGenerator")
            .Add(new WaterBathParticleGenerator(stage, canvas, canvas.TouchArea, drops));
        return root;
    }

    private static void Shelf(Node root, BathBlock block)
    {
        var shelf = root.AddChild("Shelf").At(block.X, block.Y).Turned(block.Angle);
        shelf.Add(new BoxCollider2D(block.Width, block.Height) { Friction = BathField.ShelfFriction });
        shelf.Add(new SpriteRenderer(BathArt.Shelf, ShelfOrder) { Size = new(block.Width, block.Height) });
    }

    private static WaterBathPrimitives Tub(
        Node root,
        BathLevel level,
        WaterBathLevelStage stage,
        WaterBathSound2D sound
    )
    {
        // With a width of 2.6 and a wall of 0.22 the sides are centred at 1.19 either way, so
        // their outer faces are flush with the floor's ends at 1.3.
        var (width, depth, wall) = (level.TubWidth, BathField.TubDepth, BathField.TubWall);
        var tub = root.AddChild("Bathtub").At(level.Tub.X, level.Tub.Y);
        tub.Add(new SpriteRenderer(BathArt.Tub, TubOrder) { Size = new(width + 0.3f, depth + 0.5f) });
        tub.AddChild("BathtubFloor").At(0, -depth / 2 + wall / 2).Add(new BoxCollider2D(width, wall));
        foreach (var side in new[] { -1, 1 })
            tub.AddChild("BathtubSide").At(side * (width - wall) / 2, 0).Add(new BoxCollider2D(wall, depth));
        // Fills the gap between the sides, 2.16 wide for a tub of 2.6, and reaches up to 0.325,
        // which is 0.3 below the top of the sides. Something resting on the rim therefore does not
        // count as in the tub.
        tub.AddChild("BathtubWater")
            .At(0, -0.1f)
            .Add(new BoxCollider2D(width - 2 * wall, depth - 0.4f) { IsTrigger = true });
        tub.AddChild("qipao")
            .At(0, depth / 2 - 0.05f)
            .Add(new SpriteRenderer(BathArt.Foam, TubOrder + 1) { Size = new(width, 0.5f) });
        // Added after the children, since its OnCreate looks up "qipao" and hooks the triggers
        // beneath the tub.
        return tub.Add(new WaterBathBathtub(stage, sound).Sized(width, depth));
    }

    private static WaterBathPrimitives Duck(
        Node root,
        BathLevel level,
        WaterBathLevelStage stage,
        WaterBathUiCanvas canvas
    )
    {
        var duck = root.AddChild("Duck").At(level.Duck.X, level.Duck.Y);
        // The solid circle of 0.45 collides, while the wider trigger of 0.75 on a child only
        // senses. The tub knows the duck by the component on this node, so it must stay on the
        // root of the duck's colliders.
        duck.Add(new CircleCollider2D(BathField.DuckRadius) { Friction = 0.5f });
        duck.Add(new Body2D { Mass = BathField.DuckMass, AngularDrag = 0.5f });
        duck.AddChild("Picture")
            .At(0, 0.1f)
            .Add(
                new SpriteRenderer(BathArt.Duck, DuckOrder) { Size = new(BathField.DuckPicture, BathField.DuckPicture) }
            );
        duck.AddChild("Trigger").Add(new CircleCollider2D(BathField.DuckSense) { IsTrigger = true });
        // The centre of mass sits 0.2 below the middle of the circle, so a tilted duck tends to
        // swing upright again.
        return duck.Add(
            new WaterBathDuck(stage, canvas, canvas.Sound)
            {
                WaterForce = level.DuckForce,
                CenterOfMass = new(0, -0.2f),
            }
        );
    }

    private static WaterBathPrimitives Fan(Node root, BathFanPart part)
    {
        var fan = root.AddChild("Fan").At(part.X, part.Y).Turned(part.Angle);
        // The solid part ends 0.15 below the node's origin, which leaves the space above free for
        // the wind. The wind picture is centred at half the height, so it starts at the origin.
        fan.Add(new BoxCollider2D(1.4f, 0.4f) { Offset = new(0, -0.35f) });
        fan.AddChild("Body").At(0, -0.3f).Add(new SpriteRenderer(BathArt.Fan, ShelfOrder) { Size = new(1.6f, 1) });
        fan.AddChild("region");
        fan.AddChild("feng1")
            .At(0, part.Height / 2)
            .Add(new SpriteRenderer(BathArt.Wind, 1) { Size = new(part.Width * 0.5f, part.Height), Alpha = 0.7f });
        fan.AddChild("Wind")
            .Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    Rate = 12,
                    Lifetime = (0.6f, 0.9f),
                    Speed = part.Height * 1.2f,
                    Size = (0.08f, 0.16f),
                    Direction = Vector3.Up,
                    Spread = 8,
                    Palette = [Color.White.WithAlpha(0.8f)],
                    SortingOrder = 2,
                }
            );
        // The last two arguments are the larger force and then the smaller; all four are floats,
        // so a swap would still compile.
        var component = fan.Add(new WaterBathFan());
        component.SetParameter(part.Height, part.Width, part.MaxForce, part.MinForce);
        return component;
    }

    private static WaterBathPrimitives Belt(Node root, BathBeltPart part)
    {
        var belt = root.AddChild("Conveyor").At(part.X, part.Y);
        // Made before it is attached, because both collider halves need the same conveyor. They
        // meet at the middle of the belt, each 0.21 high, and the top flag tells them apart.
        var conveyor = new WaterBathConveyor(part.Power, part.IsRight);
        belt.Add(new SpriteRenderer(BathArt.Belt, ShelfOrder) { Size = new(part.Width, BathField.BeltHeight) });
        foreach (var (side, name) in new[] { (-1, "circleleft"), (1, "circleright") })
            belt.AddChild(name)
                .At(side * (part.Width / 2 - 0.2f), 0)
                .Add(new SpriteRenderer(BathArt.Wheel, ShelfOrder + 1) { Size = new(0.36f, 0.36f) });
        // The arrow is 1 shorter than the belt, so a belt has to be wider than 1.
        belt.AddChild("arrow")
            .Add(new SpriteRenderer(BathArt.Arrow, ShelfOrder + 1) { Size = new(part.Width - 1, 0.18f) });
        var top = belt.AddChild("TopCollider").At(0, BathField.BeltHeight / 4);
        top.Add(new BoxCollider2D(part.Width, BathField.BeltHeight / 2) { Friction = 0.6f });
        top.Add(new WaterBathConveyorCollider(conveyor, top: true));
        var bottom = belt.AddChild("BottomCollider").At(0, -BathField.BeltHeight / 4);
        bottom.Add(new BoxCollider2D(part.Width, BathField.BeltHeight / 2) { Friction = 0.6f });
        bottom.Add(new WaterBathConveyorCollider(conveyor, top: false));
        return belt.Add(conveyor.Sized(part.Width, BathField.BeltHeight));
    }

    private static IEnumerable<WaterBathPrimitives> Portals(
        Node root,
        BathPortalPair pair,
        int index,
        WaterBathSound2D sound
    )
    {
        var first = Portal(root, pair.X, pair.Y, pair.Angle, BathArt.PortalA, 1, index, sound);
        var second = Portal(root, pair.OtherX, pair.OtherY, pair.OtherAngle, BathArt.PortalB, 2, index, sound);
        (first.Other, second.Other) = (second, first);
        return [first, second];
    }

    private static WaterBathPortal Portal(
        Node root,
        float x,
        float y,
        float angle,
        Sprite picture,
        int type,
        int pair,
        WaterBathSound2D sound
    )
    {
        var portal = root.AddChild($"Portal{pair}_{type}").At(x, y).Turned(angle);
        portal.Add(new SpriteRenderer(picture, ShelfOrder) { Size = new(1.6f, 0.64f) });
        portal.AddChild("Trigger").Add(new BoxCollider2D(1.3f, PortalTrigger) { IsTrigger = true });
        // The point lies 0.9 along the portal's own up axis, as a child of the turned node. The
        // trigger reaches only 0.25 that way, so the duck's solid circle of 0.45 centred there
        // stays 0.2 clear of it.
        portal.AddChild("Point").At(0, PointAbove);
        return portal.Add(new WaterBathPortal(type, sound));
    }

    private static WaterBathPrimitives Teeterboard(Node root, BathTeeterPart part)
    {
        var board = root.AddChild("Teeterboard").At(part.X, part.Y);
        board.Add(new SpriteRenderer(BathArt.Board, ShelfOrder) { Size = new(part.Width, 0.3f) });
        board.Add(new BoxCollider2D(part.Width, 0.3f) { Friction = BathField.ShelfFriction });
        board.Add(new Body2D { Mass = BathField.BoardMass, AngularDrag = 0.6f });
        // The pivot's place relative to the board's middle: a board at x = 1, 4 wide and anchored
        // left gives -2, which puts the pivot picture at x = -1. Any other anchor than left or
        // right means the middle.
        var pivotX = part.Anchor switch
        {
            WaterBathTeeterboard.AnchorSide.Left => -part.Width / 2,
            WaterBathTeeterboard.AnchorSide.Right => part.Width / 2,
            _ => 0,
        };
        board.Add(new HingeJoint2D { Anchor = new(pivotX, 0) });
        board.AddChild("Achor").At(pivotX, 0);
        // Hung on the root and not on the board, so that the support stays upright while the board
        // tilts.
        root.AddChild("Pivot")
            .At(part.X + pivotX, part.Y - 0.3f)
            .Add(new SpriteRenderer(BathArt.Pivot, ShelfOrder - 1) { Size = new(0.5f, 0.5f) });
        return board.Add(new WaterBathTeeterboard(part.Anchor).Sized(part.Width, 0.3f));
    }

    private static WaterBathPrimitives Hint(Node root, BathHintPart part)
    {
        var sign = root.AddChild("Hint").At(part.X, part.Y);
        // Allows one text size for each character plus 0.6 of margin: five characters give 2.7.
        var width = 0.6f + part.Text.Length * HintSize;
        sign.Add(new SpriteRenderer(BathArt.Sign, 1) { Size = new(width, 0.9f) });
        sign.AddChild("Text")
            .Add(
                new WorldText(part.Text, HintSize)
                {
                    Color = Theme.Ink,
                    Bold = true,
                    SortingOrder = 2,
                }
            );
        return sign.Add(new WaterBathHint().Sized(width, 0.9f));
    }

    private static WaterBathPrimitives Pool(Node root, BathBlock block)
    {
        var water = root.AddChild("SpringWater").At(block.X, block.Y);
        water.Add(new BoxCollider2D(block.Width, block.Height) { IsTrigger = true });
        // The surface level is measured from the node's middle, so half the height is the pool's
        // top edge. The duck's mass of 1 over its circle comes to a density of about 1.57, above
        // the 1.2 here, so it sinks. The block's angle is not read; pools lie level.
        water.Add(
            new BuoyancyEffector2D
            {
                Density = BathField.PoolDensity,
                SurfaceLevel = block.Height / 2,
                LinearDrag = 2,
            }
        );
        // The water and its shadow each get a mesh of their own, empty at this point.
        water.Add(new FlatMeshRenderer(new Mesh()));
        water.AddChild("Shadow").Add(new FlatMeshRenderer(new Mesh()) { Color = Color.White.WithAlpha(0.5f) });
        var splash = water
            .AddChild("Splash")
            .Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    Rate = 0,
                    Lifetime = (0.4f, 0.7f),
                    Speed = (2, 4),
                    Size = (0.1f, 0.2f),
                    Direction = Vector3.Up,
                    Spread = 50,
                    Gravity = new(0, -9, 0),
                    Palette = [BathArt.WaterLight, Color.White],
                    SortingOrder = 12,
                }
            );
        return water.Add(
            new WaterBathSpringWater(new(BathArt.Water.WithAlpha(0.8f), BathArt.WaterLight.WithAlpha(0.85f)))
            {
                // Six subdivisions for each unit of width, rounded down, and at least 4: a width
                // of 3 gives 18, and 0.5 gives 3, raised to 4.
                Width = block.Width,
                Height = block.Height,
                WaterSubdivisions = Math.Max(4, (int)(block.Width * 6)),
                IdleFactor = 0.01f,
                IdleWavesSpeed = 6,
                HeightLimitToSplashParticles = 0.3f,
                InstantiatedWaterSplash = splash,
                OrderInLayer = 11,
            }.Sized(block.Width, block.Height)
        );
    }
}
