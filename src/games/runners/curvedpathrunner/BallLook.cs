namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>A player ball on sale: its pattern, drawn in white over the ball's colour. Its model is made once.</summary>
public sealed record BallLook(string Name, int Price, bool IsFree, int Pattern)
{
    public Mesh Mesh => field ??= CurvedArt.BallModel(Pattern);
}
