namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Which obstacles go with a play's platforms.</summary>
public enum ObstacleSet
{
    Grass,
    Winter,
}
