namespace Brindle.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    int _clicks;

    [Fact]
    public void Every_press_and_release_within_one_tick_is_a_click_unless_it_leaves_the_button()
    {
        var button = AddButton(Root);
        for (int i = 0; i < 20; i++)
        {
            Input.Post(new PointerPressed(Middle));
            Input.Post(new PointerReleased(Middle + new Vector2(i, 0)));
        }
        Engine.Tick();
        Assert.Same(button.Owner, UiPointer.Selected);

        Engine.Drag([Middle, Middle + new Vector2(200, 0)]);

        Assert.Equal(20, _clicks);
    }

    [Theory]
    [InlineData("a picture on top", 1)]
    [InlineData("a blocker on top", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("group locked", 0)]
    [InlineData("group lets through", 0)]
    [InlineData("group faded out", 0)]
    [InlineData("clipped away", 0)]
    public void Only_a_button_within_reach_is_clicked(string situation, int clicks)
    {
        var panel = Root.AddElement("panel", Place.Centre(100, 0, 50, 50));
        var group = panel.Add(new CanvasGroup());
        var button = AddButton(panel);
        button.Rect.Offset = new(-100, 0);
        button.Interactable = situation != "not interactable";
        group.Interactable = situation != "group locked";
        group.BlocksPointer = situation != "group lets through";
        group.Alpha = situation == "group faded out" ? 0 : 1;
        panel.Add(new ClipArea()).Enabled = situation == "clipped away";
        var cover = Root.AddImage("cover", null, Place.Fill()).Owner;
        cover.Add(new PointerBlocker()).Enabled = situation == "a blocker on top";

        Engine.Click(Middle);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_drag_on_a_button_scrolls_its_list_or_turns_its_page_and_clicks_nothing()
    {
        var view = Root.AddElement("pages", Place.Sized(400, 400));
        var strip = view.AddElement("strip", Place.Fill());
        var pages = view.Add(new PageView(strip.Require<UiRect>()));
        pages.SetPages([strip.AddElement("first", default), strip.AddElement("second", default)]);
        var content = pages.Pages[0].AddElement("content", Place.Sized(400, 1000));
        var list = pages.Pages[0].Add(new ScrollView(content.Require<UiRect>()));
        var button = AddButton(content);
        list.Reveal(button.Owner);
        Assert.True(UiPointer.CanReach(button.Owner));

        Swipe(Middle, new(0, 30));
        Assert.Equal(330, list.Scrolled, 0.1);
        Swipe(Middle, new(0, 450));
        Assert.Equal(600, list.Scrolled, 0.1);
        Input.Post(new PointerMoved(Middle));
        Input.Post(new WheelScrolled(20));
        Engine.Run(1);
        Assert.Equal(0, list.Scrolled);

        Swipe(Middle, new(-30, 0));
        Assert.Equal(0, pages.CurrentIndex);
        Swipe(Middle, new(-120, 0));
        Swipe(Middle, new(-120, 0));
        AssertNear(Middle, CentreOf(pages.Pages[1]));
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Typing_goes_to_the_field_that_was_clicked_last()
    {
        var label = Root.AddLabel("field", "", new(20, Color.Black), Place.Sized(200, 40));
        var field = label.Owner.Add(new InputField(label));

        Engine.Click(Middle);
        Input.Post(new TextTyped("129"));
        Engine.Press(Key.Backspace);
        Engine.Click(Vector2.One);
        Input.Post(new TextTyped("7"));
        Engine.Tick();

        Assert.Equal(("12", "12"), (field.Text, label.Text));
    }

    Button AddButton(SceneObject parent)
    {
        var button = parent.AddElement("button", Place.Sized(100, 100)).Add(new Button());
        button.Clicked += () => _clicks++;
        return button;
    }
}
