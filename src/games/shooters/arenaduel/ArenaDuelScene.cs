/*
 * Fills a scene in one pass from Build: the flat view and stage, the menu settings, the loading
 * cover and the loading manager. The manager receives a lambda per screen, so a screen is built
 * when its lambda is called, not here. Four of the screens share the settings object and the
 * manager; the spare one needs the manager alone. Cover returns its node and, through the out
 * parameter, the animator that the manager uses to hide the change of screens.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Builds the duel's one scene: the view, the settings of the visit, the loading manager and its cover.</summary>
internal static class ArenaDuelScene
{
    public const float HalfHeight = 7;
    private const float CoverSeconds = 0.15f;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat(HalfHeight);
        Stage.InWorld(ArenaDuelArt.ArenaWidth + 0.8f, ArenaDuelArt.ArenaHeight + 0.8f);
        var settings = scene.Add(new ArenaDuelMenuSettings(ArenaDuelCharacters.All, ArenaDuelCharacters.Controllers));
        var cover = Cover(out var coverAnimator);
        cover.SetParent(null);
        // The lambdas below capture this variable, not its present null, so they see the finished
        // manager as long as they run after the assignment.
        ArenaDuelLoadingManager loading = null!;
        loading = scene.Add(
            new ArenaDuelLoadingManager
            {
                Settings = settings,
                MenuPrefab = () => ArenaDuelMenuScreen.Build(settings, loading),
                CharacterSelectPrefab = () => ArenaDuelSelectScreen.Build(settings, loading),
                TutorialPrefab = () => ArenaDuelTutorialScreen.Build(settings, loading),
                GameplayScenePrefab = () => ArenaDuelGameplayScreen.Build(settings, loading),
                NewSceneScenePrefab = () => NewScene(loading),
                Animator = coverAnimator,
            }
        );
    }

    /// <summary>The loading cover, which fades in while one screen gives way to the next.</summary>
    private static Node Cover(out Animator animator)
    {
        var sheet = new Node("Sheet").Stretched();
        sheet.Add(new RoundedBox(Theme.Blue) { TopColor = Theme.Sky });
        var fade = sheet.Add(new FadeGroup { Alpha = 0, BlocksPointer = false });
        sheet.With(
            Ui.Title("弹射对决", 96).Anchored(Anchor.Center, 0, 40),
            Ui.Label("请稍等…", 48).Anchored(Anchor.Center, 0, -80)
        );
        var canvas = Ui.Canvas("LoadingCover", 400, sheet);
        // Makes a one-way fade that hands over to a looping clip holding the alpha it ended on.
        // For "Cover", alpha runs from 0 to 1 in 0.15 s, so it is 0.5 at 0.075 s, and "Covered"
        // then keeps it at 1.
        AnimationClip Fade(string name, float from, float to, string next) =>
            new AnimationClip(name, CoverSeconds) { Next = next }.Value(
                alpha => fade.Alpha = alpha,
                Curve.Linear((0, from), (CoverSeconds, to))
            );
        Animator? made = null;
        // The cycle is Hidden, Cover, Covered, Reveal, Hidden. Loading is tested from Hidden, so
        // if it is still true when Reveal ends, the cover comes down again.
        made = canvas.Node.Add(
            new Animator(
                new AnimationClip("Hidden", 1, loops: true).Value(
                    alpha => fade.Alpha = alpha,
                    Curve.Linear((0, 0), (1, 0))
                ),
                Fade("Cover", 0, 1, "Covered"),
                new AnimationClip("Covered", 1, loops: true).Value(
                    alpha => fade.Alpha = alpha,
                    Curve.Linear((0, 1), (1, 1))
                ),
                Fade("Reveal", 1, 0, "Hidden")
            )
                .When(() => made!.GetBool("Loading"), "Cover", from: "Hidden")
                .OnTrigger("LoadEnded", "Reveal")
        );
        animator = made;
        return canvas.Node;
    }

    /// <summary>A spare screen: a note and the way back.</summary>
    private static Node NewScene(ArenaDuelLoadingManager loading)
    {
        var screen = new Node("NewScene");
        var canvas = Ui.Canvas(
            "NewSceneCanvas",
            10,
            Ui.Panel(
                Ui.Title("新场地", 64),
                Ui.Label("这里还在建造中", 40, Theme.Ink),
                Ui.Button("回到菜单", () => loading.Load("Menu"), Icons.Home)
            )
        );
        canvas.Node.SetParent(screen, keepWorldPose: false);
        // Its Startables list stays empty, so StartGame does nothing on this screen.
        screen.Add(new ArenaDuelScreenStarter());
        return screen;
    }
}
