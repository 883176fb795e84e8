/*
 * Assembles the jumping scene in one call to Build: the camera, the starting floor, a solid
 * landing strip, and the player with its body, feet trigger and picture. The manager is added
 * last, on the player's node, because its constructor takes the finished pieces. Platforms, cans
 * and thorns are passed as functions instead, each adding a new node to this scene when called.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.CanJump;

/// <summary>Builds the row: the starting floor, the landing floor, the figure, and the templates of what comes.</summary>
internal static class CanJumpScene
{
    public const string GrassName = "Grass";
    public const string TrapName = "Trap";
    public const string CanName = "Can";
    private const float HalfHeight = 5;
    private const float LandingWidth = 1;
    private const int PlatformOrder = 2;
    private const int ThingOrder = 3;
    private const int FigureOrder = 6;

    /// <summary>The figure's feet reach a little below its box, so that it is inside the platform it lands on.</summary>
    private const float FeetReach = 0.15f;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // The floor is centred on y = 0, so half its height is the surface the figure stands on.
        var top = CanJumpArt.PlatformHeight / 2;

        var floor = scene
            .Add("Floor")
            .Add(new SpriteRenderer(CanJumpArt.Grass, PlatformOrder) { Size = new(20, CanJumpArt.PlatformHeight) });
        floor.Node.Add(new BoxCollider2D(20, CanJumpArt.PlatformHeight) { IsTrigger = true });
        floor.Color = Color.Hex(0xBDBDBD);

        // The floor and the platforms are triggers, which hold nothing up; this strip is the solid
        // surface that can carry the body.
        var landing = scene
            .Add("FloorCol")
            .Add(new BoxCollider2D(LandingWidth, CanJumpArt.PlatformHeight) { Friction = 1 })
            .Node;

        var trainSet = FlickerSettings.Create(GamePanels.SoundToggle());
        var shop = new FigureShop(CanJumpManager.Keys, CanJumpArt.Skins);

        var player = scene.Add("Player").At(0, top + 0.01f);
        var figure = player.AddChild("Figure").Add(new SpriteRenderer(CanJumpArt.Skins[0][0], FigureOrder));
        var body = player.Add(new Body2D { Frozen = Freeze.Rotation });
        player.Add(
            new BoxCollider2D(0.8f, CanJumpArt.FigureSize) { Offset = new(0, CanJumpArt.FigureSize / 2), Friction = 1 }
        );
        // As tall as the solid box but lowered by FeetReach: its bottom starts at top + 0.01 -
        // 0.15, which is 0.14 inside the floor's trigger, while the solid box starts 0.01 above
        // it. Being 0.6 wide against 0.8, it is inset by 0.1 on each side.
        player
            .AddChild("Feet")
            .Add(
                new BoxCollider2D(0.6f, CanJumpArt.FigureSize)
                {
                    Offset = new(0, CanJumpArt.FigureSize / 2 - FeetReach),
                    IsTrigger = true,
                }
            );
        var flicker = player.Add(new Flicker(figure) { Enabled = false });

        player.Add(
            new CanJumpManager(
                new(
                    camera,
                    body,
                    figure,
                    flicker,
                    landing,
                    floor,
                    () => Platform(scene),
                    () => Can(scene),
                    () => Thorn(scene)
                ),
                trainSet,
                shop
            )
        );
    }

    /// <summary>A platform of grass to land on, tinted by the manager.</summary>
    private static CanPlatform Platform(Scene scene)
    {
        // CanPlatform.IsTrap compares this name with TrapName, so a new platform counts as grass
        // until its node is renamed.
        var node = scene.Add(GrassName);
        var picture = node.Add(
            new SpriteRenderer(CanJumpArt.Grass, PlatformOrder) { Size = new(2, CanJumpArt.PlatformHeight) }
        );
        var box = node.Add(new BoxCollider2D(2, CanJumpArt.PlatformHeight) { IsTrigger = true });
        return new(picture, box, node.Add(new Flicker(picture) { Enabled = false }));
    }

    private static Node Can(Scene scene)
    {
        var node = scene.Add(CanName);
        node.Add(new SpriteRenderer(CanJumpArt.Can, ThingOrder));
        node.Add(new CircleCollider2D(CanJumpArt.CanSize / 2) { IsTrigger = true });
        return node;
    }

    /// <summary>
    /// Only a picture: without a collider it raises no contact of its own, unlike the can.
    /// </summary>
    private static Node Thorn(Scene scene)
    {
        var node = scene.Add("BigThorn");
        node.Add(new SpriteRenderer(CanJumpArt.Thorn, ThingOrder));
        return node;
    }
}
