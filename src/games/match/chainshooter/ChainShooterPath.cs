namespace Lumora.Games.Match.ChainShooter;

/// <summary>A level's track: points one ball apart from the start hole to the end hole, and the shooter's place.</summary>
public sealed class ChainShooterMapConfig(IReadOnlyList<Vector2> pathPointList, Vector2 shooter)
{
    public IReadOnlyList<Vector2> PathPointList => pathPointList;
    public Vector2 Shooter => shooter;

    /// <summary>Where the front ball has reached the end hole.</summary>
    public float EndPoint => pathPointList.Count - 2;

    /// <summary>The point at a place along the path: its whole part picks the stretch, the rest goes along it.</summary>
    public Vector2 GetPosition(float progress)
    {
        var index = Math.Clamp((int)MathF.Floor(progress), 0, pathPointList.Count - 2);
        var along = Math.Clamp(progress - index, 0, 1);
        return Vector2.Lerp(pathPointList[index], pathPointList[index + 1], along);
    }
}
