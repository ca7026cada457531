namespace Brindle.Content;

/// <summary>The play button starts a race without wheels. This asks for them until they are drawn.</summary>
sealed class WheelReminder(SceneObject prompt) : Component
{
    /// <summary>Longer than a drawn wheel takes to be built.</summary>
    const float Patience = 0.25f;

    float _secondsWithoutWheels;

    public static void AddTo(SceneObject screen)
    {
        var reminder = screen.AddElement("reminder", Place.Fill());
        DrawingPrompt.Add(reminder, "快画出车轮!").Add(new TextScaleWave(speed: 7, amount: 0.05f));
        reminder.SetActive(false);
        screen.Add(new WheelReminder(reminder));
    }

    protected override void OnFrame()
    {
        bool hasWheels = Service<PlayerController>.Require().Bike.CharacterArms.Arm1.ArmLength > 0;
        _secondsWithoutWheels = hasWheels ? 0 : _secondsWithoutWheels + Time.Delta;

        bool needed = _secondsWithoutWheels > Patience;
        if (needed && !prompt.IsActive)
            ShowHow();
        prompt.SetActive(needed);
    }

    protected override void OnDisabled()
    {
        _secondsWithoutWheels = 0;
        prompt.SetActive(false);
    }

    // On a level with a tutorial of its own, the hand is tracing already.
    static void ShowHow()
    {
        var pad = Service<UIManager>.Require().DrawingArea;
        if (
            !pad.HasDrawing
            && Service<LevelController>.Require().ActiveLevel is { TutorialDrawing: null }
        )
            pad.DrawingTutorial.ShowTutorial(ShapeLibrary.Shared.Presets["circle"]);
    }
}
