namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The match: kick-off, whose turn it is, goals, the clock and the result.</summary>
public sealed class MatchManager : Component
{
    public const string GameModeKey = "FlickDisc_GameMode";
    public const string TimesKey = "FlickDisc_intAvailableTimes";
    public const string Formations1Key = "FlickDisc_intAvailableFormations1";
    public const string Formations2Key = "FlickDisc_intAvailableFormations2";
    public const string PlayerWinsKey = "FlickDisc_PlayerWins";

    private const float KickOffWait = 0.5f;
    private const float WhistleWait = 1;
    private const float ReturnSpeed = 0.6f;
    private static readonly Vector2 BallSpot = new(0, -0.81f);
    private static readonly float[] MatchLengths = [180, 300, 480];

    public static float maxDistance => 3;

    public static bool goalHappened
    {
        get => MatchState.Current.GoalHappened;
        set => MatchState.Current.GoalHappened = value;
    }

    public static bool playersTurn
    {
        get => MatchState.Current.PlayersTurn;
        set => MatchState.Current.PlayersTurn = value;
    }

    public static bool opponentsTurn
    {
        get => MatchState.Current.OpponentsTurn;
        set => MatchState.Current.OpponentsTurn = value;
    }

    /// <summary>Set by the builder, before any hook runs.</summary>
    public MatchParts Parts { get; set; } = null!;
    public int round { get; private set; }
    public float timeStepToAdvanceRound { get; init; } = 3;
    public int goalLimit { get; init; } = 5;
    public float gameTimer { get; private set; } = MatchLengths[0];
    public string remainingTime { get; private set; } = "";
    public int seconds { get; private set; }
    public int minutes { get; private set; }
    public int playerGoals { get; private set; }
    public int opponentGoals { get; private set; }
    public bool gameIsFinished { get; private set; } = true;
    public float timer { get; private set; }

    /// <summary>How many times the result has run; once a match.</summary>
    public int Results { get; private set; }

    public static bool IsTwoPlayer => Prefs.GetInt(GameModeKey, 0) == 1;

    public void InitGame()
    {
        manageGameModes();
        goalHappened = false;
        gameIsFinished = false;
        playersTurn = true;
        // A turn left over from the last match would let the computer shoot at kick-off.
        opponentsTurn = false;
        ComputerTeam.opponentCanShoot = false;
        round = 1;
        seconds = minutes = 0;
        playerGoals = opponentGoals = 0;
        var index = Prefs.GetInt(TimesKey, 0);
        if (index is >= 0 and < 3)
            gameTimer = MatchLengths[index];
        Run(InitStart());
    }

    public void roundTurnManager()
    {
        if (gameIsFinished || goalHappened)
            return;
        playersTurn = round % 2 == 1;
        opponentsTurn = !playersTurn;
        HumanDisc.canShoot = playersTurn;
        ComputerTeam.opponentCanShoot = opponentsTurn;
        if (IsTwoPlayer)
            HumanDisc.canShoot = true;
    }

    public IEnumerable<Wait> managePostShoot(string shootBy)
    {
        var elapsed = 0f;
        while (elapsed < timeStepToAdvanceRound)
        {
            elapsed += Time.DeltaTime;
            if (goalHappened)
                yield break;
            yield return Wait.Frame;
        }
        if (gameIsFinished)
            yield break;
        round = shootBy == "Player" ? 2 : 1;
        roundTurnManager();
    }

    /// <summary>Starts a goal sequence, unless one runs already or the match is over.</summary>
    public void Goal(string goalBy)
    {
        if (goalHappened || gameIsFinished)
            return;
        Run(managePostGoal(goalBy));
    }

