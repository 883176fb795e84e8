/*
 * Turns codes and names into pictures, sounds and whole farm objects. Make is the main path: it
 * finds the sprite through LoadSprite, builds a root node with a "Picture" child, and adds an
 * animator for a cow or a gold bucket. A name with no picture or clip is logged and gives null,
 * which callers have to handle. Edge pictures are built on first use and shared afterwards.
 */
namespace Lumora.Games.Match.MergeFarm;

/// <summary>The farm's templates by name ("j" and a code, "g10", "g" and an edge number) and its clips by name.</summary>
public sealed class FarmResources
{
    private readonly Dictionary<string, Sprite> _edges = [];

    /// <summary>The picture of template "j" followed by the code, or null, logged, for one there is none of.</summary>
    public Sprite? LoadSprite(string name)
    {
        if (name.StartsWith('j') && int.TryParse(name[1..], out var code) && MergeFarmArt.Item(code) is { } sprite)
            return sprite;
        if (name == "g10")
            return MergeFarmArt.GridTile;
        Log.Warning($"没有找到{name}");
        return null;
    }

    public AudioClip? LoadClips(string name)
    {
        if (MergeFarmArt.Sounds.TryGetValue(name, out var clip))
            return clip;
        Log.Warning($"没有找到{name}");
        return null;
    }

    /// <summary>
    /// The cache goes by piece alone, so the sides of the first call decide the picture for good. A
    /// piece must therefore come with the same sides each time, as FarmField.CreateEdge does by
    /// reading them from FieldEdges.Drawn.
    /// </summary>
    public Sprite Edge(int piece, string sides)
    {
        var name = $"g{piece}";
        if (!_edges.TryGetValue(name, out var sprite))
            _edges[name] = sprite = MergeFarmArt.Edge(piece, sides);
        return sprite;
    }

    /// <summary>An object of the code under a parent; a cow gets its walker, the gift its opening.</summary>
    public FarmItem? Make(int code, Node parent, Vector2 at, string name, MergeFarmGame? game)
    {
        // Checked before any node exists, so a failed call leaves nothing under the parent.
        if (LoadSprite($"j{code}") is not { } sprite)
            return null;
        var node = new Node(name).Under(parent).At(at);
        // The picture is a child so that its pulse and animations scale and turn it without
        // touching the root, which callers place and move.
        var picture = node.AddChild("Picture").Add(new SpriteRenderer(sprite, 3));
        var produce = node.Add(
            new FarmItem(picture) { Code = code, Kind = code > 999 ? FarmItem.Mark.Animal : FarmItem.Mark.Item }
        );
        if (code == FarmBoard.Cow)
        {
            var animator = picture.Node.Add(CowAnimator(picture));
            // CowWalker reads the cow as its node's parent, so it must sit on a direct child of
            // the root. With a null game its DetectMove returns without a step.
            node.AddChild("Walker").Add(new CowWalker(animator) { Game = game });
        }
        else if (code == FarmBoard.GoldBucket)
            picture.Node.Add(GiftAnimator(picture));
        return produce;
    }

    /// <summary>
    /// The trigger names must match those CowWalker sets. Both steps last 0.5 seconds, as long as
    /// CowWalker.StepSeconds, and then lead back to the looping idle clip.
    /// </summary>
    private static Animator CowAnimator(SpriteRenderer picture)
    {
        var node = picture.Node;
        var idle = new AnimationClip("idle", 1.2f, loops: true).Scale(
            node,
            (0, Vector3.One),
            (0.6f, new(1, 1.04f, 1)),
            (1.2f, Vector3.One)
        );
        var walk = new AnimationClip("walk", 0.5f) { Next = "idle" }.Angles(
            node,
            (0, Vector3.Zero),
            (0.25f, new(0, 0, 8)),
            (0.5f, Vector3.Zero)
        );
        var back = new AnimationClip("back", 0.5f) { Next = "idle" }.Scale(
            node,
            (0, Vector3.One),
            (0.25f, new(-1, 1, 1)),
            (0.5f, Vector3.One)
        );
        return new Animator(idle, walk, back).OnTrigger("walk", "walk").OnTrigger("back", "back");
    }

    private static Animator GiftAnimator(SpriteRenderer picture)
    {
        var node = picture.Node;
        var rest = new AnimationClip("rest", 1);
        var open = new AnimationClip("open", 0.2f).Scale(node, (0, Vector3.One), (0.2f, new(1.6f, 1.6f, 1)));
        return new Animator(rest, open).OnTrigger("open", "open");
    }
}
