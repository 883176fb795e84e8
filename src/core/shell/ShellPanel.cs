namespace Lumora.Core;

/// <summary>A part of the shell that is built afresh whenever it is shown, in the look of the scene under it.</summary>
internal sealed class ShellPanel(Func<IHasNode> build) : Component
{
    private Look? _builtFor;

    private static Look SceneLook => SceneTable.ActiveEntry is { Glasses: not Glasses.None } ? Look.Dark : Ui.Look;

    /// <summary>A hidden node that fills its parent.</summary>
    public static Node Create(string name, Func<IHasNode> build) =>
        new Node(name).Stretched().Hidden().Add(new ShellPanel(build));

    protected override void OnEnable()
    {
        Rebuild();
        Scenes.Loaded += FollowScene;
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= FollowScene;
        foreach (var child in Node.Children)
            child.Destroy();
    }

    private void FollowScene(Scene scene)
    {
        if (_builtFor != SceneLook)
            Rebuild();
    }

    private void Rebuild()
    {
        Node.DestroyChildren();
        _builtFor = SceneLook;
        Node.Build(() => Node.Add(Ui.InLook(_builtFor, build).Node));
    }
}
