/*
 * Keeps the stored consent flag and the panel's look in step: on start the flag is read, and
 * PrivacyChangeState sets the tick, the OK button and both colours from it.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The privacy panel: its tick and OK control follow whether the text has been accepted here.</summary>
internal sealed class PrivacyPolicy : Component
{
    public required Image Accept { get; init; }
    public required PushButton Ok { get; init; }
    public required Node Check { get; init; }
    public required Color Color1 { get; init; }
    public required Color Color2 { get; init; }

    private bool _privacyConsent;

    /// <summary>
    /// Changes the look only; neither the stored flag nor _privacyConsent is touched.
    /// </summary>
    public void PrivacyChangeState(bool state)
    {
        Check.Active = state;
        Ok.Interactable = state;
        Accept.Color = state ? Color2 : Color1;
        Ok.Color = state ? Color2 : Color1;
    }

    protected override void OnStart()
    {
        if (!Prefs.Has(RocketFlightKeys.PrivacyConsent))
            Prefs.SetInt(RocketFlightKeys.PrivacyConsent, 0);
        // Only a stored 1 counts as consent.
        _privacyConsent = Prefs.GetInt(RocketFlightKeys.PrivacyConsent) == 1;
        PrivacyChangeState(_privacyConsent);
    }
}
