namespace Lumora.Screens.Myopia;

/// <summary>The myopia screen's controller.</summary>
internal sealed class MyopiaController(MyopiaView view) : ScreenController<MyopiaController>
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }

    protected override bool LetsPicturesGo => true;
}
