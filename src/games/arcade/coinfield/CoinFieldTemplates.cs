/*
 * Builds node trees in code, a new one on every call. Player, Item and Enemy share a layout: the
 * root carries the collider and the behaviour components, while a child carries the visible model.
 * Item and Enemy animate that child alone, so their clips never move or resize the trigger. Gain
 * and Fallen are handed over as callbacks, to CoinFieldItem and CoinFieldPlayer, and build
 * short-lived nodes that are given a CoinFieldRemoveAfterTime to clear them away.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>The character, the treasures, the wanderers and the effects, each made fresh from its template.</summary>
internal static class CoinFieldTemplates
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Shrink = "Shrink";

    /// <summary>Below this distance to its target the character stands rather than runs.</summary>
    private const float RunsAbove = 0.05f;
    /// <summary>
    /// Playback speed of the character's animation while IsFlying is set; otherwise it is 1.
    /// </summary>
    private const float FlyingPace = 1.7f;
    private const float ItemSeconds = 10;
    private const float PopupSeconds = 0.9f;
    private const float DeadFigureSeconds = 6;

    public static Node Player()
    {
        var node = new Node("Player").Tagged(CoinFieldPlayer.Tag);
        node.Add(new SphereCollider3D(0.45f) { IsTrigger = true, Offset = new(0, 0.6f, 0) });
        node.Add(new Body3D(BodyKind.Kinematic));
        var figure = node.AddChild("Figure").Add(new Puppet(Outfit.All[0]));
        // The two conditions split at RunsAbove without a gap or an overlap: a Speed of 0.05
        // stands, 0.06 runs.
        var animator = figure
            .Animator.When(
                () => figure.Animator.GetNumber("Speed") > RunsAbove,
                PuppetClips.Run,
                PuppetClips.Idle,
                0.15f
            )
            .When(() => figure.Animator.GetNumber("Speed") <= RunsAbove, PuppetClips.Idle, PuppetClips.Run, 0.2f);
        var trail = node.AddChild("Trail")
            .At(0, 0.2f, 0)
            .Add(
                new ParticleEmitter(Shapes.Sparkle)
                {
                    Rate = 24,
                    Lifetime = (0.3f, 0.6f),
                    Size = (0.15f, 0.3f),
                    Speed = 0.6f,
                    Spread = 360,
                    Palette = [Color.Hex(0xFFD23F), Color.White],
                    PlaysOnEnable = false,
                }
            );
        node.Add(
            new Hooks
            {
                EachFrame = () =>
                {
                    var flying = animator.GetBool("IsFlying");
                    animator.Speed = flying ? FlyingPace : 1;
                    // Acts only when the flag and the trail disagree, so Play and Stop are called
                    // on a change and not on every frame.
                    if (flying != trail.IsPlaying)
                    {
                        if (flying)
                            trail.Play();
                        else
                            trail.Stop();
                    }
                },
            }
        );
        node.Add(new CoinFieldPlayer(animator, Fallen));
        GroundShadow.Beneath(node, 1);
        return node;
    }

    /// <summary>A treasure that pops up, spins, and shrinks away after its time when nobody takes it.</summary>
    public static Node Item(
        string name,
        Mesh mesh,
        float size,
        string gain,
        AudioClip sound,
        params CoinFieldTouchFunction[] touchFunctions
    )
    {
        var node = new Node(name);
        // Starts at scale 0 so that the treasure is not seen at full size before the spawn clip
        // grows it. The model's own size sits on the child below, which lets the clips work from 0
        // to 1 whatever the size.
        var look = node.AddChild("Look").Scaled(0);
        look.AddChild("Model").At(0, 0.55f, 0).Scaled(size).Add(new MeshRenderer(mesh));
        var trigger = node.Add(new SphereCollider3D(0.5f) { IsTrigger = true, Offset = new(0, 0.55f, 0) });
        // Grows past full size to 1.25 at 0.3 seconds, then settles at 1, the scale from which the
        // shrink clip starts.
        var spawn = new AnimationClip("Spawn", 0.45f).Scale(
            look,
            (0, Vector3.Zero),
            (0.3f, new(1.25f)),
            (0.45f, Vector3.One)
        );
        // Both tracks end where they began, at a full turn and at height zero, so the loop shows
        // no jump.
        var idle = new AnimationClip(Idle, 2, loops: true)
            .Value(
                degrees => look.LocalRotation = Quaternion.Around(Vector3.Up, degrees),
                Curve.Linear((0, 0), (2, 360))
            )
            .Position(look, (0, Vector3.Zero), (1, new(0, 0.15f, 0)), (2, Vector3.Zero));
        var shrink = new AnimationClip(Shrink, 0.4f).Scale(look, (0, Vector3.One), (0.4f, Vector3.Zero));
        var animation = node.Add(new Animator());
        node.Add(
            new CoinFieldItem(trigger, touchFunctions, animation)
            {
                SpawnAnimation = spawn,
                IdleAnimation = idle,
                SoundPickup = sound,
                PickupEffect = point => Gain(point, gain),
            }
        );
        node.Add(new CoinFieldRemoveAfterTime(animation) { RemoveAfterTime = ItemSeconds, RemoveAnimation = shrink });
        GroundShadow.Beneath(node, 0.7f);
        return node;
    }

    /// <summary>A wanderer that rises out of the ground and waddles, in one of some colours when given them.</summary>
    public static Node Enemy(
        string name,
        Mesh body,
        Mesh? face,
        IReadOnlyList<Color>? colours,
        float speed,
        float height,
        AudioClip sound,
        params CoinFieldTouchFunction[] touchFunctions
    )
    {
        var node = new Node(name);
        var look = node.AddChild("Look");
        var bodyNode = look.AddChild("Body");
        // The material is made here for this one body, so wanderers do not share it.
        bodyNode.Add(new MeshRenderer(body, new Material()));
        if (colours is not null)
            bodyNode.Add(new CoinFieldRandomizeColor(colours));
        if (face is not null)
            look.AddChild("Face").Add(new MeshRenderer(face));
        var trigger = node.Add(new SphereCollider3D(0.42f) { IsTrigger = true, Offset = new(0, height, 0) });
        node.Add(new Body3D(BodyKind.Kinematic));
        // Next names the clip to follow, so it must equal the name of the walk clip below. The
        // body rises from 0.9 under the ground to 0.15 above it, then lands at rest at 1 second,
        // in the very pose where the walk begins.
        var spawn = new AnimationClip(CoinFieldEnemy.SpawnState, 1) { Next = Walk }
            .Position(look, (0, new(0, -0.9f, 0)), (0.7f, new(0, 0.15f, 0)), (1, Vector3.Zero))
            .Scale(look, (0, new(0.4f)), (0.7f, new(1.1f, 0.9f, 1.1f)), (1, Vector3.One));
        var walk = new AnimationClip(Walk, 0.5f, loops: true)
            .Scale(look, (0, Vector3.One), (0.25f, new(1.08f, 0.9f, 1.08f)), (0.5f, Vector3.One))
            .Position(look, (0, Vector3.Zero), (0.25f, new(0, 0.06f, 0)), (0.5f, Vector3.Zero));
        var animator = node.Add(new Animator(spawn, walk));
        node.Add(new CoinFieldEnemy(trigger, touchFunctions, animator) { MoveSpeed = speed, SoundHitTarget = sound });
        GroundShadow.Beneath(node, 1.1f);
        return node;
    }

    /// <summary>Sparkles and a word that rises and fades where a treasure was taken.</summary>
    private static void Gain(Vector3 point, string text)
    {
        Bursts.Sparkle(point + new Vector3(0, 0.6f, 0), 0.8f);
        var popup = new Node("Gain").At(point + new Vector3(0, 1.2f, 0));
        var label = popup.Add(new WorldText(text, 0.55f) { Outline = new(Theme.Ink, 0.05f), SortingOrder = 5 });
        popup.Add(new CoinFieldLookAt { LookAwayFromTarget = true });
        popup.Add(new CoinFieldRemoveAfterTime { RemoveAfterTime = PopupSeconds });
        // The rise, the fade and the removal all use PopupSeconds, so the word is fully clear just
        // as its time runs out.
        popup.TweenPosition(popup.Position + new Vector3(0, 1, 0), PopupSeconds);
        label.TweenAlpha(0, PopupSeconds).Eased(Ease.InQuad);
    }

    /// <summary>Where the character was caught: a burst, a shake of the view and the child tumbling.</summary>
    private static void Fallen(Vector3 point, Quaternion turn)
    {
        Bursts.Explosion(point + new Vector3(0, 0.7f, 0), 1.2f);
        var figure = new Node("Fallen").At(point);
        figure.Rotation = turn;
        var puppet = figure.Add(new Puppet(Outfit.All[0]));
        puppet.Animator.Play(PuppetClips.Dead);
        // The shaker lives on this figure and plays by default once started. The figure has to
        // outlast the shake, here 6 seconds against 0.5, because the shaker itself puts the camera
        // back.
        figure.Add(new CoinFieldShakeCamera { Strength = new(0.25f, 0.25f, 0), ShakeTime = 0.5f });
        figure.Add(new CoinFieldRemoveAfterTime { RemoveAfterTime = DeadFigureSeconds });
    }
}
