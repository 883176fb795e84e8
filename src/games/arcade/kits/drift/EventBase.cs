namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>An event of the drift kit's hub, which knows its name for the duplicate report.</summary>
public abstract class EventBase(string name)
{
    public const string DuplicateMessage = "Event duplicate subscription detected: ";

    public string Name { get; } = name;

    /// <summary>Logs the duplicate as an error; the caller goes on.</summary>
    public void ThrowSubscribeException() => Log.Exception(new InvalidOperationException(DuplicateMessage + Name));
}
