/*
 * Each reset shows the low-quality water object at quality level 0, and enables the high-quality
 * renderer at any other level.
 */
namespace Brindle.UI;

public sealed class WaterQualitySwitcher(
    SceneObject waterLowQuaility,
    MeshRenderer waterHighQuaility
) : ResetsWithGame
{
    readonly SceneObject _waterLowQuaility = waterLowQuaility;
    readonly MeshRenderer _waterHighQuaility = waterHighQuaility;

    public override void OnReset()
    {
        _waterLowQuaility.SetActive(Quality.Level == 0);
        _waterHighQuaility.Enabled = Quality.Level != 0;
    }
}
