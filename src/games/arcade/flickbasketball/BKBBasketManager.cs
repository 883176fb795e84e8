/*
 * Switches between three groups of baskets by activating one node and deactivating the other two.
 * The public methods all go through Choose, which also records the mode, plays the click, closes
 * the mode menu and refreshes the best score shown. Both manager properties must be assigned
 * before a mode is chosen.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The three modes, each a group of baskets: one is shown, and every visit starts in standard play.</summary>
public sealed class BKBBasketManager(Node endless, Node sliding, Node timechallenge) : Component
{
    public BKBPlayMode Mode { get; private set; }
    public BKBSoundManager soundManager { get; set; } = null!;
    public BKBMenuManager menuManager { get; set; } = null!;

    /// <summary>The time-challenge basket, once its group has been shown.</summary>
    public BKBBasketTimeChallenge? TimeChallengeBasket { get; private set; }

    public void Endless() => Choose(BKBPlayMode.Endless);

    public void Sliding() => Choose(BKBPlayMode.Sliding);

    public void TimeChallenge() => Choose(BKBPlayMode.TimeChallenge);

    protected override void OnCreate()
    {
        endless.Active = true;
        sliding.Active = false;
        timechallenge.Active = false;
    }

    protected override void OnStart() => Mode = BKBPlayMode.Endless;

    private void Choose(BKBPlayMode mode)
    {
        endless.Active = mode == BKBPlayMode.Endless;
        sliding.Active = mode == BKBPlayMode.Sliding;
        timechallenge.Active = mode == BKBPlayMode.TimeChallenge;
        // Looked up after the group is activated and then kept, so later visits reuse the same
        // basket.
        if (mode == BKBPlayMode.TimeChallenge)
            TimeChallengeBasket ??= timechallenge.GetInChildren<BKBBasketTimeChallenge>();
        // Set before RefreshBest, because the saved best score is looked up under the current
        // mode.
        Mode = mode;
        soundManager.PlaySfx(soundManager.soundClick);
        menuManager.ClosePlayMode();
        menuManager.RefreshBest();
    }
}
