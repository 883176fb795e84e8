namespace Lumora.Games.Runners.Kits;

/// <summary>Where a shop's characters stand, far from the play, and the camera that draws them into its screen.</summary>
public static class ShopCarousel
{
    /// <param name="eye">The camera's place within the carousel.</param>
    /// <param name="lookAt">Where in the world it looks; none keeps it facing along depth.</param>
    public static (Node Carousel, Camera Camera) Add(
        Scene scene,
        Vector3 place,
        Vector3 eye,
        float halfHeight,
        Vector3? lookAt
    )
    {
        var carousel = scene.Add("Carousel").At(place);
        var camera = carousel
            .AddChild("CarouselCamera")
            .At(eye)
            .Add(
                new Camera
                {
                    HalfHeight = halfHeight,
                    Background = Theme.Sky,
                    Depth = -1,
                }
            );
        if (lookAt is { } target)
            camera.Node.LookAt(target);
        return (carousel, camera);
    }
}
