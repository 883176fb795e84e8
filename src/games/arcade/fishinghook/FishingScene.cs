/*
 * Wires the whole game together in one pass, and the order matters. The templates and the
 * FishingGame come first because the rope, the hook and the fish take them in their constructors.
 * Rope then hands the rope and hook back to the FishingGame, and the sounds are assigned to it
 * before FishingHome joins the camera as the last piece. The small builders below serve both this
 * pass and the templates used during play, so a change to Fish alters the starting fish and later
 * ones alike.
 */
namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// Builds the scene: the sea under the sky on its stage, a boat whose rod holds the rope's anchor, the swimming fish,
/// three black fish waiting to join, and the shared menu, side panel and game-over panel.
/// </summary>
internal static class FishingScene
{
    private const float HalfHeight = 5;
    private const float AreaY = -1.2f;
    private const float CameraDistance = 10;
    private const int BoatOrder = 2;
    private const int RopeOrder = 3;
    private const int HookOrder = 4;
    private const int FishOrder = 5;
    private const int BlackOrder = 6;
    private const int CaughtOrder = 7;
    private const int BubbleOrder = 8;
    /// <summary>
    /// Measured in the rope's own unscaled space, so the hook hangs 1.8 times the rope's length
    /// below the anchor: 1.44 at rest and 7.2 at full length.
    /// </summary>
    private const float RopeSpriteLength = 1.8f;
    private const float CaughtWiggle = 70;
    private const float BubbleFade = 0.33f;

    private static readonly Vector2 Pos1 = new(0, 2.2f);
    /// <summary>
    /// The zone spans y 0.45 to 1.65. A hook hanging straight down at rest is at 2.2 - 1.44 = 0.76,
    /// inside it, so drawing the rope home is what lands a fish.
    /// </summary>
    private static readonly Vector2 CatchZone = new(0, 1.05f);
    private static readonly Vector2 CatchZoneSize = new(3.4f, 1.2f);
    private static readonly Vector2 HookBox = new(0.4f, 0.5f);
    private static readonly Vector2 FishBox = new(0.9f, 0.6f);
    private static readonly Vector2 CaughtBox = new(0.6f, 0.9f);
    private static readonly Vector2 BlackBox = new(1.3f, 0.6f);
    private static readonly Vector2 BoatAt = new(-2.6f, 0.1f);
    private static readonly Vector2 RodFrom = new(-2.1f, 1.1f);

    /// <summary>
    /// In degrees: 45 a second at most, reached after 45 / 60 = 0.75 s. FishingSwim is a struct, so
    /// each component given one of these works on its own copy and shares no speed or direction.
    /// </summary>
    private static readonly FishingSwim RopeSwing = new(60, 60, 45);
    private static readonly FishingSwim FishSwim = new(1.2f, 1.2f, 1.1f);
    private static readonly FishingSwim BlackSwim = new(1.2f, 1.2f, 1.6f);

    private static readonly Vector2[] StartingFish =
    [
        new(-3.5f, -1.2f),
        new(2.5f, -2),
        new(-1, -2.8f),
        new(3.8f, -3.6f),
        new(-4, -4.4f),
        new(1, -5),
    ];

    private static readonly Vector2[] BlackStarts = [new(4, -2.5f), new(-4, -3.9f), new(0, -4.8f)];

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        camera.Node.Position = new(0, AreaY, -CameraDistance);
        camera.Node.Name = "Main Camera";
        var cam = camera.Node.Add(new FishingCam(camera) { HorizontalSnap = FishingCam.HorizontalSnapMode.Right });
        cam.Design(FishingArt.AreaWidth, FishingArt.AreaHeight, HalfHeight);
        // Centred on the same y as the camera, so the two must move together.
        Stage.InWorld(FishingArt.AreaWidth, FishingArt.AreaHeight, FishingArt.Sea).At(0, AreaY);

