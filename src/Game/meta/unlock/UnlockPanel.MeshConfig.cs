/*
 * Holds the tables that say where an unlocked thing's model sits in the pop-up. GetMeshConfig
 * looks up an obstacle by name in one table and other kinds by type in the other, and LoadMesh
 * passes the entry to Place. A kind or name without an entry shows its picture, even when it has a
 * model path.
 */
namespace Zelvoria;

public partial class UnlockPanel
{
    /// <summary>Where a kind's model sits in the pop-up, and whether it turns.</summary>
    public sealed class MeshConfig(float scale, float height, float rotX, float rotY, bool isRotSelf = true)
    {
        public float scale = scale;
        public float height = height;
        public float rotX = rotX;
        public float rotY = rotY;
        public bool isRotSelf = isRotSelf;
    }

    /// <summary>
    /// Stage and VIP have no entry, so they show the picture.
    /// </summary>
    public static readonly Dictionary<VO.Type, MeshConfig> meshConfig = new()
    {
        [VO.Type.Boat] = new(40, -30, 20, 150),
        [VO.Type.Human] = new(100, -100, 0, 150),
        [VO.Type.Item] = new(100, 0, -10, 0),
        [VO.Type.CDBuff] = new(100, 0, -10, 0),
        [VO.Type.JumpSkill] = new(40, -100, -20, 0),
    };

    public static readonly Dictionary<string, MeshConfig> obstacleConfig = new()
    {
        [nameof(ObstacleType.Ball)] = Obstacle(0, 0),
        [nameof(ObstacleType.Cactus)] = Obstacle(-90, -20),
        [nameof(ObstacleType.Fountain)] = Obstacle(-90, -25),
        [nameof(ObstacleType.HammerTop180)] = Obstacle(-90, -20),
        [nameof(ObstacleType.Trampoline)] = Obstacle(-40, -20),
        [nameof(ObstacleType.Windmill3R)] = Obstacle(-40, -20),
        [nameof(ObstacleType.Windmill4H)] = Obstacle(-70, -20),
    };

    /// <summary>
    /// Obstacles share scale 40, no Y rotation, and the default turning.
    /// </summary>
    private static MeshConfig Obstacle(float height, float rotX) => new(40, height, rotX, 0);
}
