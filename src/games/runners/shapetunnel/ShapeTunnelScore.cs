using System.Globalization;

namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>The points of the run: one for each gate of the player's own shape; none once the game is over.</summary>
public sealed class ShapeTunnelScore(Label scoreText) : Component
{
    public int Score { get; private set; }

    public void IncrementScore(bool gameIsOver)
    {
        if (gameIsOver)
            return;
        Score++;
        scoreText.Text = Score.ToString(CultureInfo.InvariantCulture);
        scoreText.PunchScale();
    }
}
