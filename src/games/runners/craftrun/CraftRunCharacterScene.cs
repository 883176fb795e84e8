/*
 * Sets up the hangar scene: camera, light and fog, a pad on a patterned ground, and the carousel
 * in which a craft is chosen. The carousel works on the hub and settings from CraftRunKit, and
 * Build just places the surroundings and hands these over.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>Builds the craft carousel: the crafts in a row on a pad, the centre one turning, with the balance and the buttons.</summary>
internal static class CraftRunCharacterScene
{
    /// <summary>
    /// The white disc overlaps the blue one slightly and rises 0.15 above it, so no faces coincide,
    /// and its smaller radius leaves a blue rim 1 wide.
    /// </summary>
    private static readonly Mesh Pad = new ModelBuilder()
        .Cylinder(new(0, -0.6f, 0), 9, 0.6f, Theme.Blue, sides: 32)
        .Cylinder(new(0, -0.25f, 0), 8, 0.2f, Color.White, sides: 32)
        .Build();

    public static void Build(Scene scene)
    {
        var camera = Camera.Perspective(new(0, 8, -32), new(0, 1, 0), fieldOfView: 46);
        Grating.Around(camera, Grating.WideBorder);
        Lighting.Current.Outdoors(CraftRunArt.Sky, CraftRunArt.Haze, fogStart: 60, fogEnd: 200);
        scene.Add(new MeshRenderer(Pad)).Node.At(0, 0, 2);
        scene
            .Add(
                new MeshRenderer(
                    Meshes.Ground(400, 400, 40),
                    new Material { Color = CraftRunArt.Meadow, Texture = CraftRunArt.GroundTextures[1] }
                )
                {
                    CastsShadow = false,
                }
            )
            .Node.At(0, -1, 100);
        var hub = CraftRunKit.Hub();
        ServicesCarouselScreen.Add(scene, hub, CraftRunKit.Settings, "选飞船", CraftRunArt.CoinPicture);
        GamePanels.SoundButtons(CraftRunArt.Button);
    }
}
