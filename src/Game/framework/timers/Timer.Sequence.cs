namespace Zelvoria;

public sealed partial class Timer
{
    /// <summary>Actions run one after another; a step's delay is the pause that follows it.</summary>
    public sealed class Sequence
    {
        private readonly List<Data> datas = [];
        private readonly Action runCurrentStep;
        private int timer = None;
        private int curIndex;

        public Sequence() => runCurrentStep = RunCurrentStep;

        public Sequence Add(Action action, float delay = 0)
        {
            datas.Add(new Data(action, delay));
            return this;
        }

        /// <summary>Runs the first step at once. The sequence must not be empty.</summary>
        public void Run()
        {
            curIndex = 0;
            RunCurrentStep();
        }

        public void Stop() => Release(ref timer);

        private void RunCurrentStep()
        {
            var step = datas[curIndex];
            step.action();
            if (++curIndex < datas.Count)
                timer = SetTimeOut(runCurrentStep, step.delay);
        }

        private readonly record struct Data(Action action, float delay);
    }
}
