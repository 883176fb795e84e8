namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A level button: locked until the level before is won, with the best stars earned.</summary>
public sealed class SideScrollLevel
{
    private readonly LevelPlan _plan;
    private readonly SideScrollMenuHomeScreen _home;
    private readonly StarRow _stars = Ui.Stars(0, size: 40);
    private readonly Image _locked = Ui.Icon(Icons.Lock, 56);
    private readonly PushButton _button;

    public SideScrollLevel(LevelPlan plan, SideScrollMenuHomeScreen home)
    {
        (_plan, _home) = (plan, home);
        _button = Ui.Button($"{plan.Number}", LoadLevel, null, Theme.Orange).Named(plan.SceneName);
        Button = Ui.Column(8, _button, _stars, _locked).Wide(120);
        Button.Node.Add(new Hooks { WhenEnabled = CheckStars });
    }

    public IHasNode Button { get; }
    public string LevelName => _plan.SceneName;

    public void CheckStars()
    {
        var stars = SideScrollProgress.BestStars(_plan.World, _plan.Number);
        _stars.Count = stars is >= 1 and <= 3 ? stars : 0;
        var open = SideScrollProgress.HighestLevel(_plan.World) >= _plan.Number;
        _locked.Node.Active = !open;
        _button.Interactable = open;
    }

    public void LoadLevel()
    {
        var global = _home.Session;
        (global.WorldPlaying, global.LevelPlaying) = (_plan.World, _plan.Number);
        // A level opened from the list starts from its beginning, whatever checkpoint an earlier visit left.
        global.ClearCheckpoint();
        _home.LoadLevel(LevelName);
    }
}
