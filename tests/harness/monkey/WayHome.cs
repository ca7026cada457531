using Brindle.UI;

namespace Brindle.Harness;

/// <summary>Finds the main menu from wherever the game is, as a player would: by the buttons on screen.</summary>
public static class WayHome
{
    const int Patience = 120;
    const float SecondsBetweenTaps = 0.25f;

    static readonly string[] Exits =
    [
        "close-video",
        "close-page",
        "resume",
        "no-thanks",
        "close",
        "done",
        "wear",
        "back",
        "open-chest",
        "collect",
        "restart",
        "retry",
    ];

    extension(TestGame game)
    {
        /// <summary>The menu shows with nothing over it, and its pad is ready for a race.</summary>
        public bool IsAtHome =>
            game.UI.ActiveMenuState == UIManager.MenuState.MainMenu
            && game.Levels is { IsLoading: false, ActiveLevel: not null }
            && game.Game is { CountdownBegun: false, GameInProgress: false }
            && Time.Scale == 1
            && game.IsShown("pad");

        public TestGame GoHome()
        {
            for (int tries = 0; !game.IsAtHome; tries++)
            {
                var reachable = Controls.Reachable();
                if (tries == Patience)
                    throw new InvalidOperationException(
                        $"No way to the main menu from {game.UI.ActiveMenuState}, which offers "
                            + $"[{string.Join(", ", reachable.Select(Controls.NameOf))}]."
                    );

                var exits = Exits.SelectMany(name => reachable.Where(c => c.Owner.Name == name));
                if (exits.FirstOrDefault() is { } exit)
                    game.Click(exit.Rect.ScreenCentre);
                game.Run(SecondsBetweenTaps);
            }
            return game;
        }
    }
}
