/*
 * Lays out the lanes, hero, finish line and item pool, and supplies the functions that make items
 * and shots during play. LaneShooterGame calls the item function and then dresses the result
 * through SetItem, while Shooter calls the shot function. Hits are found through trigger colliders
 * and the tags set here, which LaneItem compares. The manager comes before the item function and
 * the Shooter, since both need it.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>Builds the scene: five lanes on black, the hero at the left, the removal line beyond it and the item pool.</summary>
internal static class LaneShooterScene
{
    public static readonly float[] Heights = [3.2f, 1.6f, 0, -1.6f, -3.2f];

    private const float HalfHeight = 5;
    private const float ItemSize = 1.1f;
    private const float ItemRadius = 0.45f;
    private const float HeroSize = 1.2f;
    private const float ShotWidth = 0.8f;
    private const int LaneOrder = -5;
    private const int ItemOrder = 3;
    private const int HeroOrder = 5;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // Each line is drawn 0.75 below its lane's centre, so the lane at 3.2 has its line at
        // 2.45, beneath an item that reaches 0.55 down.
        foreach (var (index, height) in Heights.Index())
            scene
                .Add($"Lane{index + 1}")
                .At(0, height - 0.75f)
                .Add(new SpriteRenderer(Shapes.Square, LaneOrder) { Size = new(20, 0.04f), Color = Color.Grey });

        var player = scene.Add("Player").Tagged(LaneItem.PlayerTag);
        var hero = player.Add(new SpriteRenderer(LaneShooterArt.Hero.WithWidth(HeroSize), HeroOrder));
        player.Add(new CircleCollider2D(0.45f));
        player.Add(new Body2D(BodyKind.Kinematic));
        var finish = scene.Add("Finish").Tagged(LaneItem.FinishTag);
        // At 20 units tall the trigger spans all five lanes, so an item is removed whichever lane
        // it came by.
        finish.Add(new BoxCollider2D(1, 20) { IsTrigger = true });
        var pool = scene.Add("Pool");

        // The order must match the indices drawn in RandomItem: chest, monster, obstacle, weapon.
        Skins[] skins =
        [
            new(ItemType.Chest, [.. LaneShooterArt.Chests.Select(LaneShooterArt.Grey)]),
            new(ItemType.Monster, [.. LaneShooterArt.Monsters.Select(LaneShooterArt.Grey)]),
            new(ItemType.Obstacle, [.. LaneShooterArt.Obstacles.Select(LaneShooterArt.Grey)]),
            new(ItemType.Weapon, [.. LaneShooterArt.Weapons.Select(LaneShooterArt.Grey)]),
        ];
        var manager = scene.Add(new LaneShooterGame(camera, player, finish, pool, Heights, skins));
        manager.ItemTemplate = () =>
        {
            var node = new Node("Item");
            // The first chest picture only fills the renderer until SetItem chooses the real one.
            var picture = node.Add(new SpriteRenderer(skins[0].Sprites[0], ItemOrder) { Size = new(ItemSize) });
            var trigger = node.Add(new CircleCollider2D(ItemRadius) { IsTrigger = true });
            node.Add(new Body2D(BodyKind.Kinematic));
            node.Add(new LaneItem(manager, picture, trigger));
            return node;
        };
        player.Add(new Shooter(manager, hero, Shot));
        GamePanels.SoundButtons(LaneShooterArt.Click);
    }

    private static Node Shot()
    {
        var node = new Node("Attack").Tagged(LaneItem.ShotTag);
        // The picture has to be the first child, because Shooter colours a shot through it.
        node.AddChild("Picture").Add(new SpriteRenderer(LaneShooterArt.Bolt.WithWidth(ShotWidth), HeroOrder));
        node.Add(new BoxCollider2D(ShotWidth, 0.25f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        node.Add(new Projectile());
        return node;
    }
}
