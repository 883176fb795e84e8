/*
 * Wires the shooting game around a GunfightManager that sits on the sight. The fire button and the
 * robot factory both need the manager, while its constructor needs both of them, so they capture a
 * local variable that the last statement fills. The manager then calls the factory through its
 * pool when it wants a robot that no hidden one can supply.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Gunfight;

/// <summary>Builds the field: the sight, the four walls, the robots' template, the stick and the fire button.</summary>
internal static class GunfightScene
{
    private const float HalfHeight = 5;
    /// <summary>
    /// The circle is 1.5 across inside a picture 1.8 wide, so a shot at the picture's outermost
    /// edge misses.
    /// </summary>
    private const float RobotRadius = 0.75f;
    private const int RobotOrder = 4;
    private const int SightOrder = 8;
    private const float Margin = 48;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var wall = scene.Add("Wall");
        // The size given here hardly matters: the manager's SetAirWall passes the array, in this
        // order, to PlayField.PlaceWalls. A robot touching one of these triggers turns back.
        BoxCollider2D[] walls =
        [
            .. new[] { "Top", "Bottom", "Right", "Left" }.Select(name =>
                wall.AddChild(name).Add(new BoxCollider2D(0.1f, 0.1f) { IsTrigger = true })
            ),
        ];

        var trainSet = FlickerSettings.Create(GamePanels.SoundToggle());
        var joystick = GreyJoystick.Create();
        GunfightManager manager = null!;
        var fire = Ui.HoldButton(Icons.Target, () => manager.ButtonHit(), colour: Theme.Red, size: 200).Named("Fire");
        // ButtonHit plays its own clip for a hit or a miss, so the button's own sound would only
        // overlap it.
        fire.Sound = null;
        GamePanels.Canvas(
            joystick.Node.Anchored(Anchor.BottomLeft, GamePanels.SideRoom + Margin, Margin),
            Ui.Column(8, fire, Ui.Label("开火")).Anchored(Anchor.BottomRight, -Margin, Margin)
        );

        var sight = scene.Add("Sight");
        var sightPicture = sight.Add(new SpriteRenderer(GunfightArt.Sight, SightOrder));
        var flicker = sight.Add(new Flicker(sightPicture) { Enabled = false });
        // Order 7 puts the black copy over the robots at 4 and just under the sight at 8.
        var backing = sight
            .AddChild("SightBacking")
            .Add(new SpriteRenderer(GunfightArt.Sight, SightOrder - 1) { Color = Color.Black });
        sight.Add(new GunfightSightBacking(sightPicture, backing));

        GunfightRobot Robot()
        {
            var node = scene.Add("Robot");
            // Switched off before the robot component joins, because its OnEnable picks a place
            // from the manager's Wide and High; GetRobot switches it on once a picture is chosen.
            node.Active = false;
            var picture = node.Add(new SpriteRenderer(null, RobotOrder));
            var collider = node.Add(new CircleCollider2D(RobotRadius));
            node.Add(new Body2D(BodyKind.Kinematic));
            var blink = node.Add(new Flicker(picture) { Enabled = false });
            return node.Add(new GunfightRobot(manager, picture, collider, blink));
        }
        manager = sight.Add(new GunfightManager(camera, sightPicture, flicker, Robot, walls, trainSet, joystick, fire));
    }
}
