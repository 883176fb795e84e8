/*
 * Puts the game together in order of need. The field, ball templates, generator, guidance and
 * switch come first, because the gameplay manager is built from them. The screens need that
 * manager and the UI manager needs the screens, so the links back are made last, by Wire and by
 * setting UiManager and CounterDown. Wanderer and Arrow add the drifting glows and the direction
 * arrows to the field.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>Builds the scene: the field in the world, and the four screens that the game switches between.</summary>
internal static class ColourRoutingScene
{
    private const float HalfHeight = 9.6f;
    /// <summary>
    /// StartGame glides the camera from this height down to 0.
    /// </summary>
    private const float CameraStartY = 1.5f;
    private const int Lives = 8;
    private const int Wanderers = 5;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = TrainingScene.Flat(HalfHeight);
        camera.Node.Position = camera.Node.Position with { Y = CameraStartY };
        // The picture is drawn at 100 to the world unit, so 6.6 by 17.4 becomes 660 by 1740.
        Stage.InWorld(6.6f, 17.4f, Backdrops.Space(660, 1740)).Node.At(0, 0.3f);
        var world = scene.Add("Field");
        var field = new ColourRoutingField(world);
        foreach (var i in Enumerable.Range(0, Wanderers))
            Wanderer(world, i);

        // Each template builds a new ball on every call. The list is made once because the
        // generator remembers ids by delegate, and a lazy query would yield new delegates on each
        // pass.
        var templates = ColourRoutingArt
            .BallColours.Select(colour => (Func<ColourRoutingColorItem>)(() => ColourRoutingField.Ball(colour)))
            .ToList();
        var generator = world
            .AddChild("DropPoint")
            .At(0, ColourRoutingField.DropY)
            .Add(new ColourRoutingItemGenerator(templates));
        // Clear until the first drop, when the guidance gives it the colour of the coming ball.
        var highlighter = world
            .AddChild("Highlighter")
            .At(0, ColourRoutingField.DropY)
            .Add(new SpriteRenderer(ColourRoutingArt.Ring, 4) { Color = Color.Clear });
        // The ring shrinks from 1.6 to its normal size as it fades out, then falls back to the
        // idle clip.
        var highlight = new AnimationClip(ColourRoutingGuidance.HighlightTrigger, 0.45f) { Next = "Idle" }
            .Scale(highlighter.Node, (0, Vector3.One * 1.6f), (0.45f, Vector3.One))
            .Value(alpha => highlighter.Alpha = alpha, Curve.Linear((0, 1), (1, 0)));
        // The trigger and the clip it starts share one name, hence the same constant twice.
        var animator = highlighter.Node.Add(
            new Animator(new AnimationClip("Idle", 1, loops: true), highlight).OnTrigger(
                ColourRoutingGuidance.HighlightTrigger,
                ColourRoutingGuidance.HighlightTrigger
            )
        );
        // Hidden until a new colour waits for its flip; the guidance switches only the node's
        // Active, and the pulse is set up once here.
        var finger = world.AddChild("Finger").At(1.1f, ColourRoutingField.ArmY - 1.4f).Hidden();
        finger.Add(new SpriteRenderer(Pictures.Get("backhand-index-pointing-up").WithWidth(1.3f), 20));
        finger.TweenScale(1.15f, 0.4f).PingPong();
        var guidance = world.Add(new ColourRoutingGuidance(highlighter, animator, finger));
        Arrow(world);

        var gatesSwitch = world.Add(new ColourRoutingColorRotatorSwitch(field.Arm));
        // The order of the gates decides who gets which colour: the right gate is index 0 and
        // takes the first colour, the left gate takes the second, and so on in turn.
        var manager = scene
            .Add("GameplayManager")
            .Add(
                new ColourRoutingGameplayManager(
                    [field.RightGate, field.LeftGate],
                    gatesSwitch,
                    generator,
                    guidance,
                    ColourRoutingArt.Thresholds
                )
            );
        manager.BackgroundMusic = scene
            .Add("Music")
            .Add(new SoundSource(ColourRoutingArt.Music) { Loop = true, Volume = 0.5f });

        var screens = new ColourRoutingScreens(manager, gatesSwitch, Lives);
        var ui = scene.Add("UIManager").Add(new ColourRoutingUIManager(screens.All));
        screens.Wire(ui);
        (manager.UiManager, manager.CounterDown) = (ui, screens.CounterDown);
    }

    /// <summary>
    /// Spreads the glows by index: from 0 to 4 they start at (-2, -4) up to (2, 4.8), grow from 1.4
    /// to 2.6 and speed up from 0.3 to 0.62.
    /// </summary>
    private static void Wanderer(Node world, int index)
    {
        // The remainder starts the colours again if there are fewer of them than wanderers.
        var colour = ColourRoutingArt.BallColours[index % ColourRoutingArt.BallColours.Count].WithAlpha(0.22f);
        var node = world.AddChild($"Wanderer{index}").At(-2 + index, -4 + 2.2f * index).Scaled(1.4f + 0.3f * index);
        node.Add(new SpriteRenderer(Shapes.Glow, 1) { Color = colour });
        node.Add(new ColourRoutingCatmullWanderer(new(0, 0.5f), new(5.4f, 15)) { Speed = 0.3f + 0.08f * index });
    }

    /// <summary>A stem from the drop point and a branch down to each chute.</summary>
    private static void Arrow(Node world)
    {
        var stem = world.AddChild("ArrowStem").At(0, ColourRoutingField.DropY - 1.6f).Hidden();
        stem.Add(new SpriteRenderer(ColourRoutingArt.Arrow, 3));
        // A side of 1 is right and -1 is left; the sign mirrors both the position and the turn of
        // 25.
        Node Branch(string name, int side)
        {
            var branch = world
                .AddChild(name)
                .At(side * 1.6f, ColourRoutingField.ArmY - 2.4f)
                .Turned(side * 25)
                .Hidden();
            branch.Add(new SpriteRenderer(ColourRoutingArt.Arrow, 3));
            return branch;
        }
        // Right before left, the same order as the gates given to the gameplay manager.
        world.Add(new ColourRoutingColorsDirectionIndicator(stem, [Branch("ToRight", 1), Branch("ToLeft", -1)]));
    }
}
