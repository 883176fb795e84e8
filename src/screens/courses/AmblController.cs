namespace Lumora.Screens.Courses;

/// <summary>The controller of a course screen with a module list.</summary>
internal sealed class AmblController(AmblModelView view) : ScreenController<AmblController>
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
