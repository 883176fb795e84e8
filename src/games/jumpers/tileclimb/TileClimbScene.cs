/*
 * Builds the node tree of the climb in one pass and hands the game functions that make its tiles,
 * items, coins, enemies and shots on demand. Build first gets a camera and the node that moves it,
 * then sets the platform, the player and the first tile by their height above the view's lower
 * edge. The player is made before the manager, because the manager takes the player and the item
 * template takes its worn nodes; the player's link back to the manager is set afterwards. The
 * floor and the sky hang under the moving view node, so they rise with it.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// Builds the climb: an upright view with the grating round it (a headset sees the field with the grating beside it),
/// the start platform, the player with what it wears for the power-ups, the floor below the view, and the templates.
/// </summary>
internal static class TileClimbScene
{
    /// <summary>The tiles lie within 5.5 of the middle, so the view is a little wider than that.</summary>
    public const float FieldHalfWidth = 6.4f;
    public const float HeadsetFieldHeight = 20;
    private const float Border = 32;
    private const float PlatformDepth = 1.2f;
    private const float FloorDepth = 0.5f;
    /// <summary>
    /// Measured from the middle of the platform: with a half height of 10 and the view at y 0, the
    /// bottom is -10, the platform -8.8, the player -7.8 and the first tile -6.6.
    /// </summary>
    private const float FirstTileRise = 2.2f;
    private const float PlayerMass = 1;
    private const float PlayerGravity = 1.6f;
    private const float ShotGravity = 1;
    private const int SkyOrder = -20;
    private const int TileOrder = 0;
    private const int ThingOrder = 2;
    private const int PlayerOrder = 5;
    /// <summary>
    /// Worn pictures get PlayerOrder - 1, which is 4 as well, so they share this order with the
    /// shots.
    /// </summary>
    private const int ShotOrder = 4;

    private static readonly float[] EnemySpeeds = [1, 1.5f, 2.2f, 0.8f];
    private static readonly float[] EnemyRanges = [1.5f, 2.5f, 3.5f, 1];
    /// <summary>
    /// Holds as many entries as there are worn nodes, since the same PowerUp takes both lists; a
    /// new kind of item needs an entry in each.
    /// </summary>
    private static readonly float[] PowerSeconds = [2, 3];

    public static void Build(Scene scene)
    {
        var (camera, view) = View(scene);
        var bottom = view.Position.Y - camera.HalfHeight;

        var platform = scene.Add("PlatForm").At(0, bottom + PlatformDepth);
        platform.Add(new SpriteRenderer(TileClimbArt.StartPlatform, TileOrder));
        platform.Add(new BoxCollider2D(TileClimbArt.StartWidth, TileClimbArt.TileHeight) { IsTrigger = true });

        // Moves with the view as its child. The box is 1 high and its middle lies 0.5 below the
        // view, so its top edge meets the view's lower edge. The negated z cancels the view's own:
        // -10 for the view gives 10 here, which puts the floor at z 0 with the play.
        var floor = view.AddChild("Floor").At(0, -camera.HalfHeight - FloorDepth, -view.Position.Z);
        floor.Tag = TileClimbPlayer.FloorTag;
        floor.Add(new BoxCollider2D(4 * FieldHalfWidth, 1) { IsTrigger = true });
        floor.Add(new Body2D(BodyKind.Kinematic));

        var (player, worn) = Player(scene, camera, bottom + PlatformDepth + 1);
        var parent = scene.Add("Parent");
        var advance = new TileClimbSettings();
        // The templates need the manager and the manager needs the templates. The lambdas capture
        // this variable, not its value, so they see the manager once the assignment below is done;
        // a template called before that, such as from the constructor, would get null.
        TileClimbGame manager = null!;
        manager = scene
            .Add("GameManager")
            .Add(
                new TileClimbGame(
                    [
                        () => Tile(manager),
                        Item(worn, () => manager),
                        () => Coin(manager),
                        () => Enemy(manager),
                        () => Shot(manager),
                    ],
                    advance,
                    bottom + PlatformDepth + FirstTileRise
                )
                {
                    PlayerSkins = TileClimbArt.Skins,
                    SoundClips = TileClimbArt.Sounds,
                    Floor = floor,
                    Player = player,
                    Parent = parent,
                    BulletSpawnPoint = player.Node.Find("BulletSpawnPos")!,
                }
            );
        // Can only be set here, as the player had to exist before the manager was made.
        player.GameManager = manager;
        view.Add(new CameraFollow(view) { Target = player.Node, ViewCamera = camera });
        GamePanels.SoundButtons(Sfx.Click);
    }

    /// <summary>The camera and the node that moves it: the camera itself, or in a headset the rig.</summary>
    private static (Camera Camera, Node View) View(Scene scene)
    {
        if (GameFlow.IsVr)
        {
            // Asks for a half height to suit a field 12.8 wide and 20 high; the sky below is then
            // sized from the result.
            var eye = TrainingScene.Flat(VRCameraControl.HalfHeightFor(2 * FieldHalfWidth, HeadsetFieldHeight));
            var rig = eye.Node.Parent!;
            rig.AddChild("Sky")
                .Add(
                    new SpriteRenderer(TileClimbArt.Sky, SkyOrder)
                    {
                        Size = new(2 * FieldHalfWidth, 2 * eye.HalfHeight),
                    }
                );
            return (eye, rig);
        }
        scene.IsPortrait = true;
        var camera = Camera.Flat().At(0, 0, -10);
        Grating.Around(camera, new(Border, Border));
        // Half the width is half the height times the aspect, so this keeps the view 6.4 to each
        // side on whatever shape the screen has: an aspect of 0.5 gives a half height of 12.8.
        camera.HalfHeight = FieldHalfWidth / camera.Aspect;
        // The camera stands at z -10, so a local z of 10 puts the sky at z 0, where only its low
        // sort order keeps it behind the rest.
        camera
            .Node.AddChild("Sky")
            .At(0, 0, 10)
            .Add(
                new SpriteRenderer(TileClimbArt.Sky, SkyOrder) { Size = new(2 * FieldHalfWidth, 2 * camera.HalfHeight) }
            );
        return (camera, camera.Node);
    }

    private static (TileClimbPlayer Player, Node[] Worn) Player(Scene scene, Camera camera, float y)
    {
        var node = scene.Add("Player").At(0, y);
        var look = node.AddChild("Look").Add(new SpriteRenderer(TileClimbArt.Skins[0].PlatformSkin, PlayerOrder));
        var box = node.Add(new BoxCollider2D(0.8f, 0.9f));
        var body = node.Add(
            new Body2D
            {
                Mass = PlayerMass,
                GravityScale = PlayerGravity,
                Frozen = Freeze.RotationZ,
            }
        );
        node.AddChild("BulletSpawnPos").At(0, 0.5f);
        // The order matters: the loop below pairs these nodes with TileClimbArt.Worn by index, and
        // the array goes on to the item template.
        Node[] worn = [node.AddChild("Balloon").At(0, 1.1f), node.AddChild("Rocket").At(-0.45f, -0.1f)];
        for (var i = 0; i < worn.Length; i++)
        {
            worn[i].Add(new SpriteRenderer(TileClimbArt.Worn[i], PlayerOrder - 1));
            // Hidden from the start, so that the player wears nothing until a power-up shows it.
            worn[i].Active = false;
        }
        return (node.Add(new TileClimbPlayer(body, box) { Camera = camera, PlayerSprite = look }), worn);
    }

    private static Node Tile(TileClimbGame manager)
    {
        var node = new Node("Tile");
        var look = node.Add(new SpriteRenderer(TileClimbArt.Tiles[0], TileOrder));
        node.Add(new BoxCollider2D(TileClimbArt.TileWidth, TileClimbArt.TileHeight) { IsTrigger = true });
        // Not made kinematic like the items, coins and enemies; a gravity scale of 0 holds it in
        // the air instead, and the frozen rotation keeps it level.
        var body = node.Add(new Body2D { GravityScale = 0, Frozen = Freeze.RotationZ });
        node.Add(new ClimbTile(look, body, manager) { Sprites = TileClimbArt.Tiles });
        return node;
    }

    /// <summary>
    /// Build calls this while the manager variable is still null, so it takes a function for the
    /// manager and asks it only when an item is made. The items share the one worn array, which
    /// belongs to the player.
    /// </summary>
    private static Func<Node> Item(Node[] worn, Func<TileClimbGame> manager) =>
        () =>
        {
            var node = new Node("Item");
            var look = node.Add(new SpriteRenderer(TileClimbArt.Items[0], ThingOrder));
            node.Add(new CircleCollider2D(TileClimbArt.ItemSize / 2) { IsTrigger = true });
            var body = node.Add(new Body2D(BodyKind.Kinematic));
            node.Add(
                new PowerUp(look, body, manager())
                {
                    Sprites = TileClimbArt.Items,
                    PowerTime = PowerSeconds,
                    Worn = worn,
                }
            );
            return node;
        };

    private static Node Coin(TileClimbGame manager)
    {
        var node = new Node("Coin");
        node.Add(new SpriteRenderer(TileClimbArt.Coin, ThingOrder));
        node.Add(new CircleCollider2D(TileClimbArt.CoinSize / 2) { IsTrigger = true });
        var body = node.Add(new Body2D(BodyKind.Kinematic));
        node.Add(new CoinPickup(body, manager));
        return node;
    }

    private static Node Enemy(TileClimbGame manager)
    {
        var node = new Node("Enemy");
        var look = node.Add(new SpriteRenderer(TileClimbArt.Enemies[0], ThingOrder));
        // The circle is 0.8 of EnemySize across, where items, coins and shots use their full size,
        // so a touch must come a little closer to count.
        node.Add(new CircleCollider2D(TileClimbArt.EnemySize * 0.4f) { IsTrigger = true });
        var body = node.Add(new Body2D(BodyKind.Kinematic));
        node.Add(
            new ClimbEnemy(look, body, manager)
            {
                Speeds = EnemySpeeds,
                Distances = EnemyRanges,
                Sprites = TileClimbArt.Enemies,
            }
        );
        return node;
    }

    private static Node Shot(TileClimbGame manager)
    {
        var node = new Node("Shot");
        node.Add(new SpriteRenderer(TileClimbArt.Shot, ShotOrder));
        node.Add(new CircleCollider2D(TileClimbArt.ShotSize / 2) { IsTrigger = true });
        // Has gravity, unlike the tiles, so a shot sent upwards slows and falls back.
        var body = node.Add(new Body2D { GravityScale = ShotGravity, Sweeps = false });
        node.Add(new Bullet(body, manager));
        return node;
    }
}
