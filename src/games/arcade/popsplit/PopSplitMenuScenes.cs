/*
 * Builds the node trees of the two menu scenes in code: backdrop and music first, then a card of
 * controls, then the components that drive it. Buttons leave through a PopSplitLoadLevel
 * component, which waits for its delay before changing scene. In the stage selector, a
 * PopSplitStageSelector takes over the finished labels, star bar and buttons, and a per-frame hook
 * keeps the preview picture in step with it. SoundSwitch also serves the pause dialog, which
 * passes in its own sound node.
 */
using Lumora.Games.Arcade.Kits.Panels;

namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Builds the start menu and the stage selector, and the sound switch that both menus and the pause share.</summary>
internal static class PopSplitMenuScenes
{
    private const float HalfHeight = 5;
    private const float StageWidth = 12.4f;
    private const float StarBarWidth = 420;
    private const float StarBarHeight = 56;
    private const float PreviewSize = 300;
    /// <summary>
    /// X must not go below -10, because Floater turns it into a list index that would become
    /// negative.
    /// </summary>
    private static readonly (float X, float Y, float Size, uint Colour)[] Floaters =
    [
        (-4.6f, 2.6f, 1.3f, 0xF0628F),
        (4.4f, 3.1f, 1.0f, 0x2E9BF0),
        (-4.2f, -2.8f, 0.9f, 0x3DBE6C),
        (4.7f, -2.2f, 1.4f, 0xFF8A3D),
        (-2.9f, -3.9f, 0.6f, 0x8B6CF0),
        (3.1f, -3.8f, 0.7f, 0xFFC94A),
    ];

    /// <summary>The switch for all of the game's sound, kept under the key that another game's switch also uses.</summary>
    public static PushButton SoundSwitch(Node soundObject)
    {
        // PopSplitToggleSound fades the first Image found inside the button, so an image placed
        // ahead of the icon would be faded instead.
        var button = Ui.Button("声音", null, Icons.SoundOn, Theme.Blue).Named("Sound");
        var toggle = button.Node.Add(new PopSplitToggleSound(button.Node.AllInChildren<Image>().First(), soundObject));
        button.Clicked += toggle.ToggleSound;
        return button;
    }

    public static void BuildStartMenu(Scene scene)
    {
        Backdrop(scene, Backdrops.Sky);
        var music = Music(scene);
        foreach (var (x, y, size, colour) in Floaters)
            Floater(scene, x, y, size, colour);
        // Two columns of bubbles rise along the edges of the window, past the grating.
        foreach (var (align, x) in new[] { ("Left", 0.6f), ("Right", -0.6f) })
        {
            // The bubbles sit 0, 2.4, 4.8 and 7.2 above the column's base, with sizes alternating
            // between 0.5 and 0.7.
            var column = scene.Add("EdgeBubbles").At(0, -4);
            column.Add(new PopSplitAlignToScreen { AlignTo = align });
            for (var step = 0; step < 4; step++)
                Floater(column, x, step * 2.4f, 0.5f + step % 2 * 0.2f, 0x8FD3FF);
        }
        // LoadDelay keeps its default of 1, so the stage selector loads one second after the
        // press.
        var loader = scene.Add("LoadLevel").Add(new PopSplitLoadLevel { LevelName = PopSplit.StageSelectorScene });
        var title = Ui.Title(PopSplit.Title, 120, Theme.Violet);
        title.Outline = new(Color.White, 8);
        var intro = new AnimationClip("TitleIntro", 0.6f).Scale(
            title.Node,
            (0, new Vector3(0.2f, 0.2f, 1)),
            (0.45f, new Vector3(1.1f, 1.1f, 1)),
            (0.6f, Vector3.One)
        );
        var play = GamePanels.MainButton("开始游戏", loader.LoadLevel, Icons.Play);
        var card = Ui.Panel(
                title,
                Ui.Label("点一下泡泡，它就分成两个更小的"),
                Ui.Label("别让泡泡砸穿地板", colour: Ui.Look.SoftText),
                play,
                SoundSwitch(music)
            )
            .Spaced(Theme.Gap)
            .Padded(72, 48);
        card.Node.Add(new RealTimeIntro(card.Node.Add(new Animator(intro)), intro));
        card.Node.Add(new PopSplitSelectButton(play));
        GamePanels.Canvas(card);
        GamePanels.SoundButtons(PopSplitArt.Click);
    }

