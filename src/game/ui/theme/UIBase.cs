/*
 * Subclasses paint themselves in UpdateVisuals, using the static helpers here to turn a role into
 * a colour and shade it. On start, a routine waits until a theme exists, subscribes UpdateVisuals
 * to its event and paints once; destruction unsubscribes.
 */
namespace Brindle.UI;

/// <summary>An element that takes its colours from the theme, by role.</summary>
public abstract class UIBase : Component
{
    /// <summary>
    /// Each new role needs a case in GetColor, or it comes out as the Missing colour.
    /// </summary>
    public enum UIColor
    {
        Primary,
        Secondary,
        Tertiary,
        ButtonPrimary,
        ButtonSecondary,
        ButtonTertiary,
        Green,
        Red,
        Blue,
        Yellow,
        White,
    }

    const float ShadowDarkening = 0.25f;

    /// <summary>
    /// Magenta, returned when there is no theme or the role has no case.
    /// </summary>
    static readonly Color Missing = new(1, 0, 1);

    UIColorConfig? _colorConfig;

    public static Color GetColor(UIColor importance)
    {
        if (Config.UIColorConfig is not { } theme)
        {
            Log.Error("Null Config.UIColorConfig!");
            return Missing;
        }
        return importance switch
        {
            UIColor.Primary => theme.PrimaryColor,
            UIColor.Secondary => theme.SecondaryColor,
            UIColor.Tertiary => theme.TertiaryColor,
            UIColor.ButtonPrimary => theme.PrimaryButtonColor,
            UIColor.ButtonSecondary => theme.SecondaryButtonColor,
            UIColor.ButtonTertiary => theme.TertiaryButtonColor,
            UIColor.Green => theme.GreenButtonColor,
            UIColor.Red => theme.RedButtonColor,
            UIColor.Blue => theme.BlueButtonColor,
            UIColor.Yellow => theme.YellowButtonColor,
            UIColor.White => Color.White,
            _ => Missing,
        };
    }

    /// <param name="amount">From -1, which is black, to 1, which is white.</param>
    public static Color ApplyShade(Color col, float amount) =>
        Color.Lerp(col, amount >= 0 ? Color.White : Color.Black, MathF.Abs(amount));

    /// <summary>
    /// Shifts brightness, clamped to 0 to 1, and makes the result opaque whatever alpha came in.
    /// Brightness 0.9 lightened by 0.25 gives 1, not 1.15.
    /// </summary>
    public static Color LightenColor(Color col, float amount) =>
        col.WithBrightness(Maths.Clamp01(col.Brightness + amount)).WithAlpha(1);

    public static Color DarkenColor(Color col, float amount) => LightenColor(col, -amount);

    public static Color GetShadowColor(Color col) => DarkenColor(col, ShadowDarkening);

    public abstract void UpdateVisuals();

    protected override void OnStart() => StartRoutine(FollowTheme());

    /// <summary>
    /// Unsubscribes from the theme it joined, even if Config holds another by now; the field is
    /// still null if none was ever found.
    /// </summary>
    protected override void OnDestroyed() => _colorConfig?.UpdateUIVisuals -= UpdateVisuals;

    IEnumerator<Wait> FollowTheme()
    {
        yield return Wait.Until(() => Config.UIColorConfig is not null);
        _colorConfig = Config.UIColorConfig;
        _colorConfig.UpdateUIVisuals += UpdateVisuals;
        // The event fires only on Refresh, so the first painting has to be done here.
        UpdateVisuals();
    }
}
