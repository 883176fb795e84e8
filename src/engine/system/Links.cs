using System.ComponentModel;
using System.Diagnostics;

namespace Lumora.Engine;

/// <summary>Hands links to the operating system: web pages, and the links that the app was configured with.</summary>
public static class Links
{
    private sealed class State
    {
        public Func<string, bool> Launcher = _ => true;
        public string? LastOpened;
    }

    /// <summary>What shows a link. Nothing does until a window sets this to <see cref="LaunchWithSystem"/>.</summary>
    public static Func<string, bool> Launcher
    {
        get => Runtime.Current.Get<State>().Launcher;
        set => Runtime.Current.Get<State>().Launcher = value;
    }

    public static string? LastOpened => Runtime.Current.Get<State>().LastOpened;

    /// <summary>Opens an http or https link, or one of <paramref name="trusted"/>; false for anything else.</summary>
    public static bool Open(string? link, params IEnumerable<string> trusted)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri))
            return false;
        if (uri.Scheme is not ("http" or "https") && !trusted.Contains(link))
            return false;
        if (!Launcher(uri.AbsoluteUri))
            return false;
        Runtime.Current.Get<State>().LastOpened = link;
        return true;
    }

    /// <summary>Starts the system's opener with the link as its one argument; no shell reads it.</summary>
    public static bool LaunchWithSystem(string link)
    {
        var start =
            OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link])
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open", [link])
            : new ProcessStartInfo("xdg-open", [link]);
        try
        {
            using var opener = Process.Start(start);
            return opener is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
