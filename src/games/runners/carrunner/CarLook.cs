namespace Lumora.Games.Runners.CarRunner;

/// <summary>A car on sale and its paint; its model is made once.</summary>
public sealed record CarLook(string Name, int Price, bool IsFree, Color Paint)
{
    public Mesh Mesh => field ??= CarRunnerArt.RacerModel(Paint);
}
