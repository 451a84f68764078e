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
        Assert.Equal((to, to), (target.index, ((FakePoint)target.vo!).index));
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

    /// <summary>A map with the members the result page reads: <c>vo.GetPoint(v)</c>, a point's <c>item</c>.</summary>
    private sealed class FakeMap : UIPanelBase
    {
        public FakeMapVo? vo;

        protected override void OnInit() => vo = new FakeMapVo(GetComponentsInChildren<FakePointItem>(includeInactive: true));
    }

    private sealed class FakeMapVo(List<FakePointItem> items)
    {
        public FakePoint? GetPoint(int value) =>
            value >= 0 && value < items.Count ? new FakePoint { index = value, item = items[value] } : null;
    }

    private sealed class FakePoint
    {
        public int index;
        public FakePointItem? item;
    }

    private sealed class FakePointItem : Component
    {
        public int index;
        public object? vo = null;
        public readonly List<int> shownWith = [];

        public void OnShow(int curValue) => shownWith.Add(curValue);
    }
}
