namespace Brindle.Content;

/// <summary>A button, and the pieces of it that a screen may want to change.</summary>
public sealed record ButtonParts(Button Button, Image Face, Image Icon, Label Label)
{
    public SceneObject Owner => Button.Owner;

    public static implicit operator Button(ButtonParts parts) => parts.Button;
}
