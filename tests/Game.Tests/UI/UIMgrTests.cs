/*
 * Checks how the UI manager creates, shows, orders, hides and deletes pages and panels. The
 * constructor registers three ProbeView screens, whose hooks write to the static
 * ProbeView.Journal. StartJournal empties it and adds the manager's events, so AssertJournal can
 * compare the exact order of steps as one line. Call StartJournal after the set-up steps, or their
 * entries would be wiped or mixed in.
 */
namespace Zelvoria.Tests;

public sealed class UIMgrTests : LaunchTest
{
    public UIMgrTests()
    {
        LaunchAndLoad();
        AddView<ProbeView>("A");
        AddView<ProbeView>("B");
        AddView<ProbeView>("Once", view => view.IsDestroyedOnHide = true);
    }

    [Fact]
    public void A_page_change_finishes_with_the_old_page_before_it_touches_the_new_one()
    {
        // "Once" is destroyed on hide, so leaving it shows the deletion steps as well as the
        // hiding ones.
        Ui.NavigateTo("Once");
        var old = Ui.curPage;
        StartJournal();

        Ui.NavigateTo("A", 7, () => ProbeView.Journal.Add("done"));
        Host.Step();

        // The old page is hidden, announced and deleted before the new one is created. UI_SHOW
        // still names Once although that view is gone by then, and the caller's callback comes
        // last.
        AssertJournal("Once.PreHide Once.-shown Once.Hide UI_HIDE(Once>A) Once.PreDelete Once.-alive Once.Delete "
            + "A.PreInit A.+alive A.Init A.PreShow A.+shown A.Show7 UI_SHOW(Once>A) done");
        Assert.Same(Ui.GetPage("A"), Ui.curPage);
        // A destroyed view's reference is not null but tests as false, so this checks both the old
        // object and the manager's own record.
        Assert.False(old || Ui.GetPage("Once"));
    }

    [Fact]
    public void Navigating_to_the_current_page_does_nothing()
    {
        Ui.NavigateTo("A");
        StartJournal();

        Ui.NavigateTo("A", 7, () => ProbeView.Journal.Add("done"));

        // An empty journal means that the "done" callback was skipped too, along with the hooks
        // and events.
        AssertJournal("");
    }

