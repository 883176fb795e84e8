/*
 * Puts together the kart game's nodes, animators and event wiring in a single call to Build. The
 * scenery, three lanes, kart and rim are children of one masked stage, added in that order so that
 * later ones are drawn over earlier ones. Scenery and Lane each return something that the game
 * object receives in its constructor, with their animators at speed 0, so nothing scrolls at
 * first. Kart and game refer to each other, so the game is made first and given its player
 * afterwards. Contacts and steering events then go to the kart, which reports to the game.
 */
namespace Lumora.Games.Arcade.GoKart;

/// <summary>
/// Builds the scene on one canvas: the road seen from above on its stage, scrolling by, three lanes that each carry
/// an item down, and the kart near the foot; the steering buttons and the distance stand in the play panel.
/// </summary>
internal static class GoKartScene
{
    private const int Copies = 4;
    private const float KartHeightShare = 4f / 3;
    /// <summary>
    /// Trims the colliders of both kart and item to 70% of their size, so their pictures can
    /// overlap a little at the edges before a touch counts.
    /// </summary>
    private const float ColliderShare = 0.7f;
    private const float SteerSize = 200;
    private const float SteerInset = 70;
    private const float SteerY = -150;
    private const float CountdownSize = 160;
    private const float HitSeconds = 0.5f;
    private const float HitTurn = 14;

    public static void Build(Scene scene)
    {
        var layout = GoKartLayout.Current;
        TrainingScene.Flat();
        var stage = Stage
            .OnCanvas(layout.SceneryWidth, GoKartLayout.RoadHeight, colour: Color.Hex(0x86D36E))
            .Named("Road")
            .At(0, GoKartLayout.RoadY);
        // Cut to the stage's own rounded shape, so that the scrolling ground keeps to its corners.
        stage.Node.Add(new Mask { FollowsGraphic = true });
        var scenery = Scenery(stage.Node, layout);
        var lanes = Enumerable.Range(0, 3).Select(index => Lane(stage.Node, layout, index)).ToList();
        var kart = stage
            .Node.AddChild("Kart")
            .At(0, layout.KartY)
            .Sized(layout.KartSize, layout.KartSize * KartHeightShare);
        // The picture is a child so that the hit animation can tilt it alone; the kart's own node,
        // which carries the collider and is moved by steering, stays level.
        var picture = kart.AddChild("Picture").Add(new Image(GoKartArt.Kart)).Stretched();
        // Over all that scrolls, as the stage's own rim lies under the ground.
        stage
            .Node.AddChild("Rim")
            .Add(new Image(GoKartArt.Rim(layout.SceneryWidth, GoKartLayout.RoadHeight)))
            .Stretched();
        var countdown = Ui.Label("", CountdownSize, Color.White).Named("Countdown");
        countdown.Outline = new(Theme.Ink, 8);
        var canvas = Ui.Canvas(stage, countdown);
        // Kart.BorderX is a share of this canvas's width, and Kart takes a smaller share in VR,
        // 0.22 instead of 0.55.
        if (GameFlow.IsVr)
            canvas.ReferenceSize = VRCameraControl.EyeSize;

        var distance = Ui.Label("", Theme.BodyText);
        var gauge = GamePanels.Gauge(Pictures.Get("chequered-flag"), distance).Anchored(Anchor.Top, 0, -12);
        List<IHasNode> controls = [gauge];
        // The inset's sign points inwards from the anchored side: 70 from the left edge, -70 from
        // the right.
        var left = Steer(Icons.ArrowLeft, "Left", Anchor.Left, SteerInset);
        var right = Steer(Icons.ArrowRight, "Right", Anchor.Right, -SteerInset);
        // In VR the buttons are still made and wired below, but stay out of the list that the game
        // receives.
        if (!GameFlow.IsVr)
            controls.AddRange([left.Button, right.Button]);
        var manager = scene.Add("GameManager").Add(new GoKartGame(lanes, [scenery], distance, countdown, controls));
        var animator = kart.Add(HitAnimator(picture.Node));
        var player = kart.Add(new Kart(manager, animator, canvas, layout.KartSpeed));
        manager.Player = player;
        var collider = kart.Add(
            new BoxCollider2D(layout.KartSize * ColliderShare, layout.KartSize * KartHeightShare * ColliderShare)
            {
                IsTrigger = true,
            }
        );
        // Kinematic because Kart.OnUpdate sets the position itself.
        kart.Add(new Body2D(BodyKind.Kinematic));
        // Touch sorts out the contacts: it ignores nodes without a RoadItem and items already
        // taken.
        collider.TriggerEntered += contact => player.Touch(contact.Other.Node);
        left.KeyDown += player.PressLeft;
        right.KeyDown += player.PressRight;
        // Both buttons share one release, which sets the press state to None whichever of them is
        // let go.
        left.KeyUp += player.Release;
        right.KeyUp += player.Release;
        GamePanels.SoundButtons(GoKartArt.Button);
        // Must follow SoundButtons, so that the steering buttons end without a sound whatever that
        // call gives them.
        left.Button.Sound = right.Button.Sound = null;
    }

