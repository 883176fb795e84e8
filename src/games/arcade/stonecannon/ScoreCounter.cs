/*
 * Adds up the damage that stones report. The generator announces a stone, its hit event and those
 * of the pieces inside it are subscribed, and each hit redraws the side panel's first value.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The score, the damage dealt to stones; at the end it keeps the best and opens the shell's game-over panel.</summary>
public sealed class ScoreCounter(GameManager gameManager, StoneGenerator stoneGenerator, StatBox bestScoreText)
    : Component
{
    private float _currentScore;

    public float CurrentScore => _currentScore;

    public void SubscribeStonesOnBulletHitEvent(StoneBlock stone)
    {
        stone.OnBulletHitEvent += BulletHitStone;
        // Pieces are subscribed along with their parent, so their hits count as soon as they are
        // let out.
        foreach (var child in stone.ChildStones)
            SubscribeStonesOnBulletHitEvent(child);
    }

    public void BulletHitStone(float damage)
    {
        _currentScore += damage;
        gameManager.GameBase.SetValueText(0, ShortNumber.Of((int)_currentScore));
    }

    public void OnGameFinished()
    {
        var score = (int)_currentScore;
        StoneCannonData.Best.Raise(score);
        gameManager.Results.Node.Active = true;
        // The stored best drops a fraction while this panel rounds it up: 12.5 would be kept as 12
        // and shown as 13.
        gameManager.Results.OpenOverPanel((int)MathF.Ceiling(_currentScore), true, GameOverPanel.Outcome.KeepGoing);
    }

    protected override void OnStart()
    {
        bestScoreText.Text = ShortNumber.Of(StoneCannonData.Best.Value);
        gameManager.GameFinishedEvent += OnGameFinished;
        stoneGenerator.OnStoneSpawnedEvent += SubscribeStonesOnBulletHitEvent;
    }
}
