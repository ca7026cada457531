/*
 * Builds the camera that draws only the UI layer, then the canvas in front of it with the game's
 * screens as children. BuildCamera comes first, because Build needs its camera to place the
 * canvas. The screens are created one by one, and UIManager is added to the root at the end, since
 * its constructor takes them.
 */
namespace Brindle.Content;

/// <summary>The interface camera, and the canvas with all screens of the game from back to front.</summary>
public static class GameCanvas
{
    /// <summary>
    /// Must stay between the camera's Near of 0.1 and Far of 40, or the canvas is clipped away.
    /// </summary>
    const float PlaneDistance = 11;
    /// <summary>
    /// The camera is orthographic, so it shows 10 units of height at any plane distance.
    /// </summary>
    const float HalfHeight = 5;

    // The canvas then stands at z = -11, where potions fly to.
    static readonly Vector3 CameraPosition = new(0, 20, -22);

    public static Camera BuildCamera() =>
        new SceneObject("interface-camera") { LocalPosition = CameraPosition }.Add(
            new Camera
            {
                Orthographic = true,
                HalfHeight = HalfHeight,
                Near = 0.1f,
                Far = 40,
                LayerMask = 1 << Layers.UI,
                Order = 10,
                Backdrop = Backdrop.None,
            }
        );

    public static UIManager Build(Camera camera)
    {
        var root = new SceneObject("canvas") { Layer = Layers.UI };
        Canvas.BeforeCamera(root, camera, PlaneDistance);

        // These calls set the drawing order: the pad lies behind the rest, and a screen moved down
        // the list covers more of the others.
        var pad = DrawingPad.Build(root);
        var race = RaceScreen.Build(root);
        // Built inside the race screen, so it is drawn with that screen and below the restart
        // screen.
        var incentives = Incentives.Build(race.Owner);
        var restart = RestartScreen.Build(root);
        var levelComplete = LevelCompleteScreen.Build(root);
        var store = StoreScreen.Build(root);
        var mainMenu = MainMenuScreen.Build(root);
        var coins = CoinCounter.Build(root);
        var skinOffer = SkinOfferScreen.Build(root);
        var speedOffer = SpeedOfferScreen.Build(root);
        var settings = SettingsScreen.Build(root);
        ServiceOverlays.Build(root);
        AddTip(root);

        return root.Add(
            new UIManager(
                mainMenu: mainMenu,
                gameMenu: race,
                storeMenu: store,
                restartMenu: restart,
                levelCompleteMenu: levelComplete,
                skinPopUp: skinOffer,
                addSpeedPopup: speedOffer,
                settingsPopup: settings,
                drawingArea: pad,
                coinsDisplay: coins,
                incentiveTextManager: incentives
            )
        );
    }

    static void AddTip(SceneObject root)
    {
        var tip = root.AddLabel("tip", "", TextStyles.Gold(44), Place.Centre(0, 130, 480, 64));
        tip.Owner.Add(new GameTip(infoText: tip));
    }
}
