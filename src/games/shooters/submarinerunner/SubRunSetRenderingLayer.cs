namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Puts its object's renderer on a named sorting layer, at an order within it, at the first frame.</summary>
public sealed class SubRunSetRenderingLayer : Component
{
    /// <summary>The scene's sorting layers, back to front; "Default" is the engine's layer 0.</summary>
    public static readonly string[] SortingLayers = ["Background", "Default", "Foreground", "Effects"];

    public string SortingLayer { get; init; } = "Default";
    public int SortingOrder { get; init; }

    protected override void OnStart()
    {
        if (Node.Get<Renderer>() is not { } renderer)
            return;
        renderer.SortingLayer = Math.Max(0, Array.IndexOf(SortingLayers, SortingLayer)) - 1;
        renderer.SortingOrder = SortingOrder;
    }
}
