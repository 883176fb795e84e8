namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The wheels or the paints: which are owned, which is chosen, and which is being looked at.</summary>
internal sealed class Shelf
{
    private readonly string _ownedKey;
    private readonly string _chosenKey;
    private readonly IReadOnlyList<Sprite> _sprites;
    private readonly int[] _prices;
    private int _index;

    public Shelf(string ownedKey, string chosenKey, IReadOnlyList<Sprite> sprites, params int[] prices)
    {
        (_ownedKey, _chosenKey, _sprites, _prices) = (ownedKey, chosenKey, sprites, prices);
        if (!Prefs.Has($"{ownedKey}0"))
            for (var i = 0; i < prices.Length; i++)
                Prefs.SetInt($"{ownedKey}{i}", i == 0 ? 1 : 0);
        _index = Math.Clamp(Prefs.GetInt(chosenKey), 0, prices.Length - 1);
    }

    /// <summary>Another item is shown, or the shown one has been bought.</summary>
    public event Action? Changed;

    public int Index => _index;
    public Sprite Sprite => _sprites[_index];
    public bool IsOwned => Prefs.GetInt($"{_ownedKey}{_index}") == 1;
    public string ButtonText => IsOwned ? "定制" : $"{_prices[_index]}$";

    public void Browse(int step)
    {
        _index = (_index + step + _prices.Length) % _prices.Length;
        Changed?.Invoke();
    }

    /// <summary>Buying an item also chooses it.</summary>
    public bool TryBuy(RoadCarSelectionMenu wallet)
    {
        if (IsOwned || !wallet.TrySpend(_prices[_index]))
            return false;
        Prefs.SetInt($"{_ownedKey}{_index}", 1);
        Choose();
        Changed?.Invoke();
        return true;
    }

    public void Choose() => Prefs.SetInt(_chosenKey, _index);
}
