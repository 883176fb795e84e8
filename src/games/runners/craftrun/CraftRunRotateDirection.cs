namespace Lumora.Games.Runners.CraftRun;

/// <summary>Which way rolling boxes set off.</summary>
public enum CraftRunRotateDirection
{
    Left = 0,
    Right = 1,
}
