/*
 * Builds the target when attached: three colliding slabs, a back, two hinged caps, a lamp with a
 * glow, and three faces, then paints it for the level. A ball entering the trigger inside only
 * raises BallEntered, and the box itself doesn't decide the level. Each frame OnUpdate compares
 * the state in the shared TossProgress with two ready flags, which other code must set, and closes
 * or opens the box once for each arming.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>
/// The target: an open box whose floor senses the ball. Armed, it closes its caps with a green light and a smile once the
/// level is complete, or opens them with a red light when play begins.
/// </summary>
public sealed class TossBox(int levelIndex, TossProgress progress) : Component
{
    private const float CapOpenDegrees = 118;
    private const float CapSeconds = 0.35f;

    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>
    /// Each box has its own materials, so its colours and lamp can change alone. The first theme's
    /// textures hold only until OnAttached sets those of the level.
    /// </summary>
    private readonly Material _body = new() { Texture = TossArt.BoxBodies[0] };
    private readonly Material _cap = new() { Texture = TossArt.BoxCaps[0] };
    private readonly Material _lamp = new() { Color = Red, Lit = false };
    private Node _capLeft = null!;
    private Node _capRight = null!;

    public event Action? BallEntered;

    /// <summary>
    /// If set early, the flag waits until the state is CompletedState. OnUpdate clears it on
    /// acting, so it must be set again for another closing.
    /// </summary>
    public bool IsBoxCloseReady { get; set; }
    public bool IsBoxOpenReady { get; set; }
    public MeshRenderer SignalLight { get; private set; } = null!;
    public SpriteRenderer SmileFace { get; private set; } = null!;
    public SpriteRenderer CryingFace { get; private set; } = null!;
    public SpriteRenderer IdleFace { get; private set; } = null!;

    protected override void OnAttached()
    {
        const float half = TossField.BoxWidth / 2;
        const float wall = TossField.WallThickness;
        const float height = TossField.BoxHeight;
        var inside = Node.AddChild("Inside").At(0, 0.45f);
        // The sensor is 2.6 - 0.5 - 0.1 = 2 wide, leaving 0.05 free at each side wall. It spans
        // heights 0.2 to 0.7 in a box 1.6 high, so a ball that only touches the rim doesn't set it
        // off.
        var sensor = inside.Add(
            new BoxCollider3D(new(TossField.BoxWidth - 2 * wall - 0.1f, 0.5f, 1)) { IsTrigger = true }
        );
        sensor.TriggerEntered += contact =>
        {
            // The ball is known by name, so its root node must be called exactly Ball.
            if (contact.OtherRoot.Name == "Ball")
                BallEntered?.Invoke();
        };
        var body = Node.AddChild("Body");
        // Centres are moved in by half a wall so that the outer faces match the box's measures:
        // the left wall spans -1.3 to -1.05.
        Slab(body, new(0, wall / 2), new(TossField.BoxWidth, wall));
        Slab(body, new(-half + wall / 2, height / 2), new(wall, height));
        Slab(body, new(half - wall / 2, height / 2), new(wall, height));
        // The back has a renderer but no collider, so it is only seen.
        body.AddChild("Back")
            .At(0, height / 2, 0.55f)
            .Scaled(TossField.BoxWidth, height, 0.1f)
            .Add(new MeshRenderer(Meshes.Cube, _body));
        _capLeft = Cap("CapLeft", -half, 1);
        _capRight = Cap("CapRight", half, -1);

        var post = Node.AddChild("Post").At(half - 0.1f, height + 0.35f);
        post.AddChild("Pole").Scaled(0.08f, 0.6f, 0.08f).Add(new MeshRenderer(Meshes.Cylinder, TossArt.Steel));
        SignalLight = post.AddChild("signalLight").At(0, 0.4f).Add(new MeshRenderer(TossArt.Lamp, _lamp));
        post.AddChild("Glow")
            .At(0, 0.4f, -0.3f)
            .Add(
                new SpriteRenderer(Shapes.Glow, 5)
                {
                    Size = new(0.9f, 0.9f),
                    Color = Red,
                    Additive = true,
                }
            );

        var sign = Node.AddChild("Faces").At(-half - 1.1f, height + 0.6f, -0.2f);
        SmileFace = sign.AddChild("smileFace").Add(new SpriteRenderer(TossArt.Smile, 6));
        CryingFace = sign.AddChild("cryingFace").Add(new SpriteRenderer(TossArt.Crying, 6));
        IdleFace = sign.AddChild("idleFace").Add(new SpriteRenderer(TossArt.Idle, 6));
        // Has to follow the creation of the three faces, because ShowOnly goes through all of
        // them.
        ShowOnly(IdleFace);
        TossBoxThemeController.SetBoxTheme(levelIndex, _body);
        TossBoxThemeController.SetBoxCapTheme(levelIndex, _cap);
    }

    protected override void OnUpdate()
    {
        var state = progress.CurrentGameState;
        if (IsBoxCloseReady && state == TossGameState.CompletedState)
        {
            // Cleared at once, or the caps, light and confetti would start again every frame while
            // the state lasts.
            IsBoxCloseReady = false;
            Turn(closed: true);
            Light(Green);
            Bursts.Confetti(Node.Position + new Vector3(0, TossField.BoxHeight, -0.5f), size: 1.2f);
            ShowOnly(SmileFace);
        }
        if (IsBoxOpenReady && state == TossGameState.PlayState)
        {
            IsBoxOpenReady = false;
            Turn(closed: false);
            Light(Red);
            ShowOnly(IdleFace);
        }
    }

    private void Light(Color colour)
    {
        _lamp.Color = colour;
        // The glow is found by name beside the lamp under the post, so renaming either that node
        // or this text alone breaks the lookup.
        SignalLight.Node.Parent!.Find("Glow")!.Require<SpriteRenderer>().Color = colour;
    }

    private void Turn(bool closed)
    {
        // Stops a turn still under way, so that an old tween doesn't pull the same angle against
        // the new one.
        _capLeft.KillTweens();
        _capRight.KillTweens();
        _capLeft.TweenAngle(closed ? 0 : CapOpenDegrees, CapSeconds).Eased(Ease.OutBack);
        _capRight.TweenAngle(closed ? 0 : -CapOpenDegrees, CapSeconds).Eased(Ease.OutBack);
    }

    private void ShowOnly(SpriteRenderer face)
    {
        foreach (var each in new[] { SmileFace, CryingFace, IdleFace })
            each.Node.Active = each == face;
    }

    /// <summary>A flap hinged at the top of a side wall, lying open to start with.</summary>
    private Node Cap(string name, float x, int side)
    {
        // The side is 1 for the left cap and -1 for the right. A flap is 1.3 long with its centre
        // 0.65 from the hinge, so at angle 0 the two meet in the middle of the box. The hinge
        // itself stays unscaled and is what Turn rotates; the flap's size sits on the child.
        var hinge = Node.AddChild(name).At(x, TossField.BoxHeight).Turned(side * CapOpenDegrees);
        hinge
            .AddChild("Flap")
            .At(side * TossField.BoxWidth / 4, 0.05f)
            .Scaled(TossField.BoxWidth / 2, 0.22f, 1.1f)
            .Add(new MeshRenderer(Meshes.Cube, _cap));
        return hinge;
    }

    private void Slab(Node body, Vector2 centre, Vector2 size)
    {
        var slab = body.AddChild("Slab").At(centre);
        // The collider takes its size directly, and the scale goes on the child with the mesh, so
        // the size isn't applied to the collider twice.
        slab.Add(new BoxCollider3D(new(size.X, size.Y, 1.2f)) { Friction = 0.6f, Bounce = 0.1f });
        slab.AddChild("Look").Scaled(size.X, size.Y, 1.2f).Add(new MeshRenderer(Meshes.BevelledCube, _body));
    }
}
