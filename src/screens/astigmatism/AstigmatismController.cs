/*
 * Starts the screen by asking the module view for its data once the base class's start has run.
 */
namespace Lumora.Screens.Astigmatism;

/// <summary>The astigmatism screen's controller.</summary>
internal sealed class AstigmatismController(AstigmatismModuleView view, ScreenStores stores)
    : ScreenController<AstigmatismController>(stores)
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }
}
