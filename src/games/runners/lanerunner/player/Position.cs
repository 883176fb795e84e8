/*
 * Names the three lanes, with Middle first and so the default value.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>A lane.</summary>
public enum Position
{
    Middle,
    Left,
    Right,
}
