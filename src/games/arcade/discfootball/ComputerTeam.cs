namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The computer side: moves its discs into formation and, on its turn, flicks the best-placed one at the ball.</summary>
public sealed class ComputerTeam : Component
{
    private const float ThinkSeconds = 1;
    private const float Tiny = 0.00001f;

    public static bool opponentCanShoot
    {
        get => MatchState.Current.OpponentCanShoot;
        set => MatchState.Current.OpponentCanShoot = value;
    }

    public static Node[] myTeam
    {
        get => MatchState.Current.OpponentTeam;
        set => MatchState.Current.OpponentTeam = value;
    }

    public Node ball { get; set; } = null!;
    public Node PlayerBasketCenter { get; set; } = null!;
    public MatchManager gameController { get; set; } = null!;
    public Vector3 directionToTarget { get; private set; }
    public float shootPower { get; init; } = 40;
    public int opponentFormation { get; private set; }
    public Node? bestShooter { get; private set; }

    public void InitAwake()
    {
        opponentCanShoot = true;
        opponentFormation = Prefs.GetInt(MatchManager.Formations2Key, 0);
        myTeam = [.. Scenes.FindTagged("Finish").Where(disc => disc.IsActiveInScene)];
        for (var n = 1; n <= myTeam.Length; n++)
        {
            myTeam[n - 1].Name = "Opponent-Player-" + n;
            myTeam[n - 1].Get<ComputerDisc>()!.unitIndex = n;
        }
        changeFormation(opponentFormation, 1);
    }

    public void changeFormation(int formationIndex, float speed) =>
        Run(Formations.Move(myTeam, formationIndex, speed, -1));

    protected override void OnUpdate()
    {
        if (!MatchManager.opponentsTurn || !opponentCanShoot)
            return;
        opponentCanShoot = false;
        Run(shoot());
    }

    public IEnumerable<Wait> shoot()
    {
        yield return Wait.Seconds(ThinkSeconds);
        if (gameController.gameIsFinished || myTeam.Length == 0)
            yield break;
        var ballAt = ball.Position2D;
        var chosen = ComputerAim.Nearest([.. myTeam.Select(disc => disc.Position2D)], ballAt);
        var shooter = bestShooter = myTeam[chosen ?? Rng.Range(0, myTeam.Length)];
        var aim = ComputerAim.AimPoint(shooter.Position2D, ballAt, PlayerBasketCenter.Position2D, shooter.LocalScale.Z);
        var direction = aim - shooter.Position2D;
        directionToTarget = direction.WithZ(0);
        var length = direction.Length();
        var unit = length > Tiny ? direction / length : Vector2.Zero;
        shooter.Get<Body2D>()!.AddImpulse(unit * shootPower);
        gameController.Run(gameController.managePostShoot("Finish"));
    }
}
