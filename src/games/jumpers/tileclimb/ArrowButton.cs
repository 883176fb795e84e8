namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>An on-screen button that is held: pressing it runs one list of calls and letting go the other.</summary>
public sealed class ArrowButton : Component, IPressHandler
{
    public List<Action> KeyDown { get; } = [];
    public List<Action> KeyUp { get; } = [];

    public void OnPress(PointerEvent pointer)
    {
        foreach (var call in KeyDown)
            call();
    }

    public void OnRelease(PointerEvent pointer)
    {
        foreach (var call in KeyUp)
            call();
    }
}
