namespace Brindle.Foundation;

// Components without behaviour, which only mark a place in a scene.

public sealed class StartCountdownUI : Component;

public sealed class SucaiCameraColorConfig : Component;

public sealed class TestCompression : Component;
