namespace Lumora.Screens.Astigmatism;

/// <summary>The astigmatism screen's controller.</summary>
internal sealed class AstigmatismController(AstiModuleView view) : ScreenController<AstigmatismController>
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }
}
