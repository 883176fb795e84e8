/*
 * Turns a level record into a tree of nodes under one root, so a level can be removed by
 * destroying that root. Build lays the ground first, then the bar on its posts, the loads on the
 * bar, the balloons, the hazards and the finish line. Positions are worked out from BalloonField
 * and the level's numbers so that resting parts meet exactly. The game and the sounds may be null
 * and are only passed on to the components.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>
/// Builds a level's things, for the scene and the level tool alike; the tool's have no game to decide the level, nor
/// sounds.
/// </summary>
public static class BalloonLevelBuilder
{
    private const float PostWidth = 0.5f;
    /// <summary>
    /// Height of the small stop at each end of the bar.
    /// </summary>
    private const float Lip = 0.15f;

    public static Node Build(
        BalloonLevel level,
        Camera camera,
        BalloonLiftGameControl? game = null,
        BalloonLiftSoundManager? sound = null
    )
    {
        var root = new Node("Level");
        // The collider is 2 high and centred 1 below GroundTop, so its upper edge lies exactly at
        // GroundTop, where the posts stand.
        var ground = root.AddChild("Ground").At(0, BalloonField.GroundTop - 1);
        ground.Add(new BoxCollider2D(60, 2) { Friction = 0.8f });
        // The grass is only a picture. It reaches from -5.45 to -4.15 and so rises 0.05 above the
        // solid ground.
        root.AddChild("Grass")
            .At(0, BalloonField.GroundTop - 0.6f)
            .Add(new SpriteRenderer(BalloonArt.Ground, 2) { Size = new(14, 1.3f) });

        var barY = level.Bar.Y;
        Bar(root, level);

        // A load's offset counts from the bar's middle. Its height adds half the bar, half the
        // load and a gap of 0.01, so it starts just above the wood instead of overlapping it,
        // which would make the physics push the two apart.
        foreach (var load in level.Loads)
            Load(
                root,
                load,
                level.Bar.X + load.Offset,
                barY + BalloonField.BarHeight / 2 + load.Size / 2 + 0.01f,
                game,
                sound
            );
        foreach (var (spot, index) in level.Balloons.Select((spot, index) => (spot, index)))
            Balloon(root, spot, index, camera, sound);
        foreach (var spot in level.Blades)
        {
            var blade = root.AddChild("Blade").At(spot.X, spot.Y);
            // A trigger reports contact without blocking. Its radius of 0.95 is slightly less than
            // the drawn blade's 1, so the picture's rim alone does not count.
            blade.Add(new CircleCollider2D(0.95f) { IsTrigger = true });
            blade.Add(new SpriteRenderer(BalloonArt.Blade, 6) { Size = new(2, 2) });
            blade.Add(new BalloonLiftBladeRotate());
        }
        foreach (var wind in level.Winds)
        {
            var zone = root.AddChild("WindZone").At(wind.X, wind.Y);
            zone.Add(
                new SpriteRenderer(BalloonArt.Wind, 0) { Size = new(wind.Width, wind.Height), Mode = SpriteMode.Tiled }
            );
            // The zone gets the same width and height as its picture. The force is purely
            // horizontal, and its sign gives the direction.
            zone.Add(new BalloonLiftWindZone(new(wind.Width, wind.Height), new(wind.Force, 0)));
        }
        FinishLine(root, game);
        return root;
    }

    /// <summary>The bar on its two posts, with a lip at each end.</summary>
    private static void Bar(Node root, BalloonLevel level)
    {
        var barY = level.Bar.Y;
        // Posts reach from the ground to the underside of the bar. For a bar at y -2 that is -2 -
        // 0.15 + 4.2 = 2.05, centred at -3.175. The bar must lie high enough for this to stay
        // positive.
        var postHeight = barY - BalloonField.BarHeight / 2 - BalloonField.GroundTop;
        foreach (var side in new[] { -1, 1 })
        {
            // Post centres are 0.7 in from the ends: a bar 5 wide rests on posts 1.8 to either
            // side of its middle.
            var post = root.AddChild("Post")
                .At(level.Bar.X + side * (level.BarWidth / 2 - 0.7f), BalloonField.GroundTop + postHeight / 2);
            post.Add(new BoxCollider2D(PostWidth, postHeight));
            post.Add(new SpriteRenderer(BalloonArt.Post, 1) { Size = new(PostWidth, postHeight) });
        }

        // The name matters: balloons find a bar by looking for "MainBar" in a collider's node
        // name. The lips contain it too, so they can also be caught.
        var bar = root.AddChild("MainBar").At(level.Bar.X, barY).Add(new BalloonLiftMainBar());
        bar.Node.Add(new BoxCollider2D(level.BarWidth, BalloonField.BarHeight) { Friction = 0.9f });
        bar.Node.Add(
            new SpriteRenderer(BalloonArt.Bar, 3) { Size = new(level.BarWidth, BalloonField.BarHeight + 0.1f) }
        );
        foreach (var side in new[] { -1, 1 })
        {
            // A child of the bar, so it moves and tilts with it. The inset of 0.08 is half the
            // lip's width, which puts its outer side flush with the bar's end, and its base sits
            // on the bar's top.
            var lip = bar
                .Node.AddChild("MainBarLip")
                .At(side * (level.BarWidth / 2 - 0.08f), Lip / 2 + BalloonField.BarHeight / 2);
            lip.Add(new BoxCollider2D(0.16f, Lip));
            lip.Add(
                new SpriteRenderer(Shapes.RoundedBox(8), 3) { Size = new(0.16f, Lip), Color = Color.Hex(0x7A5230) }
            );
        }
    }

    private static void FinishLine(Node root, BalloonLiftGameControl? game)
    {
        var finish = root.AddChild("EndingLine").At(0, BalloonField.FinishY);
        finish.Add(new SpriteRenderer(BalloonArt.Finish, 0) { Size = new(13, 0.36f), Alpha = 0.85f });
        foreach (var side in new[] { -1, 1 })
            finish
                .AddChild("Flag")
                .At(side * 5.4f, 0.55f)
                .Add(new SpriteRenderer(BalloonArt.Flag, 1) { FlipX = side > 0 });
        // Without a game the line is still built, and the component receives null.
        finish.Add(new BalloonLiftEndingLine(game));
    }

    private static void Load(
        Node root,
        BalloonLoad load,
        float x,
        float y,
        BalloonLiftGameControl? game,
        BalloonLiftSoundManager? sound
    )
    {
        var node = root.AddChild(
                load.Kind switch
                {
                    BalloonLoadKind.Cargo => "Cargo",
                    BalloonLoadKind.Sphere => "Sphere",
                    _ => "Loose",
                }
            )
            .At(x, y);
        // Each kind brings its own behaviour and collider, with friction lowest for the ball.
        // Pictures are drawn 1.1 to 1.2 times the collider's size, so the outline lies outside the
        // solid shape.
        switch (load.Kind)
        {
            case BalloonLoadKind.Cargo:
                node.Add(new BalloonLoadBody(isCargo: true, game, sound));
                node.Add(new BoxCollider2D(load.Size, load.Size) { Friction = 0.9f });
                node.Add(new SpriteRenderer(BalloonArt.Crate, 4) { Size = new(load.Size * 1.15f, load.Size * 1.15f) });
                break;
            case BalloonLoadKind.Sphere:
                node.Add(new BalloonLiftSphere(game, sound));
                node.Add(new CircleCollider2D(load.Size / 2) { Friction = 0.6f });
                node.Add(new SpriteRenderer(BalloonArt.Ball, 4) { Size = new(load.Size * 1.1f, load.Size * 1.1f) });
                break;
            // Takes Loose and also any value the enum does not name.
            default:
                node.Add(new BalloonLoadBody(isCargo: false, game, sound));
                node.Add(new BoxCollider2D(load.Size, load.Size) { Friction = 0.9f });
                node.Add(new SpriteRenderer(BalloonArt.Loose, 4) { Size = new(load.Size * 1.2f, load.Size * 1.2f) });
                break;
        }
        // No Body2D is added in this method, so the component added in the switch has to supply
        // it. That is why the mass is set only after the switch.
        node.Require<Body2D>().Mass = load.Mass;
    }

    /// <summary>
    /// The index gives the node a distinct name and picks the colour, starting again from the first
    /// when the colours run out.
    /// </summary>
    private static void Balloon(Node root, BalloonSpot spot, int index, Camera camera, BalloonLiftSoundManager? sound)
    {
        var node = root.AddChild($"Balloon{index}").At(spot.X, spot.Y);
        node.Add(new BalloonLiftBalloon(camera, sound));
        // The size keeps the 120 by 150 proportion of the drawing and makes the body about as wide
        // as its collider of radius 0.5.
        node.Add(
            new SpriteRenderer(BalloonArt.Balloons[index % BalloonArt.Balloons.Count], 8) { Size = new(1.1f, 1.375f) }
        );
        // Only the visible string. BalloonLiftBalloon adds a separate "Thread" child for the
        // collider, and both cover -0.45 to -2.15 below the balloon's centre.
        node.AddChild("String")
            .At(0, BalloonField.ThreadTop)
            .Add(new SpriteRenderer(BalloonArt.Thread, 7) { Size = new(0.18f, BalloonField.ThreadLength) });
    }
}
