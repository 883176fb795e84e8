namespace Lumora.Training;

/// <summary>On a canvas, shrinks a dialog that has more rows or buttons than the window has room for.</summary>
internal sealed class DialogFit(Dialog dialog) : Component
{
    private float _scale = 1;

    protected override void OnLateUpdate()
    {
        if (!dialog.IsRunning)
            return;
        var room = Node.Rect.Size / (dialog.Panel.Node.Rect.Size + new Vector2(Theme.Margin));
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        if (scale != _scale)
            dialog.Scaled(_scale = scale);
    }
}
