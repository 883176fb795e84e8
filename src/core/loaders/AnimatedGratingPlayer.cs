namespace Lumora.Core;

/// <summary>The grating overlay's hook for vector-animation gratings. It draws nothing, and only logs the request.</summary>
public sealed class AnimatedGratingPlayer : Component
{
    public void Play(string name) => Log.Info("PlayerQuenmar\n" + name);
}
