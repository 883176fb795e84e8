namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Clouds that sink past more slowly than the path, and come in again at the top.</summary>
internal sealed class DriftingClouds(Camera camera) : Component
{
    private const int Count = 5;
    private const float Parallax = 0.4f;
    private const float Wind = 0.12f;

    /// <summary>A little more than the view, so that a cloud wraps round unseen.</summary>
    private static readonly Vector2 Field = new(7.5f, 10.5f);

    protected override void OnCreate()
    {
        for (var i = 0; i < Count; i++)
            Node.AddChild("Cloud")
                .Scaled(0.45f + i % 3 * 0.14f)
                .Add(new SpriteRenderer(Props.Cloud, -1) { Alpha = 0.45f });
    }

    protected override void OnLateUpdate()
    {
        var view = camera.Node.Position2D;
        for (var i = 0; i < Count; i++)
        {
            var place =
                Field * new Vector2(i * 2, i) / Count + Vector2.Right * Wind * Time.SinceSceneLoad - view * Parallax;
            Node.Children[i].Position2D =
                view - Field / 2 + new Vector2(Maths.Repeat(place.X, Field.X), Maths.Repeat(place.Y, Field.Y));
        }
    }
}
