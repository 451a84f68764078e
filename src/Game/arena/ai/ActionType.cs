namespace Zelvoria.EnemyAI;

/// <summary>What an enemy is doing; <c>Idle</c> is only the initial value and <c>Rush</c> is never chosen.</summary>
public enum ActionType
{
    Idle = 0,
    RamMov = 1,
    Rush = 2,
    Atk = 3,
    Near = 4,
    Far = 5,
    Around = 6,
}
