/*
 * Fills an upper and a lower label and shows them as one group. IncentiveTextManager calls Init to
 * show the text and then SetAlpha to fade it.
 */
namespace Brindle.UI;

/// <summary>One look of the texts that pop up during a race.</summary>
public sealed class IncentiveText(Label? textUpper, Label? textLower) : Component
{
    readonly Label? _textUpper = textUpper;
    readonly Label? _textLower = textLower;

    CanvasGroup? _canvasGroup;
    bool _initiated;

    /// <summary>
    /// Takes the lower text first, whereas IncentiveTextManager.ShowIncentive takes the upper one
    /// first.
    /// </summary>
    public void Init(string lowerText, string upperText)
    {
        Show(_textUpper, upperText);
        Show(_textLower, lowerText);
        Owner.SetActive(true);
        _canvasGroup ??= Owner.Require<CanvasGroup>();
        _canvasGroup.Alpha = 1;
        _initiated = true;
    }

    /// <summary>Does nothing before the first <see cref="Init"/>.</summary>
    public void SetAlpha(float alpha) => _canvasGroup?.Alpha = alpha;

    protected override void OnStart()
    {
        // Init may run before OnStart, and the text it has just shown must then stay.
        if (!_initiated)
            Owner.SetActive(false);
    }

    /// <summary>
    /// An empty text hides its label, and a look without that label is left alone.
    /// </summary>
    static void Show(Label? label, string text)
    {
        label?.Text = text;
        label?.Owner.SetActive(text.Length > 0);
    }
}
