/*
 * Chooses a look, words and a size for each kind of event and pops the text up. The public methods
 * end in the four-argument ShowIncentive, which cuts off the last text, fills the new one, tilts
 * it at random, bounces it in and then fades it. The slots share one pair of tween ids, which is
 * how a new text can stop the old one whichever slot it used.
 */
namespace Brindle.UI;

/// <summary>Pops up one text at a time during a race. A new one cuts the last one off.</summary>
public sealed class IncentiveTextManager(
    IncentiveText incentive,
    IncentiveText textIncentive,
    IncentiveText feverIncentive,
    IncentiveText comboIncentive,
    IncentiveText killIncentive,
    IncentiveTexts incentiveTexts,
    float kRandomRotationMax = 5
) : Component
{
    const string BounceInId = "IncentiveTextBounceIn";
    const string FadeOutId = "IncentiveTextFadeOut";
    const float StartScale = 1.4f;
    const float BounceTime = 0.8f;
    const float FadeTime = 0.6f;

    readonly IncentiveText _incentive = incentive;
    readonly IncentiveText _textIncentive = textIncentive;
    readonly IncentiveText _feverIncentive = feverIncentive;
    readonly IncentiveText _comboIncentive = comboIncentive;
    readonly IncentiveText _killIncentive = killIncentive;
    readonly IncentiveTexts _incentiveTexts = incentiveTexts;

    public void ShowIncentive() => ShowIncentive(_incentive, Praise(0), "", 1);

    public void ShowTextIncentive(string lowerText) =>
        ShowIncentive(_textIncentive, "", lowerText, 1);

    /// <summary>
    /// Grows by 0.05 per flip up to a limit: a combo of 2 gives 1.1, and 4 or more gives 1.2.
    /// </summary>
    public void ShowTextIncentiveCombo(int combo) =>
        ShowIncentive(
            _textIncentive,
            Praise(combo),
            combo.ToText() + " 翻转",
            Math.Clamp(1 + 0.05f * combo, 1, 1.2f)
        );

    public void ShowFeverIncentiveCombo(string lowerText) =>
        ShowIncentive(_feverIncentive, Praise(0), lowerText, 1);

    /// <summary>
    /// The scale is 1.05 for a combo of 1 and 1.35 for 3; from 4 on it is held at 1.4.
    /// </summary>
    public void ShowFeverIncentiveCombo(int combo) =>
        ShowIncentive(
            _feverIncentive,
            "x" + combo.ToText(),
            "狂热!",
            Math.Clamp(0.9f + 0.15f * combo, 1, 1.4f)
        );

    public void ShowComboIncentive(int combo) =>
        ShowIncentive(_feverIncentive, "x" + combo.ToText(), "连击!!!", 1.5f);

    public void ShowKillIncentive(int points) =>
        ShowIncentive(_killIncentive, "x " + points.ToText(), Praise(points), 1);

    public void ShowIncentive(
        IncentiveText incentiveText,
        string upperText,
        string lowerText,
        float scaleMultiplier
    )
    {
        // Has to come before Init, because it makes all five slots transparent, this one included,
        // and Init then sets the alpha back to 1.
        CutOff();
        incentiveText.Init(lowerText, upperText);

        float tilt = Rng.Effects.Range(-kRandomRotationMax, kRandomRotationMax);
        incentiveText.Owner.LocalRotation = Rotations.FromEuler(0, 0, tilt);
        // Shrinks from 1.4 times the final size: a multiplier of 1.1 starts at 1.54 and settles at
        // 1.1. With 0.8 seconds of bounce and 0.6 of fade, a text lasts 1.4 seconds.
        incentiveText
            .Owner.ScaleFrom(StartScale * scaleMultiplier, scaleMultiplier, BounceTime)
            .Eased(Ease.OutBounce)
            .WithId(BounceInId)
            .Then(() =>
                Tween.Value(incentiveText, 1, 0, FadeTime, incentiveText.SetAlpha).WithId(FadeOutId)
            );
    }

    /// <summary>
    /// Keeps a half-faded text from being there when the component is enabled again.
    /// </summary>
    protected override void OnDisabled() => CutOff();

    void CutOff()
    {
        ReadOnlySpan<IncentiveText> slots =
        [
            _incentive,
            _textIncentive,
            _feverIncentive,
            _comboIncentive,
            _killIncentive,
        ];
        foreach (var slot in slots)
            slot.SetAlpha(0);
        // Either tween may be the one running, since the fade starts when the bounce ends.
        Tween.KillById(BounceInId);
        Tween.KillById(FadeOutId);
    }

    /// <summary>
    /// Picks a random word by points: 0 to 2 from Texts1, 3 and 4 from Texts2, 5 and up from
    /// Texts3. The word "nice" becomes "NICE!". The chosen list must not be empty, which
    /// IncentiveTexts.FindMistakes checks.
    /// </summary>
    string Praise(int points)
    {
        var words = points switch
        {
            < 3 => _incentiveTexts.Texts1,
            < 5 => _incentiveTexts.Texts2,
            _ => _incentiveTexts.Texts3,
        };
        return Rng.Effects.Pick(words).ToUpperInvariant() + "!";
    }
}
