/*
 * Checks the touch widgets inside a panel: UIButton's click handling, the MaskThrough layer that
 * passes input on, and the PageDrag strip that snaps to items. The constructor opens panel "A"
 * with one button. The tests bind callbacks or add a strip, send taps and drags through Host and
 * compare what _calls and Strip.Selected recorded.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class TouchWidgetTests : LaunchTest
{
    private readonly List<string> _calls = [];
    private readonly UIBase _panel;
    private readonly UIButton _button;

    public TouchWidgetTests()
    {
        LaunchAndLoad();
        // The panel must not close on its mask, or a tap that misses the button would end the
        // test's setting.
        AddView<ProbeView>("A", view => view.IsHiddenByMask = false);
        Ui.ShowPanel("A");
        _panel = Ui.GetPanel("A")!;
        // The button sits in a group and not directly in the panel, so finding its owning view
        // means climbing past a parent that is no view.
        _button = _panel.AddGroup("Row").AddButton("Play", Palette.Confirm, out _).At(0, 0, 200, 100);
    }

    [Fact]
    public void A_tap_raises_the_global_event_with_the_owning_view_then_the_one_callback_then_the_feedback()
    {
        UIButton.Init(Ui.root, 3, (_, style) => _calls.Add($"feedback {style}"));
        UIButton.On(e => _calls.Add($"ON_CLICK {e.btn.Name} {e.caller} {e.uiOwner!.Name}"));
        _button.AddClick(() => _calls.Add("first"), "me");
        // A button holds one callback, so this second one only logs a warning and never runs.
        _button.AddClick(() => _calls.Add("second"), 0);

        Host.Tap(_button);

        Assert.Equal(["ON_CLICK Play me A(Clone)", "first", "feedback 3"], _calls);
        Assert.Equal(["[UIButton] not support AddClick over once now."], Host.Logged.Warnings);
    }

    /// <summary>
    /// Bit 1 of the style stands for vibration and bit 2 for sound, so 3 gives both and 0 neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 1, 1)]
    public void The_style_bits_choose_vibration_and_sound(int style, int vibrations, int sounds)
    {
        _button.AddClick(() => { }, style);

        Host.Tap(_button);

        Assert.Equal(vibrations, Host.Vibrator.Counts.Values.Sum());
        Assert.Equal(sounds, Host.Heard.Played.Count(clip => clip == nameof(SE.PlayBtn)));
    }

    [Fact]
    public void A_simulated_tap_reaches_a_hidden_button_and_an_unbound_one_can_be_bound_again()
    {
        _button.AddClick(() => _calls.Add("old"));
        // Without this the next AddClick would be refused, as the button's only place would still
        // be taken.
        _button.RemoveClick();
        _button.AddClick(() => _calls.Add("new"));
        Host.Tap(_button);

        _button.GameObject.SetActive(false);
        // An inactive button cannot be hit by a tap on the screen, so the second "new" can only
        // come from this direct call.
        _button.EnumTouch();

        Assert.Equal(["new", "new"], _calls);
    }

    [Fact]
    public void A_pass_through_layer_hands_taps_and_drags_to_what_lies_beneath_its_panel()
    {
        _button.AddClick(() => _calls.Add("tapped"));
        var strip = AddStrip();
        AddView<ProbeView>("Guide", view =>
        {
            var layer = view.AddImage("Layer", null, Color.Clear);
            // Although clear, the layer catches input across its area. MaskThrough must hand it on
            // past the guide panel and its mask too, which is why the guide has to be still open
            // at the end.
            layer.RaycastTarget = true;
            layer.GameObject.AddComponent<MaskThrough>();
        });
        Ui.ShowPanel("Guide");

        Host.Tap(_button);
        DragStrip(strip, -200);

        Assert.Equal(["tapped"], _calls);
        Assert.Equal([0, 1], strip.Selected);
        Assert.True(Ui.GetPanel("Guide")!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The content rests at x = -100, -300 or -500 for items 0, 1 and 2. A drag of -350 leads to
    /// -450, so item 2 wins with 50 to go; -90 leads to -190, 90 from item 0 but 110 from item 1.
    /// Drags past either end come back to the last item there: -700 returns 200 to -500.
    /// </summary>
    [Theory]
    [InlineData(-350, 2, -50)]
    [InlineData(-90, 0, 90)]
    [InlineData(250, 0, -250)]
    [InlineData(-600, 2, 200)]
    public void A_strip_snaps_to_the_item_under_the_centre(float drag, int item, float snap)
    {
        var strip = AddStrip();
        Near.Equal(-100, strip.target.AnchoredPosition.X);

        DragStrip(strip, drag);
        Assert.Equal([0, item], strip.Selected);

        Host.Run(0.2f);
        Near.Equal(-100 + drag + snap, strip.target.AnchoredPosition.X);
    }

    private void DragStrip(Strip strip, float distance)
    {
        // The drag is laid evenly about the viewport's centre, so even 600 units start and end
        // inside its width of 750.
        var from = ((RectTransform)strip.Transform).ScreenRect.Center - new Vector2(distance / 2, 0);
        Host.Drag(from, from + new Vector2(distance, 30));
    }

    /// <summary>Three items of 200, with the content's left edge anchored to the viewport's centre.</summary>
    private Strip AddStrip()
    {
        var viewport = _panel.AddImage("Viewport", null).At(0, 300, 750, 200);
        viewport.RaycastTarget = true;
        var content = viewport.AddGroup("Content").At(0, 0, 600, 200);
        content.Pivot = Anchors.Left;
        for (int i = 0; i < 3; i++)
            content.AddGroup("Item").At(100 + 200 * i, 0, 200, 200, Anchors.Left);
        var strip = viewport.GameObject.AddComponent<Strip>(created => created.target = content);
        // Init selects item 0 at once, which is why the expected selections begin with 0 before
        // any drag.
        strip.Init();
        return strip;
    }

    private sealed class Strip : PageDrag
    {
        public List<int> Selected { get; } = [];

        protected override void OnItemSelect(int index) => Selected.Add(index);
    }
}
