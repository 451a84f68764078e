/*
 * Collects time marks from construction on and reports the gaps between neighbouring marks, so
 * each step is named by the mark that ends it.
 */
using System.Text;

namespace Zelvoria;

public sealed partial class Timer
{
    /// <summary>Times the steps of a job in real time and logs them as one entry.</summary>
    public sealed class Stopwatch
    {
        private readonly string name;
        private readonly System.Diagnostics.Stopwatch sw = System.Diagnostics.Stopwatch.StartNew();
        /// <summary>
        /// Holds TimeSpan ticks, as MillisecondsBetween expects, not the raw ticks of the system
        /// stopwatch.
        /// </summary>
        private readonly List<(string name, long ticks)> records = [];

        public Stopwatch(string name)
        {
            this.name = name;
            // The unnamed mark is the start of the first step; it also keeps the total valid, at
            // 0, when no step is recorded.
            Record("");
        }

        /// <summary>Ends the step called <paramref name="mark"/>.</summary>
        public void Record(string mark) => records.Add((mark, sw.Elapsed.Ticks));

        /// <summary>
        /// Time after the last Record is in no step and not in the total; without forceLog nothing
        /// is logged.
        /// </summary>
        public void Stop(bool forceLog)
        {
            sw.Stop();
            if (forceLog)
                App.Log.Info(BuildReport());
        }

        private string BuildReport()
        {
            var report = new StringBuilder($"<color=#ff00ff>[Stopwatch][{name}]</color> ");
            report.Append($"Totle {MillisecondsBetween(0, records.Count - 1):N4}ms\n");
            // Starts at 1 because each step needs the mark before it: marks at 0, 5 and 12 ms give
            // steps of 5 and 7 ms.
            for (int i = 1; i < records.Count; i++)
                report.Append($"{records[i].name} : {MillisecondsBetween(i - 1, i):N4}ms\n");
            return report.ToString();
        }

        private double MillisecondsBetween(int from, int to) =>
            TimeSpan.FromTicks(records[to].ticks - records[from].ticks).TotalMilliseconds;
    }
}