        var (menu, side, over) = (GameStartPanel.Create(), GameSidePanel.Create(), GameOverPanel.Create());
        var blacks = new List<Node>();
        // The templates and the game need each other. The lambdas capture these variables, not
        // their present null, so no template may be run until both are assigned.
        FishingGame manage = null!;
        FishingTemplates templates = null!;
        templates = new FishingTemplates(
            () => Fish(manage, templates),
            () => Caught(manage, templates),
            Bone,
            () => Bubble(manage)
        );
        // The list of black fish is still empty here and is filled further down, so its contents
        // can't be counted on during construction.
        manage = scene.Add("Manage").Add(new FishingGame(templates, over, blacks));
        manage.MainCam = camera.Node;

        // Sets manage.Rope and manage.Hook as well, which Cast and the caught fish read.
        var fishingRope = Rope(scene, manage);
        Boat(scene);

        foreach (var at in StartingFish)
            Fish(manage, templates).At(at);
        // They start hidden, and are numbered from 1 in their names.
        for (var index = 0; index < BlackStarts.Length; index++)
            blacks.Add(Black(scene, manage, index + 1).At(BlackStarts[index]).Hidden());

        manage.Eat = Sound(scene, "Eat", FishingArt.EatClip);
        manage.Coin = Sound(scene, "Coin", FishingArt.CoinClip);
        manage.Error = Sound(scene, "Eror", FishingArt.ErrorClip);
        manage.Globe = Sound(scene, "Globe", FishingArt.GlobeClip);
        manage.GameSound = Sound(scene, "Soundgame2", FishingArt.Music, loop: true, volume: 0.5f);
        manage.Bird = Sound(scene, "Bird", FishingArt.Birds, loop: true);
        camera.Node.Add(new FishingHome(manage, fishingRope, menu, side));
    }

    /// <summary>The rope from the rod's tip and the hook at its end.</summary>
    private static FishingRope Rope(Scene scene, FishingGame manage)
    {
        // The anchor is a node of its own: the rope copies its position every frame, so moving the
        // anchor moves the rope.
        var anchor = scene.Add("Pos1").At(Pos1);
        var rope = scene.Add("Rope").At(Pos1);
        rope.Add(new SpriteRenderer(FishingArt.Rope, RopeOrder));
        // This scale is the rope's length as FishingRope reads it, and the hook divides by it to
        // keep its shape, so it must never be zero.
        rope.LocalScale = new(1, FishingRope.RestLength, 1);
        var fishingRope = rope.Add(new FishingRope(manage, anchor, RopeSwing));
        var hook = rope.AddChild(FishingTarget.Name).At(0, -RopeSpriteLength);
        hook.AddChild("Picture").At(0, -0.2f).Add(new SpriteRenderer(FishingArt.Hook, HookOrder));
        // FishingTarget gets this collider to switch it on for a cast and off once a fish hangs
        // and the rope is no longer being let out.
        var box = hook.Add(new BoxCollider2D(HookBox) { IsTrigger = true });
        hook.Add(new Body2D(BodyKind.Kinematic));
        (manage.Rope, manage.Hook) = (fishingRope, hook.Add(new FishingTarget(manage, fishingRope, box)));
        return fishingRope;
    }

    /// <summary>The catch zone by the boat, the boat, the fisher and the rod.</summary>
    private static void Boat(Scene scene)
    {
        // HookedFish recognises the zone by its tag alone; without the tag no catch would be
        // landed.
        scene
            .Add("CatchZone")
            .At(CatchZone)
            .Tagged(HookedFish.CatchZoneTag)
            .Add(new BoxCollider2D(CatchZoneSize) { IsTrigger = true });
        scene.Add("Boat").At(BoatAt).Add(new SpriteRenderer(FishingArt.Boat, BoatOrder));
        // One order below the boat, so the hull covers the fisher's lower part.
        scene
            .Add("Fisher")
            .At(BoatAt + new Vector2(0.2f, 0.9f))
            .Add(new SpriteRenderer(Mascot.Waving.WithWidth(1.3f), BoatOrder - 1));
        var rod = scene.Add(new LineRenderer(0.07f) { Color = Theme.Ink, SortingOrder = BoatOrder + 1 });
        // The line ends exactly where the rope is anchored, so rod tip and rope meet.
        rod.SetPoints(RodFrom.WithZ(0), Pos1.WithZ(0));
    }

    private static Node Fish(FishingGame manage, FishingTemplates templates)
    {
        // The hook tells what it touched by the node's name, so the name has to contain this word.
        var fish = new Node(FishingFish.Word);
        var picture = fish.Add(new SpriteRenderer(null, FishOrder));
        fish.Add(new BoxCollider2D(FishBox) { IsTrigger = true });
        // Kinematic with a trigger box: the fish is moved by code, and overlaps are reported
        // without pushing anything.
        fish.Add(new Body2D(BodyKind.Kinematic));
        fish.Add(new FishingFish(manage, templates, picture, FishingArt.Sprites, FishingArt.Sprites2, FishSwim));
        return fish;
    }

    private static Node Caught(FishingGame manage, FishingTemplates templates)
    {
        var fish = new Node($"{HookedFish.Word}(Clone)");
        fish.Add(new SpriteRenderer(null, CaughtOrder));
        // HookedFish looks its collider up in OnCreate, so the box has to be on the node by then.
        fish.Add(new BoxCollider2D(CaughtBox) { IsTrigger = true });
        fish.Add(new Body2D(BodyKind.Kinematic));
        fish.Add(new HookedFish(manage, templates, CaughtWiggle));
        return fish;
    }

    private static Node Bone()
    {
        var bone = new Node("Bone(Clone)");
        bone.Add(new SpriteRenderer(FishingArt.Bone, CaughtOrder));
        bone.Add(new FishingBone());
        return bone;
    }

    private static Node Bubble(FishingGame manage)
    {
        var bubble = new Node("Bubble(Clone)");
        var picture = bubble.Add(new SpriteRenderer(FishingArt.Bubble, BubbleOrder));
        bubble.Add(new FishingGlobe(manage, picture, BubbleFade));
        return bubble;
    }

    private static Node Black(Scene scene, FishingGame manage, int number)
    {
        // Both the hook and a caught fish look for this word within the name, so the number after
        // it does no harm.
        var black = scene.Add($"{FishingBlackfish.Word}{number}");
        // The picture is a child so that the clips tilt and stretch only the drawing, leaving the
        // collider and the swimming path on the parent alone.
        var picture = black
            .AddChild("Picture")
            .Add(new SpriteRenderer(null, BlackOrder) { Color = FishingArt.BlackTint });
        black.Add(new BoxCollider2D(BlackBox) { IsTrigger = true });
        black.Add(new Body2D(BodyKind.Kinematic));
        // The first and last keys are equal, so the loop closes without a jump; the same holds for
        // the eating clip.
        var swim = new AnimationClip("swim", 1, loops: true).Angles(
            picture.Node,
            (0, new(0, 0, -4)),
            (0.5f, new(0, 0, 4)),
            (1, new(0, 0, -4))
        );
        var eat = new AnimationClip("eat", 0.4f, loops: true).Scale(
            picture.Node,
            (0, Vector3.One),
            (0.2f, new(1.15f, 0.9f, 1)),
            (0.4f, Vector3.One)
        );
        // Declared first because the conditions below capture it; they may only be evaluated once
        // the whole chain has been assigned.
        Animator animator = null!;
        // The clip follows one number: 1 for eating and 0 for swimming. With any other value
        // neither condition holds.
        animator = black
            .Add(new Animator(swim, eat))
            .When(() => animator.GetNumber(FishingBlackfish.RunParameter) == 1, "eat")
            .When(() => animator.GetNumber(FishingBlackfish.RunParameter) == 0, "swim");
        black.Add(new FishingBlackfish(manage, picture, animator, FishingArt.BlackSprites, BlackSwim));
        return black;
    }

    private static SoundSource Sound(Scene scene, string name, AudioClip clip, bool loop = false, float volume = 1) =>
        scene.Add(name).Add(new SoundSource(clip) { Loop = loop, Volume = volume });
}
