namespace Brindle.Content;

/// <summary>The interface's pictures other than <see cref="Icons"/>. Those with slices fit any size.</summary>
public static class Art
{
    public static readonly Sprite Dialog = new("panels/dialog", new(36, 36, 36, 46));

    /// <summary>A sunken area within a dialog.</summary>
    public static readonly Sprite Well = new("panels/well", Insets.All(22));

    /// <summary>White with round corners, to be tinted.</summary>
    public static readonly Sprite Plain = new("panels/plain", Insets.All(17));

    /// <summary>A white border to be tinted, for the chosen card. It lies about 4 outside the card.</summary>
    public static readonly Sprite Frame = new("panels/frame", Insets.All(24));

    /// <summary>Marks the place of an advert in a test build.</summary>
    public static readonly Sprite AdFrame = new("panels/ad-frame", Insets.All(9));

    public static readonly Sprite Field = new("panels/field", Insets.All(18));

    /// <summary>540 x 280. The outline lies 12 inside it, and the dashed border 26.</summary>
    public static readonly Sprite Pad = new("panels/pad");

    /// <summary>36 high.</summary>
    public static readonly Sprite DarkPill = new("pills/dark", Insets.Of(18, 17));

    /// <summary>24 high and white, to be tinted.</summary>
    public static readonly Sprite PlainPill = new("pills/plain", Insets.Of(12, 11));

    /// <summary>26 high.</summary>
    public static readonly Sprite BarTrack = new("bars/track", Insets.Of(13, 12));

    /// <summary>84 x 46.</summary>
    public static readonly Sprite SwitchOn = new("toggles/on");
    public static readonly Sprite SwitchOff = new("toggles/off");

    /// <summary>40 x 50, pointing down.</summary>
    public static readonly Sprite PlayerPin = new("markers/player");
    public static readonly Sprite RivalPin = new("markers/rival");

    /// <summary>20 x 20.</summary>
    public static readonly Sprite Dot = new("markers/dot");
    public static readonly Sprite DotCurrent = new("markers/dot-current");
    public static readonly Sprite DotDone = new("markers/dot-done");

    public static readonly Sprite RedPoint = new("markers/red-point");
    public static readonly Sprite Hand = new("markers/hand");

    /// <summary>Places <see cref="Hand"/> so that its fingertip is on the parent's centre.</summary>
    public static readonly Place HandPointing = Place.Centre(36, -36, 120, 120);

    // White, to be tinted.
    public static readonly Sprite Rays = new("effects/rays");
    public static readonly Sprite Glow = new("effects/glow");
    public static readonly Sprite Cloud = new("effects/cloud");

    /// <summary>464 x 270: the emblem over the wordmark.</summary>
    public static readonly Sprite Logo = new("logos/inkwheel");
    public static readonly Sprite LogoEmblem = new("logos/emblem");
    public static readonly Sprite LogoWordmark = new("logos/wordmark");
    public static readonly Sprite LogoBanner = new("logos/banner");

    /// <summary>440 x 184, lettering included.</summary>
    public static readonly Sprite WinTitle = new("titles/win");
    public static readonly Sprite FailTitle = new("titles/fail");

    /// <summary>260 x 100.</summary>
    public static readonly Sprite SrTitle = new("titles/sr");
    public static readonly Sprite SsrTitle = new("titles/ssr");

    /// <summary>At least 44 x 50. The lowest 11 are lip and shadow.</summary>
    public static Sprite Button(Tone tone) => new($"buttons/{NameOf(tone)}", new(22, 22, 22, 28));

    /// <summary>52 x 57.</summary>
    public static Sprite RoundButton(Tone tone) => new($"buttons/round-{NameOf(tone)}");

    /// <summary>46 high.</summary>
    public static Sprite Pill(Tone tone) => new($"pills/{NameOf(tone)}", new(23, 21, 23, 23));

    /// <summary>Four times as wide as it is high.</summary>
    public static Sprite Ribbon(Tone tone) => new($"ribbons/{NameOf(tone)}");

    /// <summary>Pale, for something to stand on. The lowest 10 are lip and shadow.</summary>
    public static Sprite Card(Tone tone) => new($"cards/{NameOf(tone)}", new(20, 20, 20, 26));

    /// <summary>18 high.</summary>
    public static Sprite BarFill(Tone tone) => new($"bars/fill-{NameOf(tone)}", Insets.Of(9, 8));

    /// <summary>48 x 32.</summary>
    /// <param name="country">In lower case with hyphens, such as "south-korea".</param>
    public static Sprite Flag(string country) => new($"flags/{country}");

    static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
