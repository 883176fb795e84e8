/*
 * Asks the view for its module data after the base class's start.
 */
namespace Lumora.Screens.Astigmatism;

/// <summary>The astigmatism screen's controller.</summary>
internal sealed class AstigmatismCtr(AstiModuleView view) : ScreenCtr<AstigmatismCtr>
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }
}
