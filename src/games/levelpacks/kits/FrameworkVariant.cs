namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The points in which the framework differs between the three games.</summary>
public sealed record FrameworkVariant
{
    public static FrameworkVariant BlockPuzzle { get; } =
        new()
        {
            SaveFolder = "SaveFiles",
            LogsSavePath = true,
            UnknownPopupIsError = false,
        };

    public static FrameworkVariant BlockEscape { get; } = new() { SaveFolder = "BlockEscapeSaveFiles" };

    public static FrameworkVariant DotConnect { get; } =
        new()
        {
            SaveFolder = "datapacket",
            SharesOneFile = true,
            SaveInterval = 0,
            LogsSavePath = true,
            HandlesBackKey = false,
            StartsLoopsWithScene = false,
            KnowsNotchedPhone = true,
        };

    /// <summary>The open scene's variant.</summary>
    public static FrameworkVariant Current
    {
        get => Scenes.Active.Get<Choice>().Variant;
        set => Scenes.Active.Get<Choice>().Variant = value;
    }

    /// <summary>Under the app's data folder. The games use the same save ids, so each needs its own.</summary>
    public required string SaveFolder { get; init; }

    /// <summary>One "save.json" with a member for each save id, in place of a file for each.</summary>
    public bool SharesOneFile { get; init; }

    /// <summary>Seconds between timed saves; 0 for none.</summary>
    public float SaveInterval { get; init; } = 20;

    /// <summary>Scrambles the files against casual editing. It keeps nothing secret.</summary>
    public bool EnableEncryption { get; init; }
    public bool LogsSavePath { get; init; }
    public bool HandlesBackKey { get; init; } = true;
    public bool StartsLoopsWithScene { get; init; } = true;
    public bool UnknownPopupIsError { get; init; } = true;
    public bool KnowsNotchedPhone { get; init; }

    private sealed class Choice
    {
        public FrameworkVariant Variant { get; set; } = BlockPuzzle;
    }
}
