namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Which rocket is flown: stored, and shown on the rocket.</summary>
internal sealed class ThemeManager(Managers managers) : Component
{
    private int selectedRocket;

    public void ChangeRocket(int id)
    {
        selectedRocket = id;
        Prefs.SetInt(RocketFlightKeys.SELECTED_ROCKET, id);
        managers.Player.ShowSkin(id);
    }

    public int SelectedRocket() => selectedRocket;

    protected override void OnStart()
    {
        if (!Prefs.Has(RocketFlightKeys.SELECTED_ROCKET))
            Prefs.SetInt(RocketFlightKeys.SELECTED_ROCKET, 0);
        selectedRocket = Prefs.GetInt(RocketFlightKeys.SELECTED_ROCKET);
        ChangeRocket(selectedRocket);
    }
}
