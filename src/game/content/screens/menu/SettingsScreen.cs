/*
 * Builds the settings dialog and the SettingsPopup that runs it. The scrim and the holder are
 * siblings, so the popup can treat the dimming and the dialog separately. All controls are made
 * first, then handed to the popup, and only then are their events wired to its methods. Texts and
 * switches start as built here, with no saved state read.
 */
namespace Brindle.Content;

/// <summary>Its rows hang from the top of the box and stand on its bottom, since its height varies.</summary>
public static class SettingsScreen
{
    public static SettingsPopup Build(SceneObject parent)
    {
        var screen = parent.AddElement("settings-popup", Place.Fill());
        var scrim = screen.AddScrim();
        // The dialog and the ad frame both hang from this, so whatever is done to the holder
        // carries them together while the scrim stays put.
        var holder = screen.AddElement("holder", Place.Fill());
        var dialog = holder.AddDialog("box", "设置", Tone.Blue, Place.Centre(0, 30, 440, 500));
        var box = dialog.Box;

        var sound = SwitchRow(box, "sound", Icons.Sound, "声音", y: -96);
        var vibration = SwitchRow(box, "vibration", Icons.Vibration, "震动", y: -172);

        // Two buttons of 190 and a gap of 12 make 392, the width of the switch rows above.
        var pages = box.AddElement("pages", Place.Top(0, -252, 392, 58));
        var policy = pages.AddWideButton(
            "policy",
            Icons.Shield,
            "隐私政策",
            Tone.White,
            Place.Sized(190, 58)
        );
        var agreement = pages.AddWideButton(
            "agreement",
            Icons.Document,
            "用户协议",
            Tone.White,
            Place.Sized(190, 58)
        );
        pages.Add(new RowLayout(spacing: 12));

        // A container of its own, so that SettingsPopup can deal with the whole row at once. In a
        // box of 500 it ends 347 below the top and the contact line begins at 357, so a box
        // shorter by more than 10 has no room for both.
        var optional = box.AddElement("optional", Place.Top(0, -318, 392, 58));
        var privacy = optional.AddWideButton(
            "privacy",
            Icons.Lock,
            "隐私设置",
            Tone.White,
            Place.Sized(190, 58)
        );
        var contact = box.AddAmount(
            "contact",
            Icons.Mail,
            "本版本没有客服邮箱",
            TextStyles.Quiet(19),
            Place.Bottom(0, 128, 380, 30)
        );
        var done = box.AddWideButton(
            "done",
            Icons.Tick,
            "好的",
            Tone.Blue,
            Place.Bottom(0, 66, 220, 68)
        );

        // The popup takes the box's UiRect as well as the holder, which gives it access to the
        // box's size.
        var popup = screen.Add(
            new SettingsPopup(
                holder: holder,
                scrim: scrim,
                popupBox: box.Require<UiRect>(),
                soundToggle: sound,
                vibrationToggle: vibration,
                gdprButton: privacy,
                otherContainer: optional,
                originAdsRect: NativeAdFrame.BuildBelowDialog(holder),
                policyBtn: policy,
                userAgreementBtn: agreement,
                emailAddress: contact.Owner
            )
        );
        // Wired after construction, because the handlers are the popup's own methods.
        sound.Changed += popup.OnSoundToggle;
        vibration.Changed += popup.OnVibrationToggle;
        privacy.Button.Clicked += popup.OnGDPRPressed;
        // This button and the close button both end in Hide; neither confirms or discards
        // anything, since each switch reports its change at once.
        done.Button.Clicking().Clicked += popup.Hide;
        dialog.AddCloseButton().Clicked += popup.Hide;
        return popup;
    }

    /// <summary>
    /// y is measured from the box's top, downwards being negative. Rows are 68 high and set 76
    /// apart, which leaves 8 between them.
    /// </summary>
    static Toggle SwitchRow(SceneObject box, string name, Sprite icon, string text, float y)
    {
        var row = box.AddImage(name + "-row", Art.Well, Place.Top(0, y, 392, 68)).Owner;
        row.AddImage("icon", icon, Place.Left(42, 0, 48, 48));
        // The text starts at 80, clear of the icon that ends at 66. Aligning it to the start keeps
        // words of different lengths on one left edge.
        row.AddLabel(
            "text",
            text,
            TextStyles.Dark(27) with
            {
                Align = Align.Start,
            },
            Place.Left(170, 0, 180, 40)
        );
        return row.AddSwitch(name, Place.Right(-58, 0, 84, 46));
    }
}
