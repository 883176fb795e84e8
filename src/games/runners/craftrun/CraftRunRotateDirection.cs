namespace Lumora.Games.Runners.CraftRun;

/// <summary>Which way rolling boxes set off.</summary>
public enum CraftRunRotateDirection
{
    LEFT = 0,
    RIGHT = 1,
}
