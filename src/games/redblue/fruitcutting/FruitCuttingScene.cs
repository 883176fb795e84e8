/*
 * Lays out the fruit-cutting game once, and play then runs through trigger contacts. Knife and
 * lines carry the tags that SlidingFruit switches on, so a node without its tag is ignored. The
 * manager receives the skins, the knife and a factory, and each fruit the factory builds holds
 * that same manager to report cuts and lost lives.
 */
namespace Lumora.Games.RedBlue.FruitCutting;

/// <summary>
/// Builds the kitchen: fruits enter on the right along one path, pass under the knife over the chopping board, and meet
/// the line that costs a life and then the edge of the field.
/// </summary>
internal static class FruitCuttingScene
{
    public const float PathY = -1.2f;
    private const float HalfHeight = 5;
    private const float KnifeRight = -0.2f;
    private const float KnifeLift = 1.55f;
    private const float FinishBehind = 1.7f;
    private const float FruitRadius = 0.45f;
    private const int BoardOrder = 1;
    private const int FruitOrder = 5;
    private const int KnifeOrder = 8;

    public static void Build(Scene scene, Glasses glasses)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var (wide, high) = Kits.PlayField.CentreRightOfSide(camera);
        Stage.InWorld(wide * 2 - 0.4f, high * 2 - 0.4f, FruitCuttingArt.Table).Node.At(0, 0);
        var skins = FruitCuttingArt
            .Sets.Select(set => new FruitCuttingManager.Skin(
                set.Name,
                [.. set.Fruits.Select(name => glasses.Tintable(FruitCuttingArt.Whole(name)))],
                [.. set.Fruits.Select(name => glasses.Tintable(FruitCuttingArt.Half(name)))]
            ))
            .ToList();

        // Board, blade and finish line all hang on this x: with wide at 8 it is -3, which puts the
        // finish line at -4.7.
        var knifeX = -wide * 0.35f + KnifeRight;
        if (glasses == Glasses.None)
            scene.Add(new SpriteRenderer(FruitCuttingArt.Board, BoardOrder)).At(knifeX, PathY - 0.55f);

        var knife = scene.Add("Knife").At(knifeX, PathY + KnifeLift).Tagged(SlidingFruit.KnifeTag);
        var knifePicture = knife
            .AddChild("Picture")
            .Add(new SpriteRenderer(glasses.Tintable(FruitCuttingArt.Knife), KnifeOrder) { FlipX = true });
        knifePicture.Node.At(0.4f, 0);
        // At rest the blade's centre is at y 0.1, above the fruits; Knife.Drop of 1.9 takes it to
        // -1.8, through the path at -1.2. Knife's constructor switches this collider off until a
        // swing.
        var blade = knife.Add(
            new BoxCollider3D(new(2.1f, 0.5f, 1)) { IsTrigger = true, Offset = new(0.8f, -0.25f, 0) }
        );
        knife.Add(new Body3D(BodyKind.Kinematic));
        var swingingKnife = knife.Add(new Knife(blade));

        Line(scene, SlidingFruit.FinishTag, knifeX - FinishBehind, high);
        // One unit outside the field, so a fruit of scale 1 has left the view when it touches the
        // line and is destroyed.
        Line(scene, SlidingFruit.EdgeTag, -wide - 1, high);

        var fruits = scene.Add("Fruits");
        var spawn = new Vector3(wide + 1, PathY, 0);
        // NewFruit captures this variable, not its value, so the manager must be assigned before
        // the first fruit is built; a call from inside the manager's constructor would give that
        // fruit null.
        FruitCuttingManager manager = null!;
        SlidingFruit NewFruit() =>
            Node.Build(() =>
                {
                    var node = fruits.AddChild("Fruit").At(spawn);
                    var whole = node.AddChild("Whole").Add(new SpriteRenderer(null, FruitOrder));
                    var right = node.AddChild("Right").Add(new SpriteRenderer(null, FruitOrder) { FlipX = true });
                    var left = node.AddChild("Left").Add(new SpriteRenderer(null, FruitOrder));
                    (right.Node.Active, left.Node.Active) = (false, false);
                    var sphere = node.Add(new SphereCollider3D(FruitRadius) { IsTrigger = true });
                    node.Add(new Body3D(BodyKind.Kinematic));
                    // The constructor subscribes to the sphere's trigger, so the collider has to
                    // exist first.
                    node.Add(new SlidingFruit(manager, whole, right, left, sphere));
                    return node;
                })
                .Get<SlidingFruit>()!;
        manager = scene
            .Add("Game")
            .Add(new FruitCuttingManager(skins, NewFruit, swingingKnife, glasses != Glasses.None));
    }

    private static void Line(Scene scene, string tag, float x, float high) =>
        scene.Add(tag).At(x, 0).Tagged(tag).Add(new BoxCollider3D(new(0.1f, high * 2, 2)) { IsTrigger = true });
}
