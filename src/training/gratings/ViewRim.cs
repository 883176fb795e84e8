namespace Lumora.Training;

/// <summary>A white, rounded frame round its rectangle, just thick enough to hide the square corners of a camera's view.</summary>
internal sealed class ViewRim : Graphic
{
    private const int Side = 96;
    private const float Thickness = 14;
    private const float Overlap = 2;
    private const float Radius = 30;

    private static readonly Sprite Frame = Art.Draw.Sprite(Side, Side, Paint) with { Border = new Insets(40, 40) };

    protected override void BuildMesh(UiMesh mesh) =>
        mesh.AddSliced(Node.Rect.Local.Grown(Thickness - Overlap), Frame, 1, hollow: true);

    private static void Paint(Pen pen) =>
        pen.Box(
            Thickness / 2,
            Thickness / 2,
            Side - Thickness,
            Side - Thickness,
            Brush.Stroke(Color.White, Thickness),
            Radius
        );
}
