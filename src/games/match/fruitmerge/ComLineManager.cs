/*
 * Places the crate's borders once at start, then updates the warning line and the aim line each
 * frame. The border positions also go to the fruit manager as LeftX and RightX, which start at
 * zero, so no pointer position counts until they are set.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>Sets the borders of the drop zone, and shows the aim line and the warning line.</summary>
internal sealed class ComLineManager(
    ComFruitManager fruitManager,
    ComGameManager gameManager,
    Camera camera,
    Crate crate
) : Component
{
    /// <summary>The share of the screen's width that the drop zone takes.</summary>
    private const float ZoneShare = 0.5f;

    protected override void OnStart()
    {
        BorderLineSimpleAdaptScreen();
        crate.AimLine.Active = false;
    }

    protected override void OnUpdate()
    {
        UpdateWarninglineHandle();
        UpdateAimlineHandle();
    }

    private static void MoveToX(Node line, float x) => line.Position2D = line.Position2D.WithX(x);

    private void BorderLineSimpleAdaptScreen()
    {
        var (left, right) = ComTools.ScreenEdges(crate.LeftBorder, camera);
        // The assignment passes its own value on, so border and pointer limit share one x: edges
        // at -6 and 6 give -3 and 3.
        MoveToX(crate.LeftBorder, fruitManager.LeftX = left * ZoneShare);
        MoveToX(crate.RightBorder, fruitManager.RightX = right * ZoneShare);
    }

    private void UpdateWarninglineHandle() => crate.Warningline.Active = gameManager.GameOverWarning;

    private void UpdateAimlineHandle()
    {
        if (Input.PointerDown && fruitManager.CurFruit is not null)
            crate.AimLine.Active = true;
        if (Input.PointerHeld)
            UpdateAimlinePos();
        if (Input.PointerUp)
            crate.AimLine.Active = false;
    }

    private void UpdateAimlinePos()
    {
        // Takes the fruit's x, not the pointer's, because the fruit manager clamps the fruit near
        // the screen edges.
        if (fruitManager.CurFruit is { } fruit)
            MoveToX(crate.AimLine, fruit.Node.Position.X);
    }
}
