namespace Lumora.Core;

/// <summary>The names under which <see cref="ResourcesManager"/> keeps the tables built into the app.</summary>
public static class BuiltInTables
{
    private const string TextFolder = "TextAsset/";
    private const string TableFolder = "ScriptableObject/";

    public const string GratingTypes = TableFolder + "RasterTypeConfig";
    public const string OldGratingData = TextFolder + "OldAllRasterData";
    public const string MainListData = TextFolder + "MainListData";
}
