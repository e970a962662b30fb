/*
 * Checks sizes and positions that anchors, scalers, fitters and layouts work out, against numbers
 * derived by hand. World positions have their origin at the bottom left with y running up, whereas
 * window points run down from the top. Results are read straight after a change, with no step
 * between, so a pending layout has to be settled by the time it is read.
 */
namespace GlimmerGuess.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// A match of 1 keeps the height at 1136 units, so 568 pixels make two units a pixel and 1280
    /// pixels become 2560 units. A match of 0 keeps the width at 640 in the same way. The pin, 40
    /// and 20 units from the corner, is thus 20 and 10 pixels from it.
    /// </summary>
    [Theory]
    [InlineData(1, 1280, 568, 2560, 1136)]
    [InlineData(0, 320, 1000, 640, 2000)]
    public void The_canvas_keeps_the_matched_side_and_anchors_follow_it(float match, int width, int height, int units, int unitsHigh)
    {
        var canvas = Scene.Add(new Node("Canvas") { new CanvasScaler { Match = match }, new Node("Pin", Place.TopRight(-40, -20, 8, 8)) });

        Stage.Display.WindowSize = new(width, height);

        AssertNear(new(units, unitsHigh), canvas.Size);
        AssertNear(new(width - 20, 10), Stage.Display.ToWindow(canvas.Get("Pin").WorldPosition));
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_under_a_scaled_and_turned_parent()
    {
        var parent = Scene.Add(new Node("Parent", Place.Center(50, 0, 100, 100)).Scaled(2).Rotated(90));
        var child = Scene.Add(new Node("Child", Place.BottomLeft(250, 240, 10, 10)));

        child.SetParent(parent, keepWorldPosition: true);

        AssertNear(new(250, 240), child.WorldPosition);
        // The parent's middle is at (250, 200), so the child is 40 above it. Halved by the scale
        // and turned back by 90 degrees, that is 20 along the parent's own x axis.
        AssertNear(new(20, 0), child.LocalPosition);
    }

    [Fact]
    public void A_grid_wraps_skips_hidden_children_and_lets_go_when_switched_off()
    {
        var layout = new GridLayout { CellSize = new(100), Spacing = new(20), Alignment = Alignment.TopLeft };
        var cells = Scene.Add(new Node("Grid") { layout, Enumerable.Range(0, 5).Select(_ => new Node("Cell")) }).Children;
        // Three cells and two gaps take 340 of the 400, and a fourth would need 460. The fourth
        // cell therefore starts the second row: x 50, y 400 - 100 - 20 - 50 = 230.
        AssertNear(new(50, 230), cells[3].WorldPosition);

        cells[0].Active = false;
        AssertNear(new(290, 350), cells[3].WorldPosition);

        layout.Enabled = false;
        // Removing a cell shifts the list, so index 2 is now the cell checked above. A layout
        // still at work would move it to the second column.
        cells[1].Destroy();
        AssertNear(new(290, 350), cells[2].WorldPosition);
    }

    [Fact]
    public void Fitted_sizes_travel_up_through_nested_layouts()
    {
        var label = new Node("Label", Place.Sized(0, 30)) { new Text("Hi", Plain with { Wraps = false }), new SizeFitter(Axes.Horizontal) };
        var icon = new Node("Icon", Place.Sized(40, 40));
        var row = new Node("Row", Place.Sized(0, 0)) { new RowLayout(10), new SizeFitter(Axes.Both), label, icon };
        var padded = new ColumnLayout { Padding = new(5) };
        var column = Scene.Add(new Node("Column", Place.Sized(0, 0)) { padded, new SizeFitter(Axes.Both), row });
        var before = column.Size.X;

        label.Get<Text>().Value = "Hello there";

        Assert.True(column.Size.X > before);
        // The label's width gains 10 for the gap, 40 for the icon and 5 of padding on either side.
        // The height is the icon's 40 plus 10 of padding.
        AssertNear(new(label.Size.X + 60, 50), column.Size);
    }

    [Fact]
    public void A_locked_rotation_letterboxes_and_its_release_adopts_the_window()
    {
        Stage.Display.WindowSize = new(200, 400);
        Scene.Add(new Button(Note("click")));
        Stage.Display.IsRotationLocked = true;

        Stage.Display.WindowSize = new(800, 400);
        // The locked 200 by 400 screen sits in the middle of the wider window, from 300 to 500.
        // This click falls on the bar beside it and is ignored; the next one hits.
        Click(100, 200);
        Click(400, 200);
        AssertNear(new(200, 400), Screen.Size);
        AssertTrace("click");

        Stage.Display.IsRotationLocked = false;
        AssertNear(new(800, 400), Screen.Size);
    }
}
