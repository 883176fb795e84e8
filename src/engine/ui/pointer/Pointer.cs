namespace Lumora.Engine;

/// <summary>The pointer as the canvases see it.</summary>
public static class Pointer
{
    /// <summary>Whether something on a canvas blocked the pointer as this frame began; a game then leaves the press alone.</summary>
    public static bool IsOverUi => Over is not null;

    /// <summary>What blocked the pointer as this frame began.</summary>
    public static Node? Over => System.Router.Over;

    /// <summary>The control that was pressed last, until a press elsewhere. A selected text field takes the keys.</summary>
    public static Control? Selected
    {
        get => System.Router.Selected;
        set => System.Router.Selected = value;
    }

    private static UiSystem System => Runtime.Current.Get<UiSystem>();

    /// <summary>The topmost node that blocks the pointer at a point in screen pixels.</summary>
    public static Node? HitTest(Vector2 screenPoint) => System.HitTest(screenPoint, out _);
}
