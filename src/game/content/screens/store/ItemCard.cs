/*
 * Assembles one store card with the parts for its different states: picture, borders, badges,
 * padlock and confetti. StoreItemButton receives these parts and the card's clicks. Add itself
 * picks no state. The four badges share one place and the three borders another, so those shown
 * together would cover each other.
 */
namespace Brindle.Content;

/// <summary>An item's button on a page of the store.</summary>
static class ItemCard
{
    /// <summary>Enough to tell what is not owned yet, and little enough to leave it tempting.</summary>
    const float UnownedGrey = 0.55f;

    /// <summary>
    /// StorePage also uses this as its cell size. A shelf fills 54 + 4 × 110 + 3 × 6 + 4 = 516 of
    /// its 524 units, so cards wider than 112 would not fit.
    /// </summary>
    public static readonly Vector2 Size = new(110, 102);

    static readonly Place BadgePlace = Place.Bottom(0, 14, 88, 25);

    public static StoreItemButton Add(SceneObject parent)
    {
        var card = parent.AddCard("Spare", Tone.Grey, Place.Sized(Size.X, Size.Y)).Owner;
        var background = card.AddCard("Background", Tone.Yellow, Place.Fill());

        // The button recentres its icon, so a holder lifts it clear of the badge.
        var icon = card.AddElement("Picture", Place.Centre(0, 9, 84, 84))
            .AddElement("Icon", Place.Fill())
            .Add(new TextureImage());
        var selected = AddBorder(card, "Selected", UiPalette.Gold);
        var equipped = AddBorder(card, "Equipped", Color.Hex(0x4DF08C));
        // The tick is a child of the border, so it shows and hides with it.
        equipped.Owner.AddImage("Tick", Icons.Done, Place.BottomRight(-18, 18, 34, 34));
        var (cost, costText) = AddBadge(card, "Price", Icons.Coin, "", UiPalette.Navy);
        var (videos, videosText) = AddBadge(card, "Videos", Icons.Video, "", Color.Hex(0xE8641B));

        var button = card.Add(
            new StoreItemButton(
                icon: icon,
                iconBackground: background,
                greyscaleEffect: icon.Owner.Add(new GreyscaleEffect(UnownedGrey)),
                selectedBorder: selected,
                equipedBorder: equipped,
                randomBorder: AddBorder(card, "Random", UiPalette.Rival),
                costContainer: cost,
                costText: costText,
                rvContainer: videos,
                rvText: videosText,
                activityRewardContainer: AddBadge(
                    card,
                    "Exchange",
                    Icons.Gem,
                    "兑换",
                    UiPalette.Rival
                ).Owner,
                signRewardContainer: AddBadge(
                    card,
                    "Sign-in",
                    Icons.SignIn,
                    "签到",
                    Color.Hex(0x149C55)
                ).Owner,
                lockedOverlay: AddLock(card),
                confettiVFX: Effects.PurchaseConfetti(card)
            )
        );
        // The handler belongs to StoreItemButton, so the click is wired after that exists.
        card.Add(new Button()).Clicked += button.OnClicked;
        return button;
    }

    static Image AddBorder(SceneObject card, string name, Color color)
    {
        // Reaches 3 units past the card at the left, top and right, so the borders of neighbours
        // on a shelf, 6 apart, just meet.
        var border = card.AddImage(name, Art.Frame, Place.Fill(new Insets(-3, -3, -3, 1)));
        border.Color = color;
        return border;
    }

    static (SceneObject Owner, Label Text) AddBadge(
        SceneObject card,
        string name,
        Sprite icon,
        string text,
        Color color
    )
    {
        var badge = card.AddImage(name, Art.PlainPill, BadgePlace);
        badge.Color = color;
        badge.Owner.AddImage("Icon", icon, Place.Left(13, 0, 30, 30));
        // The text starts 28 from the left, where the icon ends (13 + 15), and has 88 - 28 - 8 =
        // 52 units of width.
        return (
            badge.Owner,
            badge.Owner.AddLabel(
                "Text",
                text,
                TextStyles.Light(18),
                Place.Fill(new Insets(28, 0, 8, 0))
            )
        );
    }

    /// <summary>
    /// The potion hangs on the padlock, so the object returned shows or hides both.
    /// </summary>
    static SceneObject AddLock(SceneObject card)
    {
        var padlock = card.AddImage("Lock", Icons.Lock, Place.Centre(0, 2, 46, 46)).Owner;
        padlock.AddImage("Potion", Icons.Potion, Place.Centre(32, -28, 32, 32));
        return padlock;
    }
}
