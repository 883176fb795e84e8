/*
 * Assembles the whole field in one pass through Build, ending with the component that runs the
 * round. Some parts need each other, so the fire button's callback and the wolf factory capture
 * variables that are only filled in further down. The two local functions serve as templates:
 * SafeHouse is handed the one for balls, WolfChaseManager the one for wolves. What they return is
 * inactive, and the manager places a wolf before it switches it on.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>Builds the field: the house with its ring and cannon in the middle, the pig, the wolf and ball templates, the stick and the fire button.</summary>
internal static class WolfChaseScene
{
    public const float HalfHeight = 5;
    /// <summary>
    /// Drawing orders, rising from the ring to the ball; a new sprite needs its place in this row.
    /// </summary>
    private const int RingOrder = 2;
    private const int HouseOrder = 3;
    private const int CannonOrder = 4;
    private const int WolfOrder = 5;
    private const int PigOrder = 6;
    private const int BallOrder = 7;
    private const float JoystickSize = GreyJoystick.Size;
    private const float ControlMargin = 56;
    private const float FireSize = 150;

    /// <summary>Where the cannon stands on the house, above the pig's seat.</summary>
    private static readonly Vector2 CannonSeat = new(0, 0.35f);

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);

        var joystick = GreyJoystick.Create();
        joystick.Node.Anchored(Anchor.BottomRight, -ControlMargin, ControlMargin);

        var house = scene.Add("SafeHouse");
        house.Add(new BoxCollider2D(WolfChaseArt.HouseSize * 0.6f, WolfChaseArt.HouseSize * 0.6f) { IsTrigger = true });
        var housePicture = house.AddChild("Picture").Add(new SpriteRenderer(WolfChaseArt.House, HouseOrder));
        var safe = house.AddChild("Safe");
        safe.Add(new CircleCollider2D(WolfChaseArt.SafeRadius) { IsTrigger = true });
        var ring = safe.Add(new SpriteRenderer(WolfChaseArt.Safe, RingOrder));
        var cannonMount = house.AddChild("CannonObj").At(CannonSeat.X, CannonSeat.Y);
        var cannon = cannonMount.AddChild("Cannon");
        // The barrel is grey: both eyes aim with it.
        cannon.Add(new SpriteRenderer(WolfChaseArt.Cannon, CannonOrder));

        // Null only until SafeHouse is built below: its constructor takes the button, and the
        // button calls back into it. The lambda reads the variable when pressed, not here, so the
        // assignment has to come before the first press.
        SafeHouse safeHouse = null!;
        var fire = Ui.Column(
                8,
                Ui.HoldButton(Icons.Target, () => safeHouse.FireBullet(), size: FireSize).Named("Fire"),
                Ui.Label("开炮")
            )
            .Anchored(Anchor.BottomRight, -ControlMargin - JoystickSize / 2 + FireSize / 2, JoystickSize + 90);
        GamePanels.Canvas(joystick, fire);

        safeHouse = house.Add(new SafeHouse(cannonMount, fire.Node, joystick, cannon, housePicture, ring, Bullet));

        var pigNode = scene.Add(SafeHouse.PlayerName);
        var pigPicture = pigNode.AddChild("Picture").Add(new SpriteRenderer(WolfChaseArt.Pig, PigOrder));
        pigNode.Add(new BoxCollider2D(WolfChaseArt.PigSize * 0.8f, WolfChaseArt.PigSize * 0.7f));
        pigNode.Add(new Body2D(BodyKind.Kinematic));
        var pig = pigNode.Add(new Pig(joystick, camera, pigPicture));

        // The same knot as with the button: the manager takes the wolf factory, and each wolf
        // takes the manager. It holds because the manager's constructor only stores the factory
        // and first calls it from OnUpdate.
        WolfChaseManager manager = null!;
        Node Wolf()
        {
            var node = scene.Add("Wolf(Clone)");
            var picture = node.AddChild("Picture").Add(new SpriteRenderer(WolfChaseArt.Wolf, WolfOrder));
            node.Add(new CircleCollider2D(WolfChaseArt.WolfSize * 0.36f) { IsTrigger = true });
            node.Add(new Body2D(BodyKind.Kinematic));
            node.Add(new Wolf(manager, pigNode, picture));
            node.Active = false;
            return node;
        }
        manager = scene.Add("Game").Add(new WolfChaseManager(pigNode, Wolf, pig, safeHouse, [joystick]));

        Node Bullet()
        {
            var node = scene.Add(CannonBall.CloneName);
            node.Add(new SpriteRenderer(WolfChaseArt.Ball, BallOrder));
            node.Add(new CircleCollider2D(WolfChaseArt.BallSize / 2) { IsTrigger = true });
            node.Add(new Body2D(BodyKind.Kinematic));
            node.Add<CannonBall>();
            node.Active = false;
            return node;
        }
    }
}
