/*
 * Gives each page of the menu a fixed number, 0 to 3.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The menu's pages.</summary>
public enum BoxTunnelMenuStates
{
    Play = 0,
    Options = 1,
    Credits = 2,
    Info = 3,
}
