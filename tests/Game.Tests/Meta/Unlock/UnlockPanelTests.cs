/*
 * Tests the family of unlock pop-ups: what each kind of descriptor puts on screen, what the
 * buttons pay, and how a pop-up closes and cleans up. The constructor stores a merge state and
 * launches the game, so each test starts with zero gold and diamonds and a known profit. Show
 * opens a pop-up from a descriptor and waits for its opening animation, after which its buttons
 * can be tapped and its layout measured. Payments are checked against the saved data, which the
 * pop-ups change directly.
 */
using System.Linq;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class UnlockPanelTests : LaunchTest
{
    private const float OpeningTime = 0.5f;

    public UnlockPanelTests()
    {
        // Level 3 and level 1 boats: a merge total profit of 100.
        StoreMergeState("3,1,", unlockLv: 3, gold: 0, diamonds: 0);
        // The merge state has to be stored first, because the launch is what loads it.
        LaunchAndLoad();
    }

    private static Data Saved => Game.Instance.data;

    private static T Panel<T>(UIName name) where T : UIBase => Ui.GetPanel<T>(name)!;

    /// <summary>
    /// The descriptor decides which pop-up opens through its uiName, and the result is handled as
    /// the common base type. A test that needs a member of a derived pop-up casts it.
    /// </summary>
    private UnlockPanel Show(UnlockPanel.VO vo) => Show<UnlockPanel>(vo.uiName, vo);

    // Until it has sprung open, a pop-up's buttons are too small to tap.
    private T Show<T>(UIName name, object? data) where T : UIBase
    {
        Ui.ShowPanel(name, data);
        Host.Run(OpeningTime);
        return Panel<T>(name);
    }

    [Fact]
    public void A_vip_level_shows_its_formatted_lines_over_its_picture()
    {
        // The first number goes into the title line and the second into the line below.
        var panel = Show(UnlockPanel.VO.C4_Vip(3, 9));

        Assert.Equal((UIName.UnlockItemPanel, "获得VIP3特权！", "开局时永久增加9人"), (panel.unlockVo!.uiName, panel.info1Txt!.Value, panel.info2Txt!.Value));
        Assert.Equal(App.Resources.Load<Sprite>("Image/Unlock/Vip"), panel.mainImg.Sprite);
        // Picture and model take turns: one object is on and the other off.
        Assert.Equal((true, false), (panel.mainImg.GameObject.ActiveSelf, panel.meshRoot!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The height becomes the model root's Y and the last number its tilt around X; depth and scale
    /// are the same for all three rows.
    /// </summary>
    [Theory]
    [InlineData("Fountain", -90, -25)]
    [InlineData("Ball", 0, 0)]
    [InlineData("Windmill4H", -70, -20)]
    public void An_obstacle_model_is_placed_by_its_own_row(string obstacle, float height, float rotX)
    {
        var panel = Show(UnlockPanel.VO.C4_Obstacle(obstacle));

        Assert.Equal(UIName.UnlockPanel, panel.unlockVo!.uiName);
        Assert.True(panel.mesh && panel.meshRoot!.GameObject.ActiveSelf && !panel.mainImg.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0, height, -300), panel.meshRoot!.LocalPosition);
        Assert.Equal(new Vector3(40), panel.meshRoot.LocalScale);
        // Euler angles may come back in the range 0 to 360, so a tilt of -25 can read as 335 and
        // has to be brought back before comparing.
        Assert.Equal(rotX, Normalised(panel.meshRoot.LocalEulerAngles.X), 2);
        Assert.Equal("解锁新机关", panel.info1Txt!.Value);
    }

    [Fact]
    public void An_obstacle_without_a_row_or_a_picture_shows_an_empty_picture_with_a_log_line_and_still_closes()
    {
        var panel = Show(UnlockPanel.VO.C4_Obstacle("Nowhere"));

        Assert.False(panel.meshRoot!.GameObject.ActiveSelf);
        // The picture object stays on with its image component switched off, so nothing is drawn
        // in place of the missing sprite.
        Assert.True(panel.mainImg.GameObject.ActiveSelf && !panel.mainImg.Enabled);
        Assert.Contains(Host.Logged.Errors, line => line.Contains("Image/Unlock/Obstacle/Nowhere"));
        Host.Tap(panel.closeBtn!);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(UnlockPanel.VO.Type.Boat, "Duck")]
    [InlineData(UnlockPanel.VO.Type.Human, "Lifeguard")]
    [InlineData(UnlockPanel.VO.Type.Item, "Shield")]
    [InlineData(UnlockPanel.VO.Type.CDBuff, "Speed")]
    [InlineData(UnlockPanel.VO.Type.JumpSkill, "")]
    public void Every_kind_with_a_placement_finds_its_model(UnlockPanel.VO.Type type, string name)
    {
        // The last arm takes everything not named above it, so a new kind added to the rows needs
        // its own arm or it is built as a jump skill.
        var vo = type switch
        {
            UnlockPanel.VO.Type.Boat => UnlockPanel.VO.C4_Boat(name),
            UnlockPanel.VO.Type.Human => UnlockPanel.VO.C4_Human(name),
            UnlockPanel.VO.Type.Item => UnlockPanel.VO.C4_Item(name),
            UnlockPanel.VO.Type.CDBuff => UnlockPanel.VO.C4_CDBuff(name),
            _ => UnlockPanel.VO.C4_JumpSkill(name),
        };
        var panel = Show(vo);
        Host.Run(1);

        Assert.True(panel.mesh);
        Assert.Equal(UnlockPanel.meshConfig[type].height, panel.meshRoot!.LocalPosition.Y);
        // The picture has to exist as well, although these kinds show a model.
        Assert.NotNull(App.Resources.Load<Sprite>(vo.spUrl));
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void Every_crew_member_stands_on_the_placement_and_dances_under_the_caption()
    {
        // The names come from the table, so a crew member added there is tested without a change
        // here.
        foreach (string crew in TableRows.Values("HumanSkin", "name"))
        {
            var panel = Show(UnlockPanel.VO.C4_Human(crew));
            var card = panel.panelRoot.Find("Card")!;
            var caption = (RectTransform)panel.info1Txt!.Transform;
            // The caption's lower edge is taken through world space into the card's space, where
            // the model's vertices are measured too, so the two heights can be compared directly.
            float captionBottom = card.InverseTransformPoint(caption.TransformPoint(new(0, caption.Rect.Min.Y, 0))).Y;
            float placement = card.InverseTransformPoint(panel.meshRoot!.Position).Y;

            foreach (var dance in panel.mesh!.GetComponent<Animator>()!.Clips.Where(clip => clip.Name.StartsWith("Dance")))
            {
                panel.mesh.GetComponent<Animator>()!.Play(dance.Name);
                // Steps through the clip in twentieths of a second and measures the pose that the
                // animator has reached each time.
                for (float t = 0; t < dance.Length; t += 0.05f)
                {
                    Host.Run(0.05f);
                    float top = Heights(panel.mesh, card).Max();
                    // Subtracting the placement turns both heights into distances above the feet,
                    // which makes the message usable for adjusting the model's row.
                    Assert.True(top < captionBottom, $"{crew} reaches {top - placement:F0} above its feet in {dance.Name}, the caption starts at {captionBottom - placement:F0}.");
                }
            }
            // The pop-up has to be closed before the next crew member is shown, and the wait lets
            // the closing finish.
            panel.HideSelf();
            Host.Run(OpeningTime);
        }
    }

    [Theory]
    [InlineData(UnlockPanel.VO.Type.Item, "Speed", "获得新道具", "加速：速度X2倍")]
    [InlineData(UnlockPanel.VO.Type.Item, "ThrowBomb", "获得新道具", "")]
    [InlineData(UnlockPanel.VO.Type.CDBuff, "Shield", "获得2分钟开局道具!", "在接下来2分钟内每次开局时都会获得道具效果")]
    [InlineData(UnlockPanel.VO.Type.Stage, "Map", "解锁新地图", "")]
    [InlineData(UnlockPanel.VO.Type.None, "", "", "")]
    public void The_default_lines_follow_the_kind(UnlockPanel.VO.Type type, string name, string info1, string info2)
    {
        // Built by hand rather than by a C4_ factory, so the lines follow from type and name
        // alone. A kind or name without a text gives an empty string, not null.
        var vo = new UnlockPanel.VO { type = type, name = name };
        Assert.Equal((info1, info2), (UnlockPanel.GetInfo1(vo), UnlockPanel.GetInfo2(vo)));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 200)]
    [InlineData(AdOutcome.ClosedEarly, 0)]
    public void The_video_pays_one_merge_profit_in_whole_fifties_and_closes_once_the_coins_have_landed(AdOutcome outcome, long paid)
    {
        int ends = 0;
        var vo = UnlockPanel.VO.C4_Item("Speed");
        // Counts the calls, because the callback has to come once and not again on a second way of
        // closing.
        vo.onEnd = () => ends++;
        var panel = Show(vo);
        // The stored boats' total profit of 100 makes this offer 200, and the label states it
        // before any video is watched.
        Assert.Equal("+200", panel.adBounsTxt!.Value);

        Host.AdNetwork.ScriptedOutcome = outcome;
        Host.Tap(panel.adBtn!);
        // Long enough for the video, the flight of the coins and the closing that waits for them.
        Host.Run(3);

        Assert.Equal(((Currency)paid, paid > 0 ? 0 : 1), (Saved.gold.Value, panel.GameObject.ActiveSelf ? 1 : 0));
        Assert.Equal(paid > 0 ? 1 : 0, ends);
        // After a video closed early the pop-up is still open and has not reported its end.
        // Closing it by hand brings that one call, so both outcomes finish with ends at 1 and the
        // gold unchanged.
        if (paid == 0)
            Host.Tap(panel.closeBtn!);
        Assert.Equal((Currency)paid, Saved.gold.Value);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// With 20 diamonds in the descriptor, the plain button pays 20, the video button twice that,
    /// and closing pays nothing.
    /// </summary>
    [Theory]
    [InlineData("RewardBtn", 20)]
    [InlineData("AdBtn", 40)]
    [InlineData("CloseBtn", 0)]
    public void A_new_boat_level_pays_its_diamonds_twice_for_a_video_and_nothing_when_closed(string button, long paid)
    {
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        var panel = Show<UnlockBoatPanel>(UIName.UnlockBoatPanel, UnlockBoatPanel.VO.C4_Boat("Duck", 20));
        Assert.Equal("+40", panel.adBounsTxt!.Value);

        // The button is found by its object name under the card, so one test body serves all
        // three.
        Host.Tap(panel.panelRoot.Find("Card/" + button)!.GetComponent<UIButton>()!);
        Host.Run(1);

        Assert.Equal(((Currency)paid, false), (Saved.diam.Value, panel.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(UIName.UnlockItemPanel)]
    [InlineData(UIName.UnlockBoatPanel)]
    public void A_long_bonus_starts_right_of_its_coin_or_diamond(UIName name)
    {
        // The boat pop-up takes its own descriptor, which carries a diamond amount, while the item
        // pop-up takes the general one.
        var panel = Show<UnlockPanel>(name, name == UIName.UnlockBoatPanel
            ? UnlockBoatPanel.VO.C4_Boat("Duck", 20) : UnlockPanel.VO.C4_Item("Speed"));
        var bonus = panel.adBounsTxt!;
        // Overwrites the label with a long amount, so the layout is tested apart from any payment.
        bonus.Value = "+8.050K";
        var icon = (RectTransform)bonus.Transform.Parent!.Find("Icon")!;

        // The glyph's position is local to the text, so it is moved to screen space, where the
        // icon's right edge is known.
        float plus = Vector2.Transform(bonus.Layout.Glyphs[0].Position, bonus.RectTransform.LocalToScreen).X;
        Assert.True(plus >= icon.ScreenRect.Max.X, $"The \"+\" at {plus} is under the icon, which ends at {icon.ScreenRect.Max.X}.");
    }

    [Fact]
    public void A_merge_into_a_new_level_opens_the_boat_level_pop_up_whose_reward_button_pays_that_level_s_diamonds()
    {
        MegreMode.Mgr.Instance.ctrler.Free(3);
        MegreMode.Mgr.Instance.ctrler.Free(3);
        // The stored state has level 3 as the highest unlocked, so this merge reaches level 4 for
        // the first time, which is the index used for the reward below.
        MegreMode.Mgr.Instance.ctrler.Drop(3, 2);
        Host.Run(OpeningTime);

        var panel = Panel<UnlockBoatPanel>(UIName.UnlockBoatPanel);
        Assert.True(panel && panel.GameObject.ActiveSelf);
        Assert.Equal(MegreCtrler._Config.unlockBoatDiams[4], panel.diam);
        Host.Tap(panel.rewardBtn);
        // Read straight after the tap with no time run in between, so the diamonds have to be
        // credited at once.
        Assert.Equal(MegreCtrler._Config.unlockBoatDiams[4], Saved.diam.Value);
    }

    [Fact]
    public void The_chapter_up_pays_on_opening_even_when_closed_at_once_and_the_video_pays_the_same_again()
    {
        var panel = Show<UnlockCptPanel>(UIName.UnlockCptPanel, new UnlockCptPanel.VO { diam = 900 });
        Assert.Equal(((Currency)900, "+900"), (Saved.diam.Value, panel.diamTxt.Value));
        Host.Tap(panel.closeBtn!);
        Assert.Equal((Currency)900, Saved.diam.Value);

        // The same panel object is shown again, so the earlier reference stays usable. Opening
        // brings the total to 1800, and the video adds another 900 to make 2700.
        Show<UnlockCptPanel>(UIName.UnlockCptPanel, new UnlockCptPanel.VO { diam = 900 });
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        Host.Tap(panel.adBtn!);
        Host.Run(1);
        Assert.Equal(((Currency)2700, false), (Saved.diam.Value, panel.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(UIName.UnlockPanel)]
    [InlineData(UIName.UnlockItemPanel)]
    [InlineData(UIName.UnlockBoatPanel)]
    [InlineData(UIName.UnlockCptPanel)]
    public void Shown_without_its_descriptor_a_pop_up_logs_it_pays_nothing_and_closes(UIName name)
    {
        var panel = Show<UnlockPanel>(name, null);

        // Exactly one line is expected, so a missing descriptor must not set off further errors
        // later in the set-up.
        Assert.Single(Host.Logged.Errors);
        Host.Tap(panel.closeBtn!);
        Host.Run(1);
        Assert.Equal((false, (Currency)0, (Currency)0), (panel.GameObject.ActiveSelf, Saved.diam.Value, Saved.gold.Value));
    }

    [Theory]
    [InlineData(UIName.UnlockItemPanel)]
    [InlineData(UIName.UnlockBoatPanel)]
    [InlineData(UIName.UnlockJumpSkillPanel)]
    public void A_pop_up_titled_by_the_ribbon_shows_no_title_plate_behind_it(UIName name)
    {
        // One boat descriptor serves all three pop-ups, since the test looks only at the title.
        var panel = Show<UnlockItemPanel>(name, UnlockBoatPanel.VO.C4_Boat("Duck", 20));
        var card = panel.panelRoot.Find("Card")!;

        Assert.True(panel.titleImg.GameObject.ActiveInHierarchy && panel.titleImg.Sprite is not null);
        // Passes both when the card has no such plate and when the plate is switched off.
        Assert.False(card.Find("Header") is { } plate && plate.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_item_pop_up_sends_sparkles_while_shown_and_takes_them_all_back_on_hide()
    {
        var panel = (UnlockItemPanel)Show(UnlockPanel.VO.C4_Item("Shield"));
        Host.Run(0.35f);
        // Sparkles live beside their template. The same search comes back empty after the hide, so
        // the template itself is not counted.
        var stars = panel.starPfb.Transform.Parent!.GetComponentsInChildren<StarImage>();
        Assert.InRange(stars.Count, 6, 10);

        panel.HideSelf();
        Host.Run(1);
        Assert.Empty(panel.starPfb.Transform.Parent!.GetComponentsInChildren<StarImage>());
        // The reference may remain, but the model it points to is gone, which the object's truth
        // value reports.
        Assert.False(panel.mesh);
    }

    [Fact]
    public void The_jump_skill_pop_up_jumps_its_boat_in_a_loop_and_is_built_anew_for_every_showing()
    {
        var panel = Show(UnlockPanel.VO.C4_JumpSkill(""));
        var skill = panel.mesh!.GetComponent<UnlockItem_JumpSkill>()!;
        var heights = new List<float>();
        // Eighty steps of 0.05 s record four seconds of the boat's height.
        for (int i = 0; i < 80; i++)
        {
            Host.Run(0.05f);
            heights.Add(skill.boatBody.LocalPosition.Y);
        }
        float top = Config.JumpAtk.height;
        Assert.True(heights.Count(h => h > top * 0.9f) >= 2, "The boat does not reach its height twice in four seconds.");

        panel.HideSelf();
        Host.Run(0.1f);
        // This pop-up is destroyed on hiding rather than kept, so the old reference tests as false
        // and the next showing builds a new one.
        Assert.False(panel);
        // The loop has to be dropped with the pop-up, or it would go on moving a boat that no
        // longer exists.
        Assert.Null(skill.sequence);
    }

    /// <summary>The heights of a model's corners, in the space of <paramref name="space"/>.</summary>
    private static IEnumerable<float> Heights(GameObject model, Transform space) =>
        model.GetComponentsInChildren<MeshRenderer>().SelectMany(part => part.Mesh!.Vertices.ToArray()
            .Select(vertex => space.InverseTransformPoint(part.Transform.TransformPoint(vertex.Position)).Y));

    /// <summary>
    /// Maps 0 to 360 onto signed angles: 335 becomes -25, while 180 stays as it is.
    /// </summary>
    private static float Normalised(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
