using Lumora.Games.Puzzles.RotateHole;

namespace Lumora.Levels.Puzzles.RotateHole;

/// <summary>An attempt at a maze, which is lost as soon as three stars are out of reach. A move is a turn in degrees.</summary>
public sealed class MazeTrial : Trial<int>
{
    // The stars are counted a second after the hole, and one more is kept in hand.
    private static readonly float TimeLimit = HoleRunState.FullSeconds - HoleProgress.StarSeconds[^1] - 2;

    private readonly TurningHand _hand = new();
    private readonly MazeLevel _level;
    private float _error;

    public MazeTrial(Maze maze, Slip slip)
    {
        Camera.Flat();
        _level = Node.Build(() => MazeLevel.Build(Scenes.Active, maze, MazeTheme.Hive));
        _level.Ball.Holed += () => Decide(won: true);
        _level.Ball.Lost += () => Decide(won: false);
        _error = slip.Error;
        Runtime.InputFeed.MovePointer(_hand.Position);
        for (var frame = 0; frame <= slip.LateFrames; frame++)
            Runtime.Step();
        Runtime.InputFeed.SetKey(Key.MouseLeft, true);
        Runtime.Step();
    }

    /// <summary>Where the ball is in the maze.</summary>
    public Vector2 Ball => _level.Wheel.Node.PointToLocal(_level.Ball.Node.Position).XY;
    public float Angle => _level.Wheel.Node.Angle;

    public override void Play(int move)
    {
        // The hand is a degree out at most, to one side and the other by turns.
        foreach (var point in _hand.Turn(move + (_error = -_error)).TakeWhile(_ => IsWon is null))
        {
            Runtime.InputFeed.MovePointer(point);
            Runtime.Step();
            if (Time.Elapsed > TimeLimit)
                Decide(won: false);
        }
    }
}
