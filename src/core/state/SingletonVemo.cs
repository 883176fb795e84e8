namespace Lumora.Core;

/// <summary>Finds the first active component of a type in the loaded scenes, and remembers it while it lives.</summary>
public static class SingletonVemo<T>
    where T : Component
{
    public static T? GetInstance()
    {
        var slot = Scenes.Active.Get<Slot>();
        return slot.Found is { IsAlive: true } ? slot.Found : slot.Found = Scenes.Find<T>();
    }

    private sealed class Slot
    {
        public T? Found;
    }
}
