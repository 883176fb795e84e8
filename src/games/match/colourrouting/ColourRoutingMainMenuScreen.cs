/*
 * Brings the menu in and starts a game from it. The title halves slide in from 600 on either side
 * to meet at x = 0, then the button grows while it turns upright, and last the score panel bounces
 * to its place. Play switches to the gameplay screen before it starts the manager.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>The main menu: a title in two halves that meet, the play button and the best score.</summary>
public sealed class ColourRoutingMainMenuScreen(
    Node canvas,
    Func<ColourRoutingUIManager> uiManager,
    Node leftTitle,
    Node rightTitle,
    Node highScorePanel,
    Node playButton,
    ColourRoutingGameplayManager manager
) : ColourRoutingUIScreen(Screens.MainMenu, canvas)
{
    private const float HalvesFrom = 600;
    private const float HighScoreY = -130;

    public void Play()
    {
        // A function, because the screens are built before the UI manager that takes them.
        uiManager().ShowScreen(Screens.Gameplay, hidePreviousScreen: true, playShowTween: true);
        manager.StartGame();
    }

    public override Tween? ShowTweening()
    {
        playButton.Scaled(0.2f).Turned(90);
        leftTitle.Rect.Position = new(-HalvesFrom, leftTitle.Rect.Position.Y);
        rightTitle.Rect.Position = new(HalvesFrom, rightTitle.Rect.Position.Y);
        // Each half keeps its own height; the tweens need it because their targets give both
        // coordinates.
        var halvesY = (leftTitle.Rect.Position.Y, rightTitle.Rect.Position.Y);
        return new Sequence(Node)
            .Append(leftTitle.TweenRectPosition(new(0, halvesY.Item1), 1).Eased(Ease.InOutElastic))
            .Join(rightTitle.TweenRectPosition(new(0, halvesY.Item2), 1).Eased(Ease.InOutElastic))
            .Append(playButton.TweenScale(1, 0.5f).Eased(Ease.InQuart))
            .Join(playButton.TweenAngle(0, 0.5f).Eased(Ease.InQuart))
            .Append(
                highScorePanel
                    .TweenRectPosition(new(highScorePanel.Rect.Position.X, HighScoreY), 0.5f)
                    .Eased(Ease.OutBounce)
            );
    }
}