    [Fact]
    public void A_panel_is_created_once_can_be_shown_again_and_is_hidden_once()
    {
        Assert.Null(Ui.GetPanel("A"));
        // Hiding a panel that was never created must be harmless.
        Ui.HidePanel("A");
        Ui.ShowPanel("A");
        StartJournal();

        Ui.ShowPanel("A", 2);
        Ui.HidePanel("A");
        Ui.HidePanel("A");

        // Showing an open panel runs the show steps again with the new argument but no creation
        // steps. The second hide leaves no entry.
        AssertJournal("A.PreShow A.+shown A.Show2 UI_SHOW(>A) A.PreHide A.-shown A.Hide UI_HIDE(A>)");
        Assert.False(Ui.GetPanel("A")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_latest_panel_is_nearest_behind_the_common_views()
    {
        Ui.ShowWait();
        foreach (string name in new[] { "A", "B", "Once", "A" })
            Ui.ShowPanel(name);
        Ui.HidePanel("Once");

        UIBase[] nearToFar = [Ui.GetPanel<WaitPanel>()!, Ui.GetPanel("A")!, Ui.GetPanel("B")!, Ui.curPage!];
        // Depth goes in steps of 1000 with no gap for the hidden Once. Showing A a second time
        // brought it in front of B.
        Assert.Equal([0, 1000, 2000, 3000], nearToFar.Select(view => view.Transform.LocalPosition.Z));
    }

    [Fact]
    public void Hiding_all_panels_spares_the_page_and_the_common_views_even_when_the_layer_is_reordered_meanwhile()
    {
        Ui.ShowPanel("A");
        Ui.ShowPanel("B");
        Ui.ShowPanel("Once");
        Ui.ShowWait();
        // The handler moves each hidden view to the end of its layer while the manager is still
        // hiding. A loop over the live child order would then skip a panel.
        Ui.On(UIMgr.Event.UI_HIDE, e => e.hideUi!.Transform.SetAsLastSibling());

        Ui.HideAllPanel();

        Assert.Equal(["MegrePage", "WaitPanel"], Ui.root.GetComponentsInChildren<UIBase>().Select(view => view.uiName));
    }

    [Theory]
    [InlineData("Unknown", "[UIMgr][GetCacheUI] can not find ui context with name : Unknown")]
    [InlineData("NoClass", "[UIMgr][creatUi] can not find ui class type with name : NoClass")]
    [InlineData("NoTemplate", "[UIMgr][creatUi] can not load ui prefab in resources with path : Test/NoTemplate")]
    public void A_page_that_cannot_be_created_is_logged_each_time_and_the_current_one_stays(string name, string error)
    {
        // These two entries fail at different stages: the first has no class type, the second has
        // one but no template to load. "Unknown" has no entry at all.
        Ui.createCfgs["NoClass"] = new() { name = "NoClass", path = "Test/" };
        Ui.createCfgs["NoTemplate"] = new() { name = "NoTemplate", path = "Test/", type = typeof(ProbeView) };
        Ui.NavigateTo("A");
        StartJournal();

        Ui.NavigateTo(name);
        Ui.ShowPanel(name);

        // The error comes twice, once for the page and once for the panel, so a failed creation is
        // tried afresh and not remembered.
        Assert.Equal([error, error], Host.Logged.Errors);
        AssertJournal("");
        Assert.Equal("A", Ui.curPage!.uiName);
    }

    [Fact]
    public void A_view_whose_component_cannot_be_added_leaves_nothing_behind()
    {
        Ui.createCfgs["A"].type = typeof(DialogPanelBase<object>);

        Ui.ShowPanel("A");

        Assert.Equal("[UIMgr][creatUi] can not add ui component with name : A", Host.Logged.Errors[0]);
        // The template's copy already exists when adding the component fails, so it has to be
        // removed again or an empty object would stay in the layer.
        Assert.Empty(Ui.panelRoot.Children);
    }

    [Theory]
    [InlineData("Init")]
    [InlineData("PreShow")]
    [InlineData("Hide")]
    public void A_hook_that_throws_is_logged_and_every_other_step_still_runs(string hook)
    {
        // Replaces the constructor's entry for "A" with one whose named hook throws.
        AddView<ProbeView>("A", view => view.ThrowsIn = hook);
        StartJournal();

        Ui.ShowPanel("A");
        Ui.HidePanel("A");

        // The hook writes its entry before it throws, so the journal is the same in the three
        // cases and matches a run without errors. Only the log shows the failure.
        AssertJournal("A.PreInit A.+alive A.Init A.PreShow A.+shown A.Show UI_SHOW(>A) "
            + "A.PreHide A.-shown A.Hide UI_HIDE(A>)");
        Assert.Contains($"{hook} went wrong", Assert.Single(Host.Logged.Errors));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void A_tap_on_the_mask_closes_the_panel_unless_it_declines_or_input_is_blocked(
        bool isHiddenByMask, bool isBlocked, bool staysOpen)
    {
        AddView<ProbeView>("A", view => view.IsHiddenByMask = isHiddenByMask);
        Ui.ShowPanel("A");
        Ui.SetInputBlock(true, "first");
        // The last call decides, whatever name it carries: in the first case "second" lifts the
        // block that "first" set, and the panel closes.
        Ui.SetInputBlock(isBlocked, "second");

        Host.Tap(new Vector2(20, 20));

        Assert.Equal(staysOpen, Ui.GetPanel("A")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_proxy_page_drives_its_real_view_outside_the_canvas()
    {
        AddView<ProxyUI<ProbeView>>("Proxy", proxy => proxy.realUiPfbPath = "Test/A");

        Ui.NavigateTo("Proxy");
        var real = Ui.GetPage<ProxyUI<ProbeView>>("Proxy")!.realUI;
        // The real view hangs under the DDOL root and not in the canvas, so the proxy has to pass
        // showing and hiding on to it.
        Assert.Same(DDOL.Instance.root, real.Transform.Parent);
        Assert.Equal("ProbeView.Show", ProbeView.Journal[^1]);

        // Leaving the proxy page must run the real view's hide hook and switch its object off.
        Ui.NavigateTo(UIName.EmptyPage);
        Assert.Equal(("ProbeView.Hide", false), (ProbeView.Journal[^1], real.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_point_of_the_scene_maps_to_where_it_appears_on_the_canvas()
    {
        // The scene point is made from a known pixel 10 units in front of the camera, so the
        // expected result does not depend on where the camera stands. The tolerance takes up
        // rounding on the way there and back.
        var point = Camera.Main!.ScreenToWorldPoint(new Vector3(475, 467, 10));

        Near.Equal(new Vector3(100, -200, 0), Ui.World2Screen(point), 0.05f);
    }

    private static void StartJournal()
    {
        // The journal is static and outlives a test, so entries from earlier steps or tests must
        // go first.
        ProbeView.Journal.Clear();
        foreach (var name in Enum.GetValues<UIMgr.Event>())
        {
            Ui.On(name, e =>
            {
                bool isShow = name == UIMgr.Event.UI_SHOW;
                // Pins the moment of the events: at UI_SHOW the view is already active, at UI_HIDE
                // already inactive.
                Assert.Equal(isShow, (isShow ? e.showUi : e.hideUi)!.GameObject.ActiveSelf);
                // A side without a view stays blank, so showing panel A reads UI_SHOW(>A) and
                // hiding it UI_HIDE(A>).
                ProbeView.Journal.Add($"{name}({e.hideUiName}>{e.showUiName})");
            });
        }
    }

    private static void AssertJournal(string expected) => Assert.Equal(expected, string.Join(' ', ProbeView.Journal));
}
