namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The privacy panel: its tick and OK control follow whether the text has been accepted here.</summary>
internal sealed class PrivacyPolicy : Component
{
    public required Image accept { get; init; }
    public required PushButton ok { get; init; }
    public required Node check { get; init; }
    public required Color color1 { get; init; }
    public required Color color2 { get; init; }

    private bool privacyConsent;

    public void PrivacyChangeState(bool state)
    {
        check.Active = state;
        ok.Interactable = state;
        accept.Color = state ? color2 : color1;
        ok.Color = state ? color2 : color1;
    }

    protected override void OnStart()
    {
        if (!Prefs.Has(RocketFlightKeys.PRIVACY_CONSENT))
            Prefs.SetInt(RocketFlightKeys.PRIVACY_CONSENT, 0);
        privacyConsent = Prefs.GetInt(RocketFlightKeys.PRIVACY_CONSENT) == 1;
        PrivacyChangeState(privacyConsent);
    }
}
