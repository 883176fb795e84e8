namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>
/// The one live component of a kind in a scene: a second one made while the first lives destroys its own node.
/// </summary>
public sealed class SceneSingleton<T>
    where T : Component
{
    public T? Instance { get; private set; }

    /// <summary>True when the component became the instance.</summary>
    public bool Claim(T component)
    {
        if (Instance is { IsAlive: true } && Instance != component)
        {
            component.Node.Destroy();
            return false;
        }
        Instance = component;
        return true;
    }
}
