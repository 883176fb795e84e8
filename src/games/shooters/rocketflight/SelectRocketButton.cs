namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A rocket of the shop, named by its id: locked until bought with coins, then chosen with a tap.</summary>
internal sealed class SelectRocketButton(Managers managers) : Component
{
    private static readonly Color Locked = new(0.45f, 0.45f, 0.45f, 1);

    public required Node Frame { get; init; }
    public required Image Picture { get; init; }
    public required Node LockObject { get; init; }

    private bool unlocked;
    private int id;

    public int Id => id;
    public bool Unlocked => unlocked;

    public void RefreshButton()
    {
        Frame.Active = id == managers.Themes.SelectedRocket();
        if (!unlocked && Prefs.GetInt(RocketFlightKeys.RocketKey(id)) == 1)
            unlocked = true;
        LockObject.Active = !unlocked;
        Picture.Color = unlocked ? Color.White : Locked;
    }

    public void ThemeClicked()
    {
        if (id == managers.Themes.SelectedRocket())
            return;
        if (!unlocked)
            UnlockTheme();
        else
        {
            managers.Sound.PlayEffects(AudioManager.ButtonClick);
            SelectTheme();
        }
    }

    public void UnlockTheme()
    {
        var coins = managers.Coins;
        if (coins.Coins < coins.RocketUnlockPrice)
        {
            managers.Sound.PlayEffects(AudioManager.NoMoney);
            return;
        }
        managers.Sound.PlayEffects(AudioManager.ButtonClick);
        coins.SpendCoins(coins.RocketUnlockPrice);
        managers.Sound.PlayEffects(AudioManager.AddMoney);
        Prefs.SetInt(RocketFlightKeys.RocketKey(id), 1);
        unlocked = true;
        LockObject.Active = false;
        SelectTheme();
        managers.UI.CheckIfAllRocketsAreUnlocked();
    }

    public void SelectTheme()
    {
        managers.Themes.ChangeRocket(id);
        Frame.Active = true;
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
