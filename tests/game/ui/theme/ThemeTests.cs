/*
 * Checks that themed elements take their colours once a theme exists and again when it is
 * refreshed, and how shades are worked out.
 */
namespace Brindle.Game.Tests;

public sealed class ThemeTests
{
    [Fact]
    public void A_themed_element_waits_for_the_theme_and_follows_its_changes()
    {
        using var engine = new TestEngine();
        var panel = TestEngine.Spawn().AddImage("panel", null, default);
        panel.Owner.Add(new UIMarkup(UIBase.UIColor.Secondary, shade: 0.5f));
        var button = TestEngine.Spawn().AddImage("button", null, default).Owner.Add(new Button());
        button.Owner.Add(new UIButton(UIBase.UIColor.Red));
        engine.Tick(3);
        Assert.Equal(Color.White, panel.Color);

        Config.UIColorConfig = new();
        engine.Tick();
        Assert.Equal(new(0.5f, 0.5f, 1), panel.Color);
        Assert.Equal(new(0.8f, 0, 0), button.Colors.Pressed);

        Config.UIColorConfig.RedButtonColor = new(0.1f, 0, 0.05f, 0.5f);
        Config.UIColorConfig.Refresh();
        // No tick is needed after Refresh. Black shows that pressing takes off a fixed amount: 0.1
        // less 0.2 stops at 0, whereas a factor of 0.8 would leave 0.08.
        Assert.Equal(Color.Black, button.Colors.Pressed);
    }

    /// <summary>
    /// A shade is the share of the way to white, or to black if negative, held within -1 and 1:
    /// 0.25 at -0.5 gives 0.125.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(-0.5f, 0.125f)]
    [InlineData(-3, 0)]
    [InlineData(3, 1)]
    public void A_shade_blends_towards_black_or_white_and_no_further(float shade, float red) =>
        Assert.Equal(red, UIBase.ApplyShade(new(0.25f, 0, 1), shade).R);
}
