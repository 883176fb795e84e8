/*
 * Sends the mode changes and the saved grating to the backend, each behind the login gate and
 * through the same Send. Success forgets the chosen id and restarts the scene, so the list and the
 * mode are fetched afresh.
 */
namespace Lumora.Screens.Gratings;

/// <summary>The three mode buttons. A guest is sent to log in instead.</summary>
internal static class GratingSettingsManual
{
    /// <summary>Back to automatic mode.</summary>
    public static void ButtonAuto() => SetMode(isManual: false);

    /// <summary>Out of automatic mode.</summary>
    public static void ButtonCancel() => SetMode(isManual: true);

    public static void ButtonSave()
    {
        if (!LoginGate.Passes())
            return;
        // Each success empties the id, so a grating has to be chosen again before the next save.
        if (string.IsNullOrEmpty(ChosenGrating.Current.Id))
            StatusTip.Show("请先光栅选择！\n才能保存光栅呦！");
        else
            Send(new() { GratingId = ChosenGrating.Current.Id, WhetherManual = true });
    }

    private static void SetMode(bool isManual)
    {
        // Only the mode is set in this request, without a grating id.
        if (LoginGate.Passes())
            Send(new() { WhetherManual = isManual });
    }

    private static void Send(GratingSettingsConfig.ManualSettingsRequest request) =>
        Backend.Post("光栅设置", ApiPaths.ManualSettings, request, ManualSettingsSuccess);

    private static void ManualSettingsSuccess()
    {
        StatusTip.Show("光栅设置成功！");
        ChosenGrating.Current.Id = "";
        GameScenes.Restart();
    }
}
