namespace Lumora.Core;

/// <summary>The panel stack: the back key closes panels in the reverse order of their opening, then asks about quitting.</summary>
public sealed class SetActiveRequest(Action backWithNoPanel) : SceneSingleton<SetActiveRequest>
{
    private readonly List<Node> _objects = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Node> Objects => _objects;

    /// <summary>Shows a panel; one that is already listed keeps its place.</summary>
    public void OpenObject(Node panel)
    {
        panel.Active = true;
        if (!_objects.Contains(panel))
            _objects.Add(panel);
    }

    public void CloseObject(Node panel)
    {
        panel.Active = false;
        _objects.Remove(panel);
    }

    /// <summary>Forgets every panel, shown or not.</summary>
    public void ClearObject() => _objects.Clear();

    // Late, so that a game that uses the back key has had its turn.
    protected override void OnLateUpdate()
    {
        // A panel that went with its scene would swallow a press, and keep that scene in memory.
        _objects.RemoveAll(static panel => !panel.IsAlive);
        if (WebPageView.IsShowing || !Input.TakeBack())
            return;
        if (_objects.Count > 0)
            CloseObject(_objects[^1]);
        else
            backWithNoPanel();
    }
}
