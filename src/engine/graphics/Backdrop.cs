namespace Brindle.Engine;

/// <summary>What a camera puts behind the things it draws.</summary>
public enum Backdrop
{
    /// <summary>What earlier cameras drew.</summary>
    None,

    /// <summary>Its <see cref="Camera.Background"/>, which may be transparent in a render texture.</summary>
    Color,

    /// <summary><see cref="Atmosphere.Sky"/>, or the background colour when there is none.</summary>
    Sky,
}
