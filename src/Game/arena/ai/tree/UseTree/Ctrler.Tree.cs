namespace Zelvoria.EnemyAI.UseTree;

public partial class Ctrler
{
    private const int ActionLv = 100;
    private const float ActionDuration = 1;

    /// <summary>
    /// Hunting: ahead by more than 5 crew attack by chance, level within 5 test, behind by more flee. Not hunting:
    /// with the player far away jump, rush or flee by chance, otherwise wander. Every action outranks every
    /// condition, so a started action runs its whole second before the tree chooses again.
    /// </summary>
    public AITree.Tree CreateTree(AIContext ctx)
    {
        var attack = new C_Weight { ctx = ctx }
            .AddWeight(25, Act<A_StrongAtk>(ctx))
            .AddWeight(70, Act<A_WeakAtk>(ctx))
            .AddWeight(5, Act<A_SuperAI>(ctx));
        var ahead = new C_Weight { ctx = ctx }
            .AddWeight(40, Act<A_AFTest>(ctx))
            .AddWeight(20, Act<A_RushHit>(ctx))
            .AddWeight(40, attack);
        var hunting = new C_Match
        {
            ctx = ctx, lv = 10, onGetValue = MatchHumanWithPlayer, rangeMin = -5, rangeMax = 5,
            onMoreThen = ahead, onInRange = Act<A_AFTest>(ctx), onLessThen = Act<A_Flee>(ctx),
        };
        var inView = new C_Weight { ctx = ctx }
            .AddWeight(30, Act<A_JumpAtk>(ctx))
            .AddWeight(20, Act<A_RushHit>(ctx))
            .AddWeight(50, Act<A_Flee>(ctx));
        var roaming = new C_Whether
        {
            ctx = ctx, lv = 10, onJudge = IsInPlayerView, onYes = inView, onNo = Act<A_FreeMove>(ctx),
        };
        var root = new C_Whether { ctx = ctx, lv = 0, onJudge = IsAimPlayer, onYes = hunting, onNo = roaming };
        return new AITree.Tree { root = root };
    }

    private static T Act<T>(AIContext ctx)
        where T : EActBase, new() => new() { ctx = ctx, lv = ActionLv, duration = ActionDuration };
}
