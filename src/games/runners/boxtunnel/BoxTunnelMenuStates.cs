namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The menu's pages.</summary>
public enum BoxTunnelMenuStates
{
    PLAY = 0,
    OPTIONS = 1,
    CREDITS = 2,
    INFO = 3,
}
