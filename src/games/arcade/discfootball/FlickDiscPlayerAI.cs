/*
 * Collects the human teams into the shared FlickDiscStatics and starts their moves into formation.
 * The static properties store nothing themselves: each reads and writes FlickDiscStatics.Current,
 * so the teams do not belong to one instance. InitAwake is the entry point; it loads the saved
 * formation, gathers and numbers a team through Team, then runs changeFormation on it.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The human teams: found by their tags, numbered, and moved into their formations.</summary>
public sealed class FlickDiscPlayerAI : Component
{
    public static Node[] playerTeam
    {
        get => FlickDiscStatics.Current.PlayerTeam;
        set => FlickDiscStatics.Current.PlayerTeam = value;
    }

    public static Node[] player2Team
    {
        get => FlickDiscStatics.Current.Player2Team;
        set => FlickDiscStatics.Current.Player2Team = value;
    }

    public static int playerFormation
    {
        get => FlickDiscStatics.Current.PlayerFormation;
        set => FlickDiscStatics.Current.PlayerFormation = value;
    }

    public static int player2Formation
    {
        get => FlickDiscStatics.Current.Player2Formation;
        set => FlickDiscStatics.Current.Player2Formation = value;
    }

    public void InitAwake()
    {
        playerFormation = Prefs.GetInt(FlickDiscGlobalGameManager.Formations1Key, 0);
        playerTeam = Team("Player", "PlayerUnit-");
        var two = FlickDiscGlobalGameManager.IsTwoPlayer;
        if (two)
        {
            // With one player this block is skipped, so the shared second team and formation keep
            // whatever they held.
            player2Formation = Prefs.GetInt(FlickDiscGlobalGameManager.Formations2Key, 0);
            player2Team = Team("Respawn", "Player2Unit-");
        }
        Run(changeFormation(playerTeam, playerFormation, 1, 1));
        // Direction −1 against the first team's 1 sends the second team to the opposite side.
        if (two)
            Run(changeFormation(player2Team, player2Formation, 1, -1));
    }

    public IEnumerable<Wait> changeFormation(IReadOnlyList<Node> team, int formationIndex, float speed, int dir) =>
        FlickDiscFormationManager.Move(team, formationIndex, speed, dir);

    private static Node[] Team(string tag, string name)
    {
        // Discs inactive at this moment are left out and get no number.
        Node[] team = [.. Scenes.FindTagged(tag).Where(disc => disc.IsActiveInScene)];
        for (var n = 1; n <= team.Length; n++)
        {
            team[n - 1].Name = name + n;
            team[n - 1].Get<FlickDiscplayerController>()!.unitIndex = n;
        }
        return team;
    }
}
