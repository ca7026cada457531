namespace Brindle.Foundation;

/// <summary>Shows the logo that the store channel sells the game under.</summary>
public sealed class LogoController(
    Image logo,
    Sprite defaultLogo,
    Sprite huaweiLogo,
    Sprite opposdLogo,
    Sprite opposd2Logo
) : Component
{
    protected override void OnStart() =>
        logo.Sprite = (Platform.Distribution.Channel, Platform.Distribution.PackageName) switch
        {
            ("opposd", "Lumeno") => opposdLogo,
            ("opposd", _) => opposd2Logo,
            ("huawei", _) => huaweiLogo,
            _ => defaultLogo,
        };
}
