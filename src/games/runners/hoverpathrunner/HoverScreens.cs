/*
 * Builds two restart buttons once, in the constructor, on a canvas of their own, and afterwards
 * only switches them on or off. The shop's screen calls end in Show, which keeps the pair hidden
 * except on the game-over screen. A press plays the button sound and hands the button's index to
 * the manager, which does the restart.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>What this game adds to the shop's screens: two more restart buttons, each for a faster ship.</summary>
public sealed class HoverScreens : Component, IShopScreenExtras
{
    public const string FasterCaption = "快一点";
    public const string FastestCaption = "最快";
    private const int CanvasOrder = 45;

    public HoverScreens(HoverGameManager manager, RunnerSoundManager sounds)
    {
        FasterRestartButton = Button(FasterCaption, 1, "Restart1");
        FastestRestartButton = Button(FastestCaption, 2, "Restart2");
        Ui.Canvas(
            "Restarts",
            CanvasOrder,
            Ui.Row(FasterRestartButton, FastestRestartButton).Anchored(Anchor.Bottom, 0, 600)
        );

        Node Button(string caption, int index, string name)
        {
            var button = Ui.Button(
                caption,
                () =>
                {
                    sounds.PlaySound(sounds.Sounds.Button);
                    manager.RestartGame(index);
                },
                Icons.FastForward,
                Theme.Orange
            );
            // The click handler already plays the sound from the game's sound manager, so the
            // button's own is cleared to keep one press from sounding twice.
            button.Sound = null;
            return button.Named(name).Node;
        }
    }

    public Node FasterRestartButton { get; }
    public Node FastestRestartButton { get; }

    public void Reset() => Show(false);

    public void ShowStart() => Show(false);

    public void ShowGame() => Show(false);

    public void ShowGameOver() => Show(true);

    public void EachFrame() { }

    private void Show(bool shown) => FasterRestartButton.Active = FastestRestartButton.Active = shown;
}
