/*
 * Runs a fade, a fill and a colour tween on UI components for half their time and checks that each
 * touches only its own property.
 */
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tests;

public class UITweenTests : EngineTest
{
    [Fact]
    public void Fades_colours_and_fills_change_only_their_own_property()
    {
        var panel = RectTransform.Create("panel").GameObject;
        var (bar, group) = (panel.AddComponent<Image>(), panel.AddComponent<CanvasGroup>());
        var label = RectTransform.Create("label").GameObject.AddComponent<Text>();
        bar.Color = new Color(0, 1, 0);
        bar.TweenFade(0, 1);
        bar.TweenFill(0.5f, 1);
        group.TweenFade(0.5f, 1);
        label.TweenColor(new Color(1, 0, 0.5f, 0), 1);
        Host.Step(1, 0.5f);
        // The default ease is at 0.75 here: alpha 1 to 0 gives 0.25, and 1 to 0.5 gives 0.625.
        Assert.Equal((new Color(0, 1, 0, 0.25f), 0.625f, 0.625f), (bar.Color, bar.FillAmount, group.Alpha));
        Assert.Equal(new Color(1, 0.25f, 0.625f, 0.25f), label.Color);
    }
}
