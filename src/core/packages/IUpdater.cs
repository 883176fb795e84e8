namespace Lumora.Core;

/// <summary>Hears how a package update is going.</summary>
public interface IUpdater
{
    /// <summary>A status line.</summary>
    void OnMessage(string msg);

    /// <summary>From 0 to 1.</summary>
    void OnProgress(float progress);

    /// <summary>The version that will be used.</summary>
    void OnVersion(string version);

    /// <summary>The package is ready. A failed update ends in <see cref="OnUpdateFailed"/> instead.</summary>
    void OnUpdateFinish(bool result, string? error);

    /// <summary>Shows the shell's error panel, unless the updater knows better.</summary>
    void OnUpdateFailed(string title, string reason) => IShell.Current?.PackageLogError(title, reason);
}
