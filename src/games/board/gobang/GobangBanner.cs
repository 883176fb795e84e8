namespace Lumora.Games.Board.Gobang;

/// <summary>The banner over a new board. Play opens when it goes.</summary>
public sealed class GobangBanner(GobangBoard board) : Component
{
    private const float ShownSeconds = 1;

    protected override void OnStart()
    {
        Audio.Play(GobangArt.Start);
        Node.TweenScale(0, 0.25f).Eased(Ease.InBack).Delayed(ShownSeconds).OnComplete(Hiding);
    }

    private void Hiding()
    {
        Node.Active = false;
        board.GameStart = true;
    }
}
