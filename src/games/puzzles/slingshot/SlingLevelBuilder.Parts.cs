/*
 * Turns one entry of a level's part list into a node with its pictures, colliders, bodies and game
 * components. Part is the way in: it finds or builds the nodes that the entry depends on, then
 * picks the builder for its kind. The node that comes back is kept in the shared nodes array, one
 * slot per part index, so that a part reached early through a link is not built twice. Pin and
 * Look supply the pieces that several builders have in common.
 */
namespace Lumora.Games.Puzzles.Slingshot;

public static partial class SlingLevelBuilder
{
    private const float HolderRadius = 0.22f;
    /// <summary>
    /// Gap between the hook's lower rim and the pin's top; the pin's place, its hinge and the rope
    /// picture are all worked out from it, so they move together.
    /// </summary>
    private const float LinkLength = 0.3f;
    private const float DefaultBounce = 1200;
    private const float MagnetPull = 45;
    private const float BubbleRadius = 0.55f;
    private const float CannonInterval = 0.6f;
    private const float ShotMass = 0.15f;

    /// <summary>Builds the part at <paramref name="index"/>, and first the holder or mover that carries it.</summary>
    private static Node Part(Node root, SlingLevel level, int index, Node?[] nodes, SlingGameManager game)
    {
        // Parent and target links must not lead back to the same part: a slot is filled after its
        // part is complete, so a loop would recurse without end.
        var part = level.Parts[index];
        var carrier = root;
        // A negative Parent means none. Otherwise the carrier is built on demand: part 2 with
        // Parent 5 builds part 5 here and fills slot 5, which Build then skips.
        if (part.Parent >= 0)
            carrier = nodes[part.Parent] ??= Part(root, level, part.Parent, nodes, game);
        // A local function, so that a target is looked up or built for a switch alone.
        Node? Target() => part.Target < 0 ? null : nodes[part.Target] ??= Part(root, level, part.Target, nodes, game);
        // A child is placed against its parent, but part.At is given against the level. With an
        // unturned carrier at (2, 1), a pin at (2, 1.5) becomes (0, 0.5).
        var at = carrier == root ? part.At : carrier.PointToLocal(part.At.WithZ(0)).XY;
        // Of these kinds the plain pin alone rides on its carrier, and is kinematic then so that
        // it does not fall; the others use part.At under the root. A kind without an arm of its
        // own becomes a slider.
        return part.Kind switch
        {
            SlingKind.Block => Block(root, part, "Block"),
            SlingKind.Pin => Pin(
                carrier,
                at,
                carrier != root,
                () => new(SlingArt.Tins, game) { MovingPlatform = carrier != root }
            ),
            SlingKind.ChainedPin => ChainedPin(root, part, game),
            SlingKind.TeleportPin => Pin(
                root,
                part.At,
                true,
                () => new(SlingArt.Tins, game) { Teleports = true, TeleportB = part.To.WithZ(0) }
            ),
            SlingKind.Holder => Holder(root, part, circular: false, game),
            SlingKind.CircleHolder => Holder(root, part, circular: true, game),
            SlingKind.Bomb => Bomb(root, part, game),
            SlingKind.Bouncer => Bouncer(root, part),
            SlingKind.Bubble => Bubble(root, part),
            SlingKind.Switch => Switch(root, part, Target()),
            SlingKind.Cannon => Cannon(root, part),
            SlingKind.Flipper => Flipper(root, part),
            SlingKind.Laser => Laser(root, part),
            SlingKind.Magnet => Magnet(root, part),
            SlingKind.Fan => Fan(root, part),
            SlingKind.Teleporter => Teleporter(root, part),
            SlingKind.Mover => Mover(root, part),
            SlingKind.Spinner => Spinner(root, part),
            _ => Slider(root, part),
        };
    }

