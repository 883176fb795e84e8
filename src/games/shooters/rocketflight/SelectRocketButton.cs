/*
 * Runs one rocket button of the shop, whose id is parsed from its node's name. OnCreate loads the
 * stored lock state, OnUpdate redraws the button, and a tap either buys the rocket or selects it
 * through the theme manager.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A rocket of the shop, named by its id: locked until bought with coins, then chosen with a tap.</summary>
internal sealed class SelectRocketButton(Managers managers) : Component
{
    private static readonly Color Locked = new(0.45f, 0.45f, 0.45f, 1);

    public required Node Frame { get; init; }
    public required Image Picture { get; init; }
    public required Node LockObject { get; init; }

    private bool _unlocked;
    private int _id;

    public int Id => _id;
    public bool Unlocked => _unlocked;

    public void RefreshButton()
    {
        Frame.Active = _id == managers.Themes.SelectedRocket();
        // Prefs are read only while locked; once unlocked, the button stays so.
        if (!_unlocked && Prefs.GetInt(RocketFlightKeys.RocketKey(_id)) == 1)
            _unlocked = true;
        LockObject.Active = !_unlocked;
        Picture.Color = _unlocked ? Color.White : Locked;
    }

    public void ThemeClicked()
    {
        if (_id == managers.Themes.SelectedRocket())
            return;
        if (!_unlocked)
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
        // Must be stored before CheckIfAllRocketsAreUnlocked, which counts these keys rather than
        // the buttons' flags.
        Prefs.SetInt(RocketFlightKeys.RocketKey(_id), 1);
        _unlocked = true;
        LockObject.Active = false;
        SelectTheme();
        managers.UI.CheckIfAllRocketsAreUnlocked();
    }

    public void SelectTheme()
    {
        managers.Themes.ChangeRocket(_id);
        // Shows the frame at once; the previously chosen button drops its own at its next update.
        Frame.Active = true;
    }

    protected override void OnCreate()
    {
        // Throws if the node's name is not a whole number.
        _id = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);
        var key = RocketFlightKeys.RocketKey(_id);
        // Rocket 0 is free, so there is always one to fly.
        if (_id == 0)
            Prefs.SetInt(key, 1);
        if (!Prefs.Has(key))
            Prefs.SetInt(key, 0);
        _unlocked = Prefs.GetInt(key) == 1;
    }

    protected override void OnUpdate() => RefreshButton();
}
