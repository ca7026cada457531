/*
 * Builds the whole store, hidden at first, and returns its StoreMenu. The preview stage and the
 * back button hang on the screen; the counter below holds the pages, the tabs and the footer with
 * its three action buttons. The parts are made first, then the menu that takes them, and then the
 * clicks and page changes are wired to it. Tabs report to their toggle group and the item texts
 * listen to the preview, without going through StoreMenu here.
 */
namespace Brindle.Content;

/// <summary>From the top: the stage, the tabs, the pages, and the button for the chosen item.</summary>
public static class StoreScreen
{
    /// <summary>
    /// Sets only where the counter begins: StoreStage.Build does not receive it, so a new value
    /// here moves the counter's edge but not the stage.
    /// </summary>
    const float StageHeight = 426;
    const float TabHeight = 66;
    const float FooterHeight = 88;

    static readonly Color Counter = Color.Hex(0x34419B);

    /// <summary>
    /// AddTab looks icons up here, so an enabled category without an entry throws
    /// KeyNotFoundException while the store is built.
    /// </summary>
    static readonly Dictionary<ItemCategory, Sprite> TabIcons = new()
    {
        [ItemCategory.Outfits] = Icons.Outfit,
        [ItemCategory.Hats] = Icons.Hat,
        [ItemCategory.Bikes] = Icons.Bike,
        [ItemCategory.Wheels] = Icons.Wheel,
        [ItemCategory.Styles] = Icons.Style,
    };

    public static StoreMenu Build(SceneObject parent)
    {
        var screen = parent.AddElement("Store screen", Place.Fill());
        screen.SetActive(false);
        screen.Add(new PointerBlocker());
        var preview = StoreStage.Build(screen);
        var back = screen.AddSquareButton(
            "back",
            Icons.Back,
            Tone.Red,
            Place.TopLeft(46, -46, 60, 66)
        );

        var counter = AddCounter(screen);
        var (pages, content) = AddPages(counter);
        var tabs = AddTabs(counter);
        var footer = counter.AddElement(
            "Footer",
            Place.Bottom(0, FooterHeight / 2, Screen.Width, FooterHeight)
        );
        AddItemName(footer, preview);
        // The three buttons share this place, so only one should be visible at a time.
        var action = Place.Right(-132, -2, 240, 72);
        var buy = footer.AddWideButton("buy", Icons.Coin, "", Tone.Green, action);
        var video = footer.AddWideButton(
            "watch-video",
            Icons.Video,
            "观看解锁",
            Tone.Yellow,
            action
        );
        var random = footer.AddWideButton("random", Icons.Dice, "随机解锁", Tone.Purple, action);

        var menu = screen.Add(
            new StoreMenu(
                storePreview: preview,
                storeCategoryToggleGroup: tabs,
                content: content,
                storeCategoryContentPrefab: StorePage.Template,
                scrollSnap: pages,
                buyButton: buy,
                buyPrice: buy.Label,
                rvButton: video,
                randomButton: random
            )
        );
        back.Clicked += menu.OnBackButton;
        buy.Button.Clicked += menu.OnBuyButtonPressed;
        video.Button.Clicked += menu.OnRVUnlockButtonPressed;
        random.Button.Clicked += menu.OnRandomButtonPressed;
        // Subscribed after the menu is made, so a page change raised during its construction does
        // not reach OnScrollChange.
        pages.PageChanged += menu.OnScrollChange;
        Veil.AddTo(screen);
        return menu;
    }

    static SceneObject AddCounter(SceneObject screen)
    {
        const float Height = Screen.Height - StageHeight;
        var counter = screen.AddImage(
            "Counter",
            null,
            Place.Bottom(0, Height / 2, Screen.Width, Height)
        );
        counter.Color = Counter;
        counter.Owner.AddImage("Edge", null, Place.Top(0, 0, Screen.Width, 6)).Color =
            UiPalette.Navy;
        // Covers the same rectangle as the footer that Build adds later; this one only colours the
        // ground, before the pages and buttons go on top.
        counter
            .Owner.AddImage(
                "Foot",
                null,
                Place.Bottom(0, FooterHeight / 2, Screen.Width, FooterHeight)
            )
            .Color = UiPalette.Navy;
        return counter.Owner;
    }

