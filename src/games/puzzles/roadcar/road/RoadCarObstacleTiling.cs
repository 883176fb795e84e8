/*
 * Recycles the pairs of rocks. Once the view has passed far enough, MoveObstacle sends the pair at
 * index 0 ahead by a whole group, then reorders both arrays so that index 0 holds the next pair to
 * move. Both arrays must start ordered from left to right.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Sends passed pairs of rocks ahead again; the harder the game, the further their gap wanders up or down.</summary>
public sealed class RoadCarObstacleTiling(Node[] obstacleUp, Node[] obstacleDown, float spriteWidth) : Component
{
    private const float Offset = 0.75f;

    private static readonly float[] ShiftByDifficulty = [0, 1, 2];

    private readonly float _distance = obstacleUp[1].Position.X - obstacleUp[0].Position.X;
    private float _startingPosUp = obstacleUp[0].Position.X;
    private float _startingPosDown = obstacleDown[0].Position.X;

    public void MoveObstacle()
    {
        // The start positions hold no jitter, so these random offsets of up to 0.75 do not add up
        // from one lap to the next.
        var upX = _startingPosUp + Recycling.GroupSize * _distance + Rng.Range(-Offset, Offset);
        var downX = _startingPosDown + Recycling.GroupSize * _distance + Rng.Range(-Offset, Offset);
        var difficulty = Prefs.GetInt(RoadCarKeys.Difficulty);
        if (difficulty >= 0 && difficulty < ShiftByDifficulty.Length)
        {
            // One shift serves both rocks, so their gap keeps its height; it is added to the
            // current Y and therefore accumulates.
            var shift = Rng.Range(-ShiftByDifficulty[difficulty], ShiftByDifficulty[difficulty]);
            obstacleUp[0].Position2D = new(upX, obstacleUp[0].Position.Y + shift);
            obstacleDown[0].Position2D = new(downX, obstacleDown[0].Position.Y + shift);
        }
        _startingPosUp += _distance;
        _startingPosDown += _distance;
        obstacleUp.Exchange();
        obstacleDown.Exchange();
    }

    protected override void OnUpdate()
    {
        if (Recycling.ViewLeft >= obstacleUp[1].Position.X - spriteWidth / 2 + Recycling.OffsetX)
            MoveObstacle();
    }
}
