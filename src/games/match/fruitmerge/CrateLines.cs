/*
 * Sets the borders at start and keeps the two lines in step with play on each frame. The walls
 * hang on the border nodes, so moving a border moves its collider too, while the fruit manager
 * receives the same x values.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>Sets the borders of the drop zone, and shows the aim line and the warning line.</summary>
internal sealed class CrateLines(FruitManager fruitManager, OverflowReferee gameManager, Camera camera, Crate crate)
    : Component
{
    /// <summary>The share of the screen's width that the drop zone takes.</summary>
    private const float ZoneShare = 0.5f;

    protected override void OnStart()
    {
        FitBordersToScreen();
        // The crate hides only its warning line when built, so the aim line has to be hidden here.
        crate.AimLine.Active = false;
    }

    protected override void OnUpdate()
    {
        ShowWarning();
        UpdateAimLine();
    }

    private static void MoveToX(Node line, float x) => line.Position2D = line.Position2D.WithX(x);

    private void FitBordersToScreen()
    {
        var (left, right) = ScreenGeometry.ScreenEdges(crate.LeftBorder, camera);
        MoveToX(crate.LeftBorder, fruitManager.LeftX = left * ZoneShare);
        MoveToX(crate.RightBorder, fruitManager.RightX = right * ZoneShare);
    }

    private void ShowWarning() => crate.WarningLine.Active = gameManager.GameOverWarning;

    private void UpdateAimLine()
    {
        // Only a press with a fruit present shows the line; holding merely moves it, so a press
        // made without one leaves it hidden until the next press.
        if (Input.PointerDown && fruitManager.CurrentFruit is not null)
            crate.AimLine.Active = true;
        if (Input.PointerHeld)
            MoveAimLine();
        if (Input.PointerUp)
            crate.AimLine.Active = false;
    }

    private void MoveAimLine()
    {
        if (fruitManager.CurrentFruit is { } fruit)
            MoveToX(crate.AimLine, fruit.Node.Position.X);
    }
}
