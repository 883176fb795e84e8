namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>One of the shop's four upgrade tracks: its keys, prices, texts and controls.</summary>
public sealed record UpgradeTrack(
    string Name,
    string Key,
    string? UnlockKey,
    IReadOnlyList<int> Prices,
    IReadOnlyList<string> NextPowers,
    Label PriceLabel,
    IReadOnlyList<Node> Marks,
    Node Border,
    Image? Icon,
    Sprite? UnlockedSprite
)
{
    public int Level => Prefs.GetInt(Key);

    public bool Unlocked => UnlockKey is null || Prefs.GetInt(UnlockKey) == 1;
}
