namespace Lumora.Core;

/// <summary>The short way to <see cref="SetActiveRequest"/>; without a shell it does nothing.</summary>
public static class PanelStack
{
    /// <summary>Shows a panel in front of its siblings, until it is closed or the back key is pressed.</summary>
    public static void Open(Node panel)
    {
        panel.SiblingIndex = int.MaxValue;
        SetActiveRequest.Alive?.OpenObject(panel);
    }

    public static void Close(Node panel) => SetActiveRequest.Alive?.CloseObject(panel);

    /// <summary>Hides the dialog for now, and gives it a cross that closes it through the stack.</summary>
    public static Dialog AsPanel(this Dialog dialog, string name) =>
        dialog.WithCloseButton(() => Close(dialog)).Named(name).Hidden();
}
