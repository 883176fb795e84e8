namespace Lumora.Screens;

/// <summary>A look into the bundled server's database.</summary>
internal static class Books
{
    /// <summary>The column named "value" of each row.</summary>
    public static List<string> Stored(this TestApp app, FormattableString query) =>
        app.Server.Database.Run(db => db.Query(query, row => row.Get<string>("value")!));
}
