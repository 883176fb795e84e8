namespace Lumora.Tour;

/// <summary>An empty scene between two others, in which whatever was left behind stands out.</summary>
internal sealed class RestStop : IGame
{
    public const string Name = "RestStop";

    public IEnumerable<SceneEntry> Scenes => [new(Name, Name, _ => Camera.Flat())];
}
