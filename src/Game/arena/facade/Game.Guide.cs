namespace Zelvoria;

// The first-run tutorial.
public partial class Game
{
    public GuideCtrler guide { get; private set; } = null!;
}
