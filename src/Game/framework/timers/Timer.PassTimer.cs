namespace Zelvoria;

public sealed partial class Timer
{
    /// <summary>
    /// A gate that opens once <see cref="duration"/> scaled seconds have passed since its last start.
    /// </summary>
    public class PassTimer(float duration)
    {
        public float duration = duration;

        private double _startTime;

        public PassTimer()
            : this(0)
        {
        }

        public bool hasPass => duration <= (float)(App.Time.Now - _startTime);

        public bool CheckAndReset()
        {
            if (!hasPass)
                return false;
            Start();
            return true;
        }

        public void Start(float duration) => (this.duration, _startTime) = (duration, App.Time.Now);

        public virtual void Start() => _startTime = App.Time.Now;
    }

    /// <summary>A gate whose <see cref="Start"/> draws a new duration and leaves the start time as it is.</summary>
    public class RandomPassTimer : PassTimer
    {
        public float randomFrom;
        public float randomTo;

        public override void Start() => duration = App.Random.Range(randomFrom, randomTo);
    }
}
