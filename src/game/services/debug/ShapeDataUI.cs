/*
 * Copies the recognition result and propulsion figures of the player's bike into six labels, once
 * a frame. OnStart looks up the configuration and the player controller; OnFrame reads both
 * afresh, so the panel follows a change of flag, character or stroke without being told, and hands
 * the figures to Show.
 */
namespace Brindle.Services;

/// <summary>Shows testers what the player's last stroke was taken for, and how it drives.</summary>
public sealed class ShapeDataUI(
    SceneObject holder,
    Label shapeText,
    Label confidenceText,
    Label lengthText,
    Label landText,
    Label waterText,
    Label iceText
) : Component
{
    readonly SceneObject _holder = holder;
    readonly Label _shapeText = shapeText;
    readonly Label _confidenceText = confidenceText;
    readonly Label _lengthText = lengthText;
    readonly Label _landText = landText;
    readonly Label _waterText = waterText;
    readonly Label _iceText = iceText;
    FeaturesConfig _featuresConfig = null!;
    PlayerController _playerController = null!;

    protected override void OnStart()
    {
        _featuresConfig = Config.FeaturesConfig;
        _playerController = Service<PlayerController>.Require();
    }

    protected override void OnFrame()
    {
        // Set before the early return, so that clearing the flag hides the panel instead of
        // leaving it up with old figures.
        _holder.SetActive(_featuresConfig.ShowShapeData);
        if (!_featuresConfig.ShowShapeData || _playerController.Character is not { Bike: var bike })
            return;

        // Matches only when there is both a result and a gesture in it; otherwise the labels fall
        // back to "None" and zeros. The arm length is a share cut down to a whole percentage, so
        // 0.678 shows as 67, while the other figures are printed unscaled.
        if (bike.RecognitionResult is { gesture: { } shape } result)
            Show(
                shape.id,
                result.score.score,
                (int)(bike.CharacterArms.ArmLengthNormalizedReal * 100),
                shape.LandPropulsion,
                shape.WaterPropulsion,
                shape.IcePropulsion
            );
        else
            Show("None", 0, 0, 0, 0, 0);
    }

    void Show(string shape, float confidence, int length, float land, float water, float ice)
    {
        _shapeText.Text = $"Shape: {shape}";
        _confidenceText.Text = $"Confidence: {confidence.ToText()}%";
        _lengthText.Text = $"Length: {length.ToText()}%";
        _landText.Text = $"Land: {land.ToText()}%";
        _waterText.Text = $"Water: {water.ToText()}%";
        _iceText.Text = $"Ice: {ice.ToText()}%";
    }
}