    /// <summary>
    /// Picture and collider share one size, so the plank is hit where it is seen. No body is added
    /// here; the mover, bar spinner and slider reuse this and add a kinematic one.
    /// </summary>
    private static Node Block(Node root, SlingPart part, string name)
    {
        var block = root.AddChild(name).At(part.At).Turned(part.Angle);
        block.Add(new BoxCollider2D(part.Width, part.Height) { Friction = 0.6f, Bounce = 0.1f });
        block.Add(new SpriteRenderer(SlingArt.Plank, PartOrder) { Size = new(part.Width, part.Height) });
        return block;
    }

    private static Node ChainedPin(Node root, SlingPart part, SlingGameManager game)
    {
        var pin = Pin(root, part.At, false, () => new(SlingArt.Tins, game) { Chained = true });
        var top = new Vector2(0, SlingField.PinHeight / 2);
        // Hook and hinge share the pin's top point, so the hook stays in place while the pin
        // swings, although it is the pin's child.
        pin.Add(new HingeJoint2D { Anchor = top });
        Look(pin.AddChild("Hook").At(top), SlingArt.Hook, new(0.24f), PartOrder + 2);
        return pin;
    }

    /// <summary>A hook on a fixed joint with a pin hanging from it on a hinge and the link between them.</summary>
    private static Node Holder(Node root, SlingPart part, bool circular, SlingGameManager game)
    {
        var parent = root;
        if (circular)
            parent = root.AddChild("Pivot").At(part.At);
        var holder = parent.AddChild("Holder");
        if (!circular)
            holder.At(part.At);
        Look(holder, SlingArt.Hook, new(HolderRadius * 2), PartOrder + 2);
        holder.Add(new CircleCollider2D(HolderRadius));
        // Kinematic when SlingCircularMotion moves it, dynamic when the fixed joint holds it. The
        // pin's hinge below is tied to this body.
        var body = holder.Add(new Body2D(circular ? BodyKind.Kinematic : BodyKind.Dynamic) { Mass = 0.5f });
        if (circular)
            holder.Add(
                new SlingCircularMotion
                {
                    Speed = part.Speed,
                    Width = part.Width,
                    Height = part.Height,
                }
            );
        else
            holder.Add(new FixedJoint2D());
        holder.Add(new SoundSource());
        holder.Add(new SlingPinHolder { Circular = circular });
        // From hook centre to pin centre: 0.22 + 0.3 puts the pin's top 0.52 down, and half the
        // pin's height reaches its middle.
        var drop = HolderRadius + LinkLength + SlingField.PinHeight / 2;
        var pin = Pin(holder, new(0, -drop), false, () => new(SlingArt.Tins, game) { Hinged = true });
        // The anchor is in the pin's own terms, 0.15 above its top. That is 0.37 under the hook's
        // centre, the middle of the rope picture.
        pin.Add(new HingeJoint2D(body) { Anchor = new(0, SlingField.PinHeight / 2 + LinkLength / 2) });
        // Drawn 0.1 longer than the gap, so it overlaps hook and pin by 0.05 each.
        Look(
            holder.AddChild("Link").At(0, -HolderRadius - LinkLength / 2),
            SlingArt.Rope,
            new(0.08f, LinkLength + 0.1f),
            PartOrder
        );
        return holder;
    }

    private static Node Bomb(Node root, SlingPart part, SlingGameManager game)
    {
        var bomb = Look(root.AddChild("Bomb").At(part.At), SlingArt.Bomb, new(0.8f));
        bomb.Add(new CircleCollider2D(0.36f));
        bomb.Add(new SlingBomb(SlingEffects.Blast, game));
        return bomb;
    }

