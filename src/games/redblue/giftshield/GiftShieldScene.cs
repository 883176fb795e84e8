/*
 * Puts together the catching game's nodes in one pass and hands them to a GiftShieldManager, which
 * sits on the basket. Build makes the camera, scenery, monster, panels and basket first, because
 * the manager takes its parts as constructor arguments. The manager also takes a factory for
 * falling things, and each thing takes the manager, so a captured local variable closes that
 * circle. Once built, control runs from the basket's trigger to the manager's Caught.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.GiftShield;

/// <summary>Builds the field: the chute at the top, the monster beside it with its bar, the basket along the floor and its limits, and the falling things' template.</summary>
internal static class GiftShieldScene
{
    public const float HalfHeight = 5;
    public const float BasketY = -3.6f;
    public const float Limit = 5.2f;

    /// <summary>
    /// A higher order is drawn over a lower one, whatever the sequence of these lines: a thing at 4
    /// passes in front of the chute at 1 and the monster at 3, then sinks behind the basket at 5.
    /// </summary>
    private const int ChuteOrder = 1;
    private const int FloorOrder = 1;
    private const int ItemOrder = 4;
    private const int MonsterOrder = 3;
    private const int BangOrder = 6;
    private const int BasketOrder = 5;
    private const int ShieldOrder = 7;
    private static readonly Vector2 MonsterHome = new(2.4f, 2.9f);

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        PlayField.CentreRightOfSide(camera);
        var trainSet = FlickerSettings.Create(stopsTime: false, GamePanels.SoundToggle());

        ChuteAndFloor(scene);
        // These two nodes carry no components; they only give the manager the points (-5.2, -3.6)
        // and (5.2, -3.6).
        var left = scene.Add("Left").At(-Limit, BasketY);
        var right = scene.Add("Right").At(Limit, BasketY);

        var monster = scene
            .Add("Monster")
            .At(MonsterHome.X, MonsterHome.Y)
            .Add(new SpriteRenderer(GiftShieldArt.Monster, MonsterOrder));
        var bang = scene.Add("BombAnim").Add(new SpriteRenderer(GiftShieldArt.Bang, BangOrder));
        var monsterHealth = Ui.ProgressBar(1, width: 360).Named("Blood");
        var imageGo = Ui.Picture(GiftShieldArt.ImageGo, 640);
        // Half of SideRoom moves an element from the screen's middle to the middle of the field
        // beside the side panel; the further 260 brings the bar over towards the monster, which
        // stands right of centre.
        GamePanels.Canvas(
            Ui.Column(8, Ui.Label("怪兽"), monsterHealth).Anchored(Anchor.Top, GamePanels.SideRoom / 2 + 260, -40),
            imageGo.Anchored(Anchor.Center, GamePanels.SideRoom / 2, 0)
        );

        var basket = scene.Add("Catcher").At(0, BasketY);
        var picture = basket.Add(new SpriteRenderer(GiftShieldArt.Basket, BasketOrder));
        var flicker = basket.Add(new Flicker(picture) { Enabled = false });
        // Only the basket's opening catches: 70% of its width, and 0.4 high around a centre 0.2
        // up, so from y -3.6 to -3.2.
        var mouth = basket.Add(
            new BoxCollider2D(GiftShieldArt.BasketWidth * 0.7f, 0.4f) { Offset = new(0, 0.2f), IsTrigger = true }
        );
        basket.Add(new Body2D(BodyKind.Kinematic));
        // As a child of the basket the shield moves along with it.
        var shield = basket.AddChild("Shield").At(0, 0.2f);
        shield.Add(new SpriteRenderer(GiftShieldArt.Shield, ShieldOrder) { Color = Color.Hex(0xBDBDBD) });

        // Product reads this variable when it is called, not when it is declared, so a call before
        // the assignment below would build things that hold a null manager.
        GiftShieldManager manager = null!;
        var pool = scene.Add("Products");
        FallingThing Product() => Thing(pool, manager);
        manager = basket.Add(
            new GiftShieldManager(
                trainSet,
                picture,
                flicker,
                Product,
                shield,
                monster,
                bang,
                imageGo,
                monsterHealth,
                left,
                right
            )
        );
        // A contact without a FallingThing gives null and fails the pattern, and so does a thing
        // whose node is already switched off, so a caught thing is not reported again.
        mouth.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<FallingThing>() is { Node.Active: true } product)
                manager.Caught(product);
        };
    }

    /// <summary>The chute that the things fall from and the floor line under the basket.</summary>
    private static void ChuteAndFloor(Scene scene)
    {
        scene
            .Add("Chute")
            .At(0, HalfHeight - GiftShieldArt.ChuteWidth * 0.4f)
            .Add(new SpriteRenderer(GiftShieldArt.Chute, ChuteOrder));
        // The line is 2 * 5.2 + 2.4 = 12.8 wide, which takes it 1.2 past each limit.
        scene
            .Add("Floor")
            .At(0, BasketY - 0.8f)
            .Add(
                new SpriteRenderer(Shapes.RoundedBox(6), FloorOrder)
                {
                    Size = new(2 * Limit + 2.4f, 0.12f),
                    Color = Color.Hex(0x8A8A8A),
                }
            );
    }

    /// <summary>A falling thing, hidden until the manager drops it; its kind sets its picture.</summary>
    private static FallingThing Thing(Node pool, GiftShieldManager manager)
    {
        var node = pool.AddChild("Product");
        node.Active = false;
        var image = node.Add(new SpriteRenderer(null, ItemOrder));
        node.Add(new CircleCollider2D(GiftShieldArt.ItemSize * 0.35f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        // The inner Add runs first, as an argument, so the Flicker is already on the node when the
        // FallingThing receives it.
        return node.Add(new FallingThing(manager, image, node.Add(new Flicker(image) { Enabled = false })));
    }
}
