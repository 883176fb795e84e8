namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Timed routines that a caller runs on one of its own components, so that they stop with it.</summary>
public static class SubRunFunctionLibrary
{
    public delegate void myDelegate();

    public delegate void myDelegateInt(int num);

    /// <summary>Slides the element from where it is by the offset; they count scaled time and ignore the game's pause.</summary>
    public static IEnumerable<Wait> MoveElementBy(Node element, Vector2 ammount, float time)
    {
        var start = element.Position2D;
        var end = start + ammount;
        for (var p = 0f; p < 1; )
        {
            p += Time.DeltaTime / time;
            element.LocalPosition = Vector2.Lerp(start, end, Maths.Clamp01(p)).WithZ(0);
            yield return Wait.Frame;
        }
    }

    public static IEnumerable<Wait> ScaleTo(Node element, Vector2 endScale, float time)
    {
        var start = element.LocalScale.XY;
        for (var p = 0f; p < 1; )
        {
            p += Time.DeltaTime / time;
            element.LocalScale = Vector2.Lerp(start, endScale, Maths.Clamp01(p)).WithZ(0);
            yield return Wait.Frame;
        }
    }

    public static IEnumerable<Wait> CallWithDelay(myDelegate del, float delay)
    {
        yield return Wait.Seconds(delay);
        del();
    }

    public static IEnumerable<Wait> CallWithDelay(myDelegateInt del, int num, float delay)
    {
        yield return Wait.Seconds(delay);
        del(num);
    }
}