    /// <summary>
    /// Puts the SteeringButton on the hold button's own node; it passes presses on as events, which
    /// Build can hook up once the kart exists.
    /// </summary>
    private static SteeringButton Steer(Sprite icon, string name, Vector2 side, float inset)
    {
        var button = Ui.HoldButton(icon, size: SteerSize).Named(name).Anchored(side, inset, SteerY);
        return button.Node.Add(new SteeringButton(button));
    }

    /// <summary>Copies of the ground stacked up, scrolling down by one copy and starting again.</summary>
    private static Animator Scenery(Node stage, GoKartLayout layout)
    {
        var ground = GoKartArt.Ground(layout.SceneryWidth, layout.RoadWidth, layout.LaneSpacing);
        var strip = stage.AddChild("Scenery");
        for (var copy = 0; copy < Copies; copy++)
        {
            // The four copies stand at -1, 0, 1 and 2 segment heights. After scrolling down by one
            // they stand at -2, -1, 0 and 1, so the jump back to the start shows the same picture.
            strip
                .AddChild("Ground")
                .Add(new Image(ground))
                .Sized(layout.SceneryWidth, GoKartArt.SegmentHeight)
                .At(0, (copy - 1) * GoKartArt.SegmentHeight);
        }
        var scroll = new AnimationClip("scroll", GoKartArt.SegmentSeconds, loops: true).Value(
            y => strip.LocalPosition2D = new(0, y),
            Curve.Linear((0, 0), (GoKartArt.SegmentSeconds, -GoKartArt.SegmentHeight))
        );
        return strip.Add(new Animator(scroll) { Speed = 0 });
    }

    /// <summary>A lane: its item waits above the road until "push" sends it down at the ground's pace.</summary>
    private static Node Lane(Node stage, GoKartLayout layout, int index)
    {
        // Indexes 0, 1 and 2 give offsets of minus one spacing, 0 and plus one spacing, so the
        // middle lane is centred.
        var lane = stage.AddChild($"Lane{index}").At((index - 1) * layout.LaneSpacing, 0);
        var item = lane.AddChild("Item").Sized(layout.ItemSize);
        var picture = item.AddChild("Picture").Add(new Image()).Stretched();
        var collider = item.Add(
            new BoxCollider2D(layout.ItemSize * ColliderShare, layout.ItemSize * ColliderShare) { IsTrigger = true }
        );
        // On start RoadItem hides the picture and turns the collider off; InitItem supplies the
        // sprite and turns both on.
        item.Add(new RoadItem(picture, collider));
        // One item size beyond each edge of the road, so the item is fully out of sight at both
        // ends.
        var (top, bottom) = (
            GoKartLayout.RoadHeight / 2 + layout.ItemSize,
            -GoKartLayout.RoadHeight / 2 - layout.ItemSize
        );
        // Time is distance over the ground's speed: with segments of 1000 passing in 2 seconds,
        // the pace is 500 and a drop of 1500 takes 3 seconds. Item and ground stay in step only
        // while their animators run at the same speed.
        var pace = GoKartArt.SegmentHeight / GoKartArt.SegmentSeconds;
        var seconds = (top - bottom) / pace;
        // Ignores the curve's value and simply holds the item at the top.
        var idle = new AnimationClip("idle", 1, loops: true).Value(
            _ => item.LocalPosition2D = new(0, top),
            Curve.Linear((0, 0), (1, 0))
        );
        var down = new AnimationClip(GoKartGame.ObstacleState, seconds).Value(
            y => item.LocalPosition2D = new(0, y),
            Curve.Linear((0, top), (seconds, bottom))
        );
        lane.Add(new Animator(idle, down) { Speed = 0 }.OnTrigger(GoKartGame.PushTrigger, GoKartGame.ObstacleState));
        return lane;
    }

    private static Animator HitAnimator(Node picture)
    {
        // Both keys are zero, so this clip just keeps the picture upright between hits.
        var drive = new AnimationClip("drive", 0.4f, loops: true).Angles(
            picture,
            (0, Vector3.Zero),
            (0.4f, Vector3.Zero)
        );
        // Swings to 14 degrees at 0.125 s, -14 at 0.25 s and 7 at 0.375 s, then ends level at 0.5
        // s, so the return to "drive" makes no jump.
        var hit = new AnimationClip("Hit", HitSeconds) { Next = "drive" }.Angles(
            picture,
            (0, Vector3.Zero),
            (HitSeconds * 0.25f, new(0, 0, HitTurn)),
            (HitSeconds * 0.5f, new(0, 0, -HitTurn)),
            (HitSeconds * 0.75f, new(0, 0, HitTurn / 2)),
            (HitSeconds, Vector3.Zero)
        );
        return new Animator(drive, hit).OnTrigger("Hit", "Hit");
    }
}
