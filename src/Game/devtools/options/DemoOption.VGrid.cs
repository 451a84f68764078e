using Zelvoria.Engine.UI;

namespace Zelvoria;

public static partial class DemoOption
{
    /// <summary>
    /// The panel's layout: rows of equal cells across the screen. The margins, the row height and the cell gap are a
    /// share of the width, the row gap half a row.
    /// </summary>
    public class VGrid
    {
        /// <summary><c>ws[n]</c> is the width of a cell in a row of n cells.</summary>
        public float[] ws;
        public float x;
        public float y;
        public float h;
        public float sw;
        public float sh;

        /// <summary>The current row.</summary>
        public int line;

        /// <param name="wph">The width over the margins and the row height.</param>
        /// <param name="wps">The width over the gap between cells.</param>
        /// <param name="column">The most cells a row will have.</param>
        /// <param name="totleWidth">The width to divide; 0 or less takes the screen's.</param>
        public VGrid(float wph, float wps, int column, float totleWidth)
        {
            float width = totleWidth > 0 ? totleWidth : ImmediateGui.ScreenWidth;
            x = y = h = width / wph;
            sw = width / wps;
            sh = h / 2;
            ws = new float[Math.Max(3, column + 1)];
            ws[1] = width - 2 * x;
            for (int n = 2; n < ws.Length; n++)
                ws[n] = (ws[1] - sw * (n - 1)) / n;
        }

        public float GetWidth(int column, float xOfs) => x + (ws[column] + sw) * xOfs;

        public float GetHeight(float yOfs) => y + (h + sh) * yOfs;

        public Rect GetRect(int column, float xOfs, float yOfs) => new(GetWidth(column, xOfs), GetHeight(yOfs), ws[column], h);

        public Rect GetRect(int column, float xOfs, bool newLine)
        {
            if (newLine)
                line += 1;
            return GetRect(column, xOfs, line);
        }
    }
}
