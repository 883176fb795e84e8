/*
 * Holds one answer button that is used again round after round. Offer puts in a new icon, clears
 * both marks and makes the button live; ShowMark then reveals one mark with its effect. The button
 * only reports the press, and its owner decides what was right and when to disable it.
 */
namespace Lumora.Programs.FlashIcons;

/// <summary>One of the buttons to choose from, with its right and wrong marks.</summary>
public sealed class IconChoice
{
    private const float Size = 208;

    private readonly Node _right = Mark(Icons.Check, Theme.Green).Named("Right");
    private readonly Node _wrong = Mark(Icons.Close, Theme.Red).Named("Wrong");

    public IconChoice(Action chosen)
    {
        Button = Ui.Tappable(Ui.Box(Ui.Look.Well).Sized(Size).With(Icon, _right, _wrong), chosen);
        // The owner disables the buttons after an answer, and the icons should keep their colours
        // while the mark is seen.
        Button.PalesWhenDisabled = false;
    }

    public Button Button { get; }
    public Image Icon { get; } = Ui.Picture((Sprite?)null).Named("Icon");

    /// <summary>Offers an icon afresh; without one the button is hidden.</summary>
    public void Offer(Sprite? icon, Color tint)
    {
        (Icon.Sprite, Icon.Color) = (icon, tint);
        // Follows the change of sprite, since the size is taken from it.
        Icon.SetNativeSize();
        (_right.Active, _wrong.Active) = (false, false);
        (Button.Node.Active, Button.Interactable) = (icon is not null, true);
    }

    /// <summary>
    /// Hides nothing: a mark stays until the next Offer.
    /// </summary>
    public void ShowMark(bool isRight)
    {
        (isRight ? _right : _wrong).Active = true;
        if (isRight)
            Bursts.Sparkle(Icon);
        else
            Icon.PunchAngle(14);
    }

    private static Node Mark(Sprite icon, Color colour) =>
        Ui.Box(Theme.UnderWhiteText(colour), RoundedBox.FullyRound)
            .Sized(84)
            .With(Ui.Icon(icon, 56, Color.White))
            .Anchored(Anchor.BottomRight, 12, -12)
            .Hidden()
            .Node;
}
