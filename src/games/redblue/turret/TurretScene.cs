/*
 * Assembles the game's nodes once, then hands them to the `TurretManager` on the turret, which
 * runs play from there. Shots and monsters are not built here but by two local functions, which
 * the manager's pools call when they need a new one. Both return switched-off nodes, and the
 * manager places, tints and activates them in `Shoot` and `GetMonster`.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Turret;

/// <summary>Builds the field: the four borders, the turret in the middle with its muzzle, the sight, and the templates of the shots and the monsters.</summary>
internal static class TurretScene
{
    public const float HalfHeight = 5;
    public const int ShotLayer = 8;

    /// <summary>Light monsters, so that one step's push of 5 to 29 sets them drifting at about 0.5 to 3 units a second.</summary>
    public const float MonsterMass = 0.2f;

    private const int FrameOrder = 1;
    private const int MonsterOrder = 3;
    private const int ShotOrder = 4;
    private const int TurretOrder = 5;
    private const int SightOrder = 8;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // Shots share one layer that ignores itself, so a shot is not used up by touching another
        // shot.
        Physics2D.IgnoreLayers(ShotLayer, ShotLayer);
        var trainSet = FlickerSettings.Create(stopsTime: false, GamePanels.SoundToggle());

        var wall = scene.Add("Wall");
        // Only the bounce matters here: `SetAirWall` lays the borders along the view's edges
        // later.
        BoxCollider2D[] borders =
        [
            .. new[] { "Top", "Bottom", "Right", "Left" }.Select(name =>
                wall.AddChild(name).Add(new BoxCollider2D(0.1f, 0.1f) { Bounce = 1, Friction = 0 })
            ),
        ];

        var frame = wall.Add(new SpriteRenderer(TurretArt.Frame, FrameOrder) { Color = Color.Hex(0x6A6A6A) });
        var turret = scene.Add("Turret");
        turret.Add(new SpriteRenderer(TurretArt.Gun, TurretOrder));
        // A child of the turret, so the muzzle swings round with the barrel and `Shoot` can read
        // its world position.
        var firePos = turret.AddChild("FirePos").At(0, TurretArt.MuzzleHeight);
        var sight = scene.Add("Crosshair");
        sight.Add(new SpriteRenderer(TurretArt.Sight, SightOrder));

        // `Bullet` reads this variable when it runs, so no shot may be built before the last
        // statement assigns it.
        TurretManager manager = null!;
        var bullets = scene.Add("BulletPool");
        TurretBullet Bullet()
        {
            var node = bullets.AddChild("Bullet(Clone)");
            node.Layer = ShotLayer;
            node.Active = false;
            var picture = node.Add(new SpriteRenderer(TurretArt.Shot, ShotOrder));
            var area = node.Add(new CircleCollider2D(TurretArt.ShotWidth / 2) { IsTrigger = true });
            // Kinematic, because `TurretBullet` moves the node itself each frame.
            node.Add(new Body2D(BodyKind.Kinematic));
            return node.Add(
                new TurretBullet(manager, picture, node.Add(new Flicker(picture) { Enabled = false }), area)
            );
        }
        var monsters = scene.Add("MonsterPool");
        BouncingMonster Monster()
        {
            // `TurretBullet` knows a monster by this name; under another, shots would vanish
            // without scoring.
            var node = monsters.AddChild(TurretBullet.MonsterName);
            node.Active = false;
            var picture = node.Add(new SpriteRenderer(null, MonsterOrder));
            // Radius 1.3 * 0.4 = 0.52, so the body is 1.04 wide inside a 1.3 wide picture.
            node.Add(new CircleCollider2D(TurretArt.MonsterSize * 0.4f) { Bounce = 1, Friction = 0 });
            var body = node.Add(
                new Body2D
                {
                    Mass = MonsterMass,
                    GravityScale = 0,
                    Drag = 0,
                    Frozen = Freeze.Rotation,
                }
            );
            return node.Add(new BouncingMonster(picture, node.Add(new Flicker(picture) { Enabled = false }), body));
        }
        manager = turret.Add(new TurretManager(camera, trainSet, Bullet, Monster, sight, firePos, borders, frame));
    }
}
