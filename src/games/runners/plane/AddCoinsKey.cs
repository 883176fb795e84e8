namespace Lumora.Games.Runners.Plane;

/// <summary>A developer's aid that no scene carries: add it to one, and the Insert key stores more coins.</summary>
internal sealed class AddCoinsKey(string coinName = PlaneKeys.Coin, int coinAddCount = 1000) : Component
{
    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Insert))
            Prefs.SetInt(coinName, Prefs.GetInt(coinName) + coinAddCount);
    }
}
