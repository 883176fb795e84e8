/*
 * Goes through each vision test of the question table twice over, giving the last choice each time
 * and checking the result shown. The questions asked are gathered and examined per round, so their
 * order may differ between rounds as long as none repeats within one.
 */
namespace Lumora.Programs.Questionnaire;

public sealed class PictureQuestionnairePlay : Play<PictureQuestionnaire>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoHome().TapTo("护眼团队", "SpecialTeam").TapTo("视力问卷", scene.Name).Shot("tests");
        foreach (var (number, test) in Questions.Table.Configs.Index())
        {
            app.Tap(test.VisionTitleName);
            List<VisionTestConfig.ChoiceBox> asked = [];
            for (var turn = 0; turn < 2 * test.ChoiceBoxs.Count; turn++)
            {
                var question = app.Find<VisionTestController>().Question;
                asked.Add(question);
                // Pictures are taken in the first round only, since the second asks the same
                // questions again.
                if (turn < test.ChoiceBoxs.Count)
                    app.Shot($"question-{number}-{turn}").Wait(0.1f);
                // The table's texts write a line break as the letter n, so it is replaced before
                // comparing with the screen.
                Assert.Contains(question.Title.Replace('n', '\n'), app.Texts());
                // Answers are numbered from 0, so the number equal to the count would be one too
                // many and must not be there to tap.
                Assert.False(app.CanTap($"Answer {question.Choices.Count}"));

                var choice = question.Choices[^1];
                app.Tap(choice.Name).WaitForText($"检测结果：{choice.Name}").Wait(0.2f);
                Assert.Contains(choice.Result.Replace('n', '\n'), app.Texts());
                if (asked.Count == 1 && number == 0)
                    app.Shot("answer");
                app.Tap("下一题");
            }
            // Chunk splits the list into its two rounds, and a repeated question would make a
            // round's distinct count smaller than its length.
            Assert.All(
                asked.Chunk(test.ChoiceBoxs.Count),
                round => Assert.Equal(round.Length, round.Distinct().Count())
            );
            app.Tap("换一项");
        }
        app.TapTo("Back", "SpecialTeam");
    }
}
