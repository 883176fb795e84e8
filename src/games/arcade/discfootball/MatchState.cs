namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>What the game's components share across a scene reload: whose turn it is, and the teams.</summary>
internal sealed class MatchState
{
    public bool GoalHappened;
    public bool PlayersTurn;
    public bool OpponentsTurn;
    public bool CanShoot;
    public bool OpponentCanShoot;
    public Node[] OpponentTeam = [];
    public Node[] PlayerTeam = [];
    public Node[] Player2Team = [];
    public int PlayerFormation;
    public int Player2Formation;

    public static MatchState Current => Runtime.Current.Get<MatchState>();
}
