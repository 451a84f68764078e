using Zelvoria.Engine.UI;

namespace Zelvoria;

// Times are in seconds and lengths in world units unless a field says otherwise.
public partial class Config
{
    /// <summary>One jump or tween curve.</summary>
    [Serializable]
    public sealed class JumpConfig(float time, float height, float distance)
    {
        [Header("[时长]"), Range(0, 3)] public float time = time;
        [Header("[高度]"), Range(0, 50)] public float height = height;
        [Header("[距离]"), Range(0, 50)] public float distance = distance;

        public JumpConfig()
            : this(0.5f, 2, 5)
        {
        }
    }

    [Serializable]
    public sealed class GameConfig
    {
        /// <summary>The target frame rate; 0 or less leaves it alone.</summary>
        public int lockFrame = 30;

        public bool boatJumpInHome = true;

        /// <summary>How long a stored buff lasts, in minutes.</summary>
        public float lsBuffCd = 2;

        public string Language = Chinese;
    }

    [Serializable]
    public sealed class StageConfig
    {
        [Header("[尺寸] 泳池半径"), Range(20, 100)] public int poolRadius = 70;
        [Header("[时间] 单局时长"), Range(30, 500)] public int stageTime = 90;
        [Header("[时间] 倒计时"), Range(5, 100)] public int stageCountDownTime = 15;

        /// <summary>The crew floating in the water when a match starts.</summary>
        [Header("[数量] 泳池初始人数"), Range(10, 200)] public int freeHuman = 60;

        /// <summary>The player's start crew before bonuses.</summary>
        [Header("[数量] 船上初始人数"), Range(0, 10)] public int ownHuman = 4;

        /// <summary>The number of enemy boats the pools are sized for.</summary>
        [Header("[数量] 对手数目"), Range(0, 20)] public int enmey = 9;

        /// <summary>Scales the size of each step of a shock wave.</summary>
        [Header("[倍率] 波浪半径"), Range(0, 5)] public float waveSize = 0.9f;

        /// <summary>Scales the duration of each step of a shock wave.</summary>
        [Header("[倍率] 波浪时间"), Range(0, 5)] public float waveDelay = 0.2f;

        [Header("天空掉落小人相关配置")] public SkyDropConfig skyDrop = new();

        // A dropped coin's jump is drawn between these two.
        [Header("[曲线] 小金币")] public JumpConfig coinMin = new(0.3f, 5, 20);
        [Header("[曲线] 大金币")] public JumpConfig coinMax = new(1.2f, 8, 30);
    }

    /// <summary>Crew dropped from the sky during a match; a duration or count of 0 turns it off.</summary>
    [Serializable]
    public sealed class SkyDropConfig
    {
        [Header("[时长] 每轮发生间隔"), Range(0, 30)] public float duration = 10;
        [Header("[数量] 掉落人数"), Range(0, 20)] public int count = 5;
        [Header("[时长] 每人出现间隔"), Range(0, 30)] public float interval = 0.5f;
        [Header("[半径] 出现范围"), Range(0, 30)] public float radius = 10;
        [Header("[高度] 出现高度"), Range(0, 30)] public float height = 25;
    }

    [Serializable]
    public sealed class HumanConfig
    {
        // The period and the height of a floating crew member's bobbing.
        public float flowCycle = 1;
        public float flowRange = 0.05f;

        public JumpConfig waveHit = new(0.4f, 3, 12);
    }

    /// <summary>What differs between the player's boat and the enemies'.</summary>
    [Serializable]
    public sealed class BoatIndepConfig
    {
        [Header("[速度] 移动速度"), Range(0, 50)] public float moveSpeed = 25;
    }

    /// <summary>A boat's jumps, by what causes them.</summary>
    [Serializable]
    public sealed class BoatConfig
    {
        [Header("[曲线] 强力弹球")] public JumpConfig obstacle = new(0.5f, 2, 25);
        [Header("[曲线] 浪击吹飞")] public JumpConfig waveHit = new(1, 8, 15);
        [Header("[曲线] 船撞吹飞")] public JumpConfig boatHit = new(0.8f, 6, 10);
        [Header("[曲线] 死亡翻船")] public JumpConfig onDead = new(0.5f, 2, 5);
        [Header("[曲线] 喷泉高跳")] public JumpConfig highJump = new(2, 50, 0);
    }

    [Serializable]
    public sealed class JumpAtkConfig
    {
        [Header("[高度]"), Range(0, 30)] public float height = 8;
        [Header("[开关] 激活旋转")] public bool useRorate = true;
        [Header("[距离] 起跳上升"), Range(0, 30)] public float upDistance = 12;
        [Header("[时长] 起跳上升"), Range(0, 3)] public float upTime = 0.3f;
        [Header("[时长] 制空停留"), Range(0, 3)] public float stopTime = 0.2f;
        [Header("[距离] 下落撞击"), Range(0, 30)] public float downDistance;
        [Header("[时长] 下落撞击"), Range(0, 3)] public float downTime = 0.1f;
        [Header("[比例] 入水深度"), Range(0, 1)] public float downScale = 0.3f;
        [Header("[时长] 入水上浮"), Range(0, 3)] public float delayTime = 0.4f;
        [Header("[时长] 总倍率"), Range(0, 3)] public float timeScale = 1;
    }

    [Serializable]
    public sealed class CameraConfig
    {
        /// <summary>The duration of a zoom move.</summary>
        public float fbTime = 1;

        /// <summary>The camera's distance per zoom unit.</summary>
        public float fbDisPreLv = 7;

        /// <summary>The follow offset when a match starts.</summary>
        public Vector3 lvStart = new(0, 20, -25);

        // The camera's move at the end of a match.
        public JumpConfig lvWin = new(2, 3, 10);
        public JumpConfig lvLose = new(1, 10, 10);
    }

    [Serializable]
    public sealed class PoseConfig
    {
        /// <summary>Whether a crew changes its pose when its level changes.</summary>
        [Header("[开关] T时长/F间隔")] public bool isSwitch = true;

        [Header("[时间] 切换队形时长"), Range(0, 3)] public float switchTime = 0.4f;

        /// <summary>The stagger between two crew members' jumps.</summary>
        [Header("[时间] 切换队形间隔"), Range(0, 0.5f)] public float jumpInterval = 0.05f;

        [Header("[曲线] 跳入船上")] public JumpConfig jumpBoat = new(0.5f, 2, 5);
        [Header("[曲线] 跳出水上")] public JumpConfig jumpWater = new(0.75f, 9, 25);
    }

    [Serializable]
    public sealed class DebugConfig
    {
        /// <summary>Applies <see cref="stotage"/> when the saved data is built.</summary>
        public bool debugMode;

        public bool skipGuide;
        public bool forceLvUp;
        public bool autoEndStage;
        public StageEndContext.Type autoEndStageType = StageEndContext.Type.Win;
        public float expScale = 1;
        public float moneyScale = 1;
        public ObstacleType obstacleType = ObstacleType.None;
        public StageItemType itemType = StageItemType.None;
        public StorageConfig stotage = new();
    }

    /// <summary>Overrides of the saved data; each default means no override.</summary>
    [Serializable]
    public sealed class StorageConfig
    {
        public Type type = Type.NotEdit;
        public int exp = -1;
        public string money = "";
        public string diamond = "";
        public int playCount = -1;
        public int skinUnlockTo;

        public enum Type
        {
            NotEdit,
            NewGame,
            Prefect,
        }
    }
}
