namespace Brindle.Content;

public static class Theming
{
    /// <summary>For a button whose art has its own colour: it takes only the shades of hover and press.</summary>
    public static Button Themed(this Button button)
    {
        button.Owner.Add(new UIButton(UIBase.UIColor.White));
        return button;
    }

    /// <summary>For white art, which takes the theme's colour for a role.</summary>
    public static Image Themed(this Image image, UIBase.UIColor role, float shade = 0)
    {
        image.Owner.Add(new UIMarkup(role, shade));
        return image;
    }
}
