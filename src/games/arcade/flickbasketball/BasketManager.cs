namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The three modes, each a group of baskets: one is shown, and every visit starts in standard play.</summary>
public sealed class BasketManager(Node endless, Node sliding, Node timeChallenge) : Component
{
    public PlayMode Mode { get; private set; }
    public SoundManager SoundManager { get; set; } = null!;
    public MenuManager MenuManager { get; set; } = null!;

    /// <summary>The time-challenge basket, once its group has been shown.</summary>
    public TimeChallengeBasket? TimeChallengeBasket { get; private set; }

    public void Endless() => Choose(PlayMode.Endless);

    public void Sliding() => Choose(PlayMode.Sliding);

    public void TimeChallenge() => Choose(PlayMode.TimeChallenge);

    protected override void OnCreate()
    {
        endless.Active = true;
        sliding.Active = false;
        timeChallenge.Active = false;
    }

    protected override void OnStart() => Mode = PlayMode.Endless;

    private void Choose(PlayMode mode)
    {
        endless.Active = mode == PlayMode.Endless;
        sliding.Active = mode == PlayMode.Sliding;
        timeChallenge.Active = mode == PlayMode.TimeChallenge;
        if (mode == PlayMode.TimeChallenge)
            TimeChallengeBasket ??= timeChallenge.GetInChildren<TimeChallengeBasket>();
        Mode = mode;
        SoundManager.PlaySfx(SoundManager.SoundClick);
        MenuManager.ClosePlayMode();
        MenuManager.RefreshBest();
    }
}
