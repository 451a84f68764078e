/*
 * Drives buttons, toggles, sliders, input fields, scroll views and joysticks through simulated
 * taps, drags and typing. The add helper puts a control on an image under the canvas, the host
 * plays the pointer and advances the frames, and listeners collect what the control reports.
 * Comparing whole lists checks the order of events and also that no extra ones come.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tests;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void A_button_that_is_not_interactable_swallows_the_tap_and_a_clone_has_no_listeners()
    {
        var clicks = new List<string>();
        // Lies under the second button and must stay silent throughout: a tap that passed through
        // the disabled one would add "below".
        Add<Button>().Clicked += () => clicks.Add("below");
        var button = Add<Button>();
        button.Clicked += () => clicks.Add("top");

        Host.Tap(button);
        button.Interactable = false;
        Host.Tap(button);
        button.Interactable = true;
        // The clone covers both buttons, so its tap adds nothing only if the listener was not
        // copied.
        Host.Tap(Object.Instantiate(button, Root));

        Assert.Equal(["top"], clicks);
    }

    [Fact]
    public void A_toggle_group_keeps_exactly_one_toggle_on()
    {
        var group = Root.GameObject.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        var (left, right) = (AddToggle("left", -100), AddToggle("right", 100));

        Host.Tap(left);
        Host.Tap(right);
        // Tapping the toggle that is already on must not turn it off, as the group would then have
        // none.
        Host.Tap(right);

        Assert.Equal(["left True", "left False", "right True"], changes);
        Assert.Equal((false, true), (left.Checkmark!.ActiveSelf, right.Checkmark!.ActiveSelf));

        Toggle AddToggle(string name, float x)
        {
            var toggle = Add<Toggle>();
            toggle.RectTransform.AnchoredPosition = new Vector2(x, 0);
            (toggle.Group, toggle.Checkmark) = (group, AddImage("check", toggle.Transform).GameObject);
            toggle.ValueChanged += isOn => changes.Add($"{name} {isOn}");
            return toggle;
        }
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_within_its_range()
    {
        var slider = Add<Slider>();
        slider.Fill = AddImage("fill", slider.Transform);
        slider.SetRange(10, 20, wholeNumbers: true);
        var values = new List<(float, float)>();
        // Reads the fill inside the listener, which shows that it is updated before the event is
        // raised.
        slider.ValueChanged += value => values.Add((value, slider.Fill.FillAmount));

        // The image is 100 wide, so 22 right of the middle is 0.72 of the range: 17.2, rounded to
        // 17. The end point lies beyond the right edge and is held at 20.
        Host.Drag(Middle + new Vector2(22, 0), Middle + new Vector2(300, 0));

        Assert.Equal([(17, 0.7f), (20, 1)], values);
    }

    [Fact]
    public void An_input_field_takes_typing_from_its_click_until_enter_or_a_press_elsewhere()
    {
        var field = Add<InputField>();
        var ended = new List<string>();
        field.EditEnded += ended.Add;

        Type("ignored");
        Host.Tap(field);
        // The first backspace meets an empty field. The second removes the whole emoji, which is
        // two chars in a string. Enter ends the edit, so the text after it is dropped.
        Type("\b船😀\b1\nignored");
        // A new click keeps the text, so the 2 is added to it.
        Host.Tap(field);
        Type("2");
        Host.Tap(Vector2.Zero);

        Assert.Equal(["船1", "船12"], ended);

        void Type(string text)
        {
            Host.Input.ReportText(text);
            Host.Step();
        }
    }

    [Fact]
    public void A_scroll_view_follows_a_drag_on_its_axis_and_glides_no_further_than_its_end()
    {
        var view = Add<ScrollView>();
        view.Content = RectTransform.Create("content", view.Transform).Place(Vector2.Zero, new Vector2(100, 300));
        view.NormalizedPosition = Anchors.TopLeft;
        // The content is 200 taller than the view, so its Y goes from -100 at the top to 100 at
        // the bottom.
        Near.Equal(new Vector2(0, -100), view.Content.AnchoredPosition);

        Host.Hold(Middle);
        Host.Hold(Middle + new Vector2(30, 50));
        // Dragging 50 of those 200 units leaves 1 - 0.25 = 0.75. The sideways 30 has no effect.
        Near.Equal(new Vector2(0, 0.75f), view.NormalizedPosition);

        // Let go in motion at Y 0, the content glides on and must stop at 100.
        Host.Release(Middle + new Vector2(30, 100));
        Host.Run(2);
        Near.Equal(new Vector2(0, 100), view.Content.AnchoredPosition);
    }

    [Fact]
    public void A_dynamic_joystick_steers_from_wherever_the_touch_begins_and_blocks_nothing()
    {
        var events = new List<string>();
        var button = Add<Button>();
        // The button fills the canvas beneath the stick, so the same touch must also click it.
        button.RectTransform.Stretch();
        button.Clicked += () => events.Add("click");
        var stick = AddImage("stick", CreateOverlay()).GameObject.AddComponent<Joystick>();
        (stick.IsDynamic, stick.ReportsInFixedStep) = (true, true);
        stick.MoveStarted += () => events.Add("start");
        stick.Moved += axis => events.Add($"{axis.X:F1},{axis.Y:F1}");
        stick.MoveEnded += () => events.Add("end");

        Host.Hold(new Vector2(100, 100));
        // The touch has gone (300, 400) from where it began, a length of 500, which gives the
        // direction (0.6, 0.8).
        Host.Hold(new Vector2(400, 500));
        Host.Step(frameTime: 0.04f);
        Host.Release(new Vector2(400, 500));

        Assert.Equal(["start", "0.6,0.8", "0.6,0.8", "0.6,0.8", "click", "end"], events);
    }

    /// <summary>
    /// The control shares its object with an image, which gives it an area to be hit.
    /// </summary>
    private T Add<T>() where T : Component => AddImage(typeof(T).Name).GameObject.AddComponent<T>();
}
