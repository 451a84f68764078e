namespace Zelvoria.EnemyAI;

/// <summary>The AI's latest decision, read by the enemy's move controller in every physics step.</summary>
public class Context
{
    public Enemy owner = null!;

    /// <summary>A new target was written; the move controller clears it once the boat has arrived.</summary>
    public bool isDirty;

    public Action? onUpdate;
    public ActionType actionType;
    public Vector3 targetPos;

    public void Update(ActionType type)
    {
        actionType = type;
        Update();
    }

    public void Update()
    {
        isDirty = true;
        onUpdate?.Invoke();
    }
}
