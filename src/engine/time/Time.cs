namespace Lumora.Engine;

/// <summary>The app's clock, in seconds. Frames have a fixed length whatever the display does.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The scaled length of this frame; inside a physics step, the step's length.</summary>
    public static float DeltaTime => Clock.InPhysicsStep ? PhysicsStep : Clock.Delta;
    public static float UnscaledDeltaTime => Clock.UnscaledDelta;
    public static float Elapsed => (float)Clock.Scaled;
    public static float UnscaledElapsed => (float)Clock.Unscaled;
    public static float SinceSceneLoad => (float)(Clock.Scaled - Clock.SceneLoadedAt);
    public static int Frame => Clock.Frame;
    public static bool InPhysicsStep => Clock.InPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float PhysicsBlend => Clock.PhysicsBlend;

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => Runtime.Current.Options.WallClock.GetLocalNow().DateTime;

    /// <summary>0 pauses the game. A plain scene load keeps it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>Frames a second; back to 60 at each scene load.</summary>
    public static int FrameRate
    {
        get => Clock.FrameRate;
        set => Clock.FrameRate = value > 0 ? value : FrameClock.DefaultFrameRate;
    }

    private static FrameClock Clock => Runtime.Current.Clock;
}
