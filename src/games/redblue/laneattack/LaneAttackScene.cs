/*
 * Wires the round together in the order its parts depend on each other: the figure takes the
 * weapon factory, the buttons call the figure, and the manager comes last because it takes the
 * wall, the figure, the buttons and the item factory. The factories run later, during play: one
 * per throw, the other when the manager's pool needs a new item.
 */
namespace Lumora.Games.RedBlue.LaneAttack;

/// <summary>Builds the field: three lanes, the figure, the wall at the left edge, the item and weapon templates, the buttons.</summary>
internal static class LaneAttackScene
{
    public const float HalfHeight = 4.2f;
    private const int TrackOrder = 1;
    private const int ItemOrder = 4;
    private const int FigureOrder = 5;
    private const int WeaponOrder = 6;
    private const float ButtonMargin = 40;
    private const float ButtonGap = 190;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // The lines lie at y = 0.75 and -0.75, halfway between the lane centres 1.5, 0 and -1.5
        // where the manager spawns items.
        foreach (var y in new[] { LaneAttackPlayer.LaneStep / 2, -LaneAttackPlayer.LaneStep / 2 })
        {
            var track = scene
                .Add("Track")
                .At(0, y)
                .Add(new SpriteRenderer(LaneAttackArt.Track, TrackOrder) { Mode = SpriteMode.Tiled });
            track.Size = new(40, LaneAttackArt.TrackHeight);
        }

        var wall = scene.Add("Wall");
        // At 4 * 4.2 = 16.8 units it is twice the view's height, so it spans all three lanes;
        // items that touch it are switched off.
        wall.Add(new BoxCollider2D(0.2f, 4 * HalfHeight));

        Node Weapon()
        {
            // Must equal LaneItem.WeaponName, by which an item recognises a weapon; with another
            // name, hits would be ignored.
            var node = scene.Add("Weapon(Clone)");
            node.Add(new SpriteRenderer(LaneAttackArt.Weapon, WeaponOrder));
            node.Add(new CircleCollider2D(LaneAttackArt.WeaponSize / 2) { IsTrigger = true });
            node.Add(new Body2D(BodyKind.Kinematic));
            node.Active = false;
            return node;
        }
        var figure = scene.Add("Figure");
        figure.Add(new SpriteRenderer(LaneAttackArt.Figure, FigureOrder) { Color = Color.Red, FlipX = true });
        figure.Add(new BoxCollider2D(LaneAttackArt.FigureSize * 0.6f, LaneAttackArt.FigureSize * 0.8f));
        figure.Add(new Body2D(BodyKind.Kinematic));
        var player = figure.Add(new LaneAttackPlayer(Weapon));

        // Product reads this variable when it is called, so it must not run before the assignment
        // at the end of Build.
        LaneAttackManager manager = null!;
        LaneItem Product()
        {
            var node = manager.Node.AddChild("Product");
            // The picture has its own child node, so the punch on a big monster's first hit scales
            // the picture and not the collider's node.
            var picture = node.AddChild("Picture").Add(new SpriteRenderer(null, ItemOrder));
            node.Add(
                new BoxCollider2D(LaneAttackArt.ItemSize * 0.7f, LaneAttackArt.ItemSize * 0.7f) { IsTrigger = true }
            );
            node.Add(new Body2D(BodyKind.Kinematic));
            var item = node.Add(new LaneItem(manager, LaneAttackArt.GetProducts, picture));
            // Stays off until Init has given it a kind and a picture.
            node.Active = false;
            return item;
        }

        var up = Button(Icons.ArrowUp, "上", "Up", () => player.MoveUpOrDown(true));
        var down = Button(Icons.ArrowDown, "下", "Down", () => player.MoveUpOrDown(false));
        var attack = Button(Icons.Target, "攻击", "Attack", player.Attack);
        GamePanels.Canvas(
            // Along the foot of the window, below the lanes.
            down.Anchored(Anchor.BottomRight, -ButtonMargin - 2 * ButtonGap, ButtonMargin),
            up.Anchored(Anchor.BottomRight, -ButtonMargin - ButtonGap, ButtonMargin),
            attack.Anchored(Anchor.BottomRight, -ButtonMargin, ButtonMargin)
        );
        manager = scene.Add("Game").Add(new LaneAttackManager(camera, Product, wall, player, [up, down, attack]));
    }

    private static ColumnLayout Button(Sprite icon, string label, string name, Action pressed) =>
        Ui.Column(8, Ui.HoldButton(icon, pressed, size: 150).Named(name), Ui.Label(label));
}
