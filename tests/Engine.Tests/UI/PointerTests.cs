/*
 * Checks which graphics lie under a point and which handlers a press, click or drag reaches. The
 * hit tests ask the event system directly and compare names. The event tests feed pointer input
 * through the host to listener components, which all write "name.event" into one shared journal,
 * so a single list shows both who was told and in what order.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void Hits_come_topmost_first_with_overlays_and_raised_canvases_above_the_hierarchy()
    {
        AddImage("overlay", CreateOverlay());
        AddImage("raised").GameObject.AddComponent<Canvas>().SortingOrder = 1;
        var back = AddImage("back");
        AddImage("front");
        AddImage("child", back.Transform);

        // Among siblings the later one is on top, and a child lies above its parent but below its
        // parent's later sibling, hence front, child, back.
        Assert.Equal(["overlay", "raised", "front", "child", "back"], HitsAt(Middle));
    }

    [Fact]
    public void A_clear_graphic_is_hit_but_not_one_that_is_switched_off_in_any_way()
    {
        AddImage("clear").Color = Color.Clear;
        AddImage("disabled").Enabled = false;
        AddImage("inactive").GameObject.SetActive(false);
        AddImage("no target").RaycastTarget = false;
        AddImage("shrunk").Transform.LocalScale = Vector3.Zero;
        AddImage("let through").GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The window reaches from 150 to 250 right of the middle. Its 1000-wide image would cover
        // the middle too, but the mask limits hits to the window.
        var window = RectTransform.Create("window", Root).Place(new Vector2(200, 0), new Vector2(100));
        window.GameObject.AddComponent<RectMask>();
        AddImage("masked", window).RectTransform.SizeDelta = new Vector2(1000);

        Assert.Equal(["clear"], HitsAt(Middle));
        Assert.Equal(["masked"], HitsAt(Middle + new Vector2(200, 0)));
    }

    [Fact]
    public void A_tap_goes_to_the_handler_above_the_topmost_graphic_only()
    {
        AddListener<Presses>("below");
        // The icon handles no presses itself, so they pass up to its parent "top". The listener
        // "below" covers the same point but lies underneath and hears nothing.
        AddImage("icon", AddListener<Presses>("top").Transform);

        // Both within one frame, as a fast click is.
        Host.Input.ReportPointer(Middle, isDown: true);
        Host.Input.ReportPointer(Middle, isDown: false);
        Host.Step(2);

        Assert.Equal(["top.down", "top.up", "top.click"], _journal);
    }

    [Fact]
    public void Releasing_elsewhere_or_losing_the_focus_is_no_click()
    {
        AddListener<Presses>("a");
        Host.Drag(Middle, Middle + new Vector2(200, 0));
        Host.Hold(Middle);
        // Losing the focus ends the held press with an up and no click, just as a release
        // elsewhere does.
        Host.SetFocused(false);
        Host.Step();

        Assert.Equal(["a.down", "a.up", "a.down", "a.up"], _journal);
    }

    [Fact]
    public void A_drag_takes_the_press_over_once_it_passes_the_threshold()
    {
        AddListener<Presses>("item", AddListener<Drags>("list").Transform);

        // A move of 4 stays under the threshold. At 20 the item gets its up, without a click, and
        // the list begins with the full 20 from the press point. The repeated 20 adds nothing.
        foreach (float x in new[] { 0, 4, 20, 20, 25 })
            Host.Hold(Middle + new Vector2(x, 0));
        // The release moves 5 further, so a last drag is reported before the end.
        Host.Release(Middle + new Vector2(30, 0));

        Assert.Equal(["item.down", "item.up", "list.begin", "list.20", "list.5", "list.5", "list.end"], _journal);
    }

    private static string[] HitsAt(Vector2 point)
    {
        var hits = new List<GameObject>();
        EventSystem.RaycastAll(point, hits);
        return [.. hits.Select(hit => hit.Name)];
    }

    /// <summary>
    /// The initialiser swaps the listener's own empty list for the shared journal.
    /// </summary>
    private T AddListener<T>(string name, Transform? parent = null) where T : Listener =>
        AddImage(name, parent).GameObject.AddComponent<T>(listener => listener.Journal = _journal);

    private abstract class Listener : Behaviour
    {
        public List<string> Journal { get; set; } = [];

        protected void Note(object what) => Journal.Add($"{Name}.{what}");
    }

    private sealed class Presses : Listener, IPointerHandler
    {
        public void OnPointerDown(PointerEvent e) => Note("down");

        public void OnPointerUp(PointerEvent e) => Note("up");

        public void OnPointerClick(PointerEvent e) => Note("click");
    }

    private sealed class Drags : Listener, IDragHandler
    {
        public void OnBeginDrag(PointerEvent e) => Note("begin");

        /// <summary>
        /// Notes the distance since the last report, not the position.
        /// </summary>
        public void OnDrag(PointerEvent e) => Note(e.Delta.X);

        public void OnEndDrag(PointerEvent e) => Note("end");
    }
}
