namespace Lumora.Programs;

/// <summary>Checks which eye sees something in the split view.</summary>
public static class EyeHalves
{
    /// <summary>
    /// The trained eye's half shows something and the other is empty: by what is handed to the window, and in the tour,
    /// where there is a window, by its pixels too.
    /// </summary>
    public static TestApp AssertSeenBy(this TestApp app, TrainedEye eye)
    {
        var expected = (Left: eye != TrainedEye.Right, Right: eye != TrainedEye.Left);
        Assert.Equal(expected, DrawnHalves());
        if (Runtime.Current.Get<ScreenCapture>().GetType() != typeof(ScreenCapture))
        {
            var picture = ScreenCapture.Take();
            Assert.Equal(expected, (IsLit(picture, 0), IsLit(picture, picture.Width / 2)));
        }
        return app;
    }

    private static (bool Left, bool Right) DrawnHalves()
    {
        var (left, right) = (false, false);
        foreach (var pass in new DrawList().Build().Passes)
        {
            if (pass.BatchCount == 0 && (pass.Background ?? Color.Black) == Color.Black)
                continue;
            left |= pass.Viewport.Left < 0.49f;
            right |= pass.Viewport.Right > 0.51f;
        }
        return (left, right);
    }

    private static bool IsLit(Texture picture, int firstColumn) =>
        Enumerable
            .Range(0, picture.Height)
            .Any(y => Enumerable.Range(firstColumn, picture.Width / 2).Any(x => picture.GetPixel(x, y).Luminance > 0));
}
