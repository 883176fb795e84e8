/*
 * Passes the presses and releases of three on-screen buttons straight to the given player, keeping
 * no state itself: Buttons wires each button to the small forwarding methods, so a slide or jump
 * lasts until its Off method is called.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The three on-screen buttons: slide and jump are held, throw is tapped.</summary>
public sealed class SideScrollUIController(SideScrollPlayerController player) : Component
{
    private const float ButtonSize = 200;

    public void JumpOn() => player.Jump();

    public void JumpOff() => player.JumpOff();

    public void Attack() => player.Attack();

    public void SlideOn() => player.Slide(true);

    public void SlideOff() => player.Slide(false);

    /// <summary>
    /// Throw passes null where the others pass a release callback, so one press is the whole
    /// action. Its size is 200 * 0.8 = 160.
    /// </summary>
    public IHasNode Buttons() =>
        Ui.Group(
            Ui.HoldButton(Icons.ArrowDown, SlideOn, SlideOff, Theme.Blue, ButtonSize)
                .Named("Slide")
                .Anchored(Anchor.BottomLeft, 150, 150),
            Ui.HoldButton(Icons.Bolt, Attack, null, Theme.Violet, ButtonSize * 0.8f)
                .Named("Throw")
                .Anchored(Anchor.BottomRight, -400, 130),
            Ui.HoldButton(Icons.ArrowUp, JumpOn, JumpOff, Theme.Orange, ButtonSize)
                .Named("Jump")
                .Anchored(Anchor.BottomRight, -150, 150)
        );
}
