/*
 * Puts together the pond, the frog and the game components in a single call to Build, which must
 * run in its order: FrogPlayer needs the button and the tongue, FrogTongueGame needs the player
 * and the templates, and Tongue needs both of them. Bug and Obstacle are not called here but
 * handed over as factories, for the game to make items under the parents it receives. Node names
 * tie the scene to Tongue, which tells insects, frame and obstacles apart by the words in them.
 */
namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>
/// Builds the scene on one canvas: the pond in the middle, framed, with the frog at its centre, and the fire button in
/// the right margin. The insects and obstacles cross the pond under its own parents.
/// </summary>
internal static class FrogTongueScene
{
    /// <summary>
    /// Positions count from the pond's centre, so x runs from -625 to 625 and y from -500 to 500.
    /// </summary>
    public const float PondWidth = 1250;
    public const float PondHeight = 1000;

    /// <summary>The tongue's length at rest, inside the mouth, and at full stretch.</summary>
    public const float TongueShort = 30;
    public const float TongueLong = 640;

    private const float TongueWidth = 26;
    private const float TipSize = 52;
    private const float MouthY = 62;
    private const float FrameThickness = 60;
    /// <summary>
    /// Used for obstacles as well as insects: a picture 100 wide gets a box of 80, so a graze of
    /// its outer 10 units does not count.
    /// </summary>
    private const float BugColliderShare = 0.8f;
    private const float FireWidth = 280;
    private const float FireHeight = 180;
    private const float FireMargin = 40;

    private static readonly Color TongueColour = Color.Hex(0xD9D9D9);

    /// <summary>Dim, so that the insects stand out against the pads.</summary>
    private static readonly Color PadColour = Color.Hex(0x5A5A5A);

    private static readonly (float X, float Y, float Size, float Turn)[] LilyPads =
    [
        (-470, 340, 190, 20),
        (480, 300, 150, 140),
        (-440, -330, 160, 250),
        (450, -360, 210, 300),
        (-120, 400, 110, 80),
        (160, -420, 120, 200),
    ];

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var pond = Stage.OnCanvas(PondWidth, PondHeight).Named("GameCanvas");
        // Cuts pictures off at the pond's edge. The frame's bars lie outside that edge, but they
        // are colliders without a picture.
        pond.Node.Add<Mask>();
        foreach (var (x, y, size, turn) in LilyPads)
            pond.Node.AddChild("LilyPad")
                .Add(new Image(FrogTongueArt.LilyPad) { Color = PadColour })
                .Sized(size)
                .At(x, y)
                .Turned(turn);
        Frame(pond.Node);
        var bugParent = Ui.Group().Named("BugParent").Under(pond.Node);
        var obsParent = Ui.Group().Named("ObsParent").Under(pond.Node);
        var partParent = Ui.Group().Named("PartParent").Under(pond.Node);

        var frog = pond.Node.AddChild("Player").Sized(FrogTongueArt.FrogSize);
        var tongue = frog.AddChild("Tongue")
            .Add(new Image(Shapes.RoundedBox((int)(TongueWidth / 2))) { Color = TongueColour })
            .Node.Sized(TongueWidth, TongueShort);
        // With both anchors on one point the size does not follow the frog's. The bottom pivot
        // keeps the root at the mouth while the height changes: the far end is at 62 + 30 = 92 at
        // rest and at 62 + 640 = 702 at full stretch.
        tongue.Rect.AnchorMin = tongue.Rect.AnchorMax = Anchor.Center;
        tongue.Rect.Pivot = Anchor.Bottom;
        tongue.Rect.Position = new(0, MouthY);
        // Anchored to the tongue's top edge, so the picture and the collider ride along as the
        // length changes.
        var tip = tongue.AddChild("TongueTip").Anchored(Anchor.Top).Sized(TipSize);
        tip.Add(new Image(Shapes.Circle) { Color = TongueColour });
        var tipCollider = tip.Add(new CircleCollider2D(TipSize / 2) { IsTrigger = true });
        tip.Add(new Body2D(BodyKind.Kinematic));
        frog.AddChild("Picture").Add(new Image(FrogTongueArt.Frog)).Sized(FrogTongueArt.FrogSize);

        // The click action is empty; the button itself goes to FrogPlayer and later onto the game
        // panel.
        var fire = GamePanels.MainButton("吐舌头", () => { }).Named("ClickBtn").Sized(FireWidth, FireHeight);
        var player = frog.Add(new FrogPlayer(fire, tongue.Rect, TongueShort, TongueLong));
        // The factories take the game as an argument because it is built from these templates just
        // below and does not exist yet.
        var prefabs = new FrogTongueTemplates(
            Bug,
            (game, parent) => Obstacle(game, parent, "Obs1", FrogTongueArt.Bomb),
            (game, parent) => Obstacle(game, parent, "Obs2", FrogTongueArt.Hedgehog),
            FrogTongueArt.BugSkin
        );
        var manager = pond.Node.Add(new FrogTongueGame(player, prefabs, bugParent, obsParent, partParent));
        manager.PanelGame.With(fire.Anchored(Anchor.BottomRight, -FireMargin, FireMargin));
        tip.Add(new Tongue(player, manager, tipCollider));
        Ui.Canvas(pond);
        GamePanels.SoundButtons(FrogTongueArt.ClickClip);
    }

    /// <summary>Four bars just outside the pond's edges, which turn the tongue back.</summary>
    private static void Frame(Node pond)
    {
        var frame = pond.AddChild("Frame");
        // Half sizes and thickness: the top bar is centred at 500 + 30 = 530 and covers 500 to
        // 560. The top and bottom bars are 1250 + 120 = 1370 wide, which closes the corners beyond
        // the side bars.
        var (w, h, t) = (PondWidth / 2, PondHeight / 2, FrameThickness);
        foreach (
            var (x, y, width, height) in new[]
            {
                (0f, h + t / 2, PondWidth + 2 * t, t),
                (0f, -h - t / 2, PondWidth + 2 * t, t),
                (-w - t / 2, 0f, t, PondHeight),
                (w + t / 2, 0f, t, PondHeight),
            }
        )
            frame.AddChild("FrameSide").At(x, y).Add(new BoxCollider2D(width, height));
    }

    private static Node Bug(FrogTongueGame game, Node parent)
    {
        // The name must contain Tongue.BugWord, or the tip ignores the insect.
        var bug = parent.AddChild("Bug(Clone)").Sized(FrogTongueArt.BugSize);
        var picture = bug.Add(new Image());
        bug.Add(
            new BoxCollider2D(FrogTongueArt.BugSize * BugColliderShare, FrogTongueArt.BugSize * BugColliderShare)
            {
                IsTrigger = true,
            }
        );
        // Must sit on the same node as the collider, since Tongue looks for Bug on the node it
        // touched.
        bug.Add(new Bug(game, picture));
        return bug;
    }

    private static Node Obstacle(FrogTongueGame game, Node parent, string name, Sprite sprite)
    {
        // The name must contain "Obs" but neither "Bug" nor "Frame", which Tongue tests first. No
        // position is set here: Obstacle.Init chooses the edge points and starts the move.
        var obstacle = parent.AddChild($"{name}(Clone)").Sized(FrogTongueArt.ObstacleSize);
        obstacle.Add(new Image(sprite));
        var side = FrogTongueArt.ObstacleSize * BugColliderShare;
        obstacle.Add(new BoxCollider2D(side, side) { IsTrigger = true });
        obstacle.Add(new Obstacle(game));
        return obstacle;
    }
}
