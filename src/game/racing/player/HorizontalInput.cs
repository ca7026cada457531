namespace Brindle.Racing;

public sealed class HorizontalInput(float sideSensitivity = 1.5f) : Component
{
    /// <summary>A screen wider than half its height reaches full tilt further from its edges.</summary>
    const float WidthGain = ((float)Screen.Width / Screen.Height - 0.5f) * 2 + 1;

    readonly float _sideSensitivity = sideSensitivity;
    float _side;

    /// <summary>Where the screen was last touched, from -1 on the left to 1 on the right.</summary>
    public float Side => _side;

    public float SideSensitivity => _sideSensitivity;

    protected override void OnFrame()
    {
        if (!Input.IsPointerDown)
            return;
        float fromCentre = Input.PointerPosition.X / Screen.Width * 2 - 1;
        _side = Math.Clamp(fromCentre * _sideSensitivity * WidthGain, -1, 1);
    }
}
