using System.Diagnostics.CodeAnalysis;

namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// A manager of the game: the core's scene singleton, but found as the game's rules find it. It is not the instance
/// on being created; the first look-up finds it in the scene and keeps it. Two in a scene are the scene's fault: both
/// go, and none is found. With none, a manager that needs nothing from the scene is made on an object of its own.
/// </summary>
public abstract class BoxTunnelSingleton<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T
> : SceneSingleton<T>
    where T : BoxTunnelSingleton<T>
{
    public static new T? Instance
    {
        get
        {
            if (Alive is { } live)
                return live;
            var found = Scenes.FindAll<T>().Where(component => component.IsAlive).ToList();
            if (found.Count > 1)
            {
                Log.Error($"You have more than one {typeof(T).Name} in the scene. You only need 1, it's a singleton!");
                foreach (var each in found)
                    each.Node.Destroy();
                return null;
            }
            var instance = found.Count == 1 ? found[0] : MakeOne();
            instance?.Register();
            return instance;
        }
    }

    /// <summary>Left to the first look-up, so that a second manager in the scene is seen there.</summary>
    protected override void OnCreate() { }

    private static T? MakeOne() =>
        typeof(T).GetConstructor(Type.EmptyTypes) is { } make
            ? new Node(typeof(T).Name).Add((T)make.Invoke(null))
            : null;
}
