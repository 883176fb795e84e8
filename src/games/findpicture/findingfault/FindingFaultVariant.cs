namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>A copy of the game: its scene and glasses. The scene's name picks the second tint.</summary>
public sealed record FindingFaultVariant(string SceneName, string Title, Glasses Glasses)
{
    /// <summary>Scenes whose name holds it tint the second picture green.</summary>
    public const string GreenMark = "Detective";

    public static FindingFaultVariant RedBlue { get; } = new("FindingFault", "红蓝找不同", Glasses.RedBlue);
    public static FindingFaultVariant RedGreen { get; } =
        new("DetectiveFindingFault", "红绿侦探找不同", Glasses.RedGreen);

    public static IReadOnlyList<FindingFaultVariant> All { get; } = [RedBlue, RedGreen];
}
