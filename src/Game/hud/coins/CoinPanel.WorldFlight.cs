using Zelvoria.Engine.Tweening;

namespace Zelvoria;

public partial class CoinPanel
{
    /// <summary>
    /// One coin's flight from a match coin into the counter, with the value it brings. Its tween and callback are made
    /// once, so that the coins a match pays make none.
    /// </summary>
    private sealed class WorldFlight
    {
        private readonly CoinPanel _panel;
        private readonly GameObject _coin;
        private readonly Tween _move;
        private Currency _value;

        public WorldFlight(CoinPanel panel, GameObject coin)
        {
            (_panel, _coin) = (panel, coin);
            _move = coin.Transform.TweenMove(Vector3.Zero, WorldFlyTime).OnComplete(Land).Parked();
        }

        public void Fly(Currency value, Vector3 to)
        {
            _value = value;
            _move.Replay(to, WorldFlyTime);
        }

        private void Land() => _panel.OnMoveEnd(_coin, _value);
    }
}
