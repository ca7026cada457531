/*
 * Assembles the menu from a level ribbon, the drawing prompt, three tiles and the side panel, then
 * adds the MainMenu component that is given most of them. Clicks on settings, store and play go to
 * methods of that component, so it must exist before they are wired. The veil comes last, because
 * it covers only what was added before it.
 */
namespace Brindle.Content;

/// <summary>What is shown between races, around the racers on the start line.</summary>
public static class MainMenuScreen
{
    public static MainMenu Build(SceneObject parent)
    {
        var screen = parent.AddElement("main-menu", Place.Fill());
        var level = LevelRibbon(screen);
        // The prompt is not handed to MainMenu; the two components added here act on it by
        // themselves.
        var prompt = DrawingPrompt.Add(screen, "画出车轮，出发!");
        prompt.Add(new TextScaleWave(speed: 3.5f, amount: 0.025f));
        prompt.Add(new DestroyOnSucaiChannel());

        var settings = Tile(
            screen,
            "settings",
            Icons.Settings,
            "设置",
            Tone.Blue,
            Place.TopLeft(46, -46, 60, 64)
        );
        // This fills the second slot of the right-hand column, whose other tiles MainPanelScreen
        // places: its row 1 lies at -138 - 100 = -238. Moving either side alone makes the column
        // uneven or lets tiles overlap.
        var store = Tile(
            screen,
            "store",
            Icons.Store,
            "商店",
            Tone.Yellow,
            Place.TopRight(-52, -238, 72, 76)
        );
        var play = Tile(
            screen,
            "play",
            Icons.Play,
            "开始",
            Tone.Green,
            Place.TopRight(-52, -632, 72, 76)
        );

        // The side panel, its popups and the gem counter are built during this call, after the
        // tiles above, and so lie over them.
        var menu = screen.Add(
            new MainMenu(
                levelText: level,
                storeButton: store,
                storeRedPoint: store.Owner.AddBadge().Require<Image>(),
                pushItem: screen.AddElement("promotion", Place.TopLeft(52, -632, 72, 76)),
                childMainPanel: MainPanelScreen.Build(screen)
            )
        );
        settings.Clicked += menu.OnSettingsPressed;
        store.Clicked += menu.OnStorePressed;
        play.Clicked += menu.OnPlayPressed;
        Veil.AddTo(screen);
        return menu;
    }

    static Label LevelRibbon(SceneObject screen)
    {
        var label = screen.AddRibbon("level", "", Tone.Red, Place.Top(0, -138, 320, 80));
        // AddRibbon returns the label inside the ribbon. The animation goes on the parent, so that
        // the ribbon grows together with its text.
        label.Owner.Parent!.Add(
            new AnimateOnActivate(duration: 0.45f, startScale: 0.7f, easeType: Ease.OutBack)
        );
        return label;
    }

    static Button Tile(
        SceneObject screen,
        string name,
        Sprite icon,
        string caption,
        Tone tone,
        Place place
    ) => screen.AddIconButton(name, icon, caption, tone, place).Button.Themed();
}
