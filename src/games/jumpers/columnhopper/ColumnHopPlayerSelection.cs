using System.Globalization;

namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// Pages through the characters, greys out those whose price the stored tokens do not reach yet with how many are
/// missing, and keeps the one shown as the current character once it is unlocked. Tokens are never spent.
/// </summary>
public sealed class ColumnHopPlayerSelection(IReadOnlyList<ColumnHopPlayerUnlock> playerList, Node? tokenIcon)
    : Component
{
    private const float LockedAlpha = 0.3f;

    public IReadOnlyList<ColumnHopPlayerUnlock> PlayerList => playerList;
    public int CurrentPlayer { get; private set; }

    /// <summary>How many characters the stored tokens have unlocked.</summary>
    public int TextCharacters { get; private set; }

    public int Tokens { get; private set; }

    private static string Prefix => ColumnHopper.KeyPrefix(Scenes.Active.Name);

    public void SetPlayer(int playerNumber)
    {
        CurrentPlayer = playerNumber;
        TextCharacters = playerList.Count(entry => Tokens >= entry.TokensToUnlock);
        for (var index = 0; index < playerList.Count; index++)
            playerList[index].PlayerIcon.Active = index == playerNumber;
        var shown = playerList[playerNumber];
        var locked = Tokens < shown.TokensToUnlock;
        foreach (var sprite in shown.PlayerIcon.AllInChildren<Image>())
            sprite.Color = sprite.Color.WithAlpha(locked ? LockedAlpha : 1);
        if (tokenIcon is not null)
        {
            tokenIcon.Active = locked;
            if (locked && tokenIcon.Find("Text")?.Get<Label>() is { } missing)
                missing.Text = (shown.TokensToUnlock - Tokens).ToString(CultureInfo.InvariantCulture);
        }
        if (locked)
            return;
        Prefs.SetInt(Prefix + "CurrentPlayer", playerNumber);
        Prefs.SetInt(Prefix + "CharactersUnlocked", playerNumber);
    }

    public void ChangePlayer(int changeValue)
    {
        var next = CurrentPlayer + changeValue;
        if (next > playerList.Count - 1)
            next = 0;
        else if (next < 0)
            next = playerList.Count - 1;
        SetPlayer(next);
    }

    /// <summary>Reads the tokens again, as when the panel opens after a run has collected some.</summary>
    public void Refresh()
    {
        Tokens = Prefs.GetInt(Prefix + "Tokens");
        SetPlayer(CurrentPlayer);
    }

    protected override void OnCreate()
    {
        Tokens = Prefs.GetInt(Prefix + "Tokens");
        CurrentPlayer = Math.Clamp(Prefs.GetInt(Prefix + "CurrentPlayer"), 0, playerList.Count - 1);
        SetPlayer(CurrentPlayer);
    }
}
