/*
 * Turns a BowLevel into a node tree: frame first, then bow, characters, items and, on level 1, a
 * hint. Build prepares the game with the level, passes the same game and sound to the parts, and
 * returns the root, leaving the caller to place it in a scene. The bow comes before the items
 * because teleports need its manager. Arrows, explosions and puffs are made later, through
 * factories handed to the components. Physics shapes and pictures are sized separately, so a
 * change to one often needs the other.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>
/// Builds a level template under one node named by its number, for the play scene and the level tool alike, and sets
/// the round's manager to it; its parts get the manager and the sound from the builder.
/// </summary>
public static partial class BowLevelBuilder
{
    /// <summary>
    /// Higher orders are drawn in front: scenery from 2, parts from 10, bow and arrows from 20.
    /// Small offsets up to 4 are added within a group, so keep the gaps wide.
    /// </summary>
    private const int BackOrder = 2;
    private const int PartOrder = 10;
    private const int BowOrder = 20;
    private const float WallThickness = 1;
    private const float LinkMass = 0.3f;
    private const float BodyMass = 0.8f;

    public static Node Build(BowLevel level, ArcheryGameManager game, ArcherySoundManager sound)
    {
        // Done before any part is made, since the parts are handed this game and may read the
        // level's state from it.
        game.Prepare(level);
        var root = new Node(level.Number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Frame(root);
        var bow = Bow(root, new(level.BowX, level.BowY), game, sound);
        for (var index = 0; index < level.Characters.Length; index++)
            Character(root, level.Characters[index], index, level.Number, game, sound);
        var parts = new Parts(game, sound, bow);
        foreach (var item in level.Items)
            Item(root, item, parts);
        if (level.Number == 1)
            Hint(root, bow.Node, game);
        return root;
    }

    /// <summary>An arrow, kinematic until it is shot.</summary>
    public static Node Arrow(ArcheryGameManager game, ArcherySoundManager sound)
    {
        var arrow = new Node("Arrow").At(0.35f, 0);
        arrow.Add(new SpriteRenderer(BowArt.Arrow, BowOrder + 1) { Size = new(1.1f, 0.2f) });
        // Shifted 0.05 forward, the 1 long box spans -0.45 to 0.55. Its front meets the tip of the
        // 1.1 long picture, so an arrow touches where it is seen to touch, and only the feathers
        // overhang.
        arrow.Add(new BoxCollider2D(1, 0.08f) { Offset = new(0.05f, 0) });
        arrow.Add(new Body2D(BodyKind.Kinematic) { Mass = BowField.ArrowMass });
        arrow.Add(new ArcheryArrow(game, sound));
        return arrow;
    }

    /// <summary>Ground, sky and walls: whatever an arrow meets, it sticks in.</summary>
    private static void Frame(Node root)
    {
        var width = BowField.WallX * 2;
        // Placed half a thickness below GroundY, so that the upper face and not the centre lies on
        // the line: centre -4.9, face -4.4. The sky and the walls are shifted outwards in the same
        // way.
        var ground = root.AddChild("Ground").At(0, BowField.GroundY - WallThickness / 2);
        // The extra 2 covers the thickness of both walls: 21.6 wide reaches 10.8 each way, which
        // is the walls' outer face, so the lower corners have no gap.
        ground.Add(new BoxCollider2D(width + 2, WallThickness) { Friction = 0.8f });
        ground.Add(
            new SpriteRenderer(BowArt.Ground, BackOrder)
            {
                Size = new(width + 2, WallThickness),
                Mode = SpriteMode.Tiled,
            }
        );
        root.AddChild("Sky").At(0, BowField.SkyY + WallThickness / 2).Add(new BoxCollider2D(width + 2, WallThickness));
        // The walls are 5.6 + 4.4 + 2 = 12 high around Y = 0, so they reach from -6 to 6, beyond
        // both the ground line and the sky line.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            root.AddChild("Wall")
                .At(side * (BowField.WallX + WallThickness / 2), 0)
                .Add(new BoxCollider2D(WallThickness, BowField.SkyY - BowField.GroundY + 2));
    }

    private static ArcheryBowManager Bow(Node root, Vector2 at, ArcheryGameManager game, ArcherySoundManager sound)
    {
        // Spans from the ground to the bow: centred between the two and as tall as their distance.
        root.AddChild("Stand")
            .At(at.X - 0.1f, (at.Y + BowField.GroundY) / 2)
            .Add(new SpriteRenderer(BowArt.Rope, PartOrder) { Size = new(0.2f, at.Y - BowField.GroundY) });
        var bow = root.AddChild("Bow").At(at);
        bow.AddChild("Look").Add(new SpriteRenderer(BowArt.Bow, BowOrder) { Size = new(0.6f, 1.5f) });
        var point = bow.AddChild("ArrowPoint").At(-0.25f, 0);
        var spawn = bow.AddChild("ArrowSpawnPoint").At(-0.25f, 0);
        // Starts with an X scale of 0, so no aim line is seen until the scale is raised.
        var aim = bow.AddChild("ArrowDirection").At(0.9f, 0).Scaled(0, 1, 1);
        // The 2 wide picture is centred at 1, so its left end lies on the parent's origin and
        // scaling the parent stretches the line forwards only.
        aim.AddChild("Look").At(1, 0).Add(new SpriteRenderer(BowArt.Aim, BowOrder - 1) { Size = new(2, 0.15f) });
        var top = bow.AddChild("Top").At(-0.15f, 0.72f);
        var bottom = bow.AddChild("Bottom").At(-0.15f, -0.72f);
        var manager = bow.Add(new ArcheryBowManager(() => Arrow(game, sound), point, spawn, aim, game));
        // The string gets the same ArrowPoint node as the manager, between its two fixed ends, so
        // the string's middle and the arrow's point stay one place.
        bow.Add(new ArcheryBowString(top, point, bottom));
        return manager;
    }

    private static void Character(
        Node root,
        BowHang hang,
        int index,
        int number,
        ArcheryGameManager game,
        ArcherySoundManager sound
    )
    {
        var character = root.AddChild($"Girl{index}").At(hang.X, hang.Top);
        character.AddChild("Hook").Add(new SpriteRenderer(BowArt.Hook, PartOrder + 1) { Size = new(0.5f, 0.3f) });
        // The rope is shared out evenly. Length 3 with 3 links gives links 1 long, centred at
        // -0.5, -1.5 and -2.5 below the hook.
        var link = hang.Length / hang.Links;
        Body2D? above = null;
        for (var index2 = 0; index2 < hang.Links; index2++)
        {
            var rope = character.AddChild($"Rope{index2}").At(0, -link * (index2 + 0.5f));
            // Each picture is 0.04 longer than its link, so neighbours overlap and the rope shows
            // no gaps when it bends.
            rope.Add(new SpriteRenderer(BowArt.Rope, PartOrder) { Size = new(0.1f, link + 0.04f) });
            // Triggers let an arrow be noticed by the rope without the links pushing against each
            // other or the body.
            rope.Add(new BoxCollider2D(BowField.RopeWidth, link) { IsTrigger = true });
            var body = rope.Add(new Body2D { Mass = LinkMass, AngularDrag = 1 });
            // Hinged at its top end to the link above. The first link has no body above it, and
            // each later one takes the body stored in the round before, so the links must be made
            // from top to bottom.
            rope.Add(new HingeJoint2D(above) { Anchor = new(0, link / 2) });
            above = body;
        }
        // Centred half a body height under the rope's end, so its top edge, where the hinge is
        // anchored, meets the last link. With Length 3 the centre is -3.55.
        var fall = character.AddChild("Body").At(0, -hang.Length - BowField.BodyHeight / 2);
        fall.Add(new BoxCollider2D(BowField.BodyWidth, BowField.BodyHeight) { Friction = 0.8f });
        fall.Add(new Body2D { Mass = BodyMass, AngularDrag = 1 });
        fall.Add(new HingeJoint2D(above) { Anchor = new(0, BowField.BodyHeight / 2) });
        var look = fall.AddChild("Look");
        look.Add(
            new SpriteRenderer(
                Pictures.Trimmed(BowArt.Characters[(index + number) % BowArt.Characters.Length]),
                PartOrder + 2
            )
            {
                Size = new(1.1f),
            }
        );
        // The clips turn and scale only the Look child; on the body itself they would fight with
        // the physics.
        look.Add(CharacterClips(look));
        var frame = character.AddChild("Bar").At(0, 0.45f);
        frame.Add(new SpriteRenderer(BowArt.BarFrame, PartOrder + 3) { Size = new(1.2f, 0.28f) });
        // Placed at the bar's left end, to match the fill's left pivot: 1.12 wide from -0.56, it
        // ends at 0.56 and sits centred in the 1.2 wide frame.
        var fill = frame.AddChild("Fill").At(-0.56f, 0);
        fill.Add(new SpriteRenderer(BowArt.BarFill, PartOrder + 4) { Size = new(1.12f, 0.2f) });
        character.Add(new ArcheryHangingCharacter(fill, DeadPuff, fall, game, sound));
    }

    /// <summary>
    /// Idle and Happy loop and Hit falls back to Idle, while Die has no Next, so nothing in the
    /// clip itself leads on from the fallen pose.
    /// </summary>
    private static Animator CharacterClips(Node look)
    {
        var animator = new Animator(
            new AnimationClip("Idle", 1.6f, loops: true).Angles(
                look,
                (0, new(0, 0, -4)),
                (0.8f, new(0, 0, 4)),
                (1.6f, new(0, 0, -4))
            ),
            new AnimationClip("Hit", 0.3f) { Next = "Idle" }.Scale(
                look,
                (0, Vector3.One),
                (0.1f, new(1.2f, 0.8f, 1)),
                (0.3f, Vector3.One)
            ),
            new AnimationClip("Die", 0.5f).Angles(look, (0, Vector3.Zero), (0.5f, new(0, 0, 90))),
            new AnimationClip("Happy", 0.5f, loops: true).Scale(
                look,
                (0, Vector3.One),
                (0.25f, new(1.1f, 1.15f, 1)),
                (0.5f, Vector3.One)
            )
        );
        // A hit is a one-time trigger, but Die and Happy follow flags that can stay set. The state
        // checks stop those clips from being restarted while they are playing.
        animator
            .OnTrigger(ArcheryHangingCharacter.HitTrigger, "Hit")
            .When(() => animator.GetBool(ArcheryHangingCharacter.DieBool) && animator.State != "Die", "Die")
            .When(() => animator.GetBool(ArcheryHangingCharacter.HappyBool) && animator.State != "Happy", "Happy");
        animator.Play("Idle");
        return animator;
    }

    /// <summary>
    /// Like the explosion, the puff is drawn when the node starts and not while it is being made,
    /// and the node removes itself after 1 second.
    /// </summary>
    private static Node DeadPuff()
    {
        var puff = new Node("DeadFX");
        puff.Add(new Hooks { WhenStarted = () => Bursts.Puff(puff, 1.2f, Color.Hex(0x9AA3B8)) });
        puff.Add(new ArcheryAutoDestroy { DestroyAfterTime = 1 });
        return puff;
    }

    private static void Hint(Node root, Node bow, ArcheryGameManager game)
    {
        var hint = root.AddChild("Tutorial").At(bow.Position2D + new Vector2(2.2f, 1.4f));
        hint.Add(new SpriteRenderer(BowArt.Hand, BowOrder + 2) { Size = new(0.9f) });
        hint.AddChild("Text")
            .At(1.2f, 0.9f)
            .Add(new WorldText("按住往后拉，松手射箭", 0.45f) { SortingOrder = BowOrder + 2, Color = Theme.Ink });
        // Taken after the hint has been placed, because the clip's keys are positions and not
        // offsets. The hand moves 1 left and 0.6 down from here and back, showing the pull.
        var from = hint.LocalPosition;
        hint.Add(
                new Animator(
                    new AnimationClip("Drag", 1.2f, loops: true).Position(
                        hint,
                        (0, from),
                        (0.6f, from + new Vector3(-1, -0.6f, 0)),
                        (1.2f, from)
                    )
                )
            )
            .Play("Drag");
        hint.Add(new ArcheryTutorial(game));
    }
}
