namespace Lumora.Training;

/// <summary>The records of the menu list.</summary>
public static class GameConfig
{
    /// <summary>The menu list.</summary>
    public sealed record GamePanelResponse(IReadOnlyList<GamePanelResult> Entries);

    /// <summary>What the start menu and the side panel of one scene show.</summary>
    public sealed record GamePanelResult(string SceneName, string Title)
    {
        public IReadOnlyList<string> SkinNames { get; init; } = [];
        public IReadOnlyList<string> LevelNames { get; init; } = [];
        public IReadOnlyList<string> Difficulties { get; init; } = [];

        /// <summary>The captions of the side panel's slots.</summary>
        public IReadOnlyList<string> SideLabels { get; init; } = [];
    }
}