    private static Node Bouncer(Node root, SlingPart part)
    {
        var size = part.Width > 0 ? part.Width : 0.9f;
        var bouncer = root.AddChild("Bouncer").At(part.At);
        // The picture sits on a child so that the squash below scales it alone and the collider
        // keeps its radius.
        var look = Look(bouncer.AddChild("Look"), SlingArt.Bumper, new(size));
        bouncer.Add(new CircleCollider2D(size / 2) { Bounce = 0.6f });
        bouncer.Add(
            new Animator(
                new AnimationClip(SlingBounce.BounceState, 0.25f).Scale(
                    look,
                    (0, Vector3.One),
                    (0.08f, new(1.25f, 0.8f, 1)),
                    (0.25f, Vector3.One)
                )
            )
        );
        bouncer.Add(new SoundSource());
        bouncer.Add(new SlingBounce { Magnitude = part.Speed > 0 ? part.Speed : DefaultBounce });
        return bouncer;
    }

    private static Node Bubble(Node root, SlingPart part)
    {
        // Order 23 lies above the ball, its dots and the front band, so a ball that enters is
        // drawn behind the bubble.
        var bubble = Look(root.AddChild("Bubble").At(part.At), SlingArt.Bubble, new(BubbleRadius * 2), BallOrder + 3);
        bubble.Add(new CircleCollider2D(BubbleRadius) { IsTrigger = true });
        bubble.Add(new SoundSource());
        bubble.Add(new SlingBubble());
        return bubble;
    }

    private static Node Switch(Node root, SlingPart part, Node? target)
    {
        var button = root.AddChild("Switch").At(part.At).Turned(part.Angle);
        Look(button.AddChild("Look").At(0, 0.05f), SlingArt.SwitchOn, new(0.9f, 0.45f));
        button.Add(new BoxCollider2D(0.9f, 0.3f));
        button.Add(new SoundSource());
        button.Add(new SlingSwitch(SlingArt.SwitchOff, target, part.Mode));
        return button;
    }

    private static Node Cannon(Node root, SlingPart part)
    {
        var cannon = Look(root.AddChild("Cannon").At(part.At), SlingArt.CannonBase, new(0.9f, 0.68f));
        var barrel = Look(cannon.AddChild("Barrel").At(0, 0.15f), SlingArt.Barrel, new(1, 0.4f), PartOrder + 1);
        // Both clips end at the part's angle, one from 12 degrees below and one from 12 above. At
        // 30 they run 18 to 30 and 42 to 30.
        var down = part.Angle - 12;
        barrel.Add(
            new Animator(
                new AnimationClip(SlingCannon.UpState, 0.6f).Angles(
                    barrel,
                    (0, new(0, 0, down)),
                    (0.6f, new(0, 0, part.Angle))
                ),
                new AnimationClip(SlingCannon.DownState, 0.6f).Angles(
                    barrel,
                    (0, new(0, 0, part.Angle + 12)),
                    (0.6f, new(0, 0, part.Angle))
                )
            )
        );
        barrel.Turned(part.Angle);
        // The barrel is 1 long about its middle, so its mouth is at 0.5; the extra 0.15 is the
        // shot's radius, so a shot starts just clear of it.
        var spawn = barrel.AddChild("SpawnPoint").At(0.65f, 0);
        cannon.Add(new BoxCollider2D(0.9f, 0.5f));
        cannon.Add(new SoundSource());
        cannon.Add(
            new SlingCannon(barrel, CannonShot, spawn)
            {
                Interval = CannonInterval,
                Power = part.Speed,
                Right = true,
            }
        );
        return cannon;
    }

    private static Node CannonShot()
    {
        var shot = Look(new Node("CannonBall"), SlingArt.CannonBall, new(0.3f), PartOrder + 1);
        shot.Add(new CircleCollider2D(0.15f) { Bounce = 0.2f });
        shot.Add(new Body2D { Mass = ShotMass });
        return shot;
    }

    private static Node Flipper(Node root, SlingPart part)
    {
        var flipper = Look(
            root.AddChild("Flipper").At(part.At).Turned(part.Angle),
            SlingArt.Paddle,
            new(part.Width, 0.3f)
        );
        flipper.Add(new BoxCollider2D(part.Width, 0.24f) { Friction = 0.5f });
        var body = flipper.Add(new Body2D { Mass = 0.3f });
        flipper.Add(new HingeJoint2D { Anchor = new(-part.Width / 2 + 0.1f, 0), Limits = (-25, 35) });
        flipper.Add(new SoundSource());
        flipper.Add(new SlingFlipper(body) { Power = part.Speed > 0 ? part.Speed : 50 });
        return flipper;
    }

