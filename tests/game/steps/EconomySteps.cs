namespace Brindle.Game.Tests;

/// <summary>A player's steps in the store and around the chest.</summary>
static class EconomySteps
{
    extension(TestGame game)
    {
        public Chest Chest => game.FinishLine.PlayerPodium.Chest;

        public UnlockProgressUI UnlockBar => game.UI.LevelCompleteMenu.UnlockProgressUI;

        public StoreItem Item(string id) => game.Store.GetStoreItemFromID(id)!;

        public int PotionsFor(string id) => game.Store.GetUnlockProgress(game.Item(id));

        public TestGame OpenStore(string tab)
        {
            game.CloseOffers().Tap("store").Tap($"tab-{tab}").Run(1);
            return game;
        }

        /// <summary>Wins, and opens a chest of a known kind.</summary>
        public TestGame OpenChest(ChestType type = ChestType.Wooden)
        {
            game.WinRace().Chest.Init(type);
            game.Tap("open-chest").RunUntil(() => game.IsShown("collect"));
            return game;
        }

        /// <summary>Two clicks within one tick.</summary>
        public void DoubleTap(string name)
        {
            var position = game.Find(name).Require<UiRect>().ScreenCentre;
            Input.Post(new PointerPressed(position));
            Input.Post(new PointerReleased(position));
            game.Click(position);
        }

        /// <summary>Whether a text can be read on or below an object.</summary>
        public bool Reads(string name, string text) =>
            game.Find(name)
                .GetAllBelow<Label>()
                .Any(label => label is { IsRunning: true, Alpha: > 0 } && label.Text == text);
    }

    /// <summary>The rewards that lie about the chest.</summary>
    public static int CountThrown<T>()
        where T : Component =>
        Scenes.Current.Roots.Count(root => root.IsActive && root.Get<T>() != null);
}
