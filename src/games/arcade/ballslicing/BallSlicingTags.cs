namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The names that the game uses: animator triggers and settings keys.</summary>
public static class BallSlicingTags
{
    public const string cutBallAnimTrigger = "CutBall";
    public const string comboAnimStringToHash = "PlayComboTween";
    public const string experience = "playerExperience";
    public const string highestRegularScore = "highestRegularModeScore";
    public const string highestChillScore = "highestChillModeScore";
}
