/*
 * Plays a level in the real program, opens the chest, buys a hat, closes the window and starts the
 * program again on the same data folder. A rehearsal inside the test process comes first, because
 * the real window cannot be asked where its buttons are. The test then alternates between clicks
 * and waits on the journal or the saved preferences. The result is checked twice: by what the
 * relaunched program reports, and by loading the save into an in-process game.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Brindle.Services;

namespace Brindle.Desktop.Tests;

/// <summary>The loop that keeps a player going, in the real window and by a real mouse.</summary>
public sealed class WinAndBuyTests
{
    const string Hat = "hat-beanie";
    /// <summary>
    /// The rehearsal and the saved file both start from this balance, so that the two play alike.
    /// </summary>
    const int Savings = 60;

    [Fact]
    public async Task A_win_pays_for_a_hat_that_closing_the_window_does_not_lose()
    {
        var (buttons, price) = Rehearse();
        // There is no using here because each RunningProgram disposes the folder it is given. Both
        // programs share it, so neither may be disposed before the last read.
        var data = new TempFolder();
        File.WriteAllText(data.File("preferences.json"), $$"""{ "coins": {{Savings}} }""");
        using var desktop = new VirtualDesktop();
        string[] command = RunningProgram.PlayInWindow("--seed", "1");
        using var game = new RunningProgram(data, command, desktop.Name);

        await game.WaitUntil(() => Journalled("Load End"));
        DrawCircle(desktop);
        await game.WaitUntil(() => Journalled("ReportLevelFinish", "HideCrossPromotion"));
        await ClickUntil(() => Journalled("ReportLevelFinish", "CloseAd"), "open-chest");
        await game.WaitUntil(() => Journalled("OpenNativeAd"));
        Click("collect");
        // The coins are read only after level 2 is in the saved file, so that the win has been
        // paid.
        await game.WaitUntil(() => (int?)Saved()["level"] == 2);
        int earnt = (int)Saved()["coins"]!;
        await ClickUntil(() => Journalled("Entered Store"), "store");
        // The three buttons lead to one another, so they are clicked in this order, and again from
        // the first if the purchase has not been journalled.
        await ClickUntil(() => Journalled("Bought Item"), "tab-hats", Hat, "buy");
        desktop.CloseWindow();
        Assert.Equal(0, (await game.End()).ExitCode);

        // Started again, the real program begins level 2 with the balance that the hat left.
        using var relaunched = new RunningProgram(data, command, desktop.Name);
        // The journal goes on across launches, so the second launch has reached its menu when a
        // second entry appears.
        await relaunched.WaitUntil(() => LoadsEnded().Count == 2);
        var loaded = LoadsEnded()[^1];
        desktop.CloseWindow();
        Assert.Equal(0, (await relaunched.End()).ExitCode);
        Assert.Equal(earnt - price, (int)loaded["Coins"]!);
        Assert.Equal(2, (int)loaded["Level"]!);

        // The save is loaded once more into a game in this process, where the worn hat can be
        // inspected directly.
        using var again = TestGame.Start(
            saved: Saved().ToDictionary(pair => pair.Key, pair => Plain(pair.Value!))
        );
        Assert.True(earnt > Savings);
        Assert.Equal(earnt - price, again.Store.PlayerCoins);
        Assert.Equal(Hat, again.Player.CharacterHat.ActiveHat?.ID);
        Assert.Equal(2, again.Game.Level);

        JsonObject Saved() =>
            JsonNode.Parse(File.ReadAllText(data.File("preferences.json")))!.AsObject();

        // What the game reports to the publisher as each launch reaches its main menu. The last
        // line may be half written.
        List<JsonNode> LoadsEnded() =>
            [
                .. File.ReadAllText(data.File(ServiceJournal.FileName))
                    .Split('\n')[..^1]
                    .Select(line => JsonNode.Parse(line)!)
                    .Where(entry =>
                        (string?)entry["service"] == "publisher"
                        && (string?)entry["arguments"]?["name"] == "Load End"
                    )
                    .Select(entry => entry["arguments"]!["properties"]!),
            ];

        // The text is cut at the first occurrence of one entry and the other is looked for only in
        // what follows, so this checks order too. An earlier CloseAd, for example, does not count
        // for ReportLevelFinish.
        bool Journalled(string first, string then = "") =>
            File.Exists(data.File(ServiceJournal.FileName))
            && File.ReadAllText(data.File(ServiceJournal.FileName)).Split(first, 2) is [_, var rest]
            && rest.Contains(then);

        void Click(string name) =>
            desktop.Do($"search --name Inkwheel {MoveTo(buttons[name])} click 1 sleep 0.4");

        // Each round goes through the names until the condition holds, and WaitUntil starts
        // further rounds. A click that came too early to work is thus repeated.
        Task ClickUntil(Func<bool> done, params string[] names) =>
            game.WaitUntil(() =>
                names.Any(name =>
                {
                    // Checked before each click, since the effect of an earlier one may have
                    // arrived late and another click could hit something else.
                    if (!done())
                        Click(name);
                    return done();
                })
            );
    }

    /// <summary>Plays the same without a window, to learn where the buttons are.</summary>
    static (Dictionary<string, Vector2> Buttons, int Price) Rehearse()
    {
        Dictionary<string, Vector2> buttons = [];
        using var game = TestGame.Start(coins: Savings, course: ["flat 10"]).WinRace();
        foreach (
            string name in (string[])["open-chest", "collect", "store", "tab-hats", Hat, "buy"]
        )
        {
            // Each tap brings up the next button, so the names must stay in playing order. The
            // extra run lets a button that is still moving come to rest before its place is noted.
            game.RunUntil(() => game.IsShown(name));
            game.Run(1);
            buttons[name] = game.Find(name).Require<UiRect>().ScreenCentre;
            game.Tap(name);
        }
        return (buttons, game.Store.GetStoreItemFromID(Hat)!.Cost);
    }

    static void DrawCircle(VirtualDesktop desktop)
    {
        // The whole stroke is one xdotool command, so that %1 keeps meaning the window found at
        // its start. The first point comes before the press, and 0.03 seconds pass between moves.
        string[] moves = [.. Strokes.Circle().Select(Strokes.OnPad).Select(MoveTo)];
        desktop.Do(
            $"search --name Inkwheel {moves[0]} mousedown 1 {string.Join(" sleep 0.03 ", moves)} mouseup 1"
        );
    }

    static string MoveTo(Vector2 point) =>
        $"mousemove --window %1 {(int)point.X} {Screen.Height - (int)point.Y}";

    /// <summary>
    /// Numbers become double and other plain values text. A nested object or array would throw in
    /// AsValue.
    /// </summary>
    static object Plain(JsonNode value) =>
        value.AsValue().TryGetValue(out double number) ? number : value.ToString();
}
