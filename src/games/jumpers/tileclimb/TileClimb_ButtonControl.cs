namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>An on-screen button that is held: pressing it runs one list of calls and letting go the other.</summary>
public sealed class TileClimb_ButtonControl : Component, IPressHandler
{
    public List<Action> keyDown { get; } = [];
    public List<Action> keyUp { get; } = [];

    public void OnPress(PointerEvent pointer)
    {
        foreach (var call in keyDown)
            call();
    }

    public void OnRelease(PointerEvent pointer)
    {
        foreach (var call in keyUp)
            call();
    }
}
