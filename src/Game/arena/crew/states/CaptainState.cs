/*
 * Turns the trigger off and plays the captain's animation on entry.
 */
namespace Zelvoria.HumanFSM;

public class CaptainState : StateBase
{
    public override void OnStart()
    {
        SetRbTrg(false);
        owner.PlayAnime(Human.AnimeState.Captian);
    }
}
