/*
 * Builds one row of the star records, with the amount signed and coloured by the direction of the
 * change.
 */
using Lumora.Screens.Stars;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>A line of the star records: one change of the balance.</summary>
internal static class TaskStarRecordItem
{
    private static readonly Color Gain = Color.Hex(0x4CB02B);
    private static readonly Color Loss = Color.Hex(0xFF0000);

    public static RoundedBox Create(TaskEntry record, float width)
    {
        // A negative number prints its own minus sign, so only a gain has a sign added: 5 shows as
        // +5 in the gain colour, and -5 as -5 in the loss colour. Zero is not a gain and gets no
        // sign.
        var isGain = record.RewardCount > 0;
        var line = Ui.Row(
            Ui.Picture(StarUi.Star, 56),
            Ui.Label(record.RuleDesc).Aligned(Anchor.Left).Tall(80).Growing(),
            Ui.Label(record.RewardTime, Theme.SmallText, Theme.SoftInk, bold: false),
            Ui.Label($"{(isGain ? "+" : "")}{record.RewardCount}", 52, isGain ? Gain : Loss)
                .Named("Point")
                .Wide(160)
                .Aligned(Anchor.Right)
        );
        return line.Sized(width, 104)
            .Padded(32, 0)
            .Node.Add(new RoundedBox(Color.White) { Border = new(Theme.Mist, 3) });
    }
}
