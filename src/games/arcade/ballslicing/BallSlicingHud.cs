/*
 * Builds the whole in-game display on one canvas and returns only what the scene has to pass on:
 * the timer label for the countdown, the life marks and the score labels for the game controller.
 * Controls for both modes are made every time, and the mode decides which are seen, so the
 * controller can write to all four score labels without checking. The start pictures, the score
 * display and the combo display carry components of their own that work from the mode.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// The labels and pictures over a game: the pause button, the score with its ball icon and the best, the lives, the
/// clock, the start pictures and the combo display.
/// </summary>
internal sealed record BallSlicingHud(
    Label Timer,
    Node[] LivesLeft,
    Node[] LivesLost,
    (Label Regular, Label Chill, Label RegularHighest, Label ChillHighest) Texts
)
{
    private const float IconSize = 88;
    private const float MarkSize = 84;
    private const float StartPictureFade = 0.6f;

    // Long: it lays out every control of its panels, and each control's handler is one of the HUD's methods.
    /// <param name="pauseGame">Brings in the menu and freezes the game.</param>
    public static BallSlicingHud Build(BallSlicingGameModes mode, Action pauseGame)
    {
        var pause = Ui.IconButton(Icons.Pause, pauseGame).Named("Pause");

        var icon = Ui.Picture(BallSlicingArt.ScoreBall, IconSize);
        // The tag lets other components find the icon without a reference from here.
        icon.Node.Add(new BallSlicingTag(BallSlicingTag.Tag.BallTweenIcon));
        // The trigger and its clip share one name. The clip starts and ends at normal size, so it
        // joins Idle without a jump: up to 1.35 at 0.08 s, back to 1 at 0.22 s.
        icon.Node.Add(
            new Animator(
                new AnimationClip("Idle", 0.1f, loops: true).Scale(icon.Node, (0, Vector3.One)),
                new AnimationClip(BallSlicingTags.CutBallAnimTrigger, 0.22f) { Next = "Idle" }.Scale(
                    icon.Node,
                    (0, Vector3.One),
                    (0.08f, new(1.35f)),
                    (0.22f, Vector3.One)
                )
            ).OnTrigger(BallSlicingTags.CutBallAnimTrigger, BallSlicingTags.CutBallAnimTrigger)
        );
        var regular = Ui.Label("0", 64, Theme.Ink);
        var chill = Ui.Label("0", 64, Theme.Ink);
        var regularBest = Ui.Label("0", 40, Theme.Ink);
        var chillBest = Ui.Label("0", 40, Theme.Ink);
        var regularBestRow = Ui.Row(Ui.Label("最佳", 40, Theme.Ink), regularBest);
        var chillBestRow = Ui.Row(Ui.Label("最佳", 40, Theme.Ink), chillBest);
        var score = Ui.Panel(Ui.Row(icon, regular, chill), regularBestRow, chillBestRow).Padded(28, 16);
        // Gets the nodes of both modes, and the mode to choose between them. The best scores are
        // passed as whole rows, so that a caption goes together with its number.
        var showLabels = new Node("ShowCutBallUI").Add(
            new BallSlicingShowCutBallUI([regular.Node, regularBestRow.Node], [chill.Node, chillBestRow.Node], mode)
        );

        var left = Enumerable
            .Range(0, BallSlicingGameController.Lives)
            .Select(_ => Ui.Picture(BallSlicingArt.LifeLeft, MarkSize))
            .ToArray();
        var lost = Enumerable
            .Range(0, BallSlicingGameController.Lives)
            .Select(_ => Ui.Picture(BallSlicingArt.LifeLost, MarkSize))
            .ToArray();
        // Pairs the marks by index. The controller switches the blue and the red mark of the same
        // index in opposite directions, so both arrays must keep this order.
        var lives = Ui.Row(Enumerable.Range(0, BallSlicingGameController.Lives).Select(i => LifeSlot(left[i], lost[i])))
            .Named("Lives");
        // Hides the row in the timed mode, which has no lives; the marks still exist and are
        // returned.
        lives.Node.Active = mode == BallSlicingGameModes.RegularGameMode;

        var timer = Ui.Label("", 72, Theme.Ink).Named("Timer");
        // Starts hidden and empty; the scene hands the label to the countdown timer.
        timer.Node.Active = false;

        var seconds = Ui.Picture(BallSlicingArt.SecondsWord, 200);
        // Holds the first picture only until the fade component starts, which replaces it in the
        // timed mode and removes it in the classic one.
        var amount = Ui.Picture(BallSlicingArt.Sixty, 200);
        var go = Ui.Picture(BallSlicingArt.Go, 300);
        var startPictures = Ui.Column(Ui.Row(amount, seconds), go);
        // The words for the time fade from 2.6 to 3.2 s and "go" from 3.2 to 3.8 s, so one ends as
        // the other begins. The timed clock starts at 3.5 s, during the fade of "go"; a change to
        // one delay should keep the others in step.
        startPictures.Node.Add(
            new BallSlicingGenericUIElementFade(
                (BallSlicingArt.Sixty, BallSlicingArt.Ninety),
                (seconds, amount, go),
                (2.6f, 0, StartPictureFade),
                (3.2f, 0, StartPictureFade),
                mode
            )
        );

        Ui.Canvas(
            "Hud",
            50,
            pause.Anchored(Anchor.TopLeft, 40, -40),
            score.Anchored(Anchor.TopLeft, 160, -30),
            showLabels,
            lives.Anchored(Anchor.TopLeft, 440, -40),
            timer.Anchored(Anchor.Top, 0, -44),
            startPictures.Anchored(Anchor.Center, 0, 60),
            Combo(mode)
        );
        return new(
            timer,
            [.. left.Select(image => image.Node)],
            [.. lost.Select(image => image.Node)],
            (regular, chill, regularBest, chillBest)
        );
    }

    /// <summary>A life: the blue mark while it lasts, the red one over it once lost.</summary>
    private static Node LifeSlot(Image left, Image lost)
    {
        var slot = new Node("Life");
        // The two marks are anchored to the centre of the slot, so the slot needs a size of its
        // own to take up room in the row.
        slot.Rect.Size = new(MarkSize, MarkSize);
        slot.Add(left.Node);
        slot.Add(lost.Node);
        left.Anchored(Anchor.Center);
        lost.Anchored(Anchor.Center).Node.Active = false;
        return slot;
    }

    /// <summary>The combo display: a full-screen group whose first child carries the picture of the count.</summary>
    private static Node Combo(BallSlicingGameModes mode)
    {
        var number = Ui.Picture(BallSlicingArt.ComboNumbers[0], 300).Named("Number");
        var text = Ui.Label("3", 72, Theme.Red);
        // Only this node is scaled by the animator, so the picture and the text pop together while
        // the outer rectangle keeps its place and size.
        var pop = new Node("Pop");
        pop.Add(number.Node);
        pop.Add(text.Node);
        pop.Rect.Size = new(360, 220);
        // Each trigger grows the number from 0.4 through 1.25 to normal size in 0.35 s and then
        // falls back to Idle.
        pop.Add(
            new Animator(
                new AnimationClip("Idle", 0.1f, loops: true).Scale(pop, (0, Vector3.One)),
                new AnimationClip(BallSlicingTags.ComboAnimStringToHash, 0.35f) { Next = "Idle" }.Scale(
                    pop,
                    (0, new(0.4f)),
                    (0.15f, new(1.25f)),
                    (0.35f, Vector3.One)
                )
            ).OnTrigger(BallSlicingTags.ComboAnimStringToHash, BallSlicingTags.ComboAnimStringToHash)
        );
        var rect = new Node("ComboRect");
        rect.Add(pop);
        rect.Anchored(Anchor.Center);
        rect.Rect.Size = new(360, 220);
        var canvas = new Node("ComboCanvas");
        canvas.Add(rect);
        canvas.Stretched();
        // Starts invisible. The group covers the full screen, so it must not block the pointer, or
        // it would take presses meant for the pause button.
        canvas.Add(
            new FadeGroup
            {
                Alpha = 0,
                BlocksPointer = false,
                Interactable = false,
            }
        );
        canvas.Add(new BallSlicingTag(BallSlicingTag.Tag.ComboCanvas));
        canvas.Add(
            new BallSlicingBallDestroyCombo(text, useImagesForComboNum: true, BallSlicingArt.ComboNumbers, mode)
        );
        return canvas;
    }
}
