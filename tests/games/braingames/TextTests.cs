namespace Lumora.Games.BrainGames;

public sealed class TextTests
{
    [Fact]
    public void A_level_without_stars_gets_one_of_its_five_remarks_with_the_right_answers_counted()
    {
        var texts = new TaskTypeTexts(Variant.RedBlue);
        var random = new RandomSource(3);
        var drawn = Enumerable
            .Range(0, 400)
            .Select(_ => texts.GetTextForPanelLevelCompleted(0, 3, 10, random))
            .Distinct()
            .Order();
        Assert.Equal(
            new[]
            {
                "您只正确回答测试问题中的7个。很可惜，你不会因为这个结果而被授予一颗星星。",
                "您已正确回答测试问题中的7个。但是，你的回答很慢，而且还犯了两次错误。你不会因此得到一颗星星。",
                "您已正确回答测试问题中的7个。然而，你的回答太慢了，你不能因此而获得星星奖。",
                "您已正确回答测试问题中的7个。然而，你的回答太慢了，你不能因此得到一颗星星。",
                "您已正确回答测试问题中的7个。虽然你的回答并不慢，但你犯了太多的错误，不能被授予一颗星星。",
            }.Order(),
            drawn
        );
    }

    [Theory]
    [InlineData("BrainGames", 5, 0, "您已正确回答了10个测试问题中的10个。你的回答很快，所以你应该得到所有的5颗星！")]
    [InlineData("AGBrainGames", 5, 0, "您已正确回答测试问题中的10个。你的回答很快，所以你应该得到所有的5颗星！")]
    [InlineData(
        "BrainGames",
        4,
        1,
        "您已正确回答了10个测试问题中的9个。你的回答来得很快，但你犯了个错误。你应该得到5颗星中的4颗星。"
    )]
    public void Each_copy_opens_its_result_with_its_own_sentence(string scene, int stars, int mistakes, string text)
    {
        var variant = Variant.All.Single(variant => variant.SceneName == scene);
        var random = new RandomSource(11);
        var drawn = Enumerable
            .Range(0, 100)
            .Select(_ => new TaskTypeTexts(variant).GetTextForPanelLevelCompleted(stars, mistakes, 10, random));
        Assert.Contains(text, drawn);
    }
}
