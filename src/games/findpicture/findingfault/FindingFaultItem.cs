namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>
/// A level on screen: its two pictures, "Image1" and "Image2", then one child for each difference spot, which holds a
/// mark with a button over each picture. A tap on a spot finds it on both pictures; a tap elsewhere on a picture misses.
/// </summary>
public sealed class FindingFaultItem : Component
{
    public const int DefaultDifferenceCount = 5;
    public const float PictureGap = 30;

    private const float MarkScale = 1.2f;
    private const float PopSeconds = 0.35f;

    private readonly List<Image> _foundMarks = [];

    private FindingFaultItem(FindingFaultManager manager) => Manager = manager;

    public FindingFaultManager Manager { get; }

    /// <summary>The found mark that every spot shows.</summary>
    public Sprite FoundMark { get; } = FindingFaultArt.FoundMark;

    public IReadOnlyList<Image> FoundMarks => _foundMarks;

    /// <summary>The differences in the level.</summary>
    public int DifferenceCount { get; private set; } = DefaultDifferenceCount;

    /// <summary>The differences found.</summary>
    public int FoundCount { get; private set; }

    public Image Image1 => Node.Children[0].Require<Image>();
    public Image Image2 => Node.Children[1].Require<Image>();

    /// <summary>The spots, each with its mark over the first picture and then over the second.</summary>
    public IEnumerable<Node> Spots => Node.Children.Skip(2);

    public static FindingFaultItem Create(FaultLevel level, FindingFaultManager manager, Color secondTint)
    {
        var root = new Node("Level").Sized(2 * FaultPicture.Width + PictureGap, FaultPicture.Height);
        var item = root.Add(new FindingFaultItem(manager) { DifferenceCount = level.Spots.Length });
        var offsets = new[] { -1, 1 }
            .Select(side => new Vector2(side * (FaultPicture.Width + PictureGap) / 2, 0))
            .ToArray();
        foreach (var (index, offset) in offsets.Index())
        {
            var picture = new Node($"Image{index + 1}")
                .Add(new Image(FaultPicture.Paint(level, second: index == 1)))
                .Sized(FaultPicture.Width, FaultPicture.Height)
                .Under(root);
            picture.Node.LocalPosition2D = offset;
            picture.Node.Add(new PointerArea { Clicked = pointer => item.ChooseFalse(pointer) });
        }
        foreach (var (index, spot) in level.Spots.Index())
        {
            var spotNode = new Node($"Spot{index}").Under(root);
            foreach (var offset in offsets)
            {
                var place = offset + new Vector2(spot.X - FaultPicture.Width / 2f, FaultPicture.Height / 2f - spot.Y);
                var mark = new Node("Mark").Add(new Image()).Sized(2 * spot.Radius).Under(spotNode);
                mark.Node.LocalPosition2D = place;
                var pop = new AnimationClip("Found", PopSeconds).Scale(
                    mark.Node,
                    (0, new(0.6f)),
                    (PopSeconds * 0.6f, new(MarkScale)),
                    (PopSeconds, Vector3.One)
                );
                mark.Node.Add(new Animator(pop) { Enabled = false });
                Ui.Tappable(mark, () => item.ChooseTrue(spotNode)).PalesWhenDisabled = false;
                item._foundMarks.Add(mark);
            }
        }
        item.SetUp(secondTint);
        return item;
    }

    public void ChooseTrue(Node spot)
    {
        Audio.Play(Rng.Pick(FindingFaultArt.WinSound));
        foreach (var child in spot.Children)
        {
            child.Require<Animator>().Enabled = true;
            child.Require<Image>().Color = Color.White;
            child.Require<Button>().Interactable = false;
        }
        Manager.ShowLeft(DefaultDifferenceCount - 1 - FoundCount);
        FoundCount++;
        if (FoundCount == DifferenceCount)
            Manager.NetLevel();
    }

    public void ChooseFalse(PointerEvent pointer) => Manager.ChooseFalse(pointer);

    /// <summary>One picture red and the other in the second tint, either way round; the marks hidden but in place.</summary>
    private void SetUp(Color secondTint)
    {
        (Image1.Color, Image2.Color) = Rng.Chance(0.5f) ? (Color.Red, secondTint) : (secondTint, Color.Red);
        foreach (var image in _foundMarks)
            image.Sprite = FoundMark;
        foreach (var image in _foundMarks)
            image.Color = new(1, 1, 1, 0);
    }
}
