using System.Globalization;

namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// Fills the records panel each time it is shown: characters unlocked, longest run of landings, tokens and best score.
/// A missing text or a scene without a character selection leaves that line alone.
/// </summary>
public sealed class ColumnHopStatistics : Component
{
    protected override void OnEnable()
    {
        var prefix = ColumnHopper.KeyPrefix(Scenes.Active.Name);
        // The selection may sit on a hidden panel, so inactive nodes are searched too.
        var selection = Scenes
            .AllNodes()
            .Select(node => node.Get<ColumnHopPlayerSelection>())
            .FirstOrDefault(found => found is not null);
        if (selection is not null)
            Fill("TextCharacters", selection.TextCharacters);
        Fill("TextDistance", Prefs.GetInt(ColumnHopper.LongestDistanceKey));
        Fill("TextTokens", Prefs.GetInt(prefix + "Tokens"));
        Fill("TextPowerups", Prefs.GetInt(prefix + "HighScore"));
    }

    private void Fill(string name, int value)
    {
        if (Node.Tree().FirstOrDefault(node => node.Name == name)?.Get<Label>() is { } text)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
