/*
 * Builds the insect game's net, notice and falling-thing factory, then joins them through an
 * InsectCatcherManager on the net. The factory does not need the manager, since a FallingInsect
 * only carries its picture and blink; contacts reach the manager through the net's trigger handler
 * instead. That handler is attached last, once the manager exists.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.InsectCatcher;

/// <summary>Builds the field: the net at the bottom, the template of what falls, and the notice.</summary>
internal static class InsectCatcherScene
{
    public const float NetY = -3.6f;
    private const float HalfHeight = 5;
    private const int ThingOrder = 4;
    private const int NetOrder = 6;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var trainSet = FlickerSettings.Create(stopsTime: false, GamePanels.SoundToggle());
        var notice = Ui.Picture(InsectCatcherArt.More, 560);
        GamePanels.Canvas(notice.Anchored(Anchor.Top, GamePanels.SideRoom / 2, -160));

        var net = scene.Add("Net").At(0, NetY);
        var netPicture = net.Add(new SpriteRenderer(InsectCatcherArt.Net, NetOrder));
        // The catching strip is 1.54 wide and lies 0.3 to 0.7 above the net's origin, so from y
        // -3.3 to -2.9, near the hoop; the handle catches nothing.
        var mouth = net.Add(
            new BoxCollider2D(InsectCatcherArt.NetWidth * 0.7f, 0.4f) { Offset = new(0, 0.5f), IsTrigger = true }
        );
        net.Add(new Body2D(BodyKind.Kinematic));
        var flicker = net.Add(new Flicker(netPicture) { Enabled = false });

        var things = scene.Add("Products");
        InsectCatcherManager manager = null!;
        FallingInsect Product()
        {
            var node = things.AddChild("Product");
            // Stays off until SetProduct has stopped any old fall and switches it on.
            node.Active = false;
            var picture = node.Add(new SpriteRenderer(null, ThingOrder));
            // A radius of 0.385 makes the circle 70% of the picture's size, so a thing that merely
            // grazes the strip with its edge is not caught.
            node.Add(new CircleCollider2D(InsectCatcherArt.ThingSize * 0.35f) { IsTrigger = true });
            node.Add(new Body2D(BodyKind.Kinematic));
            return node.Add(new FallingInsect(picture, node.Add(new Flicker(picture) { Enabled = false })));
        }
        manager = net.Add(new InsectCatcherManager(camera, netPicture, flicker, Product, notice, trainSet));
        mouth.TriggerEntered += contact =>
        {
            // The pattern rejects both a contact without a FallingInsect and one already switched
            // off, so a thing scores once per fall.
            if (contact.OtherRoot.Get<FallingInsect>() is { Node.Active: true } product)
                manager.Caught(product);
        };
    }
}
