namespace Brindle.Game.Tests;

/// <summary>A player's steps through the screens around the main menu.</summary>
static class MenuSteps
{
    public static readonly string[] ShortCourse = ["flat 10"];

    extension(TestGame game)
    {
        /// <summary>Taps a video button, and sits through the video.</summary>
        public TestGame Watch(string button)
        {
            game.Tap(button).Run(VideoCard.Seconds);
            return game;
        }

        /// <summary>Taps a button, and waits until what it opens has come to rest.</summary>
        public TestGame Open(string button)
        {
            game.Tap(button).Run(0.5f);
            return game;
        }

        public TestGame Type(string field, string text)
        {
            game.Tap(field);
            Input.Post(new TextTyped(text));
            game.Tick();
            return game;
        }

        /// <summary>What the first label of a name says, under the object of another.</summary>
        public string Read(string owner, string label) =>
            game.Find(owner).GetAllBelow<Label>().First(text => text.Owner.Name == label).Text;
    }
}
