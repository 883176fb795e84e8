/*
 * Keeps the chosen rocket's id in memory, in Prefs and on the player's skin, all three changed
 * together by ChangeRocket.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Which rocket is flown: stored, and shown on the rocket.</summary>
internal sealed class ThemeManager(Managers managers) : Component
{
    private int _selectedRocket;

    public void ChangeRocket(int id)
    {
        _selectedRocket = id;
        Prefs.SetInt(RocketFlightKeys.SelectedRocket, id);
        managers.Player.ShowSkin(id);
    }

    public int SelectedRocket() => _selectedRocket;

    protected override void OnStart()
    {
        if (!Prefs.Has(RocketFlightKeys.SelectedRocket))
            Prefs.SetInt(RocketFlightKeys.SelectedRocket, 0);
        _selectedRocket = Prefs.GetInt(RocketFlightKeys.SelectedRocket);
        // Going through ChangeRocket also dresses the player in the stored skin at start.
        ChangeRocket(_selectedRocket);
    }
}
