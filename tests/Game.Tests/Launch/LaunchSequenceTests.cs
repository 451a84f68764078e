/*
 * Launches the game on a headless host and checks what the start leaves behind: logged marks, the
 * page shown, the bar over time, fatal errors and application events. Launch() stops at the
 * loading page, and the test then moves time with Host.Run or Host.Step; LaunchAndLoad() goes on
 * until the lobby is loaded. ProbeFacade swaps the game's own steps for recorders, so the step
 * order kept by FrameworkFacade can be read by itself.
 */
using System.Text.RegularExpressions;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class LaunchSequenceTests : LaunchTest
{
    [Fact]
    public void The_launch_logs_its_ten_marks_and_ends_on_the_loading_page()
    {
        Launch();

        const string opening = "<color=#ff00ff>[Stopwatch][Game]</color> Totle ";
        string line = Assert.Single(Host.Logged.Infos, info => info.StartsWith(opening));
        // In multiline mode the pattern takes the word before " : " at the start of each line, so
        // the names come out in logged order. The opening line starts with "<" and therefore gives
        // no match.
        Assert.Equal(
            "ddol cfg data res ui input audio ctrler endofinit platform",
            string.Join(' ', Regex.Matches(line, @"^(\w+) : ", RegexOptions.Multiline).Select(mark => mark.Groups[1])));
        Assert.Same(Ui.curPage!.GameObject, GameObject.Find("ddol/Canvas3D_750x1334/PageRoot/LoadPage(Clone)"));
        Assert.Equal(30, Host.Time.TargetFrameRate);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void Steps_run_once_in_order_and_a_controller_asking_for_the_facade_gets_the_same_one()
    {
        // The root object has to exist before the first read of Instance, because the facade is
        // expected to take this very object as its GameObject.
        var root = new GameObject("ddol");

        // This first read runs the steps, and InitCtrlers reads Instance again while they are
        // still under way. That inner read must already find the facade, not start a second one.
        var facade = ProbeFacade.Instance;

        Assert.Same(facade, facade.SeenByController);
        Assert.Same(facade, ProbeFacade.Instance);
        Assert.Same(root, facade.GameObject);
        Assert.Equal("config data res ui input audio ctrlers start platform listen", string.Join(' ', facade.Steps));
    }

    [Fact]
    public void The_bar_fills_over_a_second_with_the_load_at_nine_tenths_and_then_the_lobby_fades_in()
    {
        Launch();
        var page = Ui.GetPage<LoadPage>(UIName.LoadPage)!;
        // Both objects are taken before the scene changes. The start-up component converts to
        // false once destroyed, which shows that the first scene is gone, and the joystick is
        // compared later by identity.
        var (firstStartUp, joystick) = (Host.World.FindAll<StartUp>()[0], Game.Instance.input.joystick);

        // The frame of the launch counts as the first 0.02 s.
        Host.Run(0.86f);
        // 0.02 + 0.86 = 0.88 s, just short of the load at 0.9 s. The next 0.04 s reaches 0.92 and
        // passes it, and 0.12 s more reaches 1.04, where the bar is full and the fade begins.
        Assert.Equal(("88.0%", false), (page.pcsTxt.Value, HasLoadedResources()));
        Host.Run(0.04f);
        Assert.True(HasLoadedResources());
        Assert.Null(Ui.GetPanel<FadePanel>());

        Host.Run(0.12f);
        Assert.Equal(("100.0%", 1), (page.pcsTxt.Value, page.pcsImg.FillAmount));
        Assert.True(Ui.GetPanel<FadePanel>()!.GameObject.ActiveSelf && firstStartUp);

        Host.Run(0.6f);
        Assert.False(Ui.GetPanel<FadePanel>()!.GameObject.ActiveSelf || firstStartUp);
        // The joystick must outlive the scene change, and the lobby must not bring a second one.
        Assert.Equal([joystick], Host.World.FindAll<Joystick>());
        Assert.Empty(Host.Logged.Errors);
        Assert.Equal(nameof(MegrePage), Ui.curPage!.uiName);
    }

    [Fact]
    public void A_long_frame_neither_overfills_the_bar_nor_skips_the_load()
    {
        Launch();
        // One frame of 5 s jumps past both 0.9 s and the end of the bar. The load must still run
        // in it, the figure must stop at 100%, and the fade has to wait for a later frame.
        Host.Step(frameTime: 5);

        Assert.Equal("100.0%", Ui.GetPage<LoadPage>(UIName.LoadPage)!.pcsTxt.Value);
        Assert.True(HasLoadedResources());
        Assert.Null(Ui.GetPanel<FadePanel>());
    }

    [Theory]
    [InlineData("Zh", "loading_Zh")]
    [InlineData("En", "loading_En")]
    public void The_loading_page_shows_the_picture_of_the_language(string language, string picture)
    {
        Launch(language);

        Assert.Equal(picture, Ui.curPage!.GetComponent<Image>()!.Sprite!.Name);
    }

    [Theory]
    [InlineData("Json/Zh", "config", "Json/Zh")]
    [InlineData("Json/Map", "cfg", "Json/Map")]
    [InlineData("Prefab/UI/Page/LoadPage", "endofinit", "loading page")]
    [InlineData("Audio/SE/Win", "resources", "unreadable")]
    public void A_failing_step_is_logged_and_named_on_the_fatal_error_screen(
        string resource, string step, string detail)
    {
        // Three cases take a resource away; this one keeps it registered but makes reading it
        // throw.
        if (step == "resources")
            Host.Resources.Register(resource, () => throw new InvalidOperationException("unreadable"));
        else
            Host.Resources.Remove(resource);

        Launch();
        // The audio clip is read only at nine tenths of the bar, so its failure needs time to pass
        // after the launch.
        Host.Run(2);

        Assert.Contains($"\"{step}\"", Host.FatalError!.Summary);
        Assert.Contains(detail, Host.FatalError.Detail);
        // One failure gives one entry with an exception, so it must not be logged again on its way
        // to the fatal error screen.
        Assert.Single(Host.Logged.Entries, entry => entry.Exception is not null);
    }

    [Fact]
    public void Going_to_the_background_and_back_and_quitting_raise_the_application_events()
    {
        Launch();
        var raised = new List<GameEvent>();
        foreach (var name in new[] { GameEvent.OnAppShow, GameEvent.OnAppHide, GameEvent.OnAppKill })
            Game.Instance.ec.On(name, _ => raised.Add(name));

        // Losing focus and pausing each raise OnAppHide, and each return raises OnAppShow, so the
        // pairs are not merged. The second Quit must add nothing.
        Host.SetFocused(false);
        Host.SetPaused(true);
        Host.SetPaused(false);
        Host.SetFocused(true);
        Host.Quit();
        Host.Quit();

        Assert.Equal("OnAppHide OnAppHide OnAppShow OnAppShow OnAppKill", string.Join(' ', raised));
    }

    [Fact]
    public void Loading_the_lobby_after_leaving_for_the_sibling_module_brings_the_game_back()
    {
        LaunchAndLoad();
        Ui.FadeIn();
        Host.Run(0.3f);
        // The flag, the inactive root and the fade still up make the state of a game that has been
        // left. Loading the lobby has to undo all three.
        Game.Instance.data.isLeavingToMarquent.Value = true;
        DDOL.Instance.go.SetActive(false);

        Game.Instance.LoadScene(SceneNames.Index);
        Host.Run(0.3f);

        Assert.True(Ui.curPage!.GameObject.ActiveInHierarchy);
        Assert.False(Game.Instance.isLeavingToMarquent || Ui.GetPanel<FadePanel>()!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_scene_that_does_not_exist_is_logged_and_the_game_goes_on()
    {
        LaunchAndLoad();
        Game.Instance.LoadScene("nowhere");
        Host.Step();

        Assert.Contains("nowhere", Assert.Single(Host.Logged.Errors));
        Assert.Equal((SceneNames.Index, null), (Host.Scenes.Current, Host.FatalError));
    }

    /// <summary>
    /// The log dates the load: its stopwatch line from ResMgr is missing until the resources have
    /// been loaded.
    /// </summary>
    private bool HasLoadedResources() => Host.Logged.Infos.Any(info => info.Contains("[Stopwatch][ResMgr]"));

    private sealed class ProbeFacade : FrameworkFacade<ProbeFacade>
    {
        public List<string> Steps { get; } = [];

        public ProbeFacade? SeenByController { get; private set; }

        protected override void InitConfig() => Steps.Add("config");

        protected override void InitData() => Steps.Add("data");

        protected override void InitRes() => Steps.Add("res");

        protected override void InitUI() => Steps.Add("ui");

        protected override void InitInput() => Steps.Add("input");

        protected override void InitAudio() => Steps.Add("audio");

        protected override void InitCtrlers()
        {
            Steps.Add("ctrlers");
            SeenByController = Instance;
        }

        protected override void StartGameWithEndOfInit() => Steps.Add("start");

        protected override void InitPlatform() => Steps.Add("platform");

        protected override void Listen(bool isOn) => Steps.Add("listen");
    }
}
