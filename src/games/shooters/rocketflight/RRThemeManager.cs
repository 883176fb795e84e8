/*
 * Keeps the chosen rocket id in a field and in Prefs, and passes it to the player's ShowSkin, on
 * start as on each change.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Which rocket is flown: stored, and shown on the rocket.</summary>
internal sealed class RRThemeManager(RRManagers managers) : Component
{
    private int selectedRocket;

    public void ChangeRocket(int id)
    {
        selectedRocket = id;
        Prefs.SetInt(RRConstants.SELECTED_ROCKET, id);
        managers.Player.ShowSkin(id);
    }

    public int SelectedRocket() => selectedRocket;

    protected override void OnStart()
    {
        if (!Prefs.Has(RRConstants.SELECTED_ROCKET))
            Prefs.SetInt(RRConstants.SELECTED_ROCKET, 0);
        selectedRocket = Prefs.GetInt(RRConstants.SELECTED_ROCKET);
        // Stores the same id again, but is needed to show the skin.
        ChangeRocket(selectedRocket);
    }
}
