namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A rocket of the shop, named by its id: locked until bought with coins, then chosen with a tap.</summary>
internal sealed class SelectRocketButton(Managers managers) : Component
{
    private static readonly Color Locked = new(0.45f, 0.45f, 0.45f, 1);

    public required Node frame { get; init; }
    public required Image img { get; init; }
    public required Node lockObject { get; init; }

    private bool unlocked;
    private int id;

    public int Id => id;
    public bool Unlocked => unlocked;

    public void RefreshButton()
    {
        frame.Active = id == managers.Themes.SelectedRocket();
        if (!unlocked && Prefs.GetInt(RocketFlightKeys.RocketKey(id)) == 1)
            unlocked = true;
        lockObject.Active = !unlocked;
        img.Color = unlocked ? Color.White : Locked;
    }

    public void ThemeClicked()
    {
        if (id == managers.Themes.SelectedRocket())
            return;
        if (!unlocked)
            UnlockTheme();
        else
        {
            managers.Sound.PlayEffects(AudioManager.buttonClick);
            SelectTheme();
        }
    }

    public void UnlockTheme()
    {
        var coins = managers.Coins;
        if (coins.coins < coins.rocketUnlockPrice)
        {
            managers.Sound.PlayEffects(AudioManager.noMoney);
            return;
        }
        managers.Sound.PlayEffects(AudioManager.buttonClick);
        coins.SpendCoins(coins.rocketUnlockPrice);
        managers.Sound.PlayEffects(AudioManager.addMoney);
        Prefs.SetInt(RocketFlightKeys.RocketKey(id), 1);
        unlocked = true;
        lockObject.Active = false;
        SelectTheme();
        managers.UI.CheckIfAllRocketsAreUnlocked();
    }

    public void SelectTheme()
    {
        managers.Themes.ChangeRocket(id);
        frame.Active = true;
    }

    protected override void OnCreate()
    {
        id = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);
        var key = RocketFlightKeys.RocketKey(id);
        if (id == 0)
            Prefs.SetInt(key, 1);
        if (!Prefs.Has(key))
            Prefs.SetInt(key, 0);
        unlocked = Prefs.GetInt(key) == 1;
    }

    protected override void OnUpdate() => RefreshButton();
}
