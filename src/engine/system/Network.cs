using System.Net.NetworkInformation;

namespace Lumora.Engine;

/// <summary>Whether the device is on a network.</summary>
public static class Network
{
    private sealed class State
    {
        public bool? Connected;
    }

    /// <summary>Stands in for the system's answer; null asks the system again.</summary>
    public static bool? Simulated
    {
        get => Runtime.Current.Get<State>().Connected;
        set => Runtime.Current.Get<State>().Connected = value;
    }

    public static bool IsConnected => Simulated ?? AskSystem();

    /// <summary>A server on this machine needs no network.</summary>
    public static bool CanReach(string url) => IsLoopback(url) || IsConnected;

    public static bool IsLoopback(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsLoopback && !uri.IsFile;

    private static bool AskSystem()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces; the request itself will tell.
            return true;
        }
    }
}
