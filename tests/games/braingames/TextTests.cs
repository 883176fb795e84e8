/*
 * Checks the Chinese texts that TaskTypeTexts gives for a finished level and for the help on
 * picture counting. A result text is drawn at random from the remarks for its star count, so the
 * tests draw many times and compare the distinct texts with the full expected set, or look for one
 * sentence among them. The variant decides the opening sentence and the pictures named in the
 * help. Texts are compared character by character, punctuation included.
 */
namespace Lumora.Games.BrainGames;

public sealed class TextTests
{
    [Fact]
    public void A_level_without_stars_gets_one_of_its_five_remarks_with_the_right_answers_counted()
    {
        var texts = new TaskTypeTexts(Variant.RedBlue);
        var random = new RandomSource(3);
        // The arguments are 0 stars, 3 mistakes and 10 questions, so the remarks must speak of 10
        // - 3 = 7 right answers. 400 draws leave hardly a chance of missing one of the five.
        var drawn = Enumerable
            .Range(0, 400)
            .Select(_ => texts.GetTextForPanelLevelCompleted(0, 3, 10, random))
            .Distinct()
            .Order();
        // Both sides are sorted because the order in which remarks are first drawn is random. A
        // sixth remark would fail the test just as a missing one would.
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
        // The random source is made once outside the query, so the draws differ although the texts
        // object is new each time. Other remarks may turn up too, hence Contains and not equality.
        var drawn = Enumerable
            .Range(0, 100)
            .Select(_ => new TaskTypeTexts(variant).GetTextForPanelLevelCompleted(stars, mistakes, 10, random));
        Assert.Contains(text, drawn);
    }

    /// <summary>
    /// The number of remarks falls from five at one star to two at four stars. Some end in a
    /// Western full stop, which is part of the expected text.
    /// </summary>
    [Theory]
    [InlineData(
        1,
        "你回答得很快，但你犯了很多错误，所以你的5颗星中只有1颗星。",
        "你的答案来得很快，但是你已经错误地回答了三次，因此只得到了5颗星中的1颗星.",
        "你的回答不是很快，你犯了两个错误。5颗星中只有1颗星。",
        "但是，你回答得很慢，所以你只配得上5颗星中的1颗星.",
        "但是，你回答得太慢了，所以5颗星中只有1颗星。"
    )]
    [InlineData(
        2,
        "你的答案来得很快，但你犯了三个错误，因此只得到了5颗星中的2颗星。",
        "虽然你的答案并不太慢，但你的两个答案是错误的。因此，你从5中获得2颗星。",
        "但是，你回答得很慢，并且犯了一个错误，所以你得到了5颗星中的2颗星。",
        "然而，你回答得很慢，所以你应该得到5个中的2星。"
    )]
    [InlineData(
        3,
        "你的回答很快，但你犯了两个错误，所以5颗星中只有3颗星。",
        "你的回答很快，但你犯了一个错误，所以5颗星中只有3颗星。",
        "你的回答不是很快，但你得到了3颗星。"
    )]
    [InlineData(
        4,
        "你的回答来得很快，但你犯了个错误。你应该得到5颗星中的4颗星。",
        "你的回答很快，你得到了5颗星中的4颗星。"
    )]
    public void A_level_with_stars_gets_one_of_the_remarks_of_its_star_count(int stars, params string[] remarks)
    {
        var texts = new TaskTypeTexts(Variant.RedGreen);
        var random = new RandomSource(5);
        var drawn = Enumerable
            .Range(0, 400)
            .Select(_ => texts.GetTextForPanelLevelCompleted(stars, 1, 10, random))
            .Distinct()
            .Order();
        // Each remark follows the same opening, with 10 - 1 = 9 right answers. The mistakes named
        // inside a remark are fixed text and don't follow the number passed in.
        Assert.Equal(remarks.Select(remark => "您已正确回答测试问题中的9个。" + remark).Order(), drawn);
    }

    [Theory]
    [InlineData("BrainGames", "3个苹果+4个苹果")]
    [InlineData("MABrainGames", "3只小螃蟹+4只小螃蟹")]
    [InlineData("AGBrainGames", "3只小鸡+4只小鸡")]
    public void Each_copy_explains_picture_counting_with_its_own_pictures(string scene, string example)
    {
        var variant = Variant.All.Single(variant => variant.SceneName == scene);
        // The sum is 3 + 4 = 7 in each copy; only the counted pictures change with the variant.
        Assert.Equal(
            $"你必须解决一个用不同的图片代替数字的问题。图片的数量代表了它的价值。例如{example}，正确答案是7",
            new TaskTypeTexts(variant).For(TaskType.CountingPictures).Help
        );
    }
}
