namespace Zelvoria;

public partial class Human
{
    public enum State
    {
        Idle = 0,
        Captain = 1,
        Droping = 2,
        Flowing = 3,
        Delaying = 4,
        JumpIn = 5,
        JumpOut = 6,
        OnBoat = 7,

        /// <summary>Has no state object and is never entered.</summary>
        Breaking = 8,
    }

    /// <summary>Animator states of the crew skins, by name.</summary>
    public enum AnimeState
    {
        Swim = 0,
        Captian = 1,
        Break = 2,
        Item = 3,
    }

    /// <summary>Animator states of the big crew models of the menus.</summary>
    public enum BigAnimeState
    {
        Stand = 0,
        Fail = 1,
        Victory = 2,
        Dance = 3,
        DanceCount = 11,
    }
}
