namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>The colours of the two filter-glasses skins: each part drawn on its own, the second colour six times in ten.</summary>
public static class SpacePilotColours
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);
    private static readonly Color Green = new(0, 1, 0, 1);

    /// <summary>Null in the plain skin, which keeps its own colours.</summary>
    public static Color? Draw(string scene)
    {
        Color? second =
            scene == SpacePilot.RedBlueGame ? Blue
            : scene == SpacePilot.RedGreenGame ? Green
            : null;
        if (second is null)
            return null;
        return Rng.Range(0, 10) <= 5 ? second : Red;
    }

    /// <summary>Gives each direct child with a mesh a colour of its own.</summary>
    public static void ChangeAllChildColor(Node thing)
    {
        var scene = Scenes.Active.Name;
        if (scene == SpacePilot.PlainGame)
            return;
        foreach (var child in thing.Children)
            if (child.Get<MeshRenderer>() is { } renderer && Draw(scene) is { } colour)
                renderer.Material.Color = colour.WithAlpha(renderer.Material.Color.A);
    }
}
