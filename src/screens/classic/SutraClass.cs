namespace Lumora.Screens.Classic;

/// <summary>The classic courses that the backend recommends for the child.</summary>
public sealed class SutraClass : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [new(ScreenNames.SutraClass, "经典课程", scene => scene.Add(new SutraClassController(new())))];
}
