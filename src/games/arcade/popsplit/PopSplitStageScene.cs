/*
 * Builds the play scene from code and hands its parts to PopSplitGameController, which receives
 * factories for bubbles, shots and the opening banner instead of finished nodes. Build sets up the
 * field first, then sound, crosshair and panels, and the controller last, since it takes nearly
 * all of them. Parts that need each other are joined by lambdas that read a local variable only
 * when they run. Bubbles carry their own factories for copies and effects, and each effect node
 * brings the component that plays its sound on the shared effects source.
 */
using Lumora.Games.Arcade.Kits.Panels;

namespace Lumora.Games.Arcade.PopSplit;

/// <summary>
/// Builds play: a walled field with a ceiling and a floor of three rows of bricks, the fall line below, the bubble, shot,
/// effects and crosshair, the side panel, the pause dialog and the shell's over panel.
/// </summary>
internal static class PopSplitStageScene
{
    private const float HalfHeight = 5;
    private const float FieldHalfWidth = 5.5f;
    private const float Ceiling = 4.9f;
    private const float RailThickness = 0.3f;
    /// <summary>
    /// Centre of the top row. With rows 0.5 high at -3.45, -3.95 and -4.45, the floor spans -3.2
    /// down to -4.7, and FallY lies half a unit beneath it, just outside the view's lower edge at
    /// -5.
    /// </summary>
    private const float FirstRowY = -3.45f;
    private const float RowStep = 0.5f;
    private const int Rows = 3;
    private const float FallY = -5.2f;
    private const float SpawnY = 2.8f;
    private const float TemplateScale = 0.8f;
    private const float ShotRadius = 0.55f;
    private const float ShotSeconds = 0.15f;
    private const float ReadySeconds = 1;
    private const int BubbleLayer = 8;
    private const int BubbleOrder = 4;
    private const int GlossOrder = 5;
    private const int ShotOrder = 7;
    private const int CrosshairOrder = 9;
    /// <summary>
    /// Shared by rails, bricks and bubbles. No friction and full bounce let a bubble keep its speed
    /// when it hits a wall or the floor.
    /// </summary>
    private static readonly PhysicsMaterial Elastic = new("Elastic", Friction: 0, Bounce: 1);

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // Only the backdrop depends on this index; the gravity reaches the controller through the
        // static values that the selector sets. Clamping keeps a saved index beyond the list from
        // throwing: 9 with six stages shows the last one.
        var stageIndex = Math.Clamp(Prefs.GetInt(PopSplitStageSelector.StageKey), 0, PopSplitStages.All.Count - 1);
        // 11 units of field plus two rails of 0.3 make 11.6, so the backdrop is 1160 pixels wide.
        var width = 2 * FieldHalfWidth + 2 * RailThickness;
        Stage.InWorld(width, 2 * HalfHeight, PopSplitStages.All[stageIndex].Backdrop((int)(width * 100), 1000));
        // Bubbles pass through one another, so the two halves of a split can start overlapped
        // without being pushed apart.
        Physics2D.IgnoreLayers(BubbleLayer, BubbleLayer);
        // The effects source is made below; the floor's bricks break only in play.
        SoundSource effects = null!;
        // Passes a lambda, not the value, because effects is still null here; a brick reads it
        // when it breaks.
        Field(scene, width, () => effects);
        var spawnArea = scene.Add("SpawnArea").At(0, SpawnY);
        var fallArea = scene.Add("FallArea").At(0, FallY);

        effects = Sound(scene);

        var crosshair = Crosshair(scene);

