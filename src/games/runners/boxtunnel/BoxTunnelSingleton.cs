namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// A manager found through <see cref="Instance"/>: the one in the scene, or a new one made when there is none. Two in
/// a scene are the scene's fault: both go, and none is found.
/// </summary>
public abstract class BoxTunnelSingleton<T> : Component
    where T : BoxTunnelSingleton<T>
{
    public static T? Instance
    {
        get
        {
            var store = Runtime.Current.Get<Store>();
            if (store.Instance is { IsAlive: true } live)
                return live;
            var found = Scenes.FindAll<T>().Where(component => component.IsAlive).ToList();
            if (found.Count > 1)
            {
                Log.Error($"You have more than one {typeof(T).Name} in the scene. You only need 1, it's a singleton!");
                foreach (var each in found)
                    each.Node.Destroy();
                return null;
            }
            return store.Instance = found.Count == 1 ? found[0] : MakeOne();
        }
        set => Runtime.Current.Get<Store>().Instance = value;
    }

    /// <summary>A new manager on an object of its own, for a type that needs nothing from the scene.</summary>
    private static T? MakeOne() =>
        typeof(T).GetConstructor(Type.EmptyTypes) is { } make
            ? new Node(typeof(T).Name).Add((T)make.Invoke(null))
            : null;

    /// <summary>The instance found last, which outlives a scene load until it reads as destroyed.</summary>
    private sealed class Store
    {
        public T? Instance;
    }
}
