namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>In the menus, a tap in the middle half of the screen starts a round; the quarters above and below hold the buttons.</summary>
internal sealed class PlayArea(Managers managers) : Component
{
    private float _bottomBorder;
    private float _topBorder;
    private float _mousePos;

    protected override void OnCreate()
    {
        _bottomBorder = 0.25f * Display.Height;
        _topBorder = 0.75f * Display.Height;
    }

    protected override void OnUpdate()
    {
        _mousePos = Input.PointerPosition.Y;
        if (
            managers.State == GameState.Menu
            && Input.PointerDown
            && _mousePos > _bottomBorder
            && _mousePos < _topBorder
        )
            managers.Game.NewGame(true);
    }
}
