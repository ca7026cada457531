namespace Brindle.Engine;

public static class ElementBuilding
{
    extension(SceneObject parent)
    {
        /// <summary>Makes a child with a rectangle, in front of the children that are there.</summary>
        public SceneObject AddElement(string name, Place place) =>
            UiRect.AddTo(parent.AddChild(name), place).Owner;

        public Image AddImage(string name, Sprite? sprite, Place place) =>
            parent.AddElement(name, place).Add(new Image(sprite));

        public Label AddLabel(string name, string text, TextStyle style, Place place) =>
            parent.AddElement(name, place).Add(new Label(text, style));
    }
}
