namespace Lumora.Games.Match.Drawing;

/// <summary>The colouring pages of a skin, in order, and which one is on screen.</summary>
public sealed class DrawingAndColoringShapesManager : Component
{
    public DrawingAndColoringShapesManager(IEnumerable<Shape> shapes) => Shapes = [.. shapes];

    public List<Shape> Shapes { get; }
    public int LastSelectedShape { get; set; }

    public Shape? Current =>
        LastSelectedShape >= 0 && LastSelectedShape < Shapes.Count ? Shapes[LastSelectedShape] : null;

    protected override void OnCreate() => LastSelectedShape = 0;

    /// <summary>One page: the recipe of its object, replaced by the live object once the pages are built.</summary>
    public sealed class Shape(Func<Node> makePage)
    {
        public bool ShowContents { get; set; } = true;
        public Func<Node> MakePage { get; } = makePage;
        public Node? Page { get; set; }
        public string Name { get; init; } = "";
    }
}
