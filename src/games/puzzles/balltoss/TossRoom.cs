namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The room that every level stands in: camera, light, background, ground and the throwing area.</summary>
public static class TossRoom
{
    private const float FieldOfView = 32;

    private static readonly Vector3 CameraAt = new(0, 0.6f, -22);

    public static Camera Build(out TBObjectThrowScript thrower, out MeshRenderer backdrop)
    {
        var camera = Camera.Perspective(CameraAt, CameraAt with { Z = 0 }, FieldOfView);
        camera.Near = 5;
        var light = Lighting.Current;
        light.SunDirection = new(0.35f, -0.8f, 0.6f);
        light.Ambient = new(0.8f, 0.8f, 0.82f);

        var scene = Scenes.Active;
        var background = scene.Add("Background").At(0, 0.8f, 1.2f).Scaled(26, 14.6f, 1);
        backdrop = background.Add(
            new MeshRenderer(
                Meshes.Quad,
                new Material
                {
                    Lit = false,
                    TakesShadow = false,
                    Texture = TossArt.Backgrounds[0],
                }
            )
            {
                CastsShadow = false,
            }
        );
        scene
            .Add("Ground")
            .At(0, TossField.FloorY - 0.5f, 0)
            .Scaled(26, 1, 3)
            .Add(new MeshRenderer(Meshes.Cube, TossArt.Soil));
        scene
            .Add("Grass")
            .At(0, TossField.FloorY - 0.02f, 0)
            .Scaled(26, 0.08f, 3)
            .Add(new MeshRenderer(Meshes.Cube, TossArt.Ground));

        var rect = TossField.ThrowArea;
        var area = scene.Add("ThrowArea").At(rect.Center.X, rect.Center.Y, -0.7f);
        area.Layer = TossField.AreaLayer;
        var collider = area.Add(new BoxCollider3D(new(rect.Width, rect.Height, 0.1f)) { IsTrigger = true });
        area.AddChild("Look")
            .Scaled(rect.Width, rect.Height, 1)
            .Add(new MeshRenderer(Meshes.Quad, TossArt.Area) { CastsShadow = false });
        area.AddChild("Hand")
            .At(rect.Width / 2 - 0.8f, rect.Height / 2 - 0.7f, -0.1f)
            .Add(new SpriteRenderer(TossArt.Hand, 4));
        thrower = area.Add(new TBObjectThrowScript(camera, collider));
        return camera;
    }
}
