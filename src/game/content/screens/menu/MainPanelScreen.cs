namespace Brindle.Content;

/// <summary>The tiles down both sides of the main menu, the screens behind them, and the gem counter.</summary>
public static class MainPanelScreen
{
    static readonly Place BesideSettings = Place.TopLeft(124, -46, 60, 64);

    public static ChildMainPanel Build(SceneObject parent)
    {
        var panel = parent.AddElement("main-panel", Place.Fill());
        var signIn = panel.AddIconButton("sign-in", Icons.SignIn, "签到", Tone.Green, LeftTile(0));
        var daily = panel.AddIconButton("daily", Icons.Daily, "每日", Tone.Blue, LeftTile(1));
        var exchange = panel.AddIconButton(
            "exchange",
            Icons.Exchange,
            "兑换",
            Tone.Purple,
            RightTile(2)
        );
        var speed = panel.AddIconButton("speed", Icons.Speed, "加速", Tone.Red, BesideSettings);
        speed.Owner.AddImage("video", Icons.Video, Place.TopRight(-2, -8, 28, 28));
        foreach (var tile in new[] { signIn, daily, exchange, speed })
            tile.Button.Themed().Clicking();
        var rarity = RarityPanel.Build(
            panel,
            Place.TopRight(-52, -130, 80, 120),
            popupParent: parent,
            autoUpdate: true
        );

        var mainPanel = panel.Add(
            new ChildMainPanel(
                canvasGroup: panel.Add(new CanvasGroup()),
                raritySkinUnlock: rarity,
                addSpeedBtn: speed,
                signBtn: signIn,
                dailyBtn: daily,
                exchangeBtn: exchange,
                screenSign: SignInScreen.Build(parent),
                screenExchange: ExchangeScreen.Build(parent),
                screenDaily: DailyScreen.Build(parent)
            )
        );
        GameCentreScreen.Build(tileParent: panel, RightTile(3), popupParent: parent);

        // Last, so that it stays bright over the screens that pay and take gems.
        var gems = parent.AddCounter("gems", Icons.Gem, Place.TopRight(-80, -42, 128, 36));
        gems.Owner.Add(new SimpleGemHolder(numText: gems.Number));
        gems.Icon.Owner.Add(new CheersGems());
        return mainPanel;
    }

    // The tiles keep to the top, because the rival waits at the left edge further down.
    static Place LeftTile(int row) => Place.TopLeft(52, RowY(row), 72, 76);

    static Place RightTile(int row) => Place.TopRight(-52, RowY(row), 72, 76);

    static float RowY(int row) => -138 - 100 * row;
}
