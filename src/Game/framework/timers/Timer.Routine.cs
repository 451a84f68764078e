using System.Collections;

namespace Zelvoria;

public sealed partial class Timer
{
    /// <summary>
    /// What one timer does, as a coroutine: wait, call, and for a repeating timer wait again. Its id leaves the list
    /// once it is over, whether it ran out, threw or was stopped; the routine then goes back to the timer service as
    /// soon as its coroutine has let go of it.
    /// </summary>
    private sealed class Routine(Timer service) : IEnumerator<Wait>
    {
        private int _id;
        private Action _callback = null!;
        private bool _repeats;
        private Phase _phase = Phase.Free;

        private enum Phase
        {
            Free,
            Ready,
            Waiting,
            Over,
        }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Routine Serve(int id, Action callback, Wait wait, bool repeats)
        {
            (_id, _callback, Current, _repeats, _phase) = (id, callback, wait, repeats, Phase.Ready);
            return this;
        }

        public bool MoveNext()
        {
            switch (_phase)
            {
                case Phase.Ready:
                    _phase = Phase.Waiting;
                    return true;
                case Phase.Waiting:
                    return Call();
                default:
                    return false;
            }
        }

        /// <summary>
        /// Ends a timer stopped while it waits. One disposed before its first step, whose coroutine could not start,
        /// stays listed, as it did when timers ran on iterator methods.
        /// </summary>
        public void Dispose()
        {
            if (_phase == Phase.Waiting)
                End();
            if (_phase == Phase.Free)
                return;
            (_phase, _callback) = (Phase.Free, null!);
            service._routines.Push(this);
        }

        public void Reset() => throw new NotSupportedException();

        private bool Call()
        {
            bool goesOn = false;
            try
            {
                _callback();
                goesOn = _repeats;
            }
            finally
            {
                if (!goesOn)
                    End();
            }
            return goesOn;
        }

        private void End()
        {
            _phase = Phase.Over;
            service.timers.Remove(_id);
        }
    }
}
