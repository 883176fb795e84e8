/*
 * Gathers the human teams at the start of a match and holds them for MatchManager, which reads the
 * arrays again after a goal to move the discs back. InitAwake loads each saved formation, builds
 * the team through Team and starts its move; the second team stays empty unless two play.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The human teams: found by their tags, numbered, and moved into their formations.</summary>
public sealed class HumanTeams : Component
{
    public Node[] PlayerTeam { get; private set; } = [];
    public Node[] Player2Team { get; private set; } = [];
    public int PlayerFormation { get; private set; }
    public int Player2Formation { get; private set; }

    public void InitAwake()
    {
        PlayerFormation = Prefs.GetInt(MatchManager.Formations1Key, 0);
        PlayerTeam = Team(Side.PlayerOne, "PlayerUnit-");
        var two = MatchManager.IsTwoPlayer;
        if (two)
        {
            Player2Formation = Prefs.GetInt(MatchManager.Formations2Key, 0);
            Player2Team = Team(Side.PlayerTwo, "Player2Unit-");
        }
        Run(ChangeFormation(PlayerTeam, PlayerFormation, 1, 1));
        if (two)
            Run(ChangeFormation(Player2Team, Player2Formation, 1, -1));
    }

    public IEnumerable<Wait> ChangeFormation(IReadOnlyList<Node> team, int formationIndex, float speed, int dir) =>
        Formations.Move(team, formationIndex, speed, dir);

    private static Node[] Team(string tag, string name)
    {
        // Only discs active now are taken, so activation has to come before this call.
        Node[] team = [.. Scenes.FindTagged(tag).Where(disc => disc.IsActiveInScene)];
        // Numbers start at 1 while Formations.Move uses the array index as the slot, so
        // "PlayerUnit-1" stands in slot 0.
        for (var n = 1; n <= team.Length; n++)
        {
            team[n - 1].Name = name + n;
            team[n - 1].Get<HumanDisc>()!.UnitIndex = n;
        }
        return team;
    }
}
