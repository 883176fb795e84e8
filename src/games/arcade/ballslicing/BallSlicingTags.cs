namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The names that the game uses: animator triggers and settings keys.</summary>
public static class BallSlicingTags
{
    public const string CutBallAnimTrigger = "CutBall";
    public const string ComboAnimStringToHash = "PlayComboTween";
    public const string Experience = "playerExperience";
    public const string HighestRegularScore = "highestRegularModeScore";
    public const string HighestChillScore = "highestChillModeScore";
}
