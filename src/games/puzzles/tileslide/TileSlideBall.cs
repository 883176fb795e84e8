/*
 * Rolls the marble through the waypoints that the game manager's path check fills in, starting
 * when the manager sets Move. Reaching the last one sets GoalAchieved, which also sends unneeded
 * tiles off the board, and stores the win; a timer then runs until the completed dialog opens.
 * Stars are met separately, through the body's trigger event.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The marble: it rolls from tile to tile along a closed path, takes the stars it meets, and ends the level.</summary>
public sealed class TileSlideBall(TileSlideGameManager game, Body2D body) : Component
{
    public const float MoveSpeed = 6;
    private const float DialogDelay = 1.2f;
    private const float ArrivedSquared = 1e-10f;
    private const float RollDegreesPerUnit = 120;

    private readonly List<Node> _waypoints = [];
    private int _targetWaypointNum = -1;

    public bool Move { get; set; }
    public float Timer { get; private set; }
    public IReadOnlyList<Node> Waypoints => _waypoints;

    public void AddWaypoint(Node tile) => _waypoints.Add(tile);

    public void ClearWaypoints()
    {
        _waypoints.Clear();
        // -1 makes the next roll begin at waypoint 0, wherever the last one stopped.
        _targetWaypointNum = -1;
    }

    protected override void OnCreate() => body.TriggerEntered += Meet;

    protected override void OnUpdate()
    {
        if (Move && _waypoints.Count > 0)
            Roll();
        else if (game.GoalAchieved)
        {
            if (Timer < DialogDelay)
                Timer += Time.DeltaTime;
            // This is reached on later frames too; the manager ignores the call while the dialog
            // is open.
            if (Timer > DialogDelay)
                game.ShowLevelCompletedDialog(game.Stars);
        }
    }

    private void Roll()
    {
        if (_targetWaypointNum < 0)
            _targetWaypointNum = 0;
        var target = _waypoints[_targetWaypointNum].Position2D;
        var step = MoveSpeed * Time.DeltaTime;
        Node.Position2D = Maths.MoveTowards(Node.Position2D, target, step);
        Node.Angle -= step * RollDegreesPerUnit;
        // MoveTowards stops on the target instead of passing it, so this tiny limit can be met. At
        // most one waypoint is reached per frame.
        if (Vector2.DistanceSquared(Node.Position2D, target) >= ArrivedSquared)
            return;
        if (_targetWaypointNum < _waypoints.Count - 1)
        {
            _targetWaypointNum++;
            return;
        }
        if (!game.GoalAchieved)
        {
            game.Sounds.PlaySound(game.Sounds.GoalSound);
            game.GoalAchieved = true;
        }
        Move = false;
        game.FinishLevel();
    }

    private void Meet(Contact contact)
    {
        var star = contact.Other.Node;
        // An inactive star is skipped, so a repeated contact can't count it twice.
        if (!star.Name.Contains("star", StringComparison.Ordinal) || !star.Active)
            return;
        star.Active = false;
        game.Stars++;
        game.Sounds.PlaySound(game.Sounds.ScoreSound);
        Bursts.Sparkle(star.Position);
    }
}
