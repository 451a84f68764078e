using Zelvoria.Engine.UI;

namespace Zelvoria;

public partial class PlayPage
{
    /// <summary>
    /// The start watchdog: a second after each start tap it checks that some rival has left its idle state, and if none
    /// has, reports it, marks the crew icon yellow and taps again. A stage without rivals counts as started, since
    /// nothing there could ever leave idle.
    /// </summary>
    public class BuglyChecker(Action onRestart)
    {
        public const string IconPath = "ddol/Canvas3D_750x1334/PageRoot/PlayPage(Clone)/PlayerStatePanel/Icon";

        private const float CheckDelay = 1;

        public Action onRestart = onRestart;

        private readonly SingleTimer _check = new();
        private Action? _onCheck;

        public void On_maskBtn_tap() => _check.Run(_onCheck ??= CheckStageIsRealStart, CheckDelay);

        public void CheckStageIsRealStart()
        {
            if (!Stage.Instance || IsStageRealStart())
                return;
            UBDA.Sender.SendError("StageNotStart");
            if (GameObject.Find(IconPath) is { } icon && icon && icon.GetComponent<Image>() is { } image && image)
                image.Color = new Color(1, 1, 0);
            onRestart?.Invoke();
        }

        public bool IsStageRealStart()
        {
            var enemys = Stage.Instance.enemys;
            if (enemys.Count == 0)
                return true;
            foreach (var enemy in enemys)
            {
                if (enemy.fsmState != BoatNS.FSM.State.Idle)
                    return true;
            }

            return false;
        }

        /// <summary>Drops a pending check, for a page that is left.</summary>
        public void Dispose() => _check.Dispose();
    }
}