    private static Node Laser(Node root, SlingPart part)
    {
        var laser = root.AddChild("Laser");
        var length = Vector2.Distance(part.At, part.To);
        // Atan2 copes with an upright beam, where the x difference is zero. From (0, 0) to (3, 3)
        // it gives 45 degrees, with a length of about 4.24.
        var angle = MathF.Atan2(part.ToY - part.Y, part.ToX - part.X) * Maths.ToDegrees;
        foreach (var end in (ReadOnlySpan<Vector2>)[part.At, part.To])
            Look(laser.AddChild("Emitter").At(end).Turned(angle), SlingArt.LaserBox, new(0.4f), PartOrder + 2);
        var beam = Look(
            laser.AddChild("LaserBeam").At((part.At + part.To) / 2).Turned(angle),
            SlingArt.Beam,
            new(length, 0.16f)
        );
        // The trigger stops 0.15 short at each end, inside the emitter boxes, so the ends must lie
        // more than 0.3 apart for it to have a width.
        beam.Add(new BoxCollider2D(length - 0.3f, 0.1f) { IsTrigger = true });
        beam.Add(new SoundSource());
        beam.Add(new SlingLaserCollision());
        laser.Add(new SlingLaser(beam) { OnOff = part.Speed > 0, OnOffDelay = part.Speed > 0 ? part.Speed : 1 });
        return laser;
    }

    private static Node Magnet(Node root, SlingPart part)
    {
        var magnet = Look(root.AddChild("MagnetObj").At(part.At).Turned(part.Angle), SlingArt.MagnetOff, new(0.7f));
        magnet.Add(new BoxCollider2D(0.6f, 0.6f) { Friction = 1 });
        // A child of its own keeps the wide trigger and the pull apart from the solid box, and
        // lets SlingMagnetSpriteChange find the magnet's picture above it.
        var field = magnet.AddChild("Field");
        field.Add(new CircleCollider2D(part.Width > 0 ? part.Width : 1.6f) { IsTrigger = true });
        field.Add(new PointEffector2D { Force = -(part.Speed > 0 ? part.Speed : MagnetPull) });
        ParticleEmitter Sparks() =>
            field
                .AddChild("Sparks")
                .Add(
                    new ParticleEmitter(Shapes.Sparkle)
                    {
                        Rate = 8,
                        Lifetime = (0.3f, 0.6f),
                        Speed = 1,
                        Size = (0.1f, 0.2f),
                        Spread = 360,
                        Palette = [Color.Hex(0xFFE066), Color.Hex(0x8FD3FF)],
                    }
                );
        field.Add(new SlingMagnetSpriteChange(SlingArt.MagnetOn, SlingArt.MagnetOff, [Sparks(), Sparks()]));
        return magnet;
    }

