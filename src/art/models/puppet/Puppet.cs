/*
 * Builds a tree of jointed nodes when attached, then bakes pose functions into keyframed clips for
 * an Animator. Joint records every node with a function that picks its angles out of a Stance;
 * Keyed samples a recipe and writes one track per recorded joint. The joints must therefore exist
 * before a clip is keyed. Meshes come shared from PuppetParts, while clips belong to this puppet
 * because they refer to its own nodes.
 */
namespace Lumora.Art;

/// <summary>
/// A jointed child, 1.45 high, who stands on y = 0 and heads along +z. It moves only the nodes under its own, so
/// that one is free to be placed, turned and scaled.
/// </summary>
public sealed class Puppet(Outfit outfit, params PuppetClip[] moreClips) : Component
{
    public const float Height = 1.45f;

    private const float HipHeight = 0.5f;
    /// <summary>
    /// The number of intervals; there is one key more, as both ends are keyed. A clip of 2 seconds
    /// gets 33 keys, 0.0625 apart.
    /// </summary>
    private const int KeysPerClip = 32;

    private readonly List<(Node Node, Func<Stance, Vector3> Angles)> _joints = [];

    /// <summary>Plays the <see cref="PuppetClips"/>, beginning with the idle one.</summary>
    public Animator Animator { get; private set; } = null!;

    protected override void OnAttached()
    {
        var parts = PuppetParts.Of(outfit);
        var hips = Joint(Node, "Hips", parts.Torso, new(0, HipHeight, 0), stance => stance.Body);
        Joint(hips, "Head", parts.Head, new(0, 0.42f, 0), stance => stance.Head);
        AddSide(-1, stance => stance.LeftArm, stance => stance.LeftLeg);
        AddSide(1, stance => stance.RightArm, stance => stance.RightLeg);
        // The built-in clips go first, which keeps Idle at the head of the list.
        Animator = Node.Add(new Animator([.. PuppetClips.All.Concat(moreClips).Select(clip => Keyed(clip, hips))]));

        // The side is -1 for left and 1 for right; it mirrors both the place of a limb and its
        // spread.
        void AddSide(int side, Func<Stance, Stance.Limb> arm, Func<Stance, Stance.Limb> leg)
        {
            // A positive turn about x leans an upright body forward but carries a hanging limb
            // back, hence the minus. For the same reason elbows turn by -Bend and knees by +Bend.
            Vector3 Hung(Stance.Limb limb) => new(-limb.Swing, 0, side * limb.Spread);
            var shoulder = Joint(hips, "Arm", parts.UpperArm, new(side * 0.24f, 0.36f, 0), stance => Hung(arm(stance)));
            var elbowAt = Vector3.Down * PuppetParts.UpperArmLength;
            Joint(shoulder, "Forearm", parts.Forearm, elbowAt, stance => new(-arm(stance).Bend, 0, 0));
            var thigh = Joint(hips, "Thigh", parts.Thigh, new(side * 0.1f, 0, 0), stance => Hung(leg(stance)));
            var kneeAt = Vector3.Down * PuppetParts.ThighLength;
            Joint(thigh, "Shin", parts.Shin, kneeAt, stance => new(leg(stance).Bend, 0, 0));
        }
    }

    private Node Joint(Node parent, string name, Mesh mesh, Vector3 at, Func<Stance, Vector3> angles)
    {
        var node = parent.AddChild(name).At(at);
        node.Add(new MeshRenderer(mesh));
        _joints.Add((node, angles));
        return node;
    }

    private AnimationClip Keyed(PuppetClip recipe, Node hips)
    {
        var shares = Enumerable.Range(0, KeysPerClip + 1).Select(key => (float)key / KeysPerClip);
        // The array evaluates each stance once, and the tracks all read from it.
        var keys = shares.Select(share => (Time: share * recipe.Seconds, Stance: recipe.StanceAt(share))).ToArray();
        (float, Vector3)[] Track(Func<Stance, Vector3> value) => [.. keys.Select(key => (key.Time, value(key.Stance)))];

        var clip = new AnimationClip(recipe.Name, recipe.Seconds, recipe.Loops);
        // Only the hips have a position track. Its values replace the place given at building
        // time, so HipHeight is added again.
        clip.Position(hips, Track(stance => new(0, HipHeight + stance.Rise, 0)));
        foreach (var (node, angles) in _joints)
            clip.Angles(node, Track(angles));
        return clip;
    }
}
