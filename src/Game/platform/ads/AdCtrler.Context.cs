namespace Zelvoria;

public partial class AdCtrler
{
    /// <summary>One ad request, the argument of the ad events on the game's event hub.</summary>
    public partial class Context
    {
        // Several requests may each hold the sound down; it comes back when the last of them lets go.
        private static int _mutedCount;

        public Action? onSuccess;

        /// <summary>Told to the player when a rewarded video is closed early; empty for the common message.</summary>
        public string notCplMsg = "";

        public int id;
        public ADType type;
        public AdSlot slot;

        /// <summary>Set when the result arrives.</summary>
        public ADResult? rsl;

        public int delayTimer = Timer.None;
        public int timeoutTimer = Timer.None;
        public bool isMute;

        /// <summary>Whether this request has switched the full-screen input block on.</summary>
        public bool isBlocking;

        /// <summary>Its result is known or it was given up; a disposed request takes no further result.</summary>
        public bool isDisposed;

        /// <summary>A request with the next id of the ad layer, which requests of every kind share.</summary>
        public static Context Next(ADType type, AdSlot slot) =>
            new() { id = ++VADHandler.lastAdId, type = type, slot = slot };

        public void Emit(GameEvent e) => Game.Instance.ec.Emit(e, this);

        /// <summary>Keeps the sound down while this request's ad is on screen.</summary>
        public void Mute()
        {
            if (isMute)
                return;
            isMute = true;
            if (_mutedCount++ == 0)
                SetTempMute(true);
        }

        /// <summary>Ends the request's timers, and the mute and input block it holds.</summary>
        public void Dispose()
        {
            isDisposed = true;
            Timer.Release(ref delayTimer);
            Timer.Release(ref timeoutTimer);
            if (isBlocking)
                Game.Instance.ui.SetInputBlock(false, nameof(AdCtrler));
            isBlocking = false;
            if (!isMute)
                return;
            isMute = false;
            if (--_mutedCount == 0)
                SetTempMute(false);
        }

        private static void SetTempMute(bool isOn)
        {
            if (Game.Instance.audio is { } audio)
                audio.tempMute = isOn;
        }

        [StaticReset]
        private static void ResetStatics() => _mutedCount = 0;
    }
}
