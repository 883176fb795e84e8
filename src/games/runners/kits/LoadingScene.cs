namespace Lumora.Games.Runners.Kits;

/// <summary>A picture and a filling bar while the next scene is made ready; with no target, the game's home.</summary>
public sealed class LoadingScene(string homeScene, ProgressBar bar) : Component
{
    public const float Seconds = 0.8f;

    private float _elapsed;

    public static void Build(Scene scene, string homeScene, Sprite backdrop, string title)
    {
        Camera.Flat(background: Theme.Sky);
        var picture = LoadingTarget.Current.Picture ?? backdrop;
        var bar = Ui.ProgressBar(0, 640, Theme.Orange);
        Ui.Canvas(
            Ui.Backdrop(picture).Stretched(),
            Ui.Panel(Ui.Title(title, 96), Ui.Label("加载中…", Theme.LargeText), bar).Anchored(Anchor.Center, 0, -120)
        );
        scene.Add(new LoadingScene(homeScene, bar));
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.DeltaTime;
        bar.Value = Math.Clamp(_elapsed / Seconds, 0, 1);
        if (_elapsed < Seconds || Scenes.IsLoadPending)
            return;
        var target = LoadingTarget.Current.Scene;
        Scenes.Load(string.IsNullOrEmpty(target) || !Scenes.Exists(target) ? homeScene : target);
    }
}
