namespace Lumora.Games.Match.FruitMerge;

/// <summary>The kinds of fruit, smallest first. Two of one kind merge into the next.</summary>
public enum FruitKind
{
    Mangosteen,
    Apple,
    Orange,
    Lemon,
    Kiwi,
    Tomato,
    Peach,
    Pineapple,
    Coco,
    Watermelon,
    GiantMelon,

    /// <summary>The number of kinds.</summary>
    Count,
}
