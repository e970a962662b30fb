/*
 * Sends pointer, wheel and background events to a stage and checks which node answers them.
 * Buttons write a word to the trace through Note, so one string shows both which were clicked and
 * in what order. Click presses and releases without a step between, while Drag runs a frame after
 * each move.
 */
namespace GlimmerGuess.Engine.Tests;

public sealed class InputTests : StageTest
{
    [Fact]
    public void A_sorting_order_governs_drawing_and_hit_testing_alike()
    {
        // The first click goes to the front node, added later; raising the back node's order then
        // turns both the drawing and the clicks round. The decoration lies over both without a
        // button and must not swallow a click.
        var back = Scene.Add(new Node("Back") { new Image(new Shape(Red)), new Button(Note("back")) });
        Scene.Add(new Node("Front") { new Image(new Shape(Blue)), new Button(Note("front")) });
        Scene.Add(new Node("Decoration") { new Image() });
        Click(200, 200);
        Assert.Equal(255, PixelAt(200, 200).Blue);

        back.SortingOrder = 1;
        Click(200, 200);

        Assert.Equal(255, PixelAt(200, 200).Red);
        AssertTrace("front back");
    }

    [Fact]
    public void A_click_needs_press_and_release_on_one_usable_button_inside_its_clip()
    {
        var button = new Button(Note("click"));
        // The button spans 50 to 350 but its clip only 150 to 250, so the click at 100 is on the
        // button and still must not count.
        Scene.Add(new Node("Clip", Place.Sized(100, 100)) { new Node("Wide", Place.Sized(300, 100)) { button } }.Clipping());

        Click(100, 200);
        Drag(new(200, 200), new(200, 20));
        // The press and the release are on the button, but going to the background between them
        // has to cancel the press.
        Stage.Input.PointerDown(new(200, 200));
        Stage.EnterBackground();
        Stage.LeaveBackground();
        Stage.Input.PointerUp(new(200, 200));
        button.Interactable = false;
        Click(200, 200);
        AssertTrace("");

        button.Interactable = true;
        Click(200, 200);
        AssertTrace("click");
    }

    [Fact]
    public void A_drag_goes_to_the_view_of_its_direction_and_clicks_nothing()
    {
        var (outer, inner) = (new ScrollView(), new ScrollView(Axes.Horizontal));
        var cards = new Node("Content", Place.LeftBand(2000)) { new Button(Note("click")) };
        var strip = new Node("Strip", Place.TopBand(400)) { inner, cards };
        Scene.Add(new Node("List") { outer, new Node("Content", Place.TopBand(2000)) { strip } });

        Drag(new(300, 200), new(200, 200));
        // The sideways drag moves only the inner view, the upward one only the outer. The button
        // covers the strip, so both drags begin and end on it and still leave the trace empty.
        Assert.Equal((100, 0), (MathF.Round(inner.Offset.X), outer.Offset.Y));
        Drag(new(200, 300), new(200, 200));
        Assert.Equal(100, outer.Offset.Y, 0.1f);
        AssertTrace("");
    }

    [Fact]
    public void A_view_coasts_springs_back_from_its_end_and_follows_the_wheel()
    {
        var view = new ScrollView();
        Scene.Add(new Node("List") { view, new Node("Content", Place.TopBand(600)) });

        Drag(new(200, 300), new(200, 200));
        Run(3);
        // Content of 600 in a window of 400 can scroll by 200. The drag covers 100 of it; coasting
        // must do the rest and settle at the end.
        Assert.Equal(200, view.Offset.Y, 0.1f);

        Stage.Input.Wheel(new(200, 200), 1);
        Assert.Equal(130, view.Offset.Y, 0.1f);
        // One wheel step took 70 off the offset. Nine more would take off 630, far past the start,
        // so the offset stops at 0.
        Stage.Input.Wheel(new(200, 200), 9);
        Assert.Equal(0, view.Offset.Y, 0.1f);
    }

    [Fact]
    public void A_drop_down_picks_over_what_lies_in_front_and_closes_on_a_click_outside()
    {
        // The list lies at y 275 to 325, within the lower band's 250 to 400. That band is added
        // later and would win the click if the open list did not come first.
        var dropdown = new Dropdown((options, pick) => new Node("List", Place.Center(0, -100, 100, 50)) { new Button(() => pick(1)) });
        var node = Scene.Add(new Node("Choice", Place.Sized(100, 50)) { new Node("Label") { new Text("", Plain) }, dropdown });
        Scene.Add(new Node("Below", Place.BottomBand(150)) { new Button(Note("below")) });
        dropdown.Options = ["one", "two"];

        Click(200, 200);
        // This point is on the lower button, yet the click only closes the list: the choice stays
        // as it was and the trace stays empty.
        Click(10, 390);
        Assert.Equal("one", node.Get<Text>("Label").Value);
        Click(200, 200);
        Click(200, 300);

        Assert.Equal("two", node.Get<Text>("Label").Value);
        AssertTrace("");
    }
}
