namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Carries its object round an ellipse about its parent.</summary>
public sealed class SlingCircularMotion : Component
{
    public float speed { get; init; }
    public float width { get; init; }
    public float height { get; init; }
    public float delaytimer { get; set; }
    public float x { get; private set; }
    public float y { get; private set; }
    public float z { get; init; }

    protected override void OnUpdate()
    {
        delaytimer += Time.DeltaTime * speed;
        x = MathF.Cos(delaytimer) * width;
        y = MathF.Sin(delaytimer) * height;
        Node.LocalPosition = new(x, y, z);
    }
}
