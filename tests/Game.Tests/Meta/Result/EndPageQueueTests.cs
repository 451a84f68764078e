using Zelvoria.Engine.UI;

namespace Zelvoria.Tests.Meta.Result;

public sealed class EndPageQueueTests : ResultTest
{
    private const string Chest = "ChestPanel";
    private const string UnlockItem = "UnlockItemPanel";
    private const string Unlock = "UnlockPanel";

    // A first place with keys already held: the key, then the chest room when that key fills the three slots, then the
    // pop-up of the crew skin this play reached, then the buttons. More keys than slots still lead to the room.
    [Theory]
    [InlineData(2, "key chest unlock buttons")]
    [InlineData(0, "key unlock buttons")]
    [InlineData(5, "key chest unlock buttons")]
    public void The_follow_ups_come_one_after_another_each_when_due(int keys, string order)
    {
        var stage = EnterMatch();
        AddView<AnswerView>(Chest);
        AddView<AnswerView>(UnlockItem);
        var crew = FirstCrewUnlock;
        Game.Instance.data.playCount.Value = crew.valueNeeds;
        Game.Instance.data.keyCount.Value = keys;

        var page = ShowResult(EndAt(0, 0, isValidPlay: true));
        Assert.Equal(crew.unlockName, Game.Instance.data.usingHumanName.Value);

        Assert.Equal(order, string.Join(' ', Follow(page, keys)));
        Assert.Equal(keys + 1, Game.Instance.data.keyCount.Value);
        var bar = page.keyBar;
        Assert.Equal(Math.Min(keys + 1, bar.keySlotsImg.Length), bar.keySlotsImg.Count(slot => slot.Sprite == bar.colorKeySp));
    }

    // An invalid play reaches no unlock, even at the play count that unlocks a crew skin; a place below the first brings
    // no key either and leaves only the buttons. The chest room here is the game's own, which the page waits for until
    // it is closed.
    [Theory]
    [InlineData(1, "buttons", 2)]
    [InlineData(0, "key chest buttons", 3)]
    public void Without_a_key_or_an_unlock_the_page_goes_straight_to_its_buttons_and_a_key_that_fills_the_bar_opens_the_chest_room(
        int rank, string order, int keysAfter)
    {
        EnterMatch();
        Game.Instance.data.playCount.Value = FirstCrewUnlock.valueNeeds;
        Game.Instance.data.keyCount.Value = 2;

        var page = ShowResult(EndAt(rank, 0));

        Assert.Equal(order, string.Join(' ', Follow(page, 2)));
        Assert.Equal(keysAfter, Game.Instance.data.keyCount.Value);
        Assert.Empty(Host.Logged.Errors);
    }

    private static UnlockCtrler.MapData FirstCrewUnlock =>
        UnlockCtrler.Instance.datas.Values.First(entry => entry.unlockType == UnlockCtrler.UnlockConfigType.Human);

    // Answers each view as a player would, as soon as it is up, and notes what happened in order.
    private List<string> Follow(EndPage page, int keys)
    {
        List<string> seen = [];
        for (float t = 0; t < 10 && !seen.Contains("buttons"); t += 0.05f)
        {
            Host.Run(0.05f);
            if (Game.Instance.data.keyCount.Value > keys && !seen.Contains("key"))
                seen.Add("key");
            Answer(Chest, "chest", seen);
            Answer(UnlockItem, "unlock", seen);
            Answer(Unlock, "unlock", seen);
            if (page.btnRoot.ActiveSelf)
                seen.Add("buttons");
        }
        return seen;
    }

    private static void Answer(string view, string note, List<string> seen)
    {
        if (Ui.GetPanel(view) is not { GameObject.ActiveSelf: true })
            return;
        seen.Add(note);
        Ui.HidePanel(view);
    }

    /// <summary>A stand-in for a follow-up view: it runs the callback it was shown with when it hides.</summary>
    private sealed class AnswerView : UIPanelBase
    {
        private Action? _onHidden;

        protected override void OnShow(UISwitchEvent e) => _onHidden = e.data as Action ?? (e.data as UnlockPanel.VO)?.onEnd;

        protected override void OnHide(UISwitchEvent e)
        {
            var onHidden = _onHidden;
            _onHidden = null;
            onHidden?.Invoke();
        }
    }
}
