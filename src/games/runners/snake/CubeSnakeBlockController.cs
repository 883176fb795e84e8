/*
 * Counts a number block down and breaks it when the number runs out. Bind must come before the
 * first countdown, because scoring, sound and effects are reached through the manager; InitValues
 * then sets the number for each use.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>A number block: each touch of the snake breaks one point, scores one and costs a part.</summary>
internal sealed class CubeSnakeBlockController(CubeSnakeBlockType blockType, WorldText textMesh) : Component
{
    private CubeSnakeInGameManager _manager = null!;

    public CubeSnakeBlockType BlockType => blockType;
    public int CurrentBrokenNumber { get; private set; }

    public void Bind(CubeSnakeInGameManager manager) => _manager = manager;

    public void InitValues(int blockNumber)
    {
        CurrentBrokenNumber = blockNumber;
        textMesh.Text = $"{blockNumber}";
    }

    public CubeSnakeBlockType GetBlockType() => blockType;

    /// <summary>
    /// A block of 3 shows 2, 1 and 0 over three calls, scores three points and explodes on the
    /// third.
    /// </summary>
    public void CountDownBrokenNumber()
    {
        CurrentBrokenNumber--;
        _manager.Services.ScoreManager.AddCurrentScore(1);
        textMesh.Text = $"{CurrentBrokenNumber}";
        if (CurrentBrokenNumber < 1)
            Explode();
    }

    /// <summary>
    /// Called directly, this breaks the block without scoring the points it has left.
    /// </summary>
    public void Explode()
    {
        _manager.Services.PlayOneSound("destroyBlock");
        Node.Active = false;
        _manager.Effects.CreateBlockExplode(Node.Position + Vector3.Up * SnakeModels.BlockSize / 2, blockType);
        _manager.CreateFadingText(Node.Position + Vector3.Up * (SnakeModels.BlockSize + 0.1f), blockType);
    }
}
