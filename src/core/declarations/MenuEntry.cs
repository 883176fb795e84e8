namespace Lumora.Core;

/// <summary>The choices of a game's start menu and the captions of its side panel.</summary>
public sealed record MenuEntry
{
    public IReadOnlyList<string> Levels { get; init; } = [];
    public IReadOnlyList<string> Skins { get; init; } = [];

    /// <summary>For a game whose skins are something else, such as songs.</summary>
    public string SkinsCaption { get; init; } = "皮肤";
    public IReadOnlyList<string> Difficulties { get; init; } = [];
    public IReadOnlyList<string> SideLabels { get; init; } = [];
}
