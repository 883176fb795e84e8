/*
 * Listens to the trigger of the volume it is given and sorts what enters by its BallSlicingTag: a
 * bomb is only switched off, a ball goes through Missed, and other roles are ignored. Missed may
 * show a red mark, then deactivates the ball so that a pool can hand it out again, and raises the
 * shared BallsMissed count.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The volume below the field: a ball falling in is a miss and goes back to its pool; so does a bomb, at no cost.</summary>
public sealed class BallSlicingPlayAreaBoundaryController : Component
{
    private readonly Node[] _ballMissedX;
    private readonly float _redXHeight;

    /// <summary>
    /// Called at each miss and not in the constructor, where the game would not exist yet.
    /// </summary>
    private readonly Func<BallSlicingGameController> _game;

    /// <param name="game">The scene's game, made after this volume.</param>
    public BallSlicingPlayAreaBoundaryController(
        Collider volume,
        Node[] ballMissedX,
        float redXHeight,
        Func<BallSlicingGameController> game
    )
    {
        (_ballMissedX, _redXHeight, _game) = (ballMissedX, redXHeight, game);
        volume.TriggerEntered += OnEnter;
    }

    public Vector3 ResetPosition { get; init; }
    public int UsedRedXs { get; private set; }

    private void OnEnter(Contact contact)
    {
        var thrown = contact.OtherRoot;
        if (BallSlicingTag.Is(thrown, BallSlicingTag.Tag.Ball))
            Missed(thrown);
        else if (BallSlicingTag.Is(thrown, BallSlicingTag.Tag.Bomb))
            thrown.Active = false;
    }

    private void Missed(Node ball)
    {
        var variables = BallSlicingGameVariables.Current;
        var controller = _game();
        // BallsMissed is still the count before this ball, so 0, 1 and 2 let the first three
        // misses show a mark; the length check keeps UsedRedXs inside the array.
        if (
            controller is { GameModes: BallSlicingGameModes.RegularGameMode, GameIsRunning: true }
            && variables.BallsMissed <= 2
            && UsedRedXs < _ballMissedX.Length
        )
        {
            var mark = _ballMissedX[UsedRedXs];
            mark.Position = new(ball.Position.X, _redXHeight, ball.Position.Z);
            mark.Active = true;
            UsedRedXs++;
            Audio.Play(BallSlicingArt.Miss);
        }
        ball.Active = false;
        ball.Position = ResetPosition;
        ball.Angles = ResetPosition;
        // Outside the condition, so a miss counts in every mode, with or without a mark.
        variables.BallsMissed++;
    }
}