        var results = GameOverPanel.Create();
        var score = Ui.Stat("击中");
        // The side panel and the pause dialog need the controller, and the controller needs both
        // of them. The lambdas capture this variable and read it on a click, by which time it is
        // assigned.
        PopSplitGameController game = null!;
        var side = GamePanels.Side([score], GamePanels.PauseButton(() => game.Pause(true)));
        var pause = PauseDialog(() => game, effects.Node);
        // The bubble factory passes on the value that game holds when it runs. If it ran inside
        // the constructor, before this assignment, the bubble would get a null controller.
        game = scene
            .Add("Game")
            .Add(
                new PopSplitGameController(results, spawnArea, fallArea)
                {
                    Bubble = new(TemplateScale, () => MakeBubble(TemplateScale, game)),
                    Crosshair = crosshair,
                    ReadyGoEffect = () => ReadyGo(effects),
                    ShotObject = at => Shot(at, effects),
                    ScoreText = score,
                    GameCanvas = side,
                    PauseCanvas = pause.Node,
                    SoundLevelUp = PopSplitArt.LevelUp,
                    SoundGameOver = PopSplitArt.Fall,
                    SoundSource = effects,
                }
            );
        GamePanels.SoundButtons(PopSplitArt.Click);
    }

    /// <summary>The rails at the sides and the top, and the rows of blocks that make the floor.</summary>
    private static void Field(Scene scene, float width, Func<SoundSource> effects)
    {
        // Each rail's centre lies half its thickness outside the field, at 5.65 on either side, so
        // its inner face is exactly at 5.5.
        foreach (var edge in new[] { -1, 1 })
            Rail(scene, new(edge * (FieldHalfWidth + RailThickness / 2), 0), new(RailThickness, 2 * HalfHeight));
        Rail(scene, new(0, Ceiling + RailThickness / 2), new(width, RailThickness));
        var floor = scene.Add("Floor");
        for (var row = 0; row < Rows; row++)
        {
            // Eleven bricks of width 1 fill the field, with centres from -5 to 5.
            for (var column = 0; column < 2 * FieldHalfWidth; column++)
            {
                var brick = floor.AddChild("Block").At(column - FieldHalfWidth + 0.5f, FirstRowY - row * RowStep);
                brick.Add(new SpriteRenderer(PopSplitArt.Brick, 2));
                brick.Add(new BoxCollider2D(new(1, RowStep)) { Material = Elastic });
                brick.Add(new PopSplitBlock { BreakEffect = at => Break(at, effects()) });
            }
        }
    }

    /// <summary>The music and the source of the effects.</summary>
    private static SoundSource Sound(Scene scene)
    {
        // Both sources sit on one node, so the sound switch, which sets every SoundSource on the
        // node it is given, covers music and effects together.
        var sound = scene.Add(PopSplitToggleSound.SoundSourceName);
        var effects = sound.Add(new SoundSource());
        sound.Add(
            new SoundSource(PopSplitArt.Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.6f,
            }
        );
        return effects;
    }

    private static Node Crosshair(Scene scene)
    {
        var crosshair = scene.Add("Crosshair");
        crosshair.AddChild("Picture").Add(new SpriteRenderer(PopSplitArt.Crosshair, CrosshairOrder));
        // The pulse jumps to 1.4 times the size and settles back to 1 within 0.2 seconds.
        var pulse = new AnimationClip(PopSplitArt.CrosshairShoot, 0.2f).Scale(
            crosshair,
            (0, new Vector3(1.4f, 1.4f, 1)),
            (0.2f, Vector3.One)
        );
        crosshair.Add(new Animator(new AnimationClip("Idle", 1, loops: true), pulse));
        return crosshair;
    }

    /// <summary>
    /// Takes over scale, position and controller only; the copy starts with a new body and the
    /// first gloss, whatever the source had.
    /// </summary>
    private static Node Copy(PopSplitBubble of)
    {
        var copy = MakeBubble(of.Node.LocalScale.X, of.GameController).At(of.Node.Position2D);
        copy.LocalScale = of.Node.LocalScale;
        return copy;
    }

    /// <summary>
    /// Returns a node that is not yet in the scene. The root's scale is the bubble's size and also
    /// scales the collider, while the clips scale only the Picture child, so a squash never alters
    /// the physics or the size that Copy reads.
    /// </summary>
    private static Node MakeBubble(float scale, PopSplitGameController game)
    {
        var bubble = new Node("Bubble").Scaled(scale, scale, 1);
        bubble.Layer = BubbleLayer;
        bubble.Add(new CircleCollider2D(PopSplitArt.BubbleRadius) { Material = Elastic });
        // Without the freeze, collisions could spin the bubble and carry the gloss round with it.
        bubble.Add(new Body2D { Frozen = Freeze.Rotation });
        var picture = bubble.AddChild("Picture");
        var colour = picture.Add(new SpriteRenderer(PopSplitArt.Bubble, BubbleOrder));
        var gloss = picture.Add(new SpriteRenderer(PopSplitArt.Glosses[0], GlossOrder));
        var squash = new AnimationClip(PopSplitBubble.BounceState, 0.25f).Scale(
            picture,
            (0, new Vector3(1.15f, 0.85f, 1)),
            (0.25f, Vector3.One)
        );
        var grow = new AnimationClip(PopSplitBubble.SpawnState, 0.2f).Scale(
            picture,
            (0, new Vector3(0.7f, 0.7f, 1)),
            (0.2f, Vector3.One)
        );
        bubble.Add(new Animator(new AnimationClip("Idle", 1, loops: true), squash, grow));
        bubble.Add(
            new PopSplitBubble
            {
                GameController = game,
                SplitBubble = Copy,
                PopEffect = (at, size) => Pop(at, size, game.SoundSource),
                FallEffect = (at, size) => FallSplash(at, size, game.SoundSource),
                Sprite = colour,
                GlossSprite = gloss,
                GlossList = PopSplitArt.Glosses,
            }
        );
        return bubble;
    }

    /// <summary>
    /// The collider is a trigger on a kinematic body, so the shot detects bubbles without pushing
    /// them. It lasts 0.15 seconds, the same time the flash takes to fade, unless a hit destroys it
    /// sooner.
    /// </summary>
    private static Node Shot(Vector2 at, SoundSource? sound)
    {
        var shot = new Node("Shot").At(at);
        shot.Add(new CircleCollider2D(ShotRadius) { IsTrigger = true });
        shot.Add(new Body2D(BodyKind.Kinematic));
        var flash = shot.AddChild("Flash").Add(new SpriteRenderer(PopSplitArt.Flash, ShotOrder));
        flash.TweenAlpha(0, ShotSeconds);
        shot.Add(new PopSplitShot());
        shot.Add(new PopSplitRemoveAfterTime { RemoveAfterTime = ShotSeconds });
        shot.Add(new PopSplitPlaySound(sound) { Sound = PopSplitArt.Shot });
        return shot;
    }

    private static Node Pop(Vector2 at, float size, SoundSource? sound)
    {
        var pop = new Node("PopEffect").At(at).Scaled(size);
        // The random turn and scale go on a child, because PopSplitRandomizeTransform overwrites
        // LocalScale and would otherwise wipe out the size set on the root.
        pop.AddChild("Ring")
            .Add(new SpriteRenderer(Shapes.Ring, ShotOrder) { Size = new(2, 2), Alpha = 0.8f })
            .Node.Add(new PopSplitRandomizeTransform());
        Bursts.Sparkle(at, size);
        pop.Add(new PopSplitPlaySound(sound) { Sound = PopSplitArt.Pop });
        pop.Add(new PopSplitRemoveAfterTime { RemoveAfterTime = 0.25f });
        return pop;
    }

    private static Node Break(Vector2 at, SoundSource? sound)
    {
        var shards = Bursts.Shards(at, 0.6f, Color.Hex(0xFF8A3D));
        shards.Node.Add(new PopSplitPlaySound(sound) { Sound = PopSplitArt.Break });
        return shards.Node;
    }

    private static Node FallSplash(Vector2 at, float size, SoundSource? sound)
    {
        // A floor of 0.3 keeps the splash of a tiny bubble visible: size 0.1 is drawn as 0.3.
        var splash = Bursts.Splash(at, MathF.Max(size, 0.3f));
        splash.Node.Add(new PopSplitPlaySound(sound) { Sound = PopSplitArt.Fall });
        return splash.Node;
    }

    private static Node ReadyGo(SoundSource? sound)
    {
        // The text grows from 0.3 to full size in 0.4 seconds, then stays until the whole canvas
        // is removed at one second.
        var label = Ui.Title("准备……开始！", 96, Theme.Orange);
        label.Outline = new(Color.White, 8);
        var canvas = GamePanels.Canvas(label);
        label.Node.Scaled(0.3f).TweenScale(1, 0.4f).Eased(Ease.OutBack);
        canvas.Node.Add(new PopSplitRemoveAfterTime { RemoveAfterTime = ReadySeconds });
        canvas.Node.Add(new PopSplitPlaySound(sound) { Sound = PopSplitArt.ReadyGo });
        return canvas.Node;
    }

    /// <summary>The pause dialog: the sound switch, resume, restart and the start menu; its mascot drops in while paused.</summary>
    private static Dialog PauseDialog(Func<PopSplitGameController> game, Node sound)
    {
        var piko = GamePanels.Piko(Mascot.Sleeping);
        var intro = new AnimationClip("PauseIntro", 0.5f).Scale(
            piko.Node,
            (0, new Vector3(0.3f, 0.3f, 1)),
            (0.35f, new Vector3(1.1f, 1.1f, 1)),
            (0.5f, Vector3.One)
        );
        // Kept in a variable because PopSplitSelectButton selects it each time the dialog is
        // enabled.
        var resume = Ui.Button("继续", () => game().Unpause(), Icons.Play, Theme.Orange);
        var dialog = GamePanels.Popup(
            "暂停",
            piko,
            PopSplitMenuScenes.SoundSwitch(sound),
            Ui.Row(
                Ui.Button("菜单", () => game().MainMenu(), Icons.Menu),
                Ui.Button("重玩", () => game().Restart(), Icons.Restart),
                resume
            )
        );
        dialog.Node.Add(new RealTimeIntro(dialog.Node.Add(new Animator(intro)), intro));
        dialog.Node.Add(new PopSplitSelectButton(resume));
        return dialog;
    }

    private static void Rail(Scene scene, Vector2 at, Vector2 size)
    {
        var rail = scene.Add("Rail").At(at);
        rail.Add(new BoxCollider2D(size) { Material = Elastic });
        rail.Add(new SpriteRenderer(PopSplitArt.Rail, 3) { Size = size });
    }
}
