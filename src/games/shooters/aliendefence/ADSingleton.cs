namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A component of which a scene has one, found through <see cref="Instance"/> from its creation on.</summary>
public abstract class ADSingleton<T> : Component
    where T : ADSingleton<T>
{
    /// <summary>The registered component, or null before one registers and after it is destroyed.</summary>
    public static T? Instance => Runtime.Current.Get<Slot>().Value;

    protected override void OnCreate()
    {
        var slot = Runtime.Current.Get<Slot>();
        if (slot.Value is not null)
        {
            Log.Error($"Trying to instantiate a second instance of singleton class {typeof(T).Name}");
            return;
        }
        slot.Value = (T)this;
    }

    protected override void OnDestroy()
    {
        var slot = Runtime.Current.Get<Slot>();
        if (slot.Value == this)
            slot.Value = null;
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
