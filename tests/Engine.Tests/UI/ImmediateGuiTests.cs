/*
 * Drives the immediate-mode GUI, and a dropdown on a canvas, with simulated taps, drags and
 * typing. Each GUI test hands a draw callback to a probe component, whose OnGUI runs it, and keeps
 * the control values in captured locals that the callback reads and writes back. Control areas are
 * measured from the top-left corner with y growing downwards, while the pointer counts y upwards,
 * so points pass through FlipY before they reach the host.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tests;

public sealed class ImmediateGuiTests : CanvasTest
{
    private static readonly Rect Upper = new(100, 100, 200, 80);
    private static readonly Rect Lower = new(100, 400, 200, 80);

    /// <summary>A point given from the top-left corner, as the GUI places its controls.</summary>
    private static Vector2 At(float x, float y) => ImmediateGui.FlipY(new Vector2(x, y));

    private static Vector2 CenterOf(Rect area) => ImmediateGui.FlipY(area.Center);

    [Fact]
    public void A_button_clicks_on_a_release_over_it_after_a_press_on_it_and_the_first_in_call_order_takes_the_press()
    {
        var clicks = new List<string>();
        OnGui(() =>
        {
            if (Gui.Button(Upper, "first"))
                clicks.Add("first");
            // Reaches from x 150 to 350 and so also covers the tap at x 200, which the earlier
            // call has already claimed.
            if (Gui.Button(Upper with { X = 150 }, "second"))
                clicks.Add("second");
            if (Gui.Button(Lower, "lower"))
                clicks.Add("lower");
        });

        Host.Tap(CenterOf(Upper));
        // Neither drag is a click: this one is released over another button, the next one over
        // nothing.
        Host.Drag(CenterOf(Lower), CenterOf(Upper));
        Host.Drag(CenterOf(Upper), At(5, 5));
        Host.Tap(CenterOf(Lower));

        Assert.Equal(["first", "lower"], clicks);
    }

    [Fact]
    public void A_toggle_flips_on_a_click_and_a_slider_follows_the_pointer_within_its_range()
    {
        bool isOn = false;
        float value = 5;
        var values = new List<float>();
        OnGui(() =>
        {
            isOn = Gui.Toggle(Upper, isOn, "switch");
            float next = Gui.HorizontalSlider(Lower, value, 0, 10);
            // Only a changed value is recorded, so frames in which the pointer rests add nothing
            // to the list.
            if (next != value)
                values.Add(value = next);
        });

        Host.Tap(CenterOf(Upper));
        // The slider starts at x 100 and is 200 wide, so x 150 gives 50 / 200 x 10 = 2.5 and x 250
        // gives 7.5.
        Host.Drag(At(150, 440), At(250, 440));
        // The press at 250 repeats 7.5 and adds no entry; x 700 lies past the right end and is
        // held at 10.
        Host.Drag(At(250, 440), At(700, 440));

        Assert.True(isOn);
        Assert.Equal([2.5f, 7.5f, 10f], values);
    }

    [Fact]
    public void Typing_goes_to_the_field_pressed_last_until_a_press_elsewhere_or_enter()
    {
        var (first, second) = ("", "ab");
        OnGui(() =>
        {
            first = Gui.TextField(Upper, first);
            second = Gui.TextField(Lower, second);
        });

        Host.Tap(CenterOf(Upper));
        Type("x船y");
        // A backspace takes off the last character, which leaves "x船".
        Type("\b");
        Host.Tap(CenterOf(Lower));
        // From "ab" the backspace leaves "a", then " c" is added, and the line break ends the
        // editing without entering the text, so "lost" goes nowhere.
        Type("\b c\n");
        Type("lost");
        Host.Tap(CenterOf(Upper));
        // A press away from both fields drops the focus, so "gone" is not entered.
        Host.Tap(At(700, 1300));
        Type("gone");

        Assert.Equal(("x船", "a c"), (first, second));
    }

    [Fact]
    public void A_scroll_view_moves_its_content_by_a_drag_keeps_it_in_range_and_cuts_it_to_the_view()
    {
        var view = new Rect(0, 200, 400, 300);
        var content = new Rect(0, 0, 400, 1000);
        var scroll = Vector2.Zero;
        var clicks = new List<int>();
        OnGui(() =>
        {
            scroll = Gui.BeginScrollView(view, scroll, content);
            for (int row = 0; row < 10; row++)
            {
                // Rows are placed in content coordinates: row r shows at y 200 + 100r less the
                // scroll.
                if (Gui.Button(new Rect(0, row * 100, 200, 80), "row " + row))
                    clicks.Add(row);
            }
            Gui.EndScrollView();
        });

        Host.Tap(At(100, 240));
        // Content y 340 would be row 3, but the view ends at y 500, so the cut-off part takes no
        // click.
        Host.Tap(At(100, 540));
        // Begins at x 300, to the right of the buttons, and scrolls the content by 200, so the
        // same tap as before now lands on content y 240, which is row 2.
        Host.Drag(At(300, 450), At(300, 250));
        Host.Tap(At(100, 240));
        // Asks for far more than there is; the scroll stops at 1000 - 300 = 700.
        Host.Drag(At(300, 250), At(300, -2000));

        Assert.Equal([0, 2], clicks);
        Assert.Equal(new Vector2(0, 700), scroll);
    }

    [Fact]
    public void The_pass_is_drawn_after_every_canvas_from_the_top_left_corner_and_only_in_the_frame_that_drew_it()
    {
        AddImage("picture");
        bool isShown = true;
        OnGui(() =>
        {
            if (isShown)
                Gui.Box(new Rect(0, 0, 100, 50), "盒子");
        });
        Host.Step();

        var renderer = DrawFrame();
        isShown = false;
        Host.Step();

        Assert.Equal(["flat:picture", "flat:", "text:盒子"], renderer.Calls.Where(call => call is not ("depth" or "clear")));
        // The picture is drawn first, so its six vertices are skipped. Vertex y grows upwards,
        // which puts the lower edge of a 50-high box at the screen height less 50.
        Assert.Equal(Screen.Height - 50, renderer.FlatVertices.Skip(6).Min(vertex => vertex.Position.Y));
        Assert.DoesNotContain("text:盒子", DrawFrame().Calls);
    }

    [Fact]
    public void A_dropdown_lists_its_options_over_the_canvas_and_a_click_picks_one_or_closes_the_list()
    {
        var dropdown = AddDropdown();
        var picked = new List<int>();
        dropdown.ValueChanged += picked.Add;
        // A later sibling where the third option opens, which the list must cover.
        AddImage("later sibling").RectTransform.AnchoredPosition = new Vector2(0, -300);

        Host.Tap(dropdown);
        // Looked up after the tap, since the list has to be open to be found; child 2 is "crew 2".
        var items = dropdown.Transform.Root.Find("Dropdown List/Items")!;
        Host.Tap((Component)items.GetChild(2));
        Host.Tap(dropdown);
        // A click in the screen corner, off the list, closes it and must not add a second pick.
        Host.Tap(CenterOf(new Rect(0, 0, 50, 50)));
        Host.Step();

        Assert.Equal([2], picked);
        Assert.Equal(("crew 2", false), (dropdown.CaptionText!.Value, dropdown.IsExpanded));
    }

    private Dropdown AddDropdown()
    {
        var dropdown = AddImage("dropdown").GameObject.AddComponent<Dropdown>();
        dropdown.CaptionText = RectTransform.Create("caption", dropdown.Transform).GameObject.AddComponent<Text>();
        dropdown.Options.AddRange(["crew 0", "crew 1", "crew 2"]);
        dropdown.RefreshShownValue();
        return dropdown;
    }

    private void Type(string text)
    {
        // Reported text is taken up by the frame that follows, so each call runs one.
        Host.Input.ReportText(text);
        Host.Step();
    }

    private static void OnGui(Action draw) =>
        new GameObject("gui").AddComponent<GuiProbe>(probe => probe.Draw = draw);

    private sealed class GuiProbe : Behaviour
    {
        public Action Draw { get; set; } = () => { };

        protected override void OnGUI() => Draw();
    }
}
