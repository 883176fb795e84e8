namespace Lumora.Api;

/// <summary>How often an activity's popup may show.</summary>
public enum PopupFrequency
{
    /// <summary>Once in each run of the app.</summary>
    OpenSoftware = 0,
    FirstTime = 1,
    SevenDay = 2,
    ThreeDay = 3,
    EveryDay = 4,
}
