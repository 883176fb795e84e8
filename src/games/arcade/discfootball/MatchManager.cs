/*
 * Runs a match as a cycle of turns. InitGame resets the state and starts the kick-off, and
 * RoundTurnManager turns Round into the flags that the discs read before they shoot. A shot leads
 * to ManagePostShoot, which waits and passes the turn; a goal leads through Goal to
 * ManagePostGoal, which puts ball and teams back before play resumes. The match ends by the clock
 * in OnUpdate or by the score in ManagePostGoal, and both raise GameIsFinished before calling
 * ManageGameFinishState.
 */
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

    public static float MaxDistance => 3;

    public bool GoalHappened { get; set; }
    public bool PlayersTurn { get; set; }
    public bool OpponentsTurn { get; set; }

    /// <summary>One shot is allowed in the current turn, for every human disc.</summary>
    public bool CanShoot { get; set; }

    /// <summary>The computer may take its shot of the current turn.</summary>
    public bool OpponentCanShoot { get; set; }

    /// <summary>Set by the builder, before any hook runs.</summary>
    public MatchParts Parts { get; set; } = null!;
    public int Round { get; private set; }
    public float TimeStepToAdvanceRound { get; init; } = 3;
    public int GoalLimit { get; init; } = 5;
    public float GameTimer { get; private set; } = MatchLengths[0];
    public string RemainingTime { get; private set; } = "";
    public int Seconds { get; private set; }
    public int Minutes { get; private set; }
    public int PlayerGoals { get; private set; }
    public int OpponentGoals { get; private set; }
    /// <summary>
    /// True until InitGame runs, which keeps the clock, turns and goals idle before then.
    /// </summary>
    public bool GameIsFinished { get; private set; } = true;
    public float Timer { get; private set; }

    /// <summary>How many times the result has run; once a match.</summary>
    public int Results { get; private set; }

    public static bool IsTwoPlayer => Prefs.GetInt(GameModeKey, 0) == 1;

    public void InitGame()
    {
        manageGameModes();
        GoalHappened = false;
        GameIsFinished = false;
        PlayersTurn = true;
        // A turn left over from the last match would let the computer shoot at kick-off.
        OpponentsTurn = false;
        OpponentCanShoot = false;
        Round = 1;
        Seconds = Minutes = 0;
        PlayerGoals = OpponentGoals = 0;
        // A saved index outside 0 to 2 leaves GameTimer as it was, which is 180 seconds at first.
        var index = Prefs.GetInt(TimesKey, 0);
        if (index is >= 0 and < 3)
            GameTimer = MatchLengths[index];
        Run(InitStart());
    }

    public void RoundTurnManager()
    {
        // A finished match or a running goal sequence keeps its flags untouched, so late callers
        // cannot hand out a turn.
        if (GameIsFinished || GoalHappened)
            return;
        // Odd rounds belong to player 1 and even ones to the opponent: Round 1 sets PlayersTurn,
        // Round 2 sets OpponentsTurn.
        PlayersTurn = Round % 2 == 1;
        OpponentsTurn = !PlayersTurn;
        CanShoot = PlayersTurn;
        OpponentCanShoot = OpponentsTurn;
        // The second human also shoots through CanShoot, so with two players it is raised on even
        // rounds too.
        if (IsTwoPlayer)
            CanShoot = true;
    }

    /// <summary>
    /// Gives the shot TimeStepToAdvanceRound seconds to play out, then passes the turn. A goal in
    /// that time ends the wait without a turn change, because ManagePostGoal sets the next round
    /// itself.
    /// </summary>
    public IEnumerable<Wait> ManagePostShoot(string shootBy)
    {
        var elapsed = 0f;
        while (elapsed < TimeStepToAdvanceRound)
        {
            elapsed += Time.DeltaTime;
            if (GoalHappened)
                yield break;
            yield return Wait.Frame;
        }
        if (GameIsFinished)
            yield break;
        // Round is set, not counted up, so it stays 1 or 2: a shot by PlayerOne gives 2, any other
        // shooter gives 1.
        Round = shootBy == Side.PlayerOne ? 2 : 1;
        RoundTurnManager();
    }

    /// <summary>Starts a goal sequence, unless one runs already or the match is over.</summary>
    public void Goal(string goalBy)
    {
        if (GoalHappened || GameIsFinished)
            return;
        Run(ManagePostGoal(goalBy));
    }

    public IEnumerable<Wait> ManagePostGoal(string goalBy)
    {
        // Raised before the first wait: while it is up, Goal ignores further goals,
        // ManagePostShoot stops waiting and RoundTurnManager changes nothing.
        GoalHappened = true;
        // Any value but PlayerOne counts for the opponent. The side that conceded gets the next
        // turn, so a goal by PlayerOne sets Round to 2.
        if (goalBy == Side.PlayerOne)
        {
            PlayerGoals++;
            PlaySfx("win" + Rng.Range(0, 3));
            Round = 2;
        }
        else
        {
            OpponentGoals++;
            PlaySfx("lose" + Rng.Range(0, 4));
            Round = 1;
        }
        yield return Wait.Seconds(1);

        var ball = Parts.Ball;
        // The trail stops before the ball jumps to its spot and is cleared after, so no streak is
        // drawn across the pitch.
        ball.Trail.Emitting = false;
        ball.Body.Velocity = Vector2.Zero;
        ball.Body.AngularVelocity = 0;
        ball.Body.Position = BallSpot;
        ball.Trail.Clear();
        yield return Wait.Seconds(1);

        ball.Trail.Emitting = true;
        var humans = Parts.Humans;
        Run(Formations.Move(humans.PlayerTeam, Prefs.GetInt(Formations1Key, 0), ReturnSpeed, 1));
        if (IsTwoPlayer)
            Run(Formations.Move(humans.Player2Team, Prefs.GetInt(Formations2Key, 0), ReturnSpeed, -1));
        else
            Parts.Opponent.ChangeFormation(Prefs.GetInt(Formations2Key, 0), ReturnSpeed);
        // Outlasts the teams' return, which takes 0.3 s of delay plus 1 / 0.6, about 1.7 s, so
        // near 2 s in all.
        yield return Wait.Seconds(3);

        // The clock runs on during the waits above and may have ended the match already.
        if (GameIsFinished)
            yield break;
        // The limit has to be passed, not reached: with GoalLimit 5 the sixth goal ends the match.
        if (PlayerGoals > GoalLimit || OpponentGoals > GoalLimit)
        {
            GameIsFinished = true;
            Log.Info("manageGameFinishState1");
            ManageGameFinishState();
            yield break;
        }
        // Has to be lowered before RoundTurnManager, which returns at once while it is up.
        GoalHappened = false;
        RoundTurnManager();
        PlaySfx("startWistle");
    }

    public void ManageGameFinishState()
    {
        // Lets the first call through and stops repeats, so a win is not counted twice.
        if (Results++ > 0)
            return;
        PlaySfx("over" + Rng.Range(0, 3));
        var win = false;
        if (!IsTwoPlayer)
        {
            if (PlayerGoals > GoalLimit || PlayerGoals > OpponentGoals)
            {
                win = true;
                Log.Info("Player 1 is the winner!!");
            }
            else if (OpponentGoals > GoalLimit || OpponentGoals > PlayerGoals)
                Log.Info("CPU is the winner!!");
            else
                Log.Info("(Single Player) We have a Draw!");
        }
        else if (PlayerGoals > OpponentGoals)
        {
            win = true;
            Log.Info("Player 1 is the winner!!");
        }
        else if (PlayerGoals == OpponentGoals)
            Log.Info("(Two-Player) We have a Draw!");
        else
            Log.Info("Player 2 is the winner!!");
        // Only a win by player 1 is saved; a draw, a computer win and a player 2 win leave the
        // count alone.
        if (win)
            Prefs.SetInt(PlayerWinsKey, Prefs.GetInt(PlayerWinsKey, 0) + 1);
        Parts.Canvas.GameOver(win);
    }

    public void PlaySfx(string clip) => Parts.Canvas.PlaySoundClip(clip);

    protected override void OnUpdate()
    {
        if (GameIsFinished)
            return;
        Timer += Time.DeltaTime;
        // Rounding up shows a second until it is fully used: 179.6 s left reads 180, or "03 : 00",
        // and zero appears only when time is out.
        var remaining = (int)MathF.Ceiling(GameTimer - Timer);
        // The clamp keeps a late frame from showing negative time.
        Seconds = Math.Max(remaining, 0) % 60;
        Minutes = Math.Max(remaining, 0) / 60;
        RemainingTime = $"{Minutes:00} : {Seconds:00}";
        Parts.Canvas.TextTaskTime.Text = RemainingTime;
        Parts.Canvas.TextTaskScore1.Text = PlayerGoals.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Parts.Canvas.TextTaskScore2.Text = OpponentGoals.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (remaining > 0)
            return;
        GameIsFinished = true;
        ManageGameFinishState();
    }

    /// <summary>
    /// Switches on the discs that fit the saved mode. Two players also switch off the computer's
    /// node; a mode other than 0 or 1 changes nothing.
    /// </summary>
    private void manageGameModes()
    {
        var mode = Prefs.GetInt(GameModeKey, 0);
        if (mode == 1)
        {
            Parts.Opponent.Node.Active = false;
            foreach (var disc in Parts.Player2Team.Where(disc => disc.Tag is Side.PlayerOne or Side.PlayerTwo))
                disc.Active = true;
        }
        else if (mode == 0)
        {
            foreach (var disc in Parts.Player2Team.Where(disc => disc.Tag is Side.PlayerOne or Side.Computer))
                disc.Active = true;
        }
    }

    /// <summary>
    /// Turns are dealt after 0.5 s, and the whistle follows a second later.
    /// </summary>
    private IEnumerable<Wait> InitStart()
    {
        yield return Wait.Seconds(KickOffWait);
        RoundTurnManager();
        yield return Wait.Seconds(WhistleWait);
        PlaySfx("startWistle");
    }
}

/// <summary>What the builder hands the match manager.</summary>
public sealed record MatchParts(
    BallManager Ball,
    HumanTeams Humans,
    ComputerTeam Opponent,
    DiscFootballCanvas Canvas,
    IReadOnlyList<Node> Player2Team
);
