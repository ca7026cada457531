namespace Brindle.Engine.Tests;

public sealed class TypesetterTests
{
    static readonly TextStyle Style = new(10, Color.White) { Wraps = true };

    [Theory]
    [InlineData("画出车轮出发", "画出车轮|出发")]
    [InlineData("画出车轮，出发", "画出车|轮，出发")]
    [InlineData("draw a wheel", "draw a|wheel")]
    [InlineData("一\n二", "一|二")]
    [InlineData("赢<color=#E24259>1/3</color>", "赢|1/3")]
    [InlineData("1<2>0", "1<2>0")]
    [InlineData("", "")]
    public void Text_is_split_at_line_ends_and_colour_tags(string text, string runs) =>
        Assert.Equal(
            runs,
            string.Join('|', Typesetter.Set(text, Style, new(40, 100)).Runs.Select(run => run.Text))
        );

    [Fact]
    public void A_line_that_is_too_long_shrinks_to_its_rectangle()
    {
        var block = Typesetter.Set(
            "一二三四五六",
            Style with
            {
                Size = 20,
                Wraps = false,
            },
            new(90, 20)
        );

        Assert.InRange(block.Bounds.Width, 85, 90);
        Assert.Equal(-block.Bounds.Width / 2, block.Runs[0].Start.X, 0.01);
    }
}
