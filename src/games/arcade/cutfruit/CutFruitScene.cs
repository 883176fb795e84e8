/*
 * Assembles the fruit-cutting game. Build sets up the stage and the collision layers, then the
 * dispenser, the trail and the round manager, and wires them together. Fruits, halves and splashes
 * are passed on as factories, so their nodes come into being only when a factory is called during
 * play. A node's layer decides what it may touch: the swipe's rays look at the fruit layer alone,
 * so they pass through the halves.
 */
namespace Lumora.Games.Arcade.CutFruit;

/// <summary>
/// Builds the orchard: the dispenser under the screen with its catching trigger below the throwing line, the fruit and
/// piece templates, the swipe trail and the panels.
/// </summary>
internal static class CutFruitScene
{
    private const float HalfHeight = 5;
    private const float FieldX = 1.54f;
    private const float StageWidth = 14.4f;
    private const float StageHeight = 9.4f;
    private const float StageDepth = 20;
    private const float DispenserY = -6;
    private const float PowerScale = 0.55f;
    private const float CatcherDrop = 2.6f;
    private const int PieceLayer = 10;
    private const float PieceRadius = 0.4f;
    private const int TrailOrder = 40;
    private const float TrailWidth = 0.14f;
    private static readonly Vector3 CatcherSize = new(40, 2, 40);

    public static void Build(Scene scene)
    {
        TrainingScene.Flat(HalfHeight);
        Lighting.Current.Shadows = false;
        Stage.InWorld(StageWidth, StageHeight, CutFruitArt.Orchard).Node.At(FieldX, 0, StageDepth);
        // These three pairs let fruits and halves pass through one another, so a crowded salvo
        // keeps its thrown paths and a burst does not push other fruit.
        Physics3D.IgnoreLayers(CutFruitMouseControl.FruitLayer, CutFruitMouseControl.FruitLayer);
        Physics3D.IgnoreLayers(PieceLayer, PieceLayer);
        Physics3D.IgnoreLayers(PieceLayer, CutFruitMouseControl.FruitLayer);

        // Fruit is thrown only once the round has started, by which time the round below is made.
        CutFruitUIManager round = null!;
        // The lambdas capture the variable round, not its present null, so a fruit gets the value
        // held when it is made. ToList stores the factories and builds no fruit yet.
        var fruits = CutFruitArt.Fruits.Select(fruit => (Func<Node>)(() => FruitOf(scene, fruit, round))).ToList();
        var dispenser = scene.Add("CutFruitDispenser").At(FieldX, DispenserY);
        // The box is centred at y -6 - 2.6 = -8.6 and is 2 high, so it spans -9.6 to -7.6, clear
        // of the throwing height.
        var catcher = dispenser.Add(
            new BoxCollider3D(CatcherSize) { IsTrigger = true, Offset = new(0, -CatcherDrop, 0) }
        );
        var game = dispenser.Add(new CutFruitDispenser(fruits, PowerScale, catcher));

        var trail = scene.Add("Trail").Add(new LineRenderer(TrailWidth) { InWorld = true, SortingOrder = TrailOrder });
        trail.Node.Add(
            new CutFruitMouseControl(
                trail,
                [.. CutFruitArt.Juices.Select(juice => (Func<ParticleEmitter>)(() => Splash(juice)))],
                [.. CutFruitArt.Juices.Select(juice => (Func<ParticleEmitter>)(() => FlatSplash(juice)))]
            )
        );
        // The manager's constructor needs the dispenser and the dispenser needs the manager, so
        // the second link is set afterwards.
        round = scene.Add(new CutFruitUIManager(game));
        game.Round = round;
        GamePanels.SoundButtons(Sfx.Click);
    }

    private static Node FruitOf(Scene scene, CutFruitArt.Fruit fruit, CutFruitUIManager round)
    {
        var node = scene.Add(fruit.Name).Tagged(CutFruitDispenser.FruitTag);
        node.Layer = CutFruitMouseControl.FruitLayer;
        // The base size sits on the child, which leaves the root's scale free for
        // CutFruitObjectKill to set by difficulty.
        node.AddChild("Model").Scaled(CutFruitArt.BaseSize).Add(new MeshRenderer(fruit.Whole) { CastsShadow = false });
        // A sphere has one radius, so the longer of the fruit's two sides decides it.
        node.Add(new SphereCollider3D(CutFruitArt.BaseSize / 2 * MathF.Max(fruit.Shape.X, fruit.Shape.Y)));
        node.Add(new Body3D { Mass = 1 });
        // The same factory is listed twice; each call builds a half of its own, and OnKill gives
        // each a random turn.
        Func<Node> half = () => HalfOf(scene, fruit);
        node.Add(new CutFruitObjectKill([half, half], CutFruitArt.Cuts, round));
        return node;
    }

    private static Node HalfOf(Scene scene, CutFruitArt.Fruit fruit)
    {
        var node = scene.Add($"{fruit.Name}Half");
        node.Layer = PieceLayer;
        node.AddChild("Model").Scaled(CutFruitArt.BaseSize).Add(new MeshRenderer(fruit.Half) { CastsShadow = false });
        node.Add(new SphereCollider3D(CutFruitArt.BaseSize * PieceRadius));
        node.Add(new Body3D { Mass = 0.5f });
        return node;
    }

    /// <summary>Drops of juice that fly out of the cut.</summary>
    private static ParticleEmitter Splash(Color juice) =>
        new Node("Splash").Add(
            new ParticleEmitter(CutFruitArt.Drop)
            {
                Burst = 18,
                Duration = 0.3f,
                Lifetime = (0.4f, 0.7f),
                Speed = (2, 5),
                Size = (0.08f, 0.2f),
                Gravity = new(0, -12, 0),
                Palette = [juice, juice.Lighter(0.3f)],
                SortingOrder = TrailOrder - 2,
            }
        );

    /// <summary>A splash that stays a moment on the ground behind and fades.</summary>
    private static ParticleEmitter FlatSplash(Color juice) =>
        new Node("FlatSplash").Add(
            new ParticleEmitter(CutFruitArt.Splat)
            {
                Burst = 1,
                Duration = 1,
                Lifetime = 1.4f,
                Speed = 0,
                Size = (1.1f, 1.5f),
                StartAngle = (0, 360),
                Palette = [juice.WithAlpha(0.7f)],
                ColorOverLife = ColorGradient.FadeOut,
                SortingOrder = -10,
            }
        );
}