    public IEnumerable<Wait> managePostGoal(string goalBy)
    {
        goalHappened = true;
        if (goalBy == "Player")
        {
            playerGoals++;
            playSfx("win" + Rng.Range(0, 3));
            round = 2;
        }
        else
        {
            opponentGoals++;
            playSfx("lose" + Rng.Range(0, 4));
            round = 1;
        }
        yield return Wait.Seconds(1);

        var ball = Parts.Ball;
        ball.Trail.Emitting = false;
        ball.Body.Velocity = Vector2.Zero;
        ball.Body.AngularVelocity = 0;
        ball.Body.Position = BallSpot;
        ball.Trail.Clear();
        yield return Wait.Seconds(1);

        ball.Trail.Emitting = true;
        var statics = MatchState.Current;
        Run(Formations.Move(statics.PlayerTeam, Prefs.GetInt(Formations1Key, 0), ReturnSpeed, 1));
        if (IsTwoPlayer)
            Run(Formations.Move(statics.Player2Team, Prefs.GetInt(Formations2Key, 0), ReturnSpeed, -1));
        else
            Parts.Opponent.changeFormation(Prefs.GetInt(Formations2Key, 0), ReturnSpeed);
        yield return Wait.Seconds(3);

        if (gameIsFinished)
            yield break;
        if (playerGoals > goalLimit || opponentGoals > goalLimit)
        {
            gameIsFinished = true;
            Log.Info("manageGameFinishState1");
            manageGameFinishState();
            yield break;
        }
        goalHappened = false;
        roundTurnManager();
        playSfx("startWistle");
    }

    public void manageGameFinishState()
    {
        if (Results++ > 0)
            return;
        playSfx("over" + Rng.Range(0, 3));
        var win = false;
        if (!IsTwoPlayer)
        {
            if (playerGoals > goalLimit || playerGoals > opponentGoals)
            {
                win = true;
                Log.Info("Player 1 is the winner!!");
            }
            else if (opponentGoals > goalLimit || opponentGoals > playerGoals)
                Log.Info("CPU is the winner!!");
            else
                Log.Info("(Single Player) We have a Draw!");
        }
        else if (playerGoals > opponentGoals)
        {
            win = true;
            Log.Info("Player 1 is the winner!!");
        }
        else if (playerGoals == opponentGoals)
            Log.Info("(Two-Player) We have a Draw!");
        else
            Log.Info("Player 2 is the winner!!");
        if (win)
            Prefs.SetInt(PlayerWinsKey, Prefs.GetInt(PlayerWinsKey, 0) + 1);
        Parts.Canvas.GameOver(win);
    }

    public void playSfx(string clip) => Parts.Canvas.PlaySoundClip(clip);

    protected override void OnUpdate()
    {
        if (gameIsFinished)
            return;
        timer += Time.DeltaTime;
        var remaining = (int)MathF.Ceiling(gameTimer - timer);
        seconds = Math.Max(remaining, 0) % 60;
        minutes = Math.Max(remaining, 0) / 60;
        remainingTime = $"{minutes:00} : {seconds:00}";
        Parts.Canvas.TextTaskTime.Text = remainingTime;
        Parts.Canvas.TextTaskScore1.Text = playerGoals.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Parts.Canvas.TextTaskScore2.Text = opponentGoals.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (remaining > 0)
            return;
        gameIsFinished = true;
        manageGameFinishState();
    }

    private void manageGameModes()
    {
        var mode = Prefs.GetInt(GameModeKey, 0);
        if (mode == 1)
        {
            Parts.Opponent.Node.Active = false;
            foreach (var disc in Parts.Player2Team.Where(disc => disc.Tag is "Player" or "Respawn"))
                disc.Active = true;
        }
        else if (mode == 0)
        {
            foreach (var disc in Parts.Player2Team.Where(disc => disc.Tag is "Player" or "Finish"))
                disc.Active = true;
        }
    }

    private IEnumerable<Wait> InitStart()
    {
        yield return Wait.Seconds(KickOffWait);
        roundTurnManager();
        yield return Wait.Seconds(WhistleWait);
        playSfx("startWistle");
    }
}

/// <summary>What the builder hands the match manager.</summary>
public sealed record MatchParts(
    BallManager Ball,
    ComputerTeam Opponent,
    DiscFootballCanvas Canvas,
    IReadOnlyList<Node> Player2Team
);
