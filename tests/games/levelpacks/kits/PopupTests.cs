/*
 * Follows one popup from showing to hidden, with a handler that opens a second popup. The handler
 * runs inside the hide call, so the second popup is listed before the first has faded out. Only
 * the first request to hide gives an answer.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed class PopupTests : FrameworkTest
{
    private PackPopupManager Popups => Managers.Popups;

    [Fact]
    public void A_popup_answers_once_as_it_starts_to_hide_and_a_popup_it_opens_is_already_listed()
    {
        PackPopup first = null!,
            second = null!;
        Open(
            FrameworkVariant.BlockPuzzle,
            scene =>
            {
                (first, second) = (Show(new PackPopup()), Show(new PackPopup()));
                Managers.Popups = scene.Add(
                    new PackPopupManager(new Dictionary<string, PackPopup> { ["first"] = first, ["second"] = second })
                );
            }
        );
        var answers = new List<(bool, object[]?, PackPopup.State, float)>();
        Popups.Show(
            "first",
            null,
            (cancelled, outData) =>
            {
                // The state and alpha are copied here, since both change once the fade goes on.
                answers.Add((cancelled, outData, first.CurrentState, first.FadeGroup.Alpha));
                Popups.Show("second");
            }
        );
        Assert.Equal((PackPopup.State.Showing, 0), (first.CurrentState, first.FadeGroup.Alpha));
        App.StepSeconds(0.5f);
        Assert.Equal(PackPopup.State.Shown, first.CurrentState);

        first.HideWithAction("next");
        // The popup is already hiding, so this neither answers again nor turns the answer into a
        // cancelled one.
        first.Hide(cancelled: true);
        var answer = Assert.Single(answers);
        Assert.Equal((false, PackPopup.State.Hiding, 1), (answer.Item1, answer.Item3, answer.Item4));
        Assert.Equal(["next"], answer.Item2!);
        // Showing is refused until the popup has finished hiding, and the handler is dropped.
        Popups.Show("first", null, (_, _) => Assert.Fail("A popup that is hiding was shown again."));

        // The back key now reaches the popup that the answer opened.
        Assert.True(Popups.CloseActivePopup());
        Assert.Equal(PackPopup.State.Hiding, second.CurrentState);
        App.StepSeconds(0.5f);
        // Half a second covers both fades, so no popup is left active.
        Assert.Equal((false, false), (first.Node.Active, Popups.HasActivePopup));
    }
}
