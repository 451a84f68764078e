namespace Zelvoria;

// The full-screen ad pacing.
public partial class Game
{
    public VVipCtrler vvip { get; private set; } = null!;
}
