namespace Lumora.Games.Match.ColourRouting;

public enum Screens
{
    MainMenu,
    Gameplay,
    GameOver,
    Pause,
}

/// <summary>One of the game's screens on a canvas of its own, with the animations that show and hide it.</summary>
public abstract class ColourRoutingUIScreen(Screens screenId, Node? canvas) : Component
{
    public Screens ScreenId => screenId;
    public bool IsShown => canvas?.Active ?? true;

    public virtual Tween? ShowTweening() => null;

    public virtual Tween? HideTweening() => null;

    public virtual void Show(bool animate)
    {
        if (canvas is not null)
            canvas.Active = true;
        if (animate)
            ShowTweening();
    }

    public virtual void Hide()
    {
        if (HideTweening() is { } hiding)
            hiding.OnComplete(() => SetCanvas(false));
        else
            SetCanvas(false);
    }

    private void SetCanvas(bool on)
    {
        if (canvas is not null)
            canvas.Active = on;
    }
}