    private static Node Fan(Node root, SlingPart part)
    {
        var fan = root.AddChild("Fan").At(part.At).Turned(part.Angle);
        var blades = Look(fan.AddChild("Blades"), SlingArt.Fan, new(0.8f));
        fan.Add(new BoxCollider2D(0.8f, 0.3f) { Offset = new(0, -0.3f) });
        var reach = part.Height > 0 ? part.Height : 4;
        var stream = fan.AddChild("Stream").At(0, reach / 2 + 0.3f);
        stream.Add(new BoxCollider2D(part.Width > 0 ? part.Width : 1, reach) { IsTrigger = true });
        // An unturned fan pushes at 90, straight up; one turned by 30 pushes at 120, along its own
        // axis.
        stream.Add(new AreaEffector2D { Angle = 90 + part.Angle, Force = part.Speed });
        stream
            .Add(
                new ParticleEmitter(Shapes.Drop)
                {
                    Rate = 10,
                    Lifetime = (0.6f, 1),
                    Speed = reach,
                    Size = (0.06f, 0.12f),
                    Area = new(0.6f, 0, 0),
                    Direction = Vector3.Up,
                    Palette = [Color.White.WithAlpha(0.7f)],
                }
            )
            .Node.At(0, -reach / 2);
        // The animator sits on the stream but turns the blades: one full turn every 0.5 s, whose
        // last pose equals its first, so the loop shows no jump.
        stream
            .Add(
                new Animator(
                    new AnimationClip("Spin", 0.5f, loops: true).Angles(
                        blades,
                        (0, Vector3.Zero),
                        (0.5f, new(0, 0, -360))
                    )
                )
            )
            .Play("Spin");
        return fan;
    }

    private static Node Teleporter(Node root, SlingPart part)
    {
        var pair = root.AddChild("Teleporter");
        Node End(string name, Vector2 at, float angle, Sprite sprite, bool isA)
        {
            var end = Look(pair.AddChild(name).At(at).Turned(angle), sprite, new(1, 0.4f));
            end.Add(new CapsuleCollider2D(0.9f, 0.3f) { IsTrigger = true });
            end.Add(new SoundSource());
            end.Add(new SlingTeleportCollision { A = isA, B = !isA });
            return end;
        }
        var a = End("PortalA", part.At, 0, SlingArt.PortalIn, true);
        var b = End("PortalB", part.To, part.Angle, SlingArt.PortalOut, false);
        pair.Add(new SlingTeleport(a, b));
        return pair;
    }

    private static Node Mover(Node root, SlingPart part)
    {
        var platform = Block(root, part, "Mover");
        platform.Add(new Body2D(BodyKind.Kinematic));
        // The end marker hangs under the root, not the platform: SlingMoverRotator reads its
        // position every frame, and a marker that travelled along would keep shifting the goal.
        var end = root.AddChild("MoverEnd").At(part.To);
        platform.Add(new SlingMoverRotator(end) { IsMovable = true, MoveSpeed = part.Speed });
        return platform;
    }

    private static Node Spinner(Node root, SlingPart part)
    {
        if (part.Width > 0)
        {
            var bar = Block(root, part, "Spinner");
            bar.Add(new Body2D(BodyKind.Kinematic));
            // The bar is passed as its own end point, which goes unread because IsMovable stays
            // false.
            bar.Add(new SlingMoverRotator(bar) { IsRotate = true, RotateSpeed = part.Speed });
            return bar;
        }
        var triangle = Look(root.AddChild("Triangle").At(part.At), SlingArt.Spinner, new(1.2f, 1.1f));
        triangle.Add(
            new PolygonCollider2D(new Vector2(0, 0.5f), new Vector2(0.58f, -0.5f), new Vector2(-0.58f, -0.5f))
        );
        triangle.Add(new Body2D(BodyKind.Kinematic));
        triangle.Add(new SlingTriangleRotator { Speed = part.Speed });
        return triangle;
    }

    private static Node Slider(Node root, SlingPart part)
    {
        var platform = Block(root, part, "Slider");
        platform.Add(new Body2D(BodyKind.Kinematic));
        // Speed is the time for one way here, so a larger value is slower: 3 reaches To at 3 s and
        // is back at 6 s. Zero or less means 2.
        var seconds = part.Speed > 0 ? part.Speed : 2;
        platform.Add(
            new Animator(
                new AnimationClip(SlingSwitch.PlatformState, seconds * 2, loops: true).Position(
                    platform,
                    (0, part.At.WithZ(0)),
                    (seconds, part.To.WithZ(0)),
                    (seconds * 2, part.At.WithZ(0))
                )
            )
        );
        platform.Add(new SlingMovingPlatform());
        return platform;
    }
}
