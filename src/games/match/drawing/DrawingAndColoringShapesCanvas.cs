/*
 * On creation, turns each shape's recipe into a page node and stores that node back in the shape,
 * inactive until other code shows it.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>Builds the page objects of all shapes under its container, hidden, and finds the page counter.</summary>
public sealed class DrawingAndColoringShapesCanvas(
    DrawingAndColoringShapesManager shapes,
    Node? shapesContainer,
    Label? shapeOrder
) : Component
{
    public Label? ShapeOrder => shapeOrder;

    protected override void OnCreate()
    {
        if (shapesContainer is null)
        {
            Log.Error("Shapes Container is undefined");
            return;
        }
        if (shapes.Shapes.Count == 0)
            Log.Warning("No Shapes Found in the list");
        shapesContainer.DestroyChildren();
        foreach (var shape in shapes.Shapes)
        {
            var page = shape.MakePage();
            page.Under(shapesContainer).At(0, 0).Scaled(1);
            page.Active = false;
            // The album's table takes its outline picture from this node, so pages have to be
            // built before the album opens.
            shape.Page = page;
        }
    }
}