    public static void BuildStageSelector(Scene scene)
    {
        Backdrop(scene, Backdrops.Sky);
        Music(scene);
        // The selector writes HighScore into its stages, so it gets copies and the shared records
        // in PopSplitStages.All stay as declared.
        var stages = PopSplitStages.Fresh();
        var back = scene
            .Add("LoadLevel")
            .Add(new PopSplitLoadLevel { LevelName = PopSplit.StartMenuScene, LoadDelay = 0.2f });
        var name = Ui.Title("", 72).Named("StageName");
        var best = Ui.Label("0", Theme.TitleText, Theme.Orange).Named("HighScore");
        // Anchored on the left, so that the bar empties from the right when the selector narrows
        // it. It must start at full width, because the selector reads this size on start as the
        // width for all stars.
        var fill = new Node("StarFill")
            .Add(new RoundedBox(Color.Hex(0xFFC94A)) { Corners = Corners.All })
            .Node.Anchored(Anchor.Left, 0, 0)
            .Sized(StarBarWidth, StarBarHeight);
        // The spacing of 420 / 3 - 48 = 92 puts the 48-wide star icons 140 apart, one in the
        // middle of each third of the bar. The fill is listed before the icons and ends at a
        // third's edge for each star earned.
        var bar = new Node("StarBar")
            .Sized(StarBarWidth, StarBarHeight)
            .With(
                fill,
                Ui.Row(Enumerable.Range(0, 3).Select(_ => (IHasNode)Ui.Icon(Icons.Star, 48, Color.White)))
                    .Spaced(StarBarWidth / 3 - 48)
                    .Anchored(Anchor.Center, 0, 0)
            );
        bar.Add(new RoundedBox(Color.Hex(0xD9D4C4)) { Corners = Corners.All });
        // Drawn once up front at 600 by 300 and kept in the order of PopSplitStages.All, so that
        // CurrentStage can index them directly.
        var previews = PopSplitStages
            .All.Select(entry => entry.Backdrop((int)PreviewSize * 2, (int)PreviewSize))
            .ToArray();
        var preview = Ui.Picture(previews[0], PreviewSize).Named("Preview");
        var previous = Ui.IconButton(Icons.ArrowLeft, null).Named("Previous");
        var next = Ui.IconButton(Icons.ArrowRight, null).Named("Next");
        var start = GamePanels.MainButton("开始", () => { }, Icons.Play).Named("Start");
        // The button keeps no action of its own: the selector subscribes StartGame to Clicked and
        // turns Interactable off while a stage is locked.
        start.SetAction(null);
        var card = Ui.Panel(
                Ui.Title("选择关卡"),
                Ui.Row(previous, preview, next).Spaced(Theme.Corner),
                name,
                bar,
                Ui.Row(Ui.Label("最高分", colour: Ui.Look.SoftText), best),
                Ui.Row(Ui.Button("返回", back.LoadLevel, Icons.Back), start)
            )
            .Spaced(Theme.Gap)
            .Padded(64, 40);
        card.Node.Add(new PopSplitSelectButton(start));
        GamePanels.Canvas(card);
        var selector = scene
            .Add("StageSelector")
            .Add(
                new PopSplitStageSelector(stages, next, previous, start)
                {
                    HighScoreText = best,
                    StarTextObject = name,
                    StartText = "选择关卡",
                    StarBar = fill,
                }
            );
        // The selector raises no event when the page changes, so the preview reads CurrentStage
        // each frame. The index fits because the stages and the previews come from the same list.
        scene.Add("Preview").Add(new Hooks { EachFrame = () => preview.Sprite = previews[selector.CurrentStage] });
        GamePanels.SoundButtons(PopSplitArt.Click);
    }

    private static void Backdrop(Scene scene, Func<int, int, Sprite> backdrop)
    {
        TrainingScene.Flat(HalfHeight);
        // 100 pixels per world unit: 12.4 by 10 units become a picture of 1240 by 1000.
        Stage.InWorld(StageWidth, 2 * HalfHeight, backdrop((int)(StageWidth * 100), 1000));
    }

    /// <summary>The object whose sources the sound switch sets; the menus' music plays on it.</summary>
    private static Node Music(Scene scene) =>
        scene
            .Add(PopSplitToggleSound.SoundSourceName)
            .Add(
                new SoundSource(PopSplitArt.Music)
                {
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = 0.6f,
                }
            )
            .Node;

    /// <summary>A bubble that bobs gently in the menu.</summary>
    private static void Floater(Node parent, float x, float y, float size, uint colour)
    {
        var bubble = parent.AddChild("Floater").At(x, y).Scaled(size);
        bubble.Add(new SpriteRenderer(PopSplitArt.Bubble, 1) { Color = Color.Hex(colour) });
        // The gloss follows from x alone: -4.6 gives 54, which is then wrapped to the list's
        // length. Bubbles with the same x, such as those of one edge column, therefore share a
        // gloss.
        bubble.Add(new SpriteRenderer(PopSplitArt.Glosses[(int)(x * 10 + 100) % PopSplitArt.Glosses.Count], 2));
        // Larger bubbles bob more slowly, 2.3 seconds each way at size 1.4 against 1.9 at size
        // 0.6, which keeps them from moving in unison.
        bubble.TweenY(y + 0.3f, 1.6f + size * 0.5f).Looped(-1, LoopStyle.Yoyo).Eased(Ease.InOutSine);
    }

    /// <summary>
    /// Adds a new parent node for each bubble; the parent is not moved, so x and y act as scene
    /// coordinates.
    /// </summary>
    private static void Floater(Scene scene, float x, float y, float size, uint colour) =>
        Floater(scene.Add("Floaters"), x, y, size, colour);
}
