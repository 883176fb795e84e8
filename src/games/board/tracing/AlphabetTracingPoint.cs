namespace Lumora.Games.Board.Tracing;

/// <summary>A numbered point that strokes pass through.</summary>
public sealed class AlphabetTracingPoint(int index, bool singleTouch, Node picture) : Component
{
    /// <summary>From 1.</summary>
    public int Index => index;

    /// <summary>A dot: a touch records it, a stroke that crosses it does not.</summary>
    public bool SingleTouch => singleTouch;

    public void Pulse()
    {
        picture.KillTweens(complete: true);
        picture.PunchScale(0.3f);
    }
}
