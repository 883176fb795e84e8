namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>What sets a copy of the game apart: its scene, its glasses and its sound key.</summary>
public sealed record LineTrackVariant(string Scene, string Title, Glasses Glasses, string Cover)
{
    public const string HowTo = "画出线条，让小球或小车到达终点";

    public static readonly LineTrackVariant Plain = new("InkTrack", "画线轨道", Glasses.None, "pickup-truck");
    public static readonly LineTrackVariant RedBlue = new("FoodRescue", "红蓝画线救食物", Glasses.RedBlue, "red-apple");
    public static readonly LineTrackVariant RedGreen = new("CyclingDiary", "红绿画线骑行", Glasses.RedGreen, "bicycle");

    public static IReadOnlyList<LineTrackVariant> All { get; } = [Plain, RedBlue, RedGreen];

    /// <summary>On or off, kept for each copy apart.</summary>
    public string SoundKey => Scene + "Audio";

    /// <summary>The copy of a scene, or null for a scene of another name, which reads and writes no sound key.</summary>
    public static LineTrackVariant? Of(string scene) => All.FirstOrDefault(variant => variant.Scene == scene);
}
