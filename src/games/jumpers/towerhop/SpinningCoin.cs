namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>A coin lying on a ring, turning slowly.</summary>
public sealed class SpinningCoin : Component
{
    private const float Turn = 2;

    protected override void OnUpdate() => Node.Rotate(0, Turn, 0);
}
