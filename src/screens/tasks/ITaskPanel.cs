namespace Lumora.Screens.Tasks;

/// <summary>The panel of one kind of task.</summary>
internal interface ITaskPanel : IHasNode
{
    /// <summary>Asks for its list, and shows it when it arrives.</summary>
    void InitPanel();
}
