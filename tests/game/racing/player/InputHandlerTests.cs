/*
 * Drives three input handlers through a running TestEngine. Each test adds one handler to a
 * spawned object, feeds it pointer events through Send and reads the handler's public state. xUnit
 * builds a new instance of the class per test, so no test inherits the engine of another.
 */
namespace Brindle.Game.Tests;

public sealed class InputHandlerTests : IDisposable
{
    readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_stick_tilts_fully_at_its_radius_and_is_dragged_along_beyond_it()
    {
        var stick = TestEngine.Spawn().Add(new XYInputHandler());
        Send(new PointerPressed(new(100, 300)));
        Send(new PointerMoved(new(100, 350)));
        // The stick is centred where the press landed, so 50 of a radius of 100 gives 0.5. The
        // next move goes 300 to the right, which caps the tilt at 1 and drags the centre to x =
        // 300; 275 then reads (275 - 300) / 100 = -0.25.
        Assert.Equal((0, 0.5f), (stick.Horizontal, stick.Vertical));
        Send(new PointerMoved(new(400, 300)));
        Assert.Equal((1, 0), (stick.Horizontal, stick.Vertical));
        Send(new PointerMoved(new(275, 300)));
        Assert.Equal(-0.25f, stick.Horizontal);

        Send(new PointerReleased(new(275, 300)));
        _engine.Press(Key.Space);
        Assert.Equal((0, true), (stick.Horizontal, stick.Jump));
    }

    [Fact]
    public void A_press_somewhere_new_is_no_motion()
    {
        var handler = TestEngine.Spawn().Add(new InputVelocityHandler());
        _engine.Tick();
        Send(new PointerPressed(new(200, 300)));
        Assert.Equal(Vector2.Zero, handler.Velocity);
        Send(new PointerMoved(new(210, 295)));
        Assert.Equal(new(10, -5), handler.Velocity);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(270, 0)]
    [InlineData(324, 0.3375f)]
    public void The_side_last_touched_is_kept_after_letting_go(float x, float side)
    {
        var input = TestEngine.Spawn().Add(new HorizontalInput());
        Send(new PointerPressed(new(x, 300)));
        // The release is at 540 in each row, so a handler that followed it could not yield three
        // different sides.
        Send(new PointerReleased(new(540, 300)));
        Assert.Equal(side, input.Side, 0.001f);
    }

    void Send(InputEvent inputEvent)
    {
        Input.Post(inputEvent);
        _engine.Tick();
    }
}
