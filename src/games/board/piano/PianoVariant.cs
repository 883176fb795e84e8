namespace Lumora.Games.Board.Piano;

/// <summary>One copy of the piano game. Its name is its scene's and begins its settings keys.</summary>
public sealed record PianoVariant(string Name, string Title, Glasses Glasses)
{
    public static IReadOnlyList<PianoVariant> All { get; } =
    [
        new("PianoGame", "小小钢琴", Glasses.None),
        new("FusionPiano", "红蓝钢琴", Glasses.RedBlue),
        new("FingerPiano", "红绿钢琴", Glasses.RedGreen),
    ];

    /// <summary>The tinted copies have note skins and panels of their own.</summary>
    public bool IsTinted => Glasses != Glasses.None;

    public string MelodyKey => $"{Name}SkinsDropdown";
    public string NoteSkinKey => $"{Name}SkinIndex";
    public string BestKey => $"{Name}Best";
}
