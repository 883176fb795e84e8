namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Carries its object round an ellipse about its parent.</summary>
public sealed class SlingCircularMotion : Component
{
    public float Speed { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }
    public float Delaytimer { get; set; }
    public float X { get; private set; }
    public float Y { get; private set; }
    public float Z { get; init; }

    protected override void OnUpdate()
    {
        Delaytimer += Time.DeltaTime * Speed;
        X = MathF.Cos(Delaytimer) * Width;
        Y = MathF.Sin(Delaytimer) * Height;
        Node.LocalPosition = new(X, Y, Z);
    }
}
