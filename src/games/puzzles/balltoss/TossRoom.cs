namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The room that every level stands in: camera, light, background, ground and the throwing area.</summary>
public static class TossRoom
{
    private const float FieldOfView = 32;
    private const float HalfHeight = 6.9f;

    private static readonly Vector3 CameraAt = new(0, 0.7f, -24);

    public static Camera Build(TossProgress progress, out TossObjectThrow thrower, out SpriteRenderer backdrop)
    {
        var camera = Camera.Perspective(CameraAt, CameraAt with { Z = 0 }, FieldOfView);
        camera.Near = 5;
        camera.Background = TossArt.Skies[0];
        // Seen square on, the room's edges stay upright, which spares a software renderer its smoothing.
        (camera.Orthographic, camera.HalfHeight) = (true, HalfHeight);
        var light = Lighting.Current;
        light.SunDirection = new(0.35f, -0.8f, 0.6f);
        light.Ambient = new(0.8f, 0.8f, 0.82f);
        // Each thing carries a soft spot of its own: a shadow map of the whole room costs a software renderer dearly.
        light.Shadows = false;

        var scene = Scenes.Active;
        // Upright sprites, which cost a software renderer far less than meshes over the whole window.
        backdrop = scene.Add(new SpriteRenderer(TossArt.Backgrounds[0], -10) { Size = new(34, 19) }).At(0, 0.8f, 1.2f);
        scene
            .Add(new SpriteRenderer(TossArt.Floor, -5) { Size = new(34, 4.25f) })
            .At(0, TossField.FloorY - 2.1f, -0.6f);

        var rect = TossField.ThrowArea;
        var area = scene.Add("ThrowArea").At(rect.Center.X, rect.Center.Y, -0.7f);
        area.Layer = TossField.AreaLayer;
        var collider = area.Add(new BoxCollider3D(new(rect.Width, rect.Height, 0.1f)) { IsTrigger = true });
        area.AddChild("Rim")
            .Add(new SpriteRenderer(Shapes.RoundedOutline(32, 8), 3) { Size = rect.Size, Color = Color.White });
        area.AddChild("HowTo")
            .At(0, rect.Height / 2 - 0.45f, -0.1f)
            .Add(
                new WorldText("按住往后拉", 0.42f)
                {
                    SortingOrder = 4,
                    Bold = true,
                    Color = Theme.Ink,
                }
            );
        area.AddChild("Hand")
            .At(rect.Width / 2 - 0.7f, -rect.Height / 2 + 1.2f, -0.1f)
            .Add(new SpriteRenderer(TossArt.Hand, 4));
        thrower = area.Add(new TossObjectThrow(camera, collider, progress));
        return camera;
    }
}
