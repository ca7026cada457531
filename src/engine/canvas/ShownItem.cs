namespace Brindle.Engine;

/// <summary>A component of a canvas as it appears now, after all that stands above it.</summary>
/// <param name="Source">A <see cref="Graphic"/>, a <see cref="Drawable"/> or an <see cref="IPointerTarget"/>.</param>
/// <param name="ToScreen">From its object's own space to the screen.</param>
/// <param name="Clip">The part of the screen that it is confined to.</param>
public readonly record struct ShownItem(
    Component Source,
    Matrix3x2 ToScreen,
    float Alpha,
    float Grey,
    bool TakesPointer,
    Rect? Clip
);
