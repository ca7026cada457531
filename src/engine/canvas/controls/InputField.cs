namespace Brindle.Engine;

/// <summary>One line of text, typed into while it is the selected object.</summary>
/// <param name="placeholder">Shown while the field is empty and not selected.</param>
public sealed class InputField(Label label, SceneObject? placeholder = null) : Control
{
    const int MaxLength = 24;
    const string Caret = "|";

    bool _showsCaret;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = "";

    internal void Edit(InputEvent inputEvent)
    {
        if (!Interactable)
            return;
        switch (inputEvent)
        {
            case TextTyped typed when Text.Length + typed.Text.Length <= MaxLength:
                Text += typed.Text;
                break;
            case KeyPressed { Key: Key.Backspace } when Text.Length > 0:
                Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
                break;
            case KeyPressed { Key: Key.Enter }:
                Submitted?.Invoke(Text);
                break;
        }
    }

    // The press has selected the field already.
    protected override void Activate() => Redraw();

    protected override void OnCreate() => Redraw();

    protected override void OnFrame()
    {
        if (_showsCaret != (UiPointer.Selected == Owner))
            Redraw();
    }

    void Redraw()
    {
        _showsCaret = UiPointer.Selected == Owner;
        label.Text = _showsCaret ? Text + Caret : Text;
        placeholder?.SetActive(label.Text.Length == 0);
    }
}
