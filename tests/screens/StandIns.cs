namespace Lumora.Screens;

/// <summary>Empty scenes in place of the screens that a button leads to.</summary>
internal sealed class StandIns(params IEnumerable<string> names) : IGame
{
    public IEnumerable<SceneEntry> Scenes => names.Select(name => new SceneEntry(name, name, _ => { }));
}
