namespace Zelvoria.Tests.Meta.Result;

public sealed class EndPgsBarTests : ResultTest
{
    private const int MapPoints = 7;

    // After a valid play the bar runs from the stage before to the one just played, and marks that one reached; after
    // an invalid one it runs from this stage to the next and stays empty. Past the map's last point it is hidden.
    [Theory]
    [InlineData(3, true, 2, 3, true)]
    [InlineData(3, false, 3, 4, false)]
    [InlineData(1, true, 0, 1, true)]
    public void The_bar_spans_the_map_points_of_this_play(int playCount, bool isValidPlay, int from, int to, bool isFilled)
    {
        EnterMatch();
        BuildMap();
        Game.Instance.data.playCount.Value = playCount;

        var page = ShowResult(EndAt(5, 5, isValidPlay));
        var bar = page.pgsBar;
        Assert.True(bar.GameObject.ActiveSelf);
        Assert.Equal(from, PointIn(bar.fromRoot).index);
        var target = PointIn(bar.toRoot);
        Assert.Equal((to, to), (target.index, target.vo!.unlockValue));
        RunToButtons();

        Assert.Equal(isFilled ? 1 : 0, bar.valueImg.FillAmount);
        Assert.Equal(isFilled ? [playCount] : [], target.shownWith);
    }

    [Fact]
    public void Without_a_map_or_past_its_last_point_the_bar_is_hidden_and_the_page_goes_on()
    {
        EnterMatch();
        var page = ShowResult(EndAt(5, 5, isValidPlay: true));
        Assert.False(page.pgsBar.GameObject.ActiveSelf);
        Host.Tap(Page.continueBtn);
        Host.Run(2);

        BuildMap();
        StageLaunch.Start(0, 0);
        Host.Run(0.6f);
        Game.Instance.data.playCount.Value = MapPoints;
        page = ShowResult(EndAt(5, 5, isValidPlay: true));
        RunToButtons();

        Assert.False(page.pgsBar.GameObject.ActiveSelf);
        Assert.True(page.btnRoot.ActiveSelf);
        Assert.Empty(Host.Logged.Errors);
    }

    private static FakePointItem PointIn(Transform root)
    {
        Assert.Equal(1, root.ChildCount);
        return root.GetChild(0).GameObject.GetComponent<FakePointItem>()!;
    }

    // The tutorial builds the map by showing and hiding it at once.
    private void BuildMap()
    {
        AddView<FakeMap>("MapPanel", map =>
        {
            for (int i = 0; i < MapPoints; i++)
                map.AddGroup("Point" + i).GameObject.AddComponent<FakePointItem>().index = i;
        });
        Ui.ShowPanel("MapPanel");
        Ui.HidePanel("MapPanel");
    }

    /// <summary>One chapter: its head point and six stage points, each with a view that notes how it is shown.</summary>
    private sealed class FakeMap : MapPanel
    {
        protected override void OnInit()
        {
            var chapter = new MapPanelVO.MapVo(null, 0);
            var items = GetComponentsInChildren<FakePointItem>(includeInactive: true);
            chapter.Head.item = items[0];
            for (int i = 1; i < items.Count; i++)
                chapter.points.Add(new MapPanelVO.PointVo { unlockValue = i, item = items[i] });
            vo.maps.Add(chapter);
        }

        protected override void OnShow(UISwitchEvent e)
        {
        }

        protected override void OnHide(UISwitchEvent e)
        {
        }
    }

    private sealed class FakePointItem : MapPointItem
    {
        public int index;
        public readonly List<int> shownWith = [];

        public override void OnShow(int curValue) => shownWith.Add(curValue);
    }
}
