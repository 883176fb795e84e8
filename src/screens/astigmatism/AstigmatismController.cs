namespace Lumora.Screens.Astigmatism;

/// <summary>The astigmatism screen's controller.</summary>
internal sealed class AstigmatismController(AstigmatismModuleView view) : ScreenController<AstigmatismController>
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }
}
