using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The list of worlds, which slides up when the home is tapped and snaps to whole cards as it is dragged.</summary>
internal sealed class CubeSnakeEnvironmentViewController(RunnerViewManager<string> views, Node list) : RunnerView
{
    public const float ShowSeconds = 0.75f;
    private const float HiddenY = 500;

    /// <summary>Told when the close button is pressed, before the view hides.</summary>
    public Action? Closed { get; set; }

    public override void OnShow() => ViewTransitions.MoveRectY(views, list, 0, ShowSeconds, Ease.InOutQuart);

    protected override void HideLayout() => ViewTransitions.PlaceY(list, HiddenY);

    public void CloseEnvironmentViewButton()
    {
        views.PlayClickButtonSound();
        Closed?.Invoke();
        OnClose();
    }
}
