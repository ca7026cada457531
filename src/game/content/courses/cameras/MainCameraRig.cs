/*
 * Builds the scene object that carries the main camera, its depth buffer switch and the
 * controller, which receives a preset for each view and is returned to the caller.
 */
namespace Brindle.Content;

public static class MainCameraRig
{
    /// <summary>
    /// Inverted in Build, so the main camera draws every layer but these three.
    /// </summary>
    const int OtherCamerasLayers =
        1 << Layers.UI | 1 << Layers.StorePreview | 1 << Layers.IconRender;

    public static MainCameraController Build()
    {
        var presets = CameraPresets.Load();
        var rig = new SceneObject("Main camera");
        var camera = rig.Add(new Camera { LayerMask = ~OtherCamerasLayers, Near = 1 });
        return rig.Add(
            new MainCameraController(
                inGameCameraConfig: presets.InGame,
                finishClimbMainMenuConfig: presets.FinishClimb,
                levelCompleteConfig: presets.LevelComplete,
                chestOpenConfig: presets.ChestOpen,
                levelFailedConfig: presets.LevelFailed,
                shapeAreaConfig: presets.ShapeArea,
                depthBuffer: rig.Add(new DepthBufferSwitch(camera))
            )
        );
    }
}
