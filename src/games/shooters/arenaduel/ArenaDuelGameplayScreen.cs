/*
 * Assembles the match screen as a node tree and wires its parts to one another. Build makes the
 * labels, end panel and canvas first, then the arena, then the score counter and game manager,
 * since later parts take earlier ones. Links that run backwards are set once the manager exists.
 * The manager's animator is the match clock: its countdown clip calls into the manager, and the
 * manager's EndGame trigger plays the clip that shows the end panel.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Builds the match screen: the arena, the game manager with its countdown and end screen, and the hit flash.</summary>
internal static class ArenaDuelGameplayScreen
{
    private const float CountdownSeconds = 3.4f;
    private const float FlashSeconds = 0.35f;
    private const float EndFadeSeconds = 0.4f;

    // Long: its components take one another in their initializers, so the pieces are made and wired in one place.
    public static Node Build(ArenaDuelMenuSettings settings, ArenaDuelLoadingManager loading)
    {
        var screen = new Node("Gameplay");
        var eventText = EventText();
        // The text must agree with the manager's CountdownTime, which starts at 3, because the
        // label is not rewritten until the first decrease.
        var countdown = Ui.Label("3", 200, Theme.Orange).Named("Countdown");
        countdown.Outline = new(Color.White, 10);
        var howTo = Ui.Label("", 64, Theme.Ink);
        howTo.Outline = new(Color.White, 6);
        var hint = Ui.Label("点一下场地就朝那里开火，后坐力会把你推向反方向", 36, Theme.Ink);
        hint.Outline = new(Color.White, 5);
        var overlay = DamageOverlay();

        var endImage = Ui.Picture(ArenaDuelArt.WinPicture, 240);
        var score = Ui.Label("", 72, Theme.Orange);
        var difficulty = Ui.Label("", 40, Theme.Ink);
        var time = Ui.Label("", 40, Theme.Ink);
        // Declared before the buttons because their handlers capture the variable, not its value:
        // it is null now and holds the manager by the time of a click.
        ArenaDuelGameManager? manager = null;
        var endPanel = Ui.Panel(
                Ui.Title("本局结束"),
                endImage,
                Ui.Row(Ui.Label("得分", 40, Theme.Ink), score),
                Ui.Row(Ui.Label("难度", 40, Theme.Ink), difficulty, Ui.Label("用时", 40, Theme.Ink), time),
                Ui.Row(
                    Ui.Button("菜单", () => manager?.ExitToMenu(), Icons.Home),
                    Ui.Button("再来一局", () => manager?.Replay(), Icons.Restart, Theme.Orange)
                )
            )
            .Named("EndScreen");
        // Hidden in two ways: inactive until the EndGame clip activates it, and at alpha 0 so that
        // it fades in from nothing.
        var endFade = endPanel.Node.Add(new FadeGroup { Alpha = 0 });
        endPanel.Node.Active = false;

        var canvas = Ui.Canvas(
            "GameplayCanvas",
            10,
            overlay,
            eventText.Anchored(Anchor.Top, 0, -40),
            Ui.Column(countdown, howTo).Anchored(Anchor.Center, 0, 60),
            hint.Anchored(Anchor.Bottom, 0, 24),
            endPanel.Anchored(Anchor.Center, 0, -40)
        );
        canvas.Node.SetParent(screen, keepWorldPose: false);
        // Takes the event label made above, and its result is needed by the manager and the
        // fighter templates below.
        var arena = ArenaDuelArena.Build(screen, eventText, settings);

        var node = screen.AddChild("GameManager");
        var counter = node.Add(
            new ArenaDuelScoreCounter
            {
                Settings = settings,
                ScoreText = score,
                DifficultyText = difficulty,
                TimePlayedText = time,
            }
        );
        // Sits on the same node as the counter, because StartGame looks the counter up there. The
        // two character functions build a fighter when called, bound to this screen's arena.
        manager = node.Add(
            new ArenaDuelGameManager
            {
                Settings = settings,
                Loading = loading,
                Arena = arena,
                DamageFlash = overlay.Node,
                CharacterPlayer = () => ArenaDuelTemplates.Fighter(settings, isPlayer: true, arena: arena),
                CharacterEnemy = () => ArenaDuelTemplates.Fighter(settings, isPlayer: false, arena: arena),
                HowToText = howTo,
                CountdownText = countdown,
                LoseScreenImage = ArenaDuelArt.LosePicture,
                WinScreenImage = ArenaDuelArt.WinPicture,
                EndScreen = endImage,
            }
        );
        // These links could not go into the initializers, because the counter and the arena are
        // made before the manager.
        counter.GameManager = manager;
        arena.RandomEvents.GameManager = manager;
        arena.PowerUps.ScoreCounter = counter;
        // Comes after the manager because the clips call its methods. StartGame fills Animator
        // only when it is null, so this one is kept.
        manager.Animator = node.Add(Animator(manager, counter, countdown.Node, hint.Node, endPanel.Node, endFade));

        var start = screen.Add(new ArenaDuelScreenStarter());
        // The loading manager calls this starter's StartGame once the screen is built and stored.
        start.Startables = [node, arena.Zone, arena.Events, .. arena.Walls];
        return screen;
    }

    public static Label EventText()
    {
        var text = Ui.Label("", 64, Theme.Red).Named(ArenaDuelRandomEvents.TextName);
        text.Outline = new(Color.White, 8);
        return text;
    }

    /// <summary>The countdown that starts the match, and the end screen's entrance.</summary>
    private static Animator Animator(
        ArenaDuelGameManager manager,
        ArenaDuelScoreCounter counter,
        Node countdown,
        Node hint,
        Node endPanel,
        FadeGroup endFade
    )
    {
        // The scale peaks at 1.2 on each half second and is back at 1 on the whole second, where
        // the digit changes. Play begins with the event at 3 s, so moving that event moves the
        // start of the match; the last 0.4 s of the clip run after it.
        var count = new AnimationClip("Countdown", CountdownSeconds) { Next = "Idle" }
            .Scale(
                countdown,
                (0, Vector3.One),
                (0.5f, new Vector3(1.2f)),
                (1, Vector3.One),
                (1.5f, new Vector3(1.2f)),
                (2, Vector3.One),
                (2.5f, new Vector3(1.2f)),
                (3, Vector3.One)
            )
            .Event(0.01f, () => Audio.Play(ArenaDuelArt.TickClip))
            .Event(1, manager.DecreaseCountdown)
            .Event(1, () => Audio.Play(ArenaDuelArt.TickClip))
            .Event(2, manager.DecreaseCountdown)
            .Event(2, () => Audio.Play(ArenaDuelArt.TickClip))
            .Event(3, manager.StartingGame)
            .Event(3, () => (countdown.Active, hint.Active) = (false, false))
            .Event(3, () => Audio.Play(ArenaDuelArt.GoClip));
        // The panel is activated at 0 s and its alpha rises evenly to 1 at 0.4 s, passing 0.5 at
        // 0.2 s. The counter's Won is read when the clip plays, not when it is built, and EndGame
        // has reported the result to the counter by then.
        var end = new AnimationClip("EndGame", EndFadeSeconds)
            .Event(
                0,
                () =>
                {
                    endPanel.Active = true;
                    Audio.Play(counter.Won ? ArenaDuelArt.WinClip : ArenaDuelArt.LoseClip);
                }
            )
            .Value(alpha => endFade.Alpha = alpha, Curve.Linear((0, 0), (EndFadeSeconds, 1)));
        // The first name is the trigger that StartEndAnimation sets, the second is the clip it
        // plays; renaming either must be matched at its other end.
        return new Animator(count, new AnimationClip("Idle", 1, loops: true), end).OnTrigger("EndGame", "EndGame");
    }

    private static Image DamageOverlay()
    {
        var overlay = new Node(ArenaDuelGameManager.DamageOverlay).Stretched().Add(new Image(ArenaDuelArt.Overlay));
        // Starts transparent; the flash below also changes only the alpha, so the picture's tint
        // is kept.
        overlay.Color = overlay.Color with { A = 0 };
        // The alpha rises to 0.8 at 0.105 s, which is 0.3 of 0.35 s, and is back at 0 at 0.35 s,
        // so the overlay is already invisible when Clear follows.
        overlay.Node.Add(
            new Animator(
                new AnimationClip("Clear", 1, loops: true),
                new AnimationClip("Flash", FlashSeconds) { Next = "Clear" }.Value(
                    alpha => overlay.Color = overlay.Color with { A = alpha },
                    Curve.Linear((0, 0), (FlashSeconds * 0.3f, 0.8f), (FlashSeconds, 0))
                )
            ).OnTrigger("DamageOverlayTrigger", "Flash")
        );
        return overlay;
    }
}
