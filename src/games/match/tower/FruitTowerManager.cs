namespace Lumora.Games.Match.Tower;

/// <summary>
/// The base of the game's managers: one of each a scene, reached through <see cref="Instance"/>, which finds it again
/// once the one it knew is gone.
/// </summary>
public abstract class FruitTowerManager<T> : Component
    where T : FruitTowerManager<T>
{
    public static T? Instance
    {
        get
        {
            var slot = Runtime.Current.Get<Slot>();
            if (slot.instance is not { IsAlive: true })
                slot.instance = Scenes.Find<T>();
            return slot.instance;
        }
        set => Runtime.Current.Get<Slot>().instance = value;
    }

    protected override void OnCreate() => Runtime.Current.Get<Slot>().instance = (T)this;

    protected override void OnDestroy()
    {
        var slot = Runtime.Current.Get<Slot>();
        if (slot.instance == this)
            slot.instance = null;
    }

    private sealed class Slot
    {
        public T? instance { get; set; }
    }
}
