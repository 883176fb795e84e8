/*
 * Lays two dots on one tappable node and swaps them by scale over the swiper's SwipeTime. A tap
 * only hands RefItem to the swiper; the look changes when Selected or Unselected is called.
 */
namespace Lumora.Screens;

/// <summary>A carousel's dot: it marks its item as the one shown, and leads to it when tapped.</summary>
public sealed class TipNode(ImageSwiper imageSwiper) : Component
{
    /// <summary>
    /// Starts hidden at scale zero, which agrees with IsSelected being false at first.
    /// </summary>
    private readonly Image _selectedImage = Dot(40, Theme.Ink).Scaled(0).Hidden();
    private readonly Image _unselectedImage = Dot(28, Color.White);

    public Node? RefItem { get; internal set; }
    public bool IsSelected { get; private set; }

    public void Click() => imageSwiper.ClickTips(RefItem);

    public void Selected() => Show(selected: true);

    public void Unselected() => Show(selected: false);

    protected override void OnAttached() =>
        Ui.Tappable(Node.Sized(Theme.SmallestControl).With(_unselectedImage, _selectedImage), Click);

    private static Image Dot(float size, Color colour) =>
        Ui.Icon(Shapes.Circle, size, Color.White).With(Ui.Icon(Shapes.Circle, size - 8, colour));

    private void Show(bool selected)
    {
        IsSelected = selected;
        var (growing, shrinking) = selected ? (_selectedImage, _unselectedImage) : (_unselectedImage, _selectedImage);
        // Both dots may still be moving from the last change. An old shrink left running would
        // hide the dot that now has to grow.
        growing.KillTweens();
        shrinking.KillTweens();
        growing.Node.Active = true;
        growing.TweenScale(1, imageSwiper.SwipeTime);
        shrinking.TweenScale(0, imageSwiper.SwipeTime).OnComplete(() => shrinking.Hidden());
    }
}
