namespace Zelvoria;

// Times are in seconds and lengths in world units unless a field says otherwise.
public partial class Config
{
    /// <summary>One jump or tween curve.</summary>
    [Serializable]
    public sealed class JumpConfig(float time, float height, float distance)
    {
        public float time = time;
        public float height = height;
        public float distance = distance;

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
        public int poolRadius = 70;
        public int stageTime = 90;
        public int stageCountDownTime = 15;

        /// <summary>The crew floating in the water when a match starts.</summary>
        public int freeHuman = 60;

        /// <summary>The player's start crew before bonuses.</summary>
        public int ownHuman = 4;

        /// <summary>The number of enemy boats the pools are sized for.</summary>
        public int enmey = 9;

        /// <summary>Scales the size of each step of a shock wave.</summary>
        public float waveSize = 0.9f;

        /// <summary>Scales the duration of each step of a shock wave.</summary>
        public float waveDelay = 0.2f;

        public SkyDropConfig skyDrop = new();

        // A dropped coin's jump is drawn between these two.
        public JumpConfig coinMin = new(0.3f, 5, 20);
        public JumpConfig coinMax = new(1.2f, 8, 30);
    }

    /// <summary>Crew dropped from the sky during a match; a duration or count of 0 turns it off.</summary>
    [Serializable]
    public sealed class SkyDropConfig
    {
        public float duration = 10;
        public int count = 5;
        public float interval = 0.5f;
        public float radius = 10;
        public float height = 25;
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
        public float moveSpeed = 25;
    }

    /// <summary>A boat's jumps, by what causes them.</summary>
    [Serializable]
    public sealed class BoatConfig
    {
        public JumpConfig obstacle = new(0.5f, 2, 25);
        public JumpConfig waveHit = new(1, 8, 15);
        public JumpConfig boatHit = new(0.8f, 6, 10);
        public JumpConfig onDead = new(0.5f, 2, 5);
        public JumpConfig highJump = new(2, 50, 0);
    }

    [Serializable]
    public sealed class JumpAtkConfig
    {
        public float height = 8;
        public bool useRorate = true;
        public float upDistance = 12;
        public float upTime = 0.3f;
        public float stopTime = 0.2f;
        public float downDistance;
        public float downTime = 0.1f;
        public float downScale = 0.3f;
        public float delayTime = 0.4f;
        public float timeScale = 1;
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
        public bool isSwitch = true;

        public float switchTime = 0.4f;

        /// <summary>The stagger between two crew members' jumps.</summary>
        public float jumpInterval = 0.05f;

        public JumpConfig jumpBoat = new(0.5f, 2, 5);
        public JumpConfig jumpWater = new(0.75f, 9, 25);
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
