/*
 * Plays the computer's turn. InitAwake must run first, as it collects and numbers the active discs
 * and sends them to the stored formation. OnUpdate then starts Shoot once for each permission in
 * OpponentCanShoot; Shoot waits, lets ComputerAim pick the disc and the point, applies the impulse
 * and passes on to the match manager's ManagePostShoot.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The computer side: moves its discs into formation and, on its turn, flicks the best-placed one at the ball.</summary>
public sealed class ComputerTeam : Component
{
    private const float ThinkSeconds = 1;
    private const float Tiny = 0.00001f;

    public Node[] MyTeam { get; private set; } = [];

    public Node Ball { get; set; } = null!;
    public Node PlayerBasketCenter { get; set; } = null!;
    public MatchManager GameController { get; set; } = null!;
    public Vector3 DirectionToTarget { get; private set; }
    public float ShootPower { get; init; } = 40;
    public int OpponentFormation { get; private set; }
    public Node? BestShooter { get; private set; }

    public void InitAwake()
    {
        GameController.OpponentCanShoot = true;
        OpponentFormation = Prefs.GetInt(MatchManager.Formations2Key, 0);
        MyTeam = [.. Scenes.FindTagged(Side.Computer).Where(disc => disc.IsActiveInScene)];
        for (var n = 1; n <= MyTeam.Length; n++)
        {
            MyTeam[n - 1].Name = "Opponent-Player-" + n;
            MyTeam[n - 1].Get<ComputerDisc>()!.UnitIndex = n;
        }
        ChangeFormation(OpponentFormation, 1);
    }

    public void ChangeFormation(int formationIndex, float speed) =>
        Run(Formations.Move(MyTeam, formationIndex, speed, -1));

    protected override void OnUpdate()
    {
        if (!GameController.OpponentsTurn || !GameController.OpponentCanShoot)
            return;
        // Cleared before the coroutine starts: it waits a second, and OnUpdate would otherwise
        // start another each frame.
        GameController.OpponentCanShoot = false;
        Run(Shoot());
    }

    public IEnumerable<Wait> Shoot()
    {
        yield return Wait.Seconds(ThinkSeconds);
        // The match may have ended during the wait.
        if (GameController.GameIsFinished || MyTeam.Length == 0)
            yield break;
        var ballAt = Ball.Position2D;
        var chosen = ComputerAim.Nearest([.. MyTeam.Select(disc => disc.Position2D)], ballAt);
        // With no disc more than 1.5 behind the ball, a random one shoots.
        var shooter = BestShooter = MyTeam[chosen ?? Rng.Range(0, MyTeam.Length)];
        var aim = ComputerAim.AimPoint(shooter.Position2D, ballAt, PlayerBasketCenter.Position2D, shooter.LocalScale.Z);
        var direction = aim - shooter.Position2D;
        DirectionToTarget = direction.WithZ(0);
        var length = direction.Length();
        // Only the direction counts, as the impulse has the length of ShootPower at any distance;
        // a disc on its aim point gets none, which avoids dividing by zero.
        var unit = length > Tiny ? direction / length : Vector2.Zero;
        shooter.Get<Body2D>()!.AddImpulse(unit * ShootPower);
        GameController.Run(GameController.ManagePostShoot(Side.Computer));
    }
}
