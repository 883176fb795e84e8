/*
 * Shows the home screen by moving its parts from the hidden poses set in HideLayout to their
 * resting places, so HideLayout has to come first for the entrance to be seen. While the screen is
 * up, the coin total is read anew each frame. The play and character buttons both go out through
 * Leave; the reward and settings buttons stay on this screen.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>The home screen: title, coins and the level to play above; play, the shop, rewards and settings below.</summary>
internal sealed class HomeViewController(
    SkateServicesManager services,
    RunnerViewManager<ViewType> views,
    HomeParts parts
) : RunnerView
{
    private const float TopHidden = 200;
    private const float BottomHidden = -500;
    private const Ease Curve = Ease.OutQuart;

    public override void OnShow()
    {
        ViewTransitions.MoveRectY(this, parts.TopPanel, 0, 0.5f, Curve);
        ViewTransitions.MoveRectY(this, parts.BottomPanel, 0, 0.75f, Curve);
        ViewTransitions.ScaleRect(this, parts.GameName, Vector2.Zero, Vector2.One, 1, Curve);
        ViewTransitions.ScaleRect(this, parts.PlayButton, Vector2.Zero, Vector2.One, 0.5f, Curve);
        // The level comes from the saved preferences at each showing, and is 1 when none has been
        // saved.
        parts.Level.Text = $"关卡: {Prefs.GetInt(SkateKeys.SavedLevel, 1)}";
    }

    protected override void HideLayout()
    {
        ViewTransitions.PlaceY(parts.TopPanel, TopHidden);
        ViewTransitions.PlaceY(parts.BottomPanel, BottomHidden);
        // Only x and y shrink to zero, matching the Vector2.Zero from which OnShow grows both
        // parts.
        parts.GameName.LocalScale = parts.PlayButton.LocalScale = new(0, 0, 1);
    }

    protected override void OnUpdate() => parts.TotalCoins.Text = $"{services.CoinManager.TotalCoins}";

    public void OnClickPlayButton() => Leave(Skate.InGameScene);

    public void OnClickCharacterButton() => Leave(Skate.CharacterScene);

    public void OnClickRewardButton() => views.PlayClickButtonSound();

    public void OnClickSettingButton()
    {
        Log.Info("OnClickSettingButton");
        views.PlayClickButtonSound();
    }

    /// <summary>
    /// The click sounds first, then the scene is requested with the delay shared with the end
    /// screen.
    /// </summary>
    private void Leave(string scene)
    {
        views.PlayClickButtonSound();
        views.LoadScene(scene, EndGameViewController.LeaveDelay);
    }
}

/// <summary>The parts of the home screen that move.</summary>
internal sealed record HomeParts(
    Node TopPanel,
    Node BottomPanel,
    Node GameName,
    Node PlayButton,
    Label Level,
    Label TotalCoins
);
