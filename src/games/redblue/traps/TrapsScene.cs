/*
 * Puts together one variant's scene: the camera, the trap with its collider, the shop's skins and
 * the manager that runs the round. Movement is handed to the manager as a factory, which it calls
 * for every picture it deals.
 */
namespace Lumora.Games.RedBlue.Traps;

/// <summary>Builds the field: the trap of two layers, the wandering picture template, the shop and the manager.</summary>
internal static class TrapsScene
{
    public const float HalfHeight = 5;
    private const int PictureOrder = 4;
    private const int TrapOrder = 8;

    public static void Build(Scene scene, TrapVariant variant)
    {
        var camera = TrainingScene.Flat(HalfHeight);

        var player = scene.Add("Player").Tagged(WanderingPicture.TrapTag);
        var (trapLeft, trapRight) = Layers(player, TrapOrder);
        player.Add(new CircleCollider2D(TrapArt.TrapSize * 0.4f));
        player.Add(new Body2D(BodyKind.Kinematic));

        // A skin's key is the prefix plus its place in TrapSkins, so moving an entry there would
        // pass a stored purchase to another skin.
        var skins = TrapArt
            .TrapSkins.Select(
                (skin, index) =>
                    new TrapShop.ShopSkins(
                        variant.SkinKeyPrefix + index,
                        skin.Price,
                        skin.Price == 0,
                        TrapArt.Trap(skin.Picture)
                    )
            )
            .ToList();
        var shop = new TrapShop(variant, skins);

        // Declared first because Movement captures it while the manager's constructor needs
        // Movement. The field is read through a lambda only in a picture's OnStart, so it must not
        // be called during the build.
        TrapsManager manager = null!;
        Node Movement()
        {
            var node = scene.Add("Movement");
            var (left, right) = Layers(node, PictureOrder);
            left.Node.Add(new LayerBreathing { Enabled = false });
            right.Node.Add(new LayerBreathing { Enabled = false });
            node.Add(new CircleCollider2D(TrapArt.PictureSize * 0.4f) { IsTrigger = true });
            var breathing = node.Add(new LayerBreathing());
            // Added after the circle, which its OnAttached looks up. The node stays inactive until
            // StartInit has dealt the whole wave.
            node.Add(new WanderingPicture(breathing, left, right, () => manager.Field));
            node.Active = false;
            return node;
        }
        manager = scene.Add("Game").Add(new TrapsManager(variant, camera, player, trapLeft, trapRight, shop, Movement));
    }

    /// <summary>Two layers of one picture in one place, adding their light, so that each eye sees the whole of its own.</summary>
    private static (SpriteRenderer Left, SpriteRenderer Right) Layers(Node node, int order)
    {
        var left = node.AddChild("ImageLeft").Add(new SpriteRenderer(null, order) { Additive = true });
        var right = node.AddChild("ImageRight").Add(new SpriteRenderer(null, order) { Additive = true });
        return (left, right);
    }
}