    static (PageView Pages, SceneObject Content) AddPages(SceneObject counter)
    {
        // The tabs reach 45 below the counter's top edge and the pages start at 66 - 16 = 50, so 5
        // units stay between.
        var view = counter.AddElement(
            "Pages",
            Place.Fill(new Insets(0, TabHeight - 16, 0, FooterHeight))
        );
        var content = view.AddElement("Content", Place.Fill());
        return (view.Add(new PageView(content.Require<UiRect>())), content);
    }

    static StoreCategoryToggleGroup AddTabs(SceneObject counter)
    {
        // Centred 12 below the edge and 66 high, the row rises 21 above the counter, over the
        // stage.
        var row = counter.AddElement("Tabs", Place.Top(0, -12, Screen.Width, TabHeight));
        row.Add(new RowLayout(spacing: 4));
        // The list matters: AddTab creates objects, so a lazy query walked by both the group and
        // the loop below would add the tabs twice.
        List<StoreCategoryButton> tabs =
        [
            .. Config.StoreConfig.EnabledCategories.Select(category =>
                AddTab(row, category.ItemCategory)
            ),
        ];
        var group = row.Add(new StoreCategoryToggleGroup(tabs));
        foreach (var tab in tabs)
            tab.Toggle.Changed += _ => group.OnTogglePressed(tab);
        return group;
    }

    static StoreCategoryButton AddTab(SceneObject row, ItemCategory kind)
    {
        var tab = row.AddElement(
            $"tab-{kind.ToString().ToLowerInvariant()}",
            Place.Sized(102, TabHeight)
        );
        tab.Add(
            new Toggle(
                whenOn: tab.AddImage("On", Art.Button(Tone.Yellow), Place.Fill()).Owner,
                whenOff: tab.AddImage("Off", Art.Button(Tone.Blue), Place.Fill()).Owner
            )
            {
                StaysOn = true,
            }
        );
        tab.AddImage("Icon", TabIcons[kind], Place.Left(27, 4, 38, 38));
        return tab.Add(
            new StoreCategoryButton(
                buttonText: tab.AddLabel(
                    "Name",
                    "",
                    TextStyles.Outlined(19),
                    Place.Right(-31, 4, 48, 30)
                ),
                redPoint: tab.AddImage("Red point", Art.RedPoint, Place.TopRight(-12, -2, 26, 26))
            )
        );
    }

    static void AddItemName(SceneObject footer, StorePreview preview)
    {
        // Both texts end 276 from the left and the action buttons begin 252 from the right, so
        // they stay apart if the screen is at least 528 wide.
        var name = footer.AddLabel(
            "Item name",
            "",
            TextStyles.Gold(30) with
            {
                Align = Align.Start,
            },
            Place.Left(150, 16, 252, 40)
        );
        var hint = footer.AddLabel(
            "Item hint",
            "",
            TextStyles.Light(19) with
            {
                Align = Align.Start,
            },
            Place.Left(150, -20, 252, 28)
        );
        preview.Opened += () => (name.Text, hint.Text) = ("商店", "点一点，先试穿");
        preview.ItemShown += item => (name.Text, hint.Text) = (item.Name, HowToGet(item));
    }

    /// <summary>
    /// The first arm that fits wins: a purchased item never shows how to get it, and a sign-in item
    /// names the sign-in even if videos unlock it too. Ownership is looked up at each call.
    /// </summary>
    static string HowToGet(StoreItem item) =>
        item switch
        {
            _ when Service<StoreService>.Require().IsItemPurchased(item) => "使用中",
            { IsSignUnlock: true } => "七日签到可得",
            { IsActivityUnlock: true } => "每周用钻石兑换",
            { IsRVUnlock: true } => $"观看 {item.RVNum.ToText()} 次视频",
            _ => $"{item.Cost.ToText()} 金币",
        };
}
