namespace Lumora.Screens;

/// <summary>The way that a carousel's items travel. Upwards and leftwards lead to the next child.</summary>
public enum SwipeDir
{
    BottomToTop = 1,
    TopToBottom = 2,
    LeftToRight = 3,
    RightToLeft = 4,
}
