namespace Lumora.Screens.Stars;

/// <summary>The capsule that tells how far a task or a course has come. Its node is named after the state.</summary>
internal static class StateMark
{
    private const float Height = 76;

    public static Pill For(int status, string canGet = "领取", string noGet = "未达成", string collected = "已领取") =>
        status switch
        {
            RewardStatus.Received => Ui.Pill(collected, Icons.Check, Theme.Green, Theme.SmallText)
                .Named("Collected")
                .Tall(Height),
            RewardStatus.Achieved => CanGet(canGet),
            _ => NoGet(noGet),
        };

    public static Pill CanGet(string text) =>
        Ui.Pill(text, Icons.Gift, Theme.Orange, Theme.SmallText + 4).Named("CanGet").Tall(Height);

    public static Pill NoGet(string text) =>
        Ui.Pill(text, null, Theme.Mist, Theme.SmallText).Named("NoGet").Tall(Height);
}
