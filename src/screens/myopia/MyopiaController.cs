namespace Lumora.Screens.Myopia;

/// <summary>The myopia screen's controller.</summary>
/// <param name="covers">The picture cache that the course covers are let go from when the screen goes.</param>
internal sealed class MyopiaController(MyopiaView view, ScreenStores stores, TextureDataManager covers)
    : ScreenController<MyopiaController>(stores, covers)
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }
}
