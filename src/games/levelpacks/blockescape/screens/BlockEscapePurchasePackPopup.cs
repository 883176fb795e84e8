namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>Asks whether to buy a pack. Its data are the bundle and the pack; agreed to, it returns the pack.</summary>
public sealed class BlockEscapePurchasePackPopup : PackPopup
{
    public const string Id = "purchase_pack";

    private readonly Image _emblem = Ui.Picture((Sprite?)null, 180);
    private readonly Label _question = Ui.Label("").Wide(InnerWidth);
    private object[] _answer = [];

    public BlockEscapePurchasePackPopup()
        : base("解锁新关卡") =>
        Panel.With(
            _emblem,
            _question,
            Ui.Row(
                CancelButton("取消", Icons.Close),
                Ui.Button("解锁", () => Hide(cancelled: false, _answer), Icons.Unlock, Theme.Orange)
            )
        );

    protected override void OnShowing(object[] inData)
    {
        var (bundle, pack) = ((BlockEscapeBundleInfo)inData[0], (BlockEscapePackInfo)inData[1]);
        (_answer, _emblem.Sprite) = ([pack], pack.Emblem);
        _question.Text = $"花 {pack.UnlockAmount} 个金币，\n去{bundle.BundleName}的{pack.PackName}玩吗？";
    }
}
