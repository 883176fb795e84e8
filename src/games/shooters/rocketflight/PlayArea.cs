namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>In the menus, a tap in the middle half of the screen starts a round; the quarters above and below hold the buttons.</summary>
internal sealed class PlayArea(Managers managers) : Component
{
    private float bottomBorder;
    private float topBorder;
    private float mousePos;

    protected override void OnCreate()
    {
        bottomBorder = 0.25f * Display.Height;
        topBorder = 0.75f * Display.Height;
    }

    protected override void OnUpdate()
    {
        mousePos = Input.PointerPosition.Y;
        if (managers.State == GameState.Menu && Input.PointerDown && mousePos > bottomBorder && mousePos < topBorder)
            managers.Game.NewGame(true);
    }
}
