namespace Lumora.Games.Runners.Kits;

/// <summary>How a camera shake moves its camera, measured frame by frame until the camera is back where it was.</summary>
internal static class Shaken
{
    /// <summary>Starts the shake and returns how long the camera is off its place and how far it goes.</summary>
    public static (float Seconds, float Farthest) Measure(TestApp app, Node camera, Action shake)
    {
        var still = camera.LocalPosition;
        shake();
        var (farthest, seconds) = (0f, 0f);
        while (camera.LocalPosition != still || seconds == 0)
        {
            app.Step();
            seconds += Time.DeltaTime;
            farthest = MathF.Max(farthest, Vector3.Distance(still, camera.LocalPosition));
            Assert.True(seconds < 1, "the shake to end");
        }
        return (seconds, farthest);
    }
}
