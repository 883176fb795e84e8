/*
 * Builds a hidden dialog with a card for each form of the self-test and a small note below them. A
 * tap on a card opens the scene whose name was given to Choice.
 */
namespace Lumora.Screens.Courses;

/// <summary>The way from the strabismus courses to the two forms of the self-test.</summary>
internal static class StrabismusTestPanel
{
    private static readonly Vector2 CardSize = new(372, 346);

    /// <summary>The hidden panel.</summary>
    public static Node Create() =>
        Ui.Dialog(
                "斜视自测",
                Ui.Row(
                    Choice("屏幕自测", "desktop-computer", Theme.Blue, ScreenNames.StrabismusSelfTest),
                    Choice("VR自测", "goggles", Theme.Violet, ScreenNames.StrabismusSelfTestVR)
                ),
                Ui.Label("自测仅供参考，不能代替医生的检查", Theme.SmallText, Theme.SoftInk)
            )
            .AsPanel("StraTest");

    /// <summary>
    /// Both cards share one size, and the scene name is bound to the tap here.
    /// </summary>
    private static Button Choice(string caption, string picture, Color colour, string scene) =>
        TileCard.Create(caption, Ui.Picture(picture, 175), colour, CardSize, () => Navigation.Open(scene));
}
