/*
 * Tests how the dial's numbers are coloured as lines are chosen in the astigmatism self-test.
 */
namespace Lumora.Programs.AstigmatismTest;

public sealed class AstigmatismTestTests
{
    [Fact]
    public void A_line_number_is_blue_until_it_is_chosen_with_its_opposite()
    {
        using var app = new TestApp();
        app.LogIn().OpenDirectly(AstigmatismSelfTest.SceneName).Tap("测左眼").Tap("开始检测").Tap("有的线更黑");
        Color Ink(string number) => app.FindAll<Label>().Single(label => label.Text == number).Color;
        var blue = Color.Bytes(7, 167, 253);
        Assert.Equal((blue, blue), (Ink("3"), Ink("15")));

        // Opposite numbers lie 12 apart, so one tap on 3 also turns 15 white and leaves 4 blue.
        app.Tap("Line 3");
        Assert.Equal((Color.White, Color.White, blue), (Ink("3"), Ink("15"), Ink("4")));
    }
}
