namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Which rocket is flown: stored, and shown on the rocket.</summary>
internal sealed class ThemeManager(Managers managers) : Component
{
    private int selectedRocket;

    public void ChangeRocket(int id)
    {
        selectedRocket = id;
        Prefs.SetInt(RocketFlightKeys.SelectedRocket, id);
        managers.Player.ShowSkin(id);
    }

    public int SelectedRocket() => selectedRocket;

    protected override void OnStart()
    {
        if (!Prefs.Has(RocketFlightKeys.SelectedRocket))
            Prefs.SetInt(RocketFlightKeys.SelectedRocket, 0);
        selectedRocket = Prefs.GetInt(RocketFlightKeys.SelectedRocket);
        ChangeRocket(selectedRocket);
    }
}
