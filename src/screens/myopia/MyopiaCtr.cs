/*
 * Starts the view's requests after the base start, and clears the shared texture cache after the
 * base teardown.
 */
namespace Lumora.Screens.Myopia;

/// <summary>The myopia screen's controller.</summary>
internal sealed class MyopiaCtr(MyopiaView view) : ScreenCtr<MyopiaCtr>
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TextureDataManager.Instance.ClearTexture();
    }
}
