namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Marks an object's role; the game finds its objects by scanning every such mark in the scene.</summary>
public sealed class BallSlicingTag(BallSlicingTag.Tag itemType) : Component
{
    /// <summary>The roles, spelled as the game's rules spell them.</summary>
    public enum Tag
    {
        Ball = 0,
        BottomBallLaunchers = 1,
        Bomb = 3,
        OtherPools = 4,
        ColorBallPools = 5,
        PlayAreaChanger = 6,
        ComboCanvas = 7,
        BallTweenIcon = 8,
        ComboNumberText = 9,
        PossibleComboTextLocations = 10,
        GameMusic = 11,
        GameSfx = 12,
        MenuScoreText = 13,
        MenuLevelText = 14,
    }

    public Tag ItemType => itemType;

    /// <summary>Every mark of the scene, inactive objects too.</summary>
    public static IEnumerable<BallSlicingTag> All() =>
        Scenes.AllNodes().SelectMany(node => node.Components.OfType<BallSlicingTag>());

    public static IEnumerable<Node> Tagged(Tag tag) =>
        All().Where(mark => mark.ItemType == tag).Select(mark => mark.Node);

    /// <summary>Whether the object carries a mark of this role.</summary>
    public static bool Is(Node node, Tag tag) => node.Get<BallSlicingTag>()?.ItemType == tag;
}
