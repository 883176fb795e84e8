namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The two ways to play: points for pick-ups, or a score that grows by itself.</summary>
public enum BoxTunnelGameMode
{
    PickUp = 1,
    Free = 2,
}
