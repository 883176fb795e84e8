namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>Registers every panel below it when it is made, leaving each hidden, and lets them go when it goes.</summary>
public sealed class CanvasManager : DriftComponent
{
    public CanvasElement[] CanvasElements { get; private set; } = [];

    protected override void OnCreate()
    {
        CanvasElements = [.. Node.AllInChildren<CanvasElement>()];
        foreach (var element in CanvasElements)
        {
            element.Activate();
            element.Subscribe();
            element.Deactivate();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var element in CanvasElements)
            element.Unsubscribe();
    }

    /// <summary>Starts the scene again at normal speed; the argument is not used.</summary>
    public void LoadScene(bool main)
    {
        Time.Scale = 1;
        GameScenes.Restart();
    }
}
