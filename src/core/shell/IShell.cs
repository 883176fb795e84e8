namespace Lumora.Core;

/// <summary>What the services below the shell canvas ask of it.</summary>
public interface IShell
{
    /// <summary>Null until the shell exists, and in an app without one.</summary>
    static IShell? Current => Runtime.Current.Find<IShell>();

    void StatusBarTip(string content);

    /// <summary>The request spinner.</summary>
    void WaitLoadActiveSet(bool isPopup);

    void OpenNotReachable();

    void OpenLoginExpired();

    void PackageLogError(string title, string content);

    /// <summary>Opens a scene of the scene table; <paramref name="action"/> runs just before it loads.</summary>
    void Open(string scene, Action? action = null);
}
