namespace Brindle.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void An_element_stands_in_the_world_where_the_camera_sees_it()
    {
        var corner = Root.AddElement("corner", Place.BottomLeft(96, 192, 10, 10));

        AssertNear(new(96, 192), Camera.WorldToScreen(corner.Position).XY());
        AssertNear(new(-1.8125f, 17), corner.Position.XY());
    }

    [Fact]
    public void Elements_built_apart_keep_to_their_anchors_when_adopted_and_when_resized()
    {
        var panel = UiRect.AddTo(new("panel"), Place.Fill(20));
        var badge = panel.Owner.AddElement("badge", Place.TopRight(-10, -10, 8, 8));

        Root.AddChild(panel.Owner);
        AssertNear(new(510, 930), CentreOf(badge));

        panel.Size = new(100, 200);
        AssertNear(Middle + new Vector2(40, 90), CentreOf(badge));
    }

    [Fact]
    public void A_column_of_grids_closes_up_when_a_cell_goes()
    {
        var column = Root.AddElement("column", Place.Sized(300, 0));
        column.Add(new ColumnLayout(10) { FitsContent = true });
        var grid = column.AddElement("grid", Place.Sized(300, 0));
        grid.Add(new GridLayout(2, new(50, 50), new(4, 4)) { FitsContent = true });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddElement("cell", default)).ToList();
        var footer = column.AddElement("footer", Place.Sized(100, 20));
        Engine.Tick(2);
        Assert.Equal(134, column.Require<UiRect>().Height);
        AssertNear(new(0, -54), CentreOf(cells[2]) - CentreOf(cells[0]));

        cells[0].SetActive(false);
        Engine.Tick();

        Assert.Equal(80, column.Require<UiRect>().Height);
        AssertNear(Middle + new Vector2(27, 15), CentreOf(cells[2]));
        AssertNear(Middle + new Vector2(0, -30), CentreOf(footer));
    }

    [Fact]
    public void A_canvas_at_rest_allocates_nothing()
    {
        var row = Root.AddElement("row", Place.Sized(300, 50));
        row.Add(new RowLayout());
        row.AddElement("button", Place.Sized(50, 50)).Add(new Button());
        var label = row.AddLabel("label", "关卡", new(20, Color.White), Place.Sized(50, 50));
        List<ShownItem> items = [];
        void Frame()
        {
            Engine.Loop.Tick();
            items.Clear();
            CanvasWalk.Collect(Root.Require<Canvas>(), items);
            Assert.NotNull(label.Block);
        }
        Frame();
        Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
