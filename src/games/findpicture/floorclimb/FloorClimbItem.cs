/*
 * Builds one clickable cell of the grid and keeps its parts for the game to drive. Create makes
 * the node, the background and both pictures, then hands them to the private constructor, which
 * adds the button and the looping animators. A tap on the background raises Clicked with the item
 * itself.
 */
namespace Lumora.Games.Findpicture.FloorClimb;

/// <summary>
/// An item: a background that breathes, and one picture twice, in the two tints, each swaying a little. Whether the
/// layers move, and how fast, is the difficulty's.
/// </summary>
public sealed class FloorClimbItem : Component
{
    private const float Breath = 1.2f;
    private const float Sway = 1.6f;

    /// <summary>The copies stand corner to corner, so that neither hides the other from its eye.</summary>
    private const float Apart = 0.21f;
    /// <summary>
    /// With a side of 100 each picture box spans 58 and its middle lies 21 off centre, so it
    /// reaches 21 + 29 = 50, exactly the cell's edge. Raising either share alone would push it
    /// outside.
    /// </summary>
    private const float PictureShare = 0.58f;

    private FloorClimbItem(Node node, Image background, Image first, Image second)
    {
        (Background, Pictures) = (background, [first, second]);
        Button = Ui.Tappable(background, () => Clicked?.Invoke(this));
        // Scales the whole node, so the pictures shrink with the background: 0.94 at 0.6 s and
        // full size again at 1.2 s, where the loop joins without a jump.
        Animation = node.Add(
            new Animator(
                new AnimationClip("Breathe", Breath, loops: true).Scale(
                    node,
                    (0, Vector3.One),
                    (Breath / 2, new(0.94f)),
                    (Breath, Vector3.One)
                )
            )
        );
        // In the order of Pictures. The two tilt opposite ways: at 0.4 s the first is at 8 and the
        // second at -8.
        Layers =
        [
            .. Pictures.Select(
                (picture, index) =>
                    picture.Node.Add(
                        new Animator(
                            new AnimationClip("Sway", Sway, loops: true).Angles(
                                picture.Node,
                                (0, Vector3.Zero),
                                (Sway / 4, new(0, 0, index == 0 ? 8 : -8)),
                                (Sway * 3 / 4, new(0, 0, index == 0 ? -8 : 8)),
                                (Sway, Vector3.Zero)
                            )
                        )
                    )
            ),
        ];
    }

    public event Action<FloorClimbItem>? Clicked;

    public Image Background { get; }
    public Button Button { get; }
    public IReadOnlyList<Image> Pictures { get; }
    public Animator Animation { get; }
    public IReadOnlyList<Animator> Layers { get; }
    public bool IsTarget { get; set; }

    public static FloorClimbItem Create(float side)
    {
        var node = new Node("Item");
        var background = node.Add(new Image(Shapes.RoundedBox(28)));
        var offset = side * Apart;
        var first = Picture(node, side, -offset);
        var second = Picture(node, side, offset);
        return node.Add(new FloorClimbItem(node, background, first, second));
    }

    private static Image Picture(Node parent, float side, float offset) =>
        new Node("Picture")
            .Add(new Image { Mode = ImageMode.Fit })
            .Sized(side * PictureShare)
            .At(offset, -offset)
            .Under(parent);
}
