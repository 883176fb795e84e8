namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Sets the scene's frame rate.</summary>
public sealed class FrameRateSetter(int fpsTarget) : Component
{
    protected override void OnStart() => Time.FrameRate = fpsTarget;
}
